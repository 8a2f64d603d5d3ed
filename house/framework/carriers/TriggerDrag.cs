using Tolvane.Engine.Planar;

namespace Tolvane.House;

/// <summary>A conveyor: every loose object inside moves sideways at a steady speed, with a belt sound while any moves.</summary>
public sealed class TriggerDrag : Component, ITriggerListener2D
{
    /// <summary>The sound object now playing, if any.</summary>
    public Node? m_Source;

    /// <summary>Units per second; negative moves left.</summary>
    public float m_Direction = -1f;

    public List<MovingObject> m_DraggingObjects = [];

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Node.Get<MovingObject>() is not { m_IsHolding: false, m_CanBeDraggingByTriggers: true } moving) return;
        if (other.Node.Get<MountRefactor>() is { m_IsMounted: true }) return;
        m_DraggingObjects.Add(moving);
    }

    public void OnTriggerLeave2D(Collider2D other)
    {
        if (other.Node.Get<MovingObject>() is { m_CanBeDraggingByTriggers: true } moving) m_DraggingObjects.Remove(moving);
    }

    protected override void OnFrame()
    {
        foreach (var moving in m_DraggingObjects)
        {
            if (!moving.Exists() || moving.m_IsDraggable) continue;
            moving.Node.Position += new Vector3(m_Direction * Time.Delta, 0f, 0f);
            if (!m_Source.Exists()) m_Source = App.Instance.m_Sounds?.CreateAudioShot(SoundType.CashSlide);
        }
        if (m_DraggingObjects.Count == 0 && m_Source.Exists())
        {
            m_Source.Destroy();
            m_Source = null;
        }
    }
}
