using Tolvane.Engine.Planar;
using Tolvane.Engine.Tweens;

namespace Tolvane.House;

/// <summary>
/// Something that stacks on another of its kind (names equal but for their digits): let go over one, or falling onto
/// one, it glides onto that one's "SnapPoint" and rides on it until it is dragged off.
/// </summary>
public sealed class PlaceSameObjetOnAnother : GravityObject, ITriggerListener2D
{
    public const float StackSeconds = 0.4f;

    public PlaceSameObjetOnAnother? m_SnappedTop;
    public PlaceSameObjetOnAnother? m_SnappedBelow;
    public Node? m_SnapPoint;

    /// <summary>How many matching objects' triggers it is inside.</summary>
    public int m_InTrigger;

    protected override void SetUp()
    {
        base.SetUp();
        m_SnapPoint = Node.Find("SnapPoint");
    }

    /// <summary>Whether two names are the same once every decimal digit is taken out of both.</summary>
    public static bool AreStringsEquals(string s1, string s2) => WithoutDigits(s1) == WithoutDigits(s2);

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!m_IsDraggable && !m_IsFalling) return;
        if (other.Node.Get<PlaceSameObjetOnAnother>() is not { } p || !AreStringsEquals(p.Node.Name, Node.Name)) return;
        if (p == m_SnappedBelow || p.m_SnappedTop is not null) return;
        m_InTrigger++;
        if (m_IsFalling) SnapToObject(p);
        else
        {
            // Only the last object entered is aimed at.
            RemoveEvent(ActionType.Up, Node);
            AddEvent(ActionType.Up, Node, () => SnapToObject(p), 1f);
        }
    }

    public void OnTriggerLeave2D(Collider2D other)
    {
        if (!m_IsDraggable && !m_IsFalling) return;
        if (other.Node.Get<PlaceSameObjetOnAnother>() is not { } p || !AreStringsEquals(p.Node.Name, Node.Name)) return;
        m_InTrigger = Math.Max(m_InTrigger - 1, 0);
        if (p != m_SnappedBelow) return;
        Node.SetParent(null);
        p.m_SnappedTop = null;
        m_SnappedBelow = null;
    }

    public void SnapToObject(PlaceSameObjetOnAnother target)
    {
        if (m_InTrigger <= 0) return;
        m_SnappedBelow = target;
        target.m_SnappedTop = this;
        Node.SetParent(target.Node);
        EnableGravity(false);
        var point = target.m_SnapPoint?.Position ?? target.Node.Position;
        TweenPosition.Begin(Node, StackSeconds, point, Node.Position, () => EnableGravity(true), TweenMethod.Linear);
    }

    /// <summary>A stacked object let go glides back onto the one below, in place of the whole release.</summary>
    public override void ActionUp(Vector3 position)
    {
        if (m_SnappedBelow is { } below) SnapToObject(below);
        else base.ActionUp(position);
    }

    private static string WithoutDigits(string text) => string.Concat(text.Where(c => c is < '0' or > '9'));
}
