using Tolvane.Engine.Modelling;
using Tolvane.Engine.Rendering;

namespace Tolvane.Demos;

/// <summary>Plain solids and ribbons for the showcases: boxes, capsules and lines drawn over the ground.</summary>
internal static class ShowcaseMeshes
{
    /// <summary>How far lines are lifted off the surface they lie on, so that they are not lost in it.</summary>
    private const float Lift = 0.03f;

    public static Mesh Box(Vector3 size) => new MeshBuilder().Box(size).ToMesh("box");

    /// <summary>A capsule along y, from end to end <paramref name="height"/>; too short for its radius, it is a ball.</summary>
    public static Mesh Capsule(float radius, float height) =>
        new MeshBuilder().Capsule(radius, MathF.Max(height, 2f * radius), segments: 16, capRings: 4).ToMesh("capsule");

    /// <summary>Each segment as an upward-facing ribbon of the given width, lifted a little off the surface it lies on.</summary>
    public static Mesh Lines(List<(Vector3 From, Vector3 To)> segments, float width)
    {
        var builder = new MeshBuilder();
        foreach (var (from, to) in segments)
        {
            var side = Vector3.Cross(Vector3.UnitY, to - from).Normalized * (width / 2f);
            if (side == Vector3.Zero) continue;
            var (a, b) = (from + Vector3.UnitY * Lift, to + Vector3.UnitY * Lift);
            var first = builder.Vertex(a + side, Vector3.UnitY);
            builder.Vertex(a - side, Vector3.UnitY);
            builder.Vertex(b - side, Vector3.UnitY);
            builder.Vertex(b + side, Vector3.UnitY);
            builder.Quad(first, first + 1, first + 2, first + 3);
        }
        return builder.ToMesh("lines");
    }
}
