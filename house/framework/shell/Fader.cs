using Tolvane.Engine.Tweens;

namespace Tolvane.House;

/// <summary>The full-screen black cover that hides each switch between the title and the game.</summary>
public sealed class Fader : Component
{
    public static Fader? _Instance;

    /// <summary>The colour tween of the child "Image", whose alpha it animates.</summary>
    public TweenTextColor? m_Tween;

    public static Fader Instance => _Instance ?? throw new InvalidOperationException("The house has no Fader.");

    protected override void OnStart() => Run(FadeInAtStart());

    /// <summary>Covers the screen, then calls back.</summary>
    public void FadeToBlack(TweenFinished? callback) => Fade(Color.Clear, Color.Black, callback);

    /// <summary>Uncovers the screen, then calls back.</summary>
    public void FadeToAlpha(TweenFinished? callback) => Fade(Color.Black, Color.Clear, callback);

    private IEnumerator<Wait> FadeInAtStart()
    {
        _Instance = this;
        m_Tween = Node.Find("Image")?.Get<TweenTextColor>();
        yield return Wait.EndOfFrame;
        FadeToAlpha(null);
    }

    private void Fade(Color from, Color to, TweenFinished? callback)
    {
        m_Tween ??= Node.Find("Image")?.Get<TweenTextColor>();
        if (m_Tween is null)
        {
            Log.Error($"{Node.Path} has no \"Image\" with a colour tween to fade with.");
            callback?.Invoke();
            return;
        }
        m_Tween.From = from;
        m_Tween.To = to;
        m_Tween.Finished = callback;
        m_Tween.Reset();
        m_Tween.PlayForward();
    }
}
