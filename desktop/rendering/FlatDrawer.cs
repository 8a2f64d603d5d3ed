/*
 * Holds one vertex array and buffer of flat triangles and draws them in runs, each a stretch of
 * vertices with its own texture, blend and clip. Upload overwrites the buffer from its start, so
 * Draw and DrawAll must be given the geometry last uploaded: they take only ranges and counts from
 * it. Draw sets the program, texture and clip for each run, while DrawAll relies on what its
 * caller bound. Blending turns a transparency into GPU blend state.
 */
using Raylib_cs;
using Color = Tolvane.Engine.Color;
using Material = Tolvane.Engine.Rendering.Material;
using Mesh = Tolvane.Engine.Rendering.Mesh;
using Tolvane.Engine.Rendering;

namespace Tolvane.Desktop.Rendering;

/// <summary>Sends flat geometry to one growing vertex buffer and draws its runs with their textures, blends and clips.</summary>
internal sealed class FlatDrawer : IDisposable
{
    private const int VertexSize = 24;

    private readonly uint vertexArray = Rlgl.LoadVertexArray();
    private uint buffer;
    private int capacity;

    public unsafe void Upload(FlatGeometry geometry)
    {
        var vertices = geometry.Vertices;
        if (vertices.IsEmpty) return;
        Rlgl.EnableVertexArray(vertexArray);
        fixed (FlatVertex* first = vertices)
        {
            if (vertices.Length > capacity)
            {
                // Old vertices need no copying, since the whole geometry is written below. With
                // room for 100, 130 vertices make room for 200, and 500 make room for 500.
                if (buffer != 0) Rlgl.UnloadVertexBuffer(buffer);
                capacity = Math.Max(vertices.Length, capacity * 2);
                buffer = Rlgl.LoadVertexBuffer(null, capacity * VertexSize, true);
                // A vertex array remembers the buffer bound when an attribute is set, so a new
                // buffer needs all three set again. Position takes bytes 0 to 11, texture
                // coordinates 12 to 19 and colour 20 to 23.
                Rlgl.SetVertexAttribute(0, 3, Gl.Float, false, VertexSize, 0);
                Rlgl.SetVertexAttribute(1, 2, Gl.Float, false, VertexSize, 12);
                Rlgl.SetVertexAttribute(3, 4, Gl.UnsignedByte, true, VertexSize, 20);
                Rlgl.EnableVertexAttribute(0);
                Rlgl.EnableVertexAttribute(1);
                Rlgl.EnableVertexAttribute(3);
            }
            Rlgl.UpdateVertexBuffer(buffer, first, vertices.Length * VertexSize, 0);
        }
        Rlgl.DisableVertexArray();
    }

    /// <param name="clipScale">Turns clip rectangles into pixels of the surface drawn on.</param>
    public int Draw(
        FlatGeometry geometry, int firstRun, int runCount, ShaderProgram program, GpuResources resources,
        in Matrix4x4 viewProjection, Rect surface, float clipScale)
    {
        if (runCount == 0) return 0;
        var runs = geometry.Runs;
        for (var i = firstRun; i < firstRun + runCount; i++)
        {
            var run = runs[i];

            // Changing the blend may flush the window library's own batch, which leaves its own program bound.
            Blending.Use(run.Style.Blend == Tolvane.Engine.Rendering.BlendMode.Additive ? Transparency.Additive : Transparency.Blended);
            program.Use();
            program.Set("viewProjection", viewProjection);
            var (texture, upside) = resources.TextureOf(run.Style.Texture);
            program.SetTexture("albedoMap", 0, texture);
            program.Set("flipV", upside ? 1 : 0);
            // Bound anew for each run, because a batch flush in the blend change also unbinds the
            // vertex array.
            Rlgl.EnableVertexArray(vertexArray);
            if (run.Style.Clip is { } clip)
            {
                var area = clip.Within(surface);
                var (min, max) = (area.Min * clipScale, area.Max * clipScale);
                Rlgl.EnableScissorTest();
                // The casts drop fractions: edges at 10.6 and 20.4 give a start of 10 and a width
                // of 9.
                Rlgl.Scissor((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
            }
            Rlgl.DrawVertexArray(run.First, run.Count);
            if (run.Style.Clip is not null) Rlgl.DisableScissorTest();
        }
        Rlgl.DisableVertexArray();
        return runCount;
    }

    /// <summary>Draws all that was sent, with whatever program and texture are bound.</summary>
    public void DrawAll(FlatGeometry geometry)
    {
        Rlgl.EnableVertexArray(vertexArray);
        Rlgl.DrawVertexArray(0, geometry.Vertices.Length);
        Rlgl.DisableVertexArray();
    }

    public void Dispose()
    {
        if (buffer != 0) Rlgl.UnloadVertexBuffer(buffer);
        Rlgl.UnloadVertexArray(vertexArray);
    }
}

/// <summary>Blending of premultiplied colour.</summary>
internal static class Blending
{
    public static void Use(Transparency transparency)
    {
        if (transparency == Transparency.Opaque)
        {
            Rlgl.DisableColorBlend();
            return;
        }
        Rlgl.EnableColorBlend();
        // Colour already carries its alpha, hence the source factor of one: half-opaque red (0.5,
        // 0, 0, 0.5) over white gives (1, 0.5, 0.5). These factors are only stored here; setting
        // the custom mode next puts them in force.
        Rlgl.SetBlendFactors(Gl.One, transparency == Transparency.Additive ? Gl.One : Gl.OneMinusSourceAlpha, Gl.Add);
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.Custom);
    }
}
