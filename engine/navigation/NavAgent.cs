namespace Tolvane.Engine.Wayfinding;

/// <summary>
/// Keeps its node on the navigation mesh. It never steers and never avoids anyone: while enabled it only puts its node
/// onto the mesh near where the game has put it, once a frame. Switching it on and off is cheap, and switching it on off
/// the mesh does nothing.
/// </summary>
public sealed class NavAgent : Component
{
    /// <summary>The areas it may stand on.</summary>
    public int AreaMask { get; set; } = NavMesh.AllAreas;

    /// <summary>Kept for the game's walkers; the agent itself never moves on its own.</summary>
    public bool IsStopped { get; set; }

    /// <summary>Whether it puts its node onto the mesh.</summary>
    public bool UpdatePosition { get; set; } = true;

    /// <summary>Kept for the game's walkers; the agent never turns its node.</summary>
    public bool UpdateRotation { get; set; } = true;

    /// <summary>Whether its node stood on the mesh when it last looked.</summary>
    [field: NotCopied]
    public bool IsOnMesh { get; private set; }

    /// <summary>Moves its node to the mesh point nearest <paramref name="position"/>, if there is one within a metre.</summary>
    public bool Warp(Vector3 position)
    {
        if (!Navigation.SamplePosition(position, NavMesh.StartReach, AreaMask, out var hit)) return false;
        Node.Position = hit.Position;
        IsOnMesh = true;
        return true;
    }

    internal void Snap(float reach)
    {
        if (!UpdatePosition) return;
        var position = Node.Position;
        IsOnMesh = Navigation.SamplePosition(position, reach, AreaMask, out var hit);
        if (IsOnMesh && hit.Position != position) Node.Position = hit.Position;
    }

    private protected override void Register() => NavigationSystem.Current.Agents.Add(this);

    private protected override void Unregister() => NavigationSystem.Current.Agents.Remove(this);
}
