using Tolvane.Engine.Planar;

namespace Tolvane.House;

/// <summary>
/// An item that attaches itself to the nearest visible object with one of its tags when let go near it: a note on a
/// pile, a jewel on a stand, a topping on a pizza. Put it before the node's <see cref="GravityObject"/>.
/// </summary>
public class MountOnly : InteractableObject, ITriggerListener2D
{
    public float m_Timer;

    /// <summary>A press takes it off its target again.</summary>
    public bool m_IsUnmountable;

    public Node? m_CurrentMount;
    public float m_MinDistance = 1f;
    public List<string> m_AvailableTags = [];
    public bool m_IsMounted;
    public List<Node> m_Targets = [];
    public Vector3 m_Position;
    public Vector3 m_Rotation;
    public Vector3 m_Scale = Vector3.One;

    public virtual bool CanAddToTarget(Node g) => m_Pressed && !m_IsMounted && !m_Targets.Contains(g) && m_AvailableTags.Contains(g.Tag);

    public virtual void OnTriggerEnter2D(Collider2D other)
    {
        if (!CanAddToTarget(other.Node)) return;
        m_Targets.Add(other.Node);
        RemoveEvent(ActionType.Up, Node);
    }

    public virtual void OnTriggerStay2D(Collider2D other)
    {
        if (m_Timer > 1f)
        {
            OnTriggerEnter2D(other);
            m_Timer = 0f;
        }
        else m_Timer += Time.Delta;
    }

    public virtual void OnTriggerLeave2D(Collider2D other)
    {
        if (m_Pressed) m_Targets.Remove(other.Node);
    }

    /// <summary>Takes the nearest target within reach whose own collider is the first thing met on the way to it.</summary>
    public virtual void SetClosestTarget()
    {
        m_CurrentMount = null;
        var best = m_MinDistance;
        var from = Node.Position.XY;
        foreach (var target in m_Targets)
        {
            if (!target.Exists()) continue;
            var distance = Vector2.Distance(from, target.Position.XY);
            if (distance >= best) continue;
            if (FirstMet(from, target.Position.XY)?.Node != target) continue;
            m_CurrentMount = target;
            best = distance;
        }
    }

    public override void ActionUp(Vector3 position)
    {
        SetClosestTarget();
        if (m_CurrentMount is { } target)
        {
            Node.Get<GravityObject>()?.EnableGravity(false);
            EnableOrder(false);
            Node.SetParent(target);
            ApplyMountVisual(true);
        }
        base.ActionUp(position);
    }

    public override void ActionDown(Vector3 position)
    {
        if (m_IsMounted && m_IsUnmountable)
        {
            Node.Get<GravityObject>()?.EnableGravity(true);
            EnableOrder(true);
            Node.SetParent(null);
            ResetVisual();
            m_CurrentMount = null;
            m_IsMounted = false;
        }
        base.ActionDown(position);
    }

    public virtual void ApplyMountVisual(bool withSound)
    {
        m_IsMounted = true;
        Node.LocalAngles = m_Rotation;
        Node.LocalScale = m_Scale;
        Node.LocalPosition = m_Position;
    }

    public virtual void ResetVisual()
    {
    }

    /// <summary>The first collider other than the item's own along the line between two points.</summary>
    private Collider2D? FirstMet(Vector2 from, Vector2 to)
    {
        var direction = (to - from).Normalized;
        var length = Vector2.Distance(from, to);
        var hit = Physics2D.Raycast(from, direction, length);
        if (hit.Collider?.Node != Node) return hit.Collider;

        // The ray starts inside the item: look again from where it leaves the item's own bounds.
        var exit = ExitDistance(hit.Collider.Bounds, from, direction) + 1e-3f;
        return exit < length ? Physics2D.Raycast(from + direction * exit, direction, length - exit).Collider : null;
    }

    private static float ExitDistance(Rect bounds, Vector2 from, Vector2 direction)
    {
        var tx = direction.X > 0f ? (bounds.Max.X - from.X) / direction.X : direction.X < 0f ? (bounds.X - from.X) / direction.X : float.PositiveInfinity;
        var ty = direction.Y > 0f ? (bounds.Max.Y - from.Y) / direction.Y : direction.Y < 0f ? (bounds.Y - from.Y) / direction.Y : float.PositiveInfinity;
        return MathF.Max(0f, MathF.Min(tx, ty));
    }
}
