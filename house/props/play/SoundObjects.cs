using Tolvane.Engine.Audio;
using Tolvane.Engine.Planar;

namespace Tolvane.House.Props;

/// <summary>Something that sounds when tapped: a bell, a horn. A new tap starts the sound again.</summary>
public class SoundObject : InteractableObject
{
    public AudioSource? m_Source;

    protected override void SetUp()
    {
        base.SetUp();
        m_Source = Node.Get<AudioSource>();
    }

    public override void ActionClick(Vector3 position)
    {
        base.ActionClick(position);
        if (m_Source is null) return;
        m_Source.Stop();
        m_Source.Play();
    }
}

/// <summary>A keyboard: a tap plays its note higher the further right along the keys it lands, from half pitch to double.</summary>
public sealed class Synthesizer : SoundObject
{
    public const float LowestPitch = 0.5f, HighestPitch = 2f;

    public Node? m_Lowest, m_Highest;

    public override void ActionClick(Vector3 position)
    {
        if (m_Source is not null && m_Lowest is not null && m_Highest is not null && App.Instance.m_Camera?.m_Camera is { } camera)
        {
            var hit = Physics2D.Pick(camera.ScreenToRay(position.XY));
            var at = hit.Collider is null ? Node.Position : hit.Point;
            var factor = GetPointFactor(m_Lowest.Position, m_Highest.Position, at);
            m_Source.Pitch = LowestPitch + (HighestPitch - LowestPitch) * factor;
        }
        base.ActionClick(position);
    }

    public static float GetPointFactor(Vector3 a, Vector3 b, Vector3 p) => ClothesHolderLine.GetPointFactor(a, b, p);
}

/// <summary>Marks the keyboard's keys for the touch.</summary>
public sealed class SynthesizerCollider : Component
{
}

/// <summary>Something that sounds the moment it is pressed, like a squeaky toy.</summary>
public sealed class SoundDownObject : InteractableObject
{
    public AudioSource? m_Source;

    protected override void SetUp()
    {
        base.SetUp();
        m_Source = Node.Get<AudioSource>();
    }

    public override void ActionDown(Vector3 position)
    {
        if (m_Source is not null)
        {
            m_Source.Stop();
            m_Source.Play();
        }
        base.ActionDown(position);
    }
}
