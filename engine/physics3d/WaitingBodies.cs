namespace Tolvane.Engine.Physics3D;

/// <summary>
/// The bodies whose nodes moved since the last step and that no question has placed yet, kept in lists by the layers they
/// may be met on, and their solid ones: most of a crowd's are bone triggers that the casts for walls and sight pass over,
/// and a cast looks only through the lists it can meet. A body whose shapes are to be made again goes where every question
/// looks. A body may stand on more than one list; each entry is asked afresh whether it still waits.
/// </summary>
internal sealed class WaitingBodies
{
    private readonly List<(LayerMask Layers, LayerMask Solid, List<PhysicsBody> Bodies)> lists = [];

    public int Count
    {
        get
        {
            var count = 0;
            foreach (var list in lists) count += list.Bodies.Count;
            return count;
        }
    }

    public void Add(PhysicsBody body)
    {
        var (layers, solid) = body.ShapesStale ? (LayerMask.All, LayerMask.All) : (body.Layers, body.SolidLayers);
        foreach (var list in lists)
        {
            if (list.Layers != layers || list.Solid != solid) continue;
            list.Bodies.Add(body);
            return;
        }
        lists.Add((layers, solid, [body]));
    }

    /// <summary>How many lists there are, some of them empty.</summary>
    public int ListCount => lists.Count;

    /// <summary>The bodies of one list, if a question on these layers, for solid colliders alone or not, may meet them.</summary>
    public List<PhysicsBody>? Meetable(int list, LayerMask layers, bool solidOnly)
    {
        var (all, solid, bodies) = lists[list];
        return bodies.Count > 0 && ((solidOnly ? solid : all).Bits & layers.Bits) != 0 ? bodies : null;
    }

    public List<PhysicsBody> Bodies(int list) => lists[list].Bodies;

    public void Remove(PhysicsBody body)
    {
        foreach (var list in lists) list.Bodies.RemoveAll(body.Equals);
    }

    public void Clear()
    {
        foreach (var list in lists) list.Bodies.Clear();
    }
}
