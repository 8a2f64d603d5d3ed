using Tolvane.Engine.Animation;
using Tolvane.Engine.Rendering;

namespace Tolvane.House.Props;

public sealed partial class Character
{
    /// <summary>How long a face without a voice shows before the doll counts as neutral again.</summary>
    public const float SilentExpressionSeconds = 1f;

    /// <summary>Shows a face after a short pause, with the voice of that face; the tint colours the crumbs of eating.</summary>
    public void PlayFacialExpression(ExpressionType type, Color tint)
    {
        StopSound();
        Run(DelayedExpression(type, tint));
    }

    public void PlayFacialExpressionFast(ExpressionType type, Color tint)
    {
        StopSound();
        ShowExpression(type);
        if (type == ExpressionType.Eat) Run(EatFor(tint, 1f));
    }

    private IEnumerator<Wait> DelayedExpression(ExpressionType type, Color tint)
    {
        yield return Wait.Seconds(0.3f);
        if (type != ExpressionType.Neutral && m_EmotionSound[(int)type].m_Sounds.Count == 0)
            Log.Warning($"no sound on {Node.Name} type {type}");
        ShowExpression(type);
        if (type == ExpressionType.Eat)
        {
            EnableMouthParticles(tint);
            After(1f, DisableMouthParticles);
        }
    }

    /// <summary>The face, its voice and the return to neutral once the voice ends, or after a second when it has none.</summary>
    private void ShowExpression(ExpressionType type)
    {
        m_CurrentEmotion = type;
        if (type != ExpressionType.Neutral)
        {
            var clip = m_EmotionSound[(int)type].GetSound();
            m_AudioSource = App.Instance.m_Sounds?.CreateAudioShot(clip);
            Run(ResetExpression(clip?.Length ?? SilentExpressionSeconds));
        }
        m_EmotionsPlayer?.Play(type.ToString());
    }

    private IEnumerator<Wait> ResetExpression(float seconds)
    {
        yield return Wait.Seconds(seconds);
        if (m_MouthParticle is { EmissionEnabled: true }) m_MouthParticle.EmissionEnabled = false;
        m_CurrentEmotion = ExpressionType.Neutral;
    }

    private IEnumerator<Wait> EatFor(Color tint, float seconds)
    {
        EnableMouthParticles(tint);
        yield return Wait.Seconds(seconds);
        DisableMouthParticles();
    }

    /// <summary>Starts the crumbs; the all-zero colour keeps the particles' own.</summary>
    public void EnableMouthParticles(Color tint)
    {
        if (m_MouthParticle is null) return;
        if (tint != default) m_MouthParticle.StartColor = tint;
        m_MouthParticle.EmissionEnabled = true;
    }

    public void DisableMouthParticles()
    {
        if (m_MouthParticle is not null) m_MouthParticle.EmissionEnabled = false;
    }

    public void StopSound()
    {
        if (m_AudioSource.Exists()) m_AudioSource!.Destroy();
        m_AudioSource = null;
    }

    public bool IsPlayingSound() => m_AudioSource.Exists();

    public void CloseEyesOneTime() => Run(CloseEyesFor(1.5f));

    private IEnumerator<Wait> CloseEyesFor(float seconds)
    {
        CloseEyes();
        yield return Wait.Seconds(seconds);
        OpenEyes();
    }

    public void CloseEyes() => Node.Find(EyesPath)?.Get<Animator>()?.SetBool("Close", true);

    public void OpenEyes() => Node.Find(EyesPath)?.Get<Animator>()?.SetBool("Close", false);
}
