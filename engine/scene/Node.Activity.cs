namespace Tolvane.Engine;

public sealed partial class Node
{
    /// <summary>Makes the nodes roots of the scene. All are in place before any hook runs, so they can find each other.</summary>
    internal static void EnterScene(ReadOnlySpan<Node> roots)
    {
        foreach (var root in roots)
        {
            root.MoveUnder(null);
            if (root.IsInScene) continue;
            root.SetInScene(true);
            World.Current.Roots.Add(root);
        }
        RefreshActivity(roots);
    }

    /// <summary>Destroys the nodes together: every last hook runs while all of them can still be read.</summary>
    internal static void DestroyNow(ReadOnlySpan<Node> nodes)
    {
        foreach (var node in nodes) node.IsDying = true;
        RefreshActivity(nodes);
        foreach (var node in nodes) node.RetireComponents();
        foreach (var node in nodes)
        {
            node.Siblings?.Remove(node);
            node.MarkDestroyed();
        }
    }

    internal override void DestroyNow() => DestroyNow([this]);

    /// <summary>Three passes, so that a game's hooks find the flags, and then the engine's own books, up to date.</summary>
    private static void RefreshActivity(ReadOnlySpan<Node> nodes)
    {
        var changed = false;
        foreach (var node in nodes) changed |= node.SpreadActivity();
        if (!changed) return;
        foreach (var node in nodes) node.VisitComponents(static component => component.SyncWithEngine());
        foreach (var node in nodes) node.VisitComponents(static component => component.SyncWithGame());
    }

    private void RefreshActivity() => RefreshActivity([this]);

    private bool SpreadActivity()
    {
        var active = shown && !IsDying && (parent?.IsActive ?? IsInScene);
        if (active == IsActive) return false;
        IsActive = active;
        foreach (var child in children) child.SpreadActivity();
        return true;
    }

    /// <summary>Parents first. Hooks may add, move and remove children on the way, so visits must be harmless twice.</summary>
    private void VisitComponents(Action<Component> visit)
    {
        for (var i = 0; i < components.Count; i++) visit(components[i]);
        if (children.Count == 0) return;

        var pool = System.Buffers.ArrayPool<Node>.Shared;
        var count = children.Count;
        var snapshot = pool.Rent(count);
        children.CopyTo(snapshot);
        for (var i = 0; i < count; i++) snapshot[i].VisitComponents(visit);
        pool.Return(snapshot, clearArray: true);
    }

    private void RetireComponents() => VisitComponents(static component => component.Retire());

    /// <summary>Rises whenever nodes are destroyed, so that who holds many can tell at once that none of them went.</summary>
    internal static int Destructions => destructions;

    private static int destructions;

    private void MarkDestroyed()
    {
        if (!IsDestroyed) Interlocked.Increment(ref destructions);
        IsDestroyed = true;
        IsInScene = false;
        foreach (var component in components) component.IsDestroyed = true;
        foreach (var child in children) child.MarkDestroyed();
    }
}
