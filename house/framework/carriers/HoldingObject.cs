using Tolvane.Engine.Planar;

namespace Tolvane.House;

/// <summary>
/// The carrying surface of a tray, cart, car or bag: objects let go on it stand on it and ride along as its children,
/// and a press takes them off again.
/// </summary>
public sealed class HoldingObject : Component, ITriggerListener2D
{
    /// <summary>How far in front of the zone a carried object is drawn.</summary>
    public const float CarriedDepth = 0.05f;

    public float m_OffsetY;
    public float m_Offset;
    public float m_Width = 1f;

    /// <summary>Objects that entered while a finger held them: candidates and carried objects.</summary>
    public List<MovingObject> m_HoldingObjects = [];

    /// <summary>The carrier; when not set, that of the zone's parent.</summary>
    public GravityObject? m_Parent;

    protected override void OnStart() => m_Parent ??= Node.Parent?.Get<GravityObject>();

    /// <summary>Only a still carrier takes, and only a pressed object that may be carried and is not the carrier itself.</summary>
    public bool CanAddObject(Node g)
    {
        if (m_Parent is { m_IsDraggable: true } or { m_IsFalling: true }) return false;
        if (Node.Parent?.Get<InertableObject>() is { m_FreeRide: true }) return false;
        return g.Get<GravityObject>() is { m_Pressed: true, m_CanBeHolding: true } && g != Node.Parent;
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!CanAddObject(other.Node)) return;
        var go = other.Node.Get<GravityObject>()!;
        m_HoldingObjects.Add(go);
        go.AddEvent(ActionType.Up, Node, () => MoveToHold(go), 1f);
    }

    public void OnTriggerLeave2D(Collider2D other)
    {
        if (m_Parent is { m_IsDraggable: true } or { m_IsFalling: true }) return;
        if (other.Node.Get<GravityObject>() is not { m_CanBeHolding: true } go) return;
        m_HoldingObjects.Remove(go);
        go.RemoveEvent(ActionType.Up, Node);
    }

    /// <summary>Takes the object onto the surface; its next press gives it back to the floor.</summary>
    public void MoveToHold(GravityObject go)
    {
        go.EnableGravity(false);
        go.EnableOrder(false);
        go.m_IsHolding = true;
        MoveToHolder(go.Node);
        go.AddEvent(ActionType.Down, Node, () =>
        {
            go.EnableGravity(true);
            go.EnableOrder(true);
            go.m_IsHolding = false;
            MoveOutOfHolder(go.Node);
        }, 1f);
    }

    /// <summary>Stands the object on the surface, within its width, and makes it the zone's child.</summary>
    public void MoveToHolder(Node g)
    {
        var foot = g.Get<ObjectBottom>()?.m_Center ?? Vector3.Zero;
        var zone = Node.Position;
        var x = FloorDepth.Clamp(g.Position.X - foot.X, zone.X - m_Width / 2f + m_Offset, zone.X + m_Width / 2f + m_Offset);
        var target = new Vector3(x, zone.Y + m_OffsetY - foot.Y, zone.Z - CarriedDepth);
        TweenPosition.Begin(g, 0.3f, target, g.Position);
        g.SetParent(Node);
    }

    public void MoveOutOfHolder(Node g) => g.SetParent(App.Instance.m_Camera!.GetCurrentFloorObject());
}
