using Tolvane.Engine.Audio;
using Tolvane.Engine.Planar;
using Tolvane.Engine.Rendering;

namespace Tolvane.House.Props;

/// <summary>
/// A broom whose swish grows with the speed it is swept at, and which wipes away spills named "Fallen" a fifth at a pass.
/// </summary>
public sealed class Broom : InteractableObject, ITriggerListener2D
{
    /// <summary>Units a second at which the swish is at its loudest.</summary>
    public const float FullSpeed = 10f;

    public AudioSource? m_AudioSource;
    public float m_Volume;
    public Vector3 m_LastPosition;

    protected override void SetUp()
    {
        base.SetUp();
        m_AudioSource = Node.Get<AudioSource>();
        m_LastPosition = Node.Position;
    }

    public override void ActionDown(Vector3 position)
    {
        m_AudioSource?.Play();
        m_LastPosition = Node.Position;
        base.ActionDown(position);
    }

    public override void ActionStay(Vector3 position)
    {
        base.ActionStay(position);
        var speed = Vector3.Distance(Node.Position, m_LastPosition) / Time.Delta;
        m_Volume += (MathF.Min(speed / FullSpeed, 1f) - m_Volume) * 0.5f;
        if (m_AudioSource is { } source) source.Volume = m_Volume;
        m_LastPosition = Node.Position;
    }

    public override void ActionUp(Vector3 position)
    {
        m_AudioSource?.Stop();
        base.ActionUp(position);
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Node.Name != "Fallen" || other.Node.Get<SpriteRenderer>() is not { } spill) return;
        var alpha = spill.Color.A - 0.2f;
        if (alpha <= 0f) other.Node.Destroy();
        else spill.Color = spill.Color.WithAlpha(alpha);
    }
}
