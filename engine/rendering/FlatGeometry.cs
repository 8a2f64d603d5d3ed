using System.Runtime.InteropServices;

namespace Tolvane.Engine.Rendering;

public enum BlendMode
{
    Alpha,
    Additive,
}

/// <param name="Color">A <see cref="Engine.Color.Packed"/> tint with straight alpha.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct FlatVertex(Vector3 Position, Vector2 Uv, uint Color);

/// <summary>How a stretch of flat geometry is drawn.</summary>
/// <param name="Texture">Null for plain colour.</param>
/// <param name="Clip">For overlays: the screen rectangle outside which nothing is drawn.</param>
public readonly record struct FlatStyle(Texture? Texture, BlendMode Blend = BlendMode.Alpha, Rect? Clip = null);

/// <summary>Vertices, three to a triangle, that share a style.</summary>
public readonly record struct FlatRun(FlatStyle Style, int First, int Count);

/// <summary>
/// Unlit, two-sided triangles that are made afresh for each picture and drawn in the order given:
/// sprites, text, particles, lines and widgets.
/// </summary>
public sealed class FlatGeometry
{
    private readonly List<FlatVertex> vertices = [];
    private readonly List<FlatRun> runs = [];
    private bool sealedRun;

    /// <summary>Applies to all that is added from now on.</summary>
    public FlatStyle Style { get; set; }

    public ReadOnlySpan<FlatVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<FlatRun> Runs => CollectionsMarshal.AsSpan(runs);

    public void Clear()
    {
        vertices.Clear();
        runs.Clear();
        Style = default;
    }

    /// <summary>Ends the current run, so that something else can be drawn between it and the next.</summary>
    public void BreakRun() => sealedRun = true;

    public void AddTriangle(in FlatVertex a, in FlatVertex b, in FlatVertex c)
    {
        // Colour is drawn premultiplied, so a triangle clear at every corner leaves the picture as it was under any blend:
        // a faded-out screen or a hidden panel costs nothing to fill.
        if ((a.Color | b.Color | c.Color) >> 24 == 0) return;
        if (sealedRun || runs.Count == 0 || runs[^1].Style != Style) runs.Add(new FlatRun(Style, vertices.Count, 0));
        sealedRun = false;
        runs[^1] = runs[^1] with { Count = runs[^1].Count + 3 };
        vertices.Add(a);
        vertices.Add(b);
        vertices.Add(c);
    }

    /// <summary>Four corners in order round the edge.</summary>
    public void AddQuad(in FlatVertex a, in FlatVertex b, in FlatVertex c, in FlatVertex d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>A rectangle in the x-y plane of <paramref name="matrix"/>, y up, showing a region of the texture upright.</summary>
    public void AddRect(Rect area, Rect region, Color color, in Matrix4x4 matrix)
    {
        var origin = Vector3.Transform(area.Min.WithZ(0f), matrix);
        var (across, up) = (matrix.X.AsVector3() * area.Width, matrix.Y.AsVector3() * area.Height);
        var tint = color.Packed;
        AddQuad(
            new FlatVertex(origin, new Vector2(region.X, region.Max.Y), tint),
            new FlatVertex(origin + up, region.Min, tint),
            new FlatVertex(origin + up + across, new Vector2(region.Max.X, region.Y), tint),
            new FlatVertex(origin + across, region.Max, tint));
    }
}
