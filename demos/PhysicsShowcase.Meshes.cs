using Tolvane.Engine.Rendering;

namespace Tolvane.Demos;

/// <summary>Plain solids for drawing colliders: a box and a capsule, both centred on the origin.</summary>
internal static class ShowcaseMeshes
{
    private const int Around = 16;
    private const int CapRings = 4;

    /// <summary>A box of the given size.</summary>
    public static Mesh Box(Vector3 size)
    {
        List<Vector3> positions = [];
        List<Vector3> normals = [];
        List<int> indices = [];
        var half = size / 2f;
        foreach (var normal in (ReadOnlySpan<Vector3>)[Vector3.Right, Vector3.Left, Vector3.Up, Vector3.Down, Vector3.Forward, Vector3.Back])
        {
            // Two axes across the face, chosen so that cross(u, v) points out of it.
            var u = MathF.Abs(normal.Y) > 0.5f ? Vector3.Right : Vector3.Up;
            var v = Vector3.Cross(normal, u);
            var first = positions.Count;
            foreach (var (a, b) in (ReadOnlySpan<(float, float)>)[(-1f, -1f), (1f, -1f), (1f, 1f), (-1f, 1f)])
            {
                positions.Add((normal + u * a + v * b) * half);
                normals.Add(normal);
            }
            indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
        }
        return new Mesh { Name = "Box", Positions = [.. positions], Normals = [.. normals], Slots = [[.. indices]] };
    }

    /// <summary>A capsule along y, from end to end <paramref name="height"/>; too short for its radius, it is a ball.</summary>
    public static Mesh Capsule(float radius, float height)
    {
        var middle = MathF.Max(height - 2f * radius, 0f) / 2f;
        List<Vector3> positions = [];
        List<Vector3> normals = [];
        var rings = 2 * CapRings + 2;
        for (var ring = 0; ring < rings; ring++)
        {
            // The top cap's rings, then the bottom's, each from its pole to its equator.
            var upper = ring <= CapRings;
            var step = upper ? ring : rings - 1 - ring;
            var tilt = MathF.PI / 2f * step / CapRings;
            var (y, across) = (MathF.Cos(tilt), MathF.Sin(tilt));
            for (var side = 0; side <= Around; side++)
            {
                var turn = 2f * MathF.PI * side / Around;
                var normal = new Vector3(across * MathF.Cos(turn), upper ? y : -y, across * MathF.Sin(turn));
                positions.Add(normal * radius + Vector3.Up * (upper ? middle : -middle));
                normals.Add(normal);
            }
        }
        List<int> indices = [];
        for (var ring = 0; ring + 1 < rings; ring++)
        {
            for (var side = 0; side < Around; side++)
            {
                var a = ring * (Around + 1) + side;
                var b = a + Around + 1;
                indices.AddRange([a, a + 1, b, b, a + 1, b + 1]);
            }
        }
        return new Mesh { Name = "Capsule", Positions = [.. positions], Normals = [.. normals], Slots = [[.. indices]] };
    }
}
