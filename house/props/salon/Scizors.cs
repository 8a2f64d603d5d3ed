using Tolvane.Engine.Audio;
using Tolvane.Engine.Particles;
using Tolvane.Engine.Planar;
using Tolvane.Engine.Rendering;
using Tolvane.Engine.Tweens;

namespace Tolvane.House.Props;

/// <summary>Helpers for the salon's work on a doll's hairstyles: the styles are the children of the head's "Hair".</summary>
public static class Hairdo
{
    public const string HairPath = "Hair", AfroMark = "Afro";

    public static Color ColourOf(Node style) => style.Get<SpriteRenderer>()?.Color ?? Color.White;

    /// <summary>Gives a style and all its parts one colour.</summary>
    public static void Paint(Node style, Color colour)
    {
        if (style.Get<SpriteRenderer>() is { } picture) picture.Color = colour;
        foreach (var part in style.Children) Paint(part, colour);
    }
}

/// <summary>
/// The scissors: held snipping over a doll's head, they cut its hair to the next style, the first time after a moment
/// and then every few seconds while they stay. They never cut an afro.
/// </summary>
public sealed class Scizors : InteractableObject, ITriggerListener2D
{
    public const float FirstCut = 1.5f, NextCut = 3.5f, CutDelay = 0.5f;

    public static readonly Vector3 RestBlade = new(0f, 0f, 11f), TrimmingsSpot = new(0f, 0.2f, 0.1f);

    public bool m_SecondHair;
    public AudioSource? m_Source, m_Source2;
    public ParticleSystem? m_Particle;
    public ExpressionType m_Emotion = ExpressionType.Wow;
    public TweenRotation? m_TweenRotation;
    public float m_Timer;
    public HatTrigger? m_Trigger;

    protected override void SetUp()
    {
        var sources = Node.GetAll<AudioSource>();
        m_Source = sources.Count > 0 ? sources[0] : null;
        m_Source2 = sources.Count > 1 ? sources[1] : null;
        m_Particle = Node.Find("SoundParticle")?.Get<ParticleSystem>();
        m_TweenRotation = Node.Find("Scizors2")?.Get<TweenRotation>();
        base.SetUp();
    }

    public override void ActionDown(Vector3 position)
    {
        base.ActionDown(position);
        if (m_TweenRotation is not null) m_TweenRotation.Enabled = true;
        m_Source2?.Play();
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        if (m_TweenRotation is not null)
        {
            m_TweenRotation.Enabled = false;
            m_TweenRotation.Node.LocalAngles = RestBlade;
        }
        m_Particle?.EnableEmission(false);
        m_Source?.Stop();
        m_Source2?.Stop();
        m_SecondHair = false;
    }

    /// <summary>
    /// The head's zones the blades are over now. A head has several (hat, glasses, beard), one above the other, so the
    /// blades pass from one to the next while they stay over the head: the stroke goes on until the last is left.
    /// </summary>
    private readonly List<HatTrigger> m_Touching = [];

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Node.Get<HatTrigger>() is not { } head) return;
        m_Touching.Add(head);
        if (!m_Pressed) return;
        if (m_Trigger is not null && m_Trigger.m_Parent == head.m_Parent) return;
        m_Particle?.EnableEmission(true);
        m_Source?.Play();
        m_Trigger = head;
        m_Timer = 0f;
    }

    public void OnTriggerLeave2D(Collider2D other)
    {
        if (other.Node.Get<HatTrigger>() is not { } head) return;
        m_Touching.Remove(head);
        if (!m_Pressed) return;
        if (m_Touching.Find(zone => zone.m_Parent == m_Trigger?.m_Parent) is { } still)
        {
            m_Trigger = still;
            return;
        }
        m_Particle?.EnableEmission(false);
        m_Source?.Stop();
        m_Trigger = null;
        m_Timer = 0f;
        m_SecondHair = false;
    }

    public override void ActionStay(Vector3 position)
    {
        base.ActionStay(position);
        if (m_Trigger is null)
        {
            m_Timer = 0f;
            return;
        }
        m_Timer += Time.Delta;
        if (m_Timer <= (m_SecondHair ? NextCut : FirstCut)) return;
        CreateEffect();
        Run(ChangeHair());
        m_Timer = 0f;
    }

    /// <summary>A puff of cut hair over the head.</summary>
    public void CreateEffect()
    {
        if (Node.Find("HairParticles") is not { } trimmings || m_Trigger is null) return;
        var puff = trimmings.Copy(m_Trigger.Node);
        puff.LocalPosition = TrimmingsSpot;
        puff.Show();
        puff.Destroy(2f);
    }

    public IEnumerator<Wait> ChangeHair()
    {
        m_SecondHair = true;
        yield return Wait.Seconds(CutDelay);
        if (m_Trigger?.Node.Parent?.Find(Hairdo.HairPath) is not { } hair) yield break;
        var styles = hair.Children;
        var i = 0;
        for (var k = 0; k < styles.Count; k++)
        {
            if (!styles[k].Shown) continue;
            i = k;
            break;
        }
        App.Instance.m_Sounds?.PlayOneShot(SoundType.DiscoOn);
        var colour = Hairdo.ColourOf(styles[i]);
        styles[i].Hide();
        m_Trigger.m_Parent?.PlayFacialExpression(m_Emotion, default);
        for (var step = 1; step <= styles.Count; step++)
        {
            var next = styles[(i + step) % styles.Count];
            if (next.Name.Contains(Hairdo.AfroMark, StringComparison.Ordinal)) continue;
            Hairdo.Paint(next, colour);
            next.Show();
            break;
        }
    }
}
