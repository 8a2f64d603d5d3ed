namespace Tolvane.Engine.Rendering;

/// <summary>
/// A walled space such as a room or a hall. Static scenery under its node is merged apart from all else, so that where the
/// <see cref="Occluder"/>s round the room hide it from an eye outside, it is left out whole; merged with its neighbours, it
/// would be drawn as long as any part of them is in sight. Where occluders close every side of <see cref="Box"/>, an eye
/// inside it sees out only through their holes, and what lies beyond them all, out of line with every hole, is left out.
/// </summary>
/// <remarks>The room's scenery should lie within its walls, faces turned into it: what reaches through a wall keeps the room in sight from the other side.</remarks>
public sealed class Room : Component
{
    /// <summary>How finely the sides of the box are sampled to find whether occluders close them.</summary>
    private const float Step = 0.25f;

    private const float Margin = 0.01f;

    /// <summary>The holes of each side that open onto the box, with the bounds of them all, tried first.</summary>
    private readonly List<(Opening All, Opening[] Each)> openings = [];
    private bool closed;

    /// <summary>The space, in world space, out to the middle of the walls round it; empty for none.</summary>
    public Bounds Box { get; set; } = Bounds.Empty;

    /// <summary>Whether occluders closed every side of the box when the scenery was last merged.</summary>
    internal bool IsClosed => closed;

    /// <summary>
    /// Works out whether occluders close every side of the box, less their holes, and keeps the holes that open onto it.
    /// </summary>
    internal void Close(Roster<Occluder> occluders)
    {
        openings.Clear();
        closed = false;
        if (Box.IsEmpty) return;
        var round = Box.Grown(Margin);
        List<Occluder> sides = [];
        foreach (var occluder in occluders)
        {
            if (occluder.Box.Overlaps(round)) sides.Add(occluder);
        }
        for (var axis = 0; axis < 3; axis++)
        {
            var (u, v) = ((axis + 1) % 3, (axis + 2) % 3);
            foreach (var face in (ReadOnlySpan<float>)[Box.Min[axis], Box.Max[axis]])
            {
                for (var a = Box.Min[u]; a <= Box.Max[u] + Step / 2f; a += Step)
                {
                    for (var b = Box.Min[v]; b <= Box.Max[v] + Step / 2f; b += Step)
                    {
                        var point = Vector3.Zero;
                        (point[axis], point[u], point[v]) = (face, MathF.Min(a, Box.Max[u]), MathF.Min(b, Box.Max[v]));
                        if (!Covered(sides, point)) return;
                    }
                }
            }
        }
        foreach (var side in sides)
        {
            var facing = Occluder.Facing(side.Box);
            List<Opening> each = [];
            foreach (var hole in side.Holes)
            {
                // A hole runs through the whole thickness of its occluder.
                var (min, max) = (hole.Min, hole.Max);
                (min[facing], max[facing]) = (side.Box.Min[facing], side.Box.Max[facing]);
                var through = new Bounds(min, max);
                if (through.Overlaps(round)) each.Add(new Opening(through, facing));
            }
            if (each.Count == 0) continue;
            var all = each.Aggregate(Bounds.Empty, (union, opening) => union.Including(opening.Box));
            openings.Add((new Opening(all, facing), [.. each]));
        }
        closed = true;
    }

    /// <summary>Whether the eye, within the box and clear of its walls, sees nothing of the bounds: they lie outside the box, and no line to them passes a hole.</summary>
    internal bool HidesFrom(Vector3 eye, in Bounds bounds)
    {
        if (bounds.Overlaps(Box.Grown(Margin))) return false;
        foreach (var (all, each) in openings)
        {
            if (!all.LetsThrough(eye, bounds)) continue;
            foreach (var opening in each)
            {
                if (opening.LetsThrough(eye, bounds)) return false;
            }
        }
        return true;
    }

    /// <summary>Whether an eye there is inside the closed box, and not within the thickness of a side, where it would see past it.</summary>
    internal bool Holds(Vector3 eye, Roster<Occluder> occluders)
    {
        if (!closed || !Box.Contains(eye)) return false;
        foreach (var occluder in occluders)
        {
            if (occluder.Box.Grown(Margin).Contains(eye)) return false;
        }
        return true;
    }

    /// <summary>Whether the point lies within some occluder's box, in its solid part or one of its holes.</summary>
    private static bool Covered(List<Occluder> sides, Vector3 point)
    {
        foreach (var side in sides)
        {
            if (side.Box.Grown(Margin).Contains(point)) return true;
        }
        return false;
    }

    /// <summary>A hole through a side, through its whole thickness.</summary>
    private readonly record struct Opening(Bounds Box, int Facing)
    {
        /// <summary>Whether some line from the eye to the bounds passes the hole: crosses the hole's middle plane within it.</summary>
        public bool LetsThrough(Vector3 eye, in Bounds bounds)
        {
            var axis = Facing;
            var plane = Box.Center[axis];
            var (min, max) = (bounds.Min, bounds.Max);
            // Only the part of the bounds beyond the plane, seen from the eye, is reached by lines that cross it.
            if (eye[axis] < plane) min[axis] = MathF.Max(min[axis], plane);
            else max[axis] = MathF.Min(max[axis], plane);
            if (min[axis] > max[axis]) return false;
            var (u, v) = ((axis + 1) % 3, (axis + 2) % 3);
            var (minU, minV, maxU, maxV) = (float.PositiveInfinity, float.PositiveInfinity, float.NegativeInfinity, float.NegativeInfinity);
            for (var corner = 0; corner < 8; corner++)
            {
                var point = new Vector3((corner & 1) == 0 ? min.X : max.X, (corner & 2) == 0 ? min.Y : max.Y, (corner & 4) == 0 ? min.Z : max.Z);
                var depth = point[axis] - eye[axis];
                // A corner in the plane through the eye: lines to it run along the plane, so take the hole as passed.
                if (MathF.Abs(depth) < 1e-4f) return true;
                var along = (plane - eye[axis]) / depth;
                var (atU, atV) = (eye[u] + (point[u] - eye[u]) * along, eye[v] + (point[v] - eye[v]) * along);
                (minU, maxU, minV, maxV) = (MathF.Min(minU, atU), MathF.Max(maxU, atU), MathF.Min(minV, atV), MathF.Max(maxV, atV));
            }
            return minU <= Box.Max[u] && Box.Min[u] <= maxU && minV <= Box.Max[v] && Box.Min[v] <= maxV;
        }
    }

    private protected override void Register()
    {
        RenderSystem.Current.Rooms.Add(this);
        RenderSystem.Current.StaticsChanged = true;
    }

    private protected override void Unregister()
    {
        RenderSystem.Current.Rooms.Remove(this);
        RenderSystem.Current.StaticsChanged = true;
    }
}
