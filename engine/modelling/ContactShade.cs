using Tolvane.Engine.Rendering;

namespace Tolvane.Engine.Modelling;

/// <summary>
/// Bakes soft darkening into the sun share (colour alpha) of vertices that other surfaces crowd: where walls meet
/// floors, in corners and under furniture. It looks out over each vertex's hemisphere through a coarse grid of
/// occupied cells, so floors and walls want enough vertices for the shade to show.
/// </summary>
public static class ContactShade
{
    private const int Rays = 16;
    private const float LowestElevation = 0.2f;

    extension(Mesh mesh)
    {
        /// <param name="reach">How far away a surface still darkens, in metres.</param>
        /// <param name="strength">How dark a fully crowded vertex gets: 0 none, 1 black.</param>
        /// <param name="occluders">More surfaces in the mesh's space, such as furniture standing on a floor.</param>
        public Mesh WithContactShade(float reach = 0.6f, float strength = 0.6f, params ReadOnlySpan<Mesh> occluders)
        {
            var cell = reach / 5f;
            var filled = new HashSet<(int, int, int)>();
            Fill(filled, mesh, cell);
            foreach (var other in occluders) Fill(filled, other, cell);

            var directions = Hemisphere();
            var colors = mesh.Colors.Length > 0 ? (Color[])mesh.Colors.Clone() : Enumerable.Repeat(Color.White, mesh.Positions.Length).ToArray();
            Parallel.For(0, colors.Length, i =>
            {
                var crowding = Crowding(filled, mesh.Positions[i], mesh.Normals[i], directions, reach, cell);
                colors[i] = colors[i].WithAlpha(colors[i].A * (1f - strength * crowding));
            });
            return mesh with { Colors = colors };
        }
    }

    /// <summary>The share of the hemisphere that meets a surface, nearer ones counting more.</summary>
    private static float Crowding(HashSet<(int, int, int)> filled, Vector3 position, Vector3 normal, Vector3[] directions,
        float reach, float cell)
    {
        var turn = Quaternion.Between(Vector3.Up, normal);
        var start = position + normal * (1.5f * cell);
        var sum = 0f;
        foreach (var direction in directions)
        {
            var ray = turn * direction;
            for (var distance = 0f; distance < reach; distance += cell / 2f)
            {
                if (!filled.Contains(Cell(start + ray * distance, cell))) continue;
                sum += 1f - distance / reach;
                break;
            }
        }
        return sum / directions.Length;
    }

    /// <summary>Marks every cell that some triangle passes through, by sampling the triangles finely enough.</summary>
    private static void Fill(HashSet<(int, int, int)> filled, Mesh mesh, float cell)
    {
        foreach (var slot in mesh.Slots)
        {
            for (var t = 0; t < slot.Length; t += 3)
            {
                var (a, b, c) = (mesh.Positions[slot[t]], mesh.Positions[slot[t + 1]], mesh.Positions[slot[t + 2]]);
                var longest = MathF.Max(Vector3.Distance(a, b), MathF.Max(Vector3.Distance(b, c), Vector3.Distance(c, a)));
                var steps = Math.Max(1, (int)MathF.Ceiling(2f * longest / cell));
                for (var i = 0; i <= steps; i++)
                {
                    for (var j = 0; i + j <= steps; j++)
                    {
                        var (u, v) = ((float)i / steps, (float)j / steps);
                        filled.Add(Cell(a + (b - a) * u + (c - a) * v, cell));
                    }
                }
            }
        }
    }

    /// <summary>Directions spread evenly over the upper hemisphere, keeping off the horizon.</summary>
    private static Vector3[] Hemisphere()
    {
        var directions = new Vector3[Rays];
        var golden = MathF.PI * (3f - MathF.Sqrt(5f));
        for (var i = 0; i < Rays; i++)
        {
            var y = LowestElevation + (1f - LowestElevation) * (i + 0.5f) / Rays;
            var across = MathF.Sqrt(1f - y * y);
            directions[i] = new Vector3(MathF.Cos(golden * i) * across, y, MathF.Sin(golden * i) * across);
        }
        return directions;
    }

    private static (int, int, int) Cell(Vector3 point, float cell) =>
        ((int)MathF.Floor(point.X / cell), (int)MathF.Floor(point.Y / cell), (int)MathF.Floor(point.Z / cell));
}
