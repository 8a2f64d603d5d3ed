namespace Tolvane.House;

/// <summary>
/// Something a finger can move: lifted a little at the press, then held under the finger each frame in front of what
/// stands still, and put back at standing depth at the release.
/// </summary>
public class MovingObject : InteractableObject
{
    /// <summary>The lift that eases in after a press, and the lift a press gives a falling object.</summary>
    public const float PickSeconds = 0.2f;

    /// <summary>Held always at <see cref="m_PickOffset"/> below the finger, not where it was touched.</summary>
    public bool m_LockPickPosition;

    /// <summary>A carrier may take it.</summary>
    public bool m_CanBeHolding = true;

    /// <summary>A conveyor may move it.</summary>
    public bool m_CanBeDraggingByTriggers = true;

    /// <summary>A finger may move it; without, its events still reach the listeners.</summary>
    public bool m_CanDrag = true;

    /// <summary>While dragged, it is kept inside its floor at the depth of the dragged layer.</summary>
    public bool m_CanOrderWhileDragging = true;

    /// <summary>Set from a press to the release while a finger moves it.</summary>
    public bool m_IsDraggable;

    /// <summary>The finger's world point minus the object's position; zero between drags.</summary>
    public Vector3 m_StartDragOffset;

    public Vector3 m_PickOffset = new(0f, 0.2f, 0f);

    public override void ActionDown(Vector3 position)
    {
        base.ActionDown(position);
        if (!m_CanDrag) return;
        m_IsDraggable = true;
        var g = WorldPoint(position) - Node.Position;
        m_StartDragOffset = g;
        if (m_LockPickPosition) TweenStartDragOffset.Begin(Node, PickSeconds, g, m_PickOffset);
        else if (m_PickOffset != Vector3.Zero) TweenStartDragOffset.Begin(Node, PickSeconds, g, g - m_PickOffset);
    }

    /// <summary>Follows the finger; hold listeners are not run for a moving object.</summary>
    public override void ActionStay(Vector3 position) => ProcessMovement(position);

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        if (!m_CanDrag) return;
        m_IsDraggable = false;
        if (m_CanOrder) OrderObject(ZLayer.Idle);
        m_StartDragOffset = Vector3.Zero;
    }

    /// <summary>Lifts the object as a press of a falling object does.</summary>
    public virtual void ApplyDownOffset() => Node.Position += m_LockPickPosition ? m_StartDragOffset : m_PickOffset;

    /// <summary>Puts the object under the finger.</summary>
    public virtual void ProcessMovement(Vector3 position)
    {
        if (!m_CanDrag) return;
        var p = WorldPoint(position) - m_StartDragOffset;
        Node.Position = m_CanOrderWhileDragging ? GetOrderedPosition(p, ZLayer.Selected, m_PFloor) : p;
    }

    public void EnableDraggingByTriggers(bool value)
    {
        foreach (var moving in Node.GetAll<MovingObject>()) moving.m_CanBeDraggingByTriggers = value;
    }

    /// <summary>The main camera's world point under a screen point, at the camera's depth.</summary>
    protected static Vector3 WorldPoint(Vector3 screen) =>
        (App._Instance?.m_Camera?.m_Camera ?? Engine.Rendering.Camera.Main)?.ScreenToWorld(screen.XY) ?? screen;
}
