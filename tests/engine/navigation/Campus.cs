using Tolvane.Engine.Wayfinding;

namespace Tolvane.Engine.Tests.Wayfinding;

/// <summary>
/// School grounds of 94 by 157 m: ground, a grid of buildings with two storeys reached by ramps, and scattered low
/// walls and benches, placed by a seed.
/// </summary>
internal static class Campus
{
    public static readonly Vector2 Min = new(-44f, -124f);
    public static readonly Vector2 Size = new(94f, 157f);

    public static NavGeometry Geometry(int seed)
    {
        var geometry = new NavGeometry();
        var max = Min + Size;
        geometry.AddBox(new Bounds(new(Min.X, -0.5f, Min.Y), new(max.X, 0f, max.Y)));
        for (var x = Min.X + 6f; x + 14f < max.X; x += 22f)
        {
            for (var z = Min.Y + 6f; z + 14f < max.Y; z += 24f) AddBlock(geometry, new Vector2(x, z));
        }
        var rng = new Random(seed);
        for (var i = 0; i < 400; i++)
        {
            var at = Min + new Vector2(rng.NextSingle() * Size.X, rng.NextSingle() * Size.Y);
            var size = new Vector3(0.3f + rng.NextSingle() * 3f, 0.5f + rng.NextSingle() * 1.5f, 0.3f + rng.NextSingle() * 1.5f);
            geometry.AddBox(Vector3.Zero, size, Matrix4x4.CreateRotationY(rng.NextSingle() * 3f) * Matrix4x4.CreateTranslation(at.X, size.Y / 2f, at.Y));
        }
        return geometry;
    }

    /// <summary>A 14 by 12 m block: a hollow ground storey with a door, and a flat roof reached by a ramp 6 m long on its west side.</summary>
    private static void AddBlock(NavGeometry geometry, Vector2 corner)
    {
        var (x, z) = (corner.X, corner.Y);
        geometry.AddBox(new Bounds(new(x, 0f, z), new(x + 14f, 3f, z + 0.2f)));
        geometry.AddBox(new Bounds(new(x, 0f, z + 11.8f), new(x + 14f, 3f, z + 12f)));
        geometry.AddBox(new Bounds(new(x, 0f, z), new(x + 0.2f, 3f, z + 12f)));
        geometry.AddBox(new Bounds(new(x + 13.8f, 0f, z), new(x + 14f, 3f, z + 5f)));
        geometry.AddBox(new Bounds(new(x + 13.8f, 0f, z + 7f), new(x + 14f, 3f, z + 12f)));
        geometry.AddBox(new Bounds(new(x + 13.8f, 2.2f, z + 5f), new(x + 14f, 3f, z + 7f)));
        geometry.AddBox(new Bounds(new(x, 3f, z), new(x + 14f, 3.2f, z + 12f)));
        geometry.AddTriangle(new(x - 6f, 0f, z + 2f), new(x - 6f, 0f, z + 4f), new(x, 3.2f, z + 4f));
        geometry.AddTriangle(new(x - 6f, 0f, z + 2f), new(x, 3.2f, z + 4f), new(x, 3.2f, z + 2f));
    }
}
