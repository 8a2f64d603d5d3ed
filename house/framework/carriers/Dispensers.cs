namespace Tolvane.House;

/// <summary>A pile: the first time it is taken it leaves a copy of itself in its place, so that the pile never runs out.</summary>
public class ObjectInstanceCreator : InteractableObject
{
    /// <summary>The taken object is turned upright.</summary>
    public bool m_ResetRotation;

    /// <summary>This object has already left its copy behind.</summary>
    public bool m_Dublicated;

    /// <summary>The limiter of taken objects, on the pile's parent.</summary>
    public ObjectInstanceLimiter? m_Parent;

    public override void ActionDown(Vector3 position)
    {
        if (!m_Dublicated) CreateInstance();
        base.ActionDown(position);
    }

    public virtual void CreateInstance()
    {
        var copy = Node.Copy(Node.Position, Node.Rotation, Node.Parent);
        copy.Name = Node.Name;
        copy.Get<GravityObject>()?.m_IsDraggable = false;
        if (m_ResetRotation) Node.LocalRotation = Quaternion.Identity;
        m_Parent ??= Node.Parent?.Get<ObjectInstanceLimiter>();
        m_Parent?.AddInstance(Node);
        m_Dublicated = true;
        EnableOrder(true);
        Node.Get<GravityObject>()?.EnableGravity(true);
    }
}

/// <summary>A pile whose taken object unfolds: its hidden children show once it is taken.</summary>
public sealed class ExpandedInstance : ObjectInstanceCreator
{
    public override void CreateInstance()
    {
        base.CreateInstance();
        foreach (var child in Node.Children.ToList()) child.Show();
    }
}

/// <summary>Keeps at most so many of the objects taken from the piles under it; the oldest goes first.</summary>
public sealed class ObjectInstanceLimiter : Component
{
    public int m_MaxCount = 10;
    public List<Node> m_FruitList = [];

    public void AddInstance(Node g)
    {
        m_FruitList.Add(g);
        if (m_FruitList.Count <= m_MaxCount) return;
        var oldest = m_FruitList[0];
        m_FruitList.RemoveAt(0);
        if (oldest.Exists()) oldest.Destroy();
    }
}

/// <summary>A rectangle around the object in which random points can be drawn.</summary>
public sealed class RandomGroundPosition : Component
{
    public Vector3 m_Center;
    public float m_Height = 0.5f;
    public float m_Width;

    public float GetRandomWidth()
    {
        var x = Node.Position.X + m_Center.X;
        return Rng.Game.Float(x - m_Width / 2f, x + m_Width / 2f);
    }

    public float GetRandomHeight()
    {
        var y = Node.Position.Y + m_Center.Y;
        return Rng.Game.Float(y - m_Height / 2f, y + m_Height / 2f);
    }

    public float GetRandomHeight(float hitpointY)
    {
        var y = Node.Position.Y + m_Center.Y;
        return Rng.Game.Float(y - m_Height / 2f, MathF.Min(hitpointY, y + m_Height / 2f));
    }
}
