namespace Tolvane.Engine.Wayfinding;

/// <summary>A point found on a navigation mesh: where, which way the surface or edge faces, how far from the question, which area.</summary>
public readonly record struct NavHit(Vector3 Position, Vector3 Normal, float Distance, int Area);

/// <summary>How a path turned out.</summary>
public enum NavPathStatus
{
    /// <summary>No corners: a point was not finite, or the start is off the mesh.</summary>
    Invalid,

    /// <summary>It ends at the goal.</summary>
    Complete,

    /// <summary>The goal cannot be reached; it ends at the nearest point that can.</summary>
    Partial,
}

/// <summary>A walk as straight lines from corner to corner. Reuse one to find paths without allocating.</summary>
public sealed class NavPath
{
    public List<Vector3> Corners { get; } = [];

    public NavPathStatus Status { get; internal set; }

    /// <summary>The length of the walk along its corners.</summary>
    public float Length
    {
        get
        {
            var length = 0f;
            for (var i = 1; i < Corners.Count; i++) length += Corners[i - 1].DistanceTo(Corners[i]);
            return length;
        }
    }

    public void Clear()
    {
        Corners.Clear();
        Status = NavPathStatus.Invalid;
    }
}
