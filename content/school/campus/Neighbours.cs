namespace Tolvane.School.Content.Campus;

/// <summary>
/// Finds, for a point on a face, how near the closest other box in front of it lies, through a coarse grid of the boxes,
/// so that baking the shade of a whole campus stays quick. The ground plane at y 0 counts as a box under everything.
/// </summary>
internal sealed class Neighbours
{
    private const float Cell = 2f;
    private const float Reach = 0.7f;

    private readonly Bounds[] boxes;
    private readonly bool[] drawn;
    private readonly Dictionary<(int, int, int), List<int>> grid = [];

    public Neighbours(IReadOnlyList<Piece> pieces)
    {
        boxes = new Bounds[pieces.Count];
        drawn = new bool[pieces.Count];
        for (var i = 0; i < pieces.Count; i++)
        {
            boxes[i] = pieces[i].Box;
            drawn[i] = pieces[i].Material is not null;
            // Turned boxes and the vast ground are left out: their axis-aligned boxes would shade the wrong places.
            if (pieces[i].IsTurned || pieces[i].Size.X > 60f || pieces[i].Size.Z > 60f) continue;
            var (low, high) = (Key(boxes[i].Min - new Vector3(Reach)), Key(boxes[i].Max + new Vector3(Reach)));
            for (var x = low.Item1; x <= high.Item1; x++)
                for (var y = low.Item2; y <= high.Item2; y++)
                    for (var z = low.Item3; z <= high.Item3; z++)
                    {
                        if (!grid.TryGetValue((x, y, z), out var list)) grid.Add((x, y, z), list = []);
                        list.Add(i);
                    }
        }
    }

    /// <summary>1 where nothing is near the point in front of its face, falling to 0 where another surface touches it.</summary>
    public float Openness(Vector3 point, Vector3 normal, int self)
    {
        var probe = point + normal * 0.03f;
        var nearest = normal.Y < 0.5f && probe.Y > -0.05f ? MathF.Max(probe.Y, 0f) : Reach;
        if (grid.TryGetValue(Key(probe), out var candidates))
        {
            foreach (var i in candidates)
            {
                if (i == self) continue;
                var box = boxes[i];
                if (box.Contains(probe)) continue;
                var to = box.Nearest(probe) - probe;
                // Only what stands in front of the face darkens it; a box carrying on in the same plane does not.
                if (Vector3.Dot(to, normal) < -0.02f) continue;
                nearest = MathF.Min(nearest, to.Length());
            }
        }
        var t = Math.Clamp(nearest / Reach, 0f, 1f);
        return t * t * (3f - 2f * t);
    }

    /// <summary>Whether the point lies inside some other drawn box, so that a face there can never be seen.</summary>
    public bool Covered(Vector3 point, int self) => Cover(point, self, -1) >= 0;

    /// <summary>The first other drawn box holding the point, trying <paramref name="first"/> before the rest; -1 for none.</summary>
    public int Cover(Vector3 point, int self, int first)
    {
        if (first >= 0 && boxes[first].Grown(-0.001f).Contains(point)) return first;
        if (!grid.TryGetValue(Key(point), out var candidates)) return -1;
        foreach (var i in candidates)
        {
            if (i != self && drawn[i] && boxes[i].Grown(-0.001f).Contains(point)) return i;
        }
        return -1;
    }

    private static (int, int, int) Key(Vector3 p) =>
        ((int)MathF.Floor(p.X / Cell), (int)MathF.Floor(p.Y / Cell), (int)MathF.Floor(p.Z / Cell));
}
