using Tolvane.Engine.Modelling;
using Tolvane.Engine.Rendering;

namespace Tolvane.School.Content.Campus;

/// <summary>
/// The beach south of the grounds and the open sea: dry sand to z -190, then a slope under the water to a swimmable shelf
/// at -1.5 and a bed below -3; the sea's surface lies at -0.6, moving.
/// </summary>
internal static class Shore
{
    public const float SeaLevel = -0.6f;

    public static void Build(Node stage)
    {
        stage.AddChild(new Node("Beach").With(new MeshRenderer(Sand, Palette.Plain) { IsStatic = true }));
        var sea = ModelCache.Get("campus sea", () => new MeshBuilder().Plane(new Vector2(700f, 300f), 14, 6).ToMesh("sea"));
        stage.AddChild(new Node("Sea") { LocalPosition = new(-50f, SeaLevel, -345f) }).Add(new MeshRenderer(sea, Palette.Water) { CastsShadows = false });
    }

    /// <summary>Rows of sand from the fence southwards, each at its depth, paler where it is dry.</summary>
    private static Mesh Sand => ModelCache.Get("campus sand", () =>
    {
        ReadOnlySpan<(float Z, float Y)> rows = [(-126f, 0.03f), (-186f, 0.03f), (-196f, -0.3f), (-206f, -1.2f), (-230f, -1.6f), (-260f, -3.2f), (-480f, -4f)];
        var b = new MeshBuilder();
        const int columns = 20;
        var first = b.VertexCount;
        foreach (var (z, y) in rows)
        {
            for (var c = 0; c <= columns; c++)
            {
                var x = -400f + 700f * c / columns;
                var dry = Math.Clamp((y + 0.6f) / 0.6f, 0f, 1f);
                b.Color = Maths.Lerp(Color.Hex(0xC9B58C), Palette.Sand, dry);
                b.Vertex(new(x, y, z), Vector3.UnitY);
            }
        }
        for (var r = 0; r < rows.Length - 1; r++)
        {
            for (var c = 0; c < columns; c++)
            {
                var a = first + r * (columns + 1) + c;
                b.Quad(a, a + 1, a + columns + 2, a + columns + 1);
            }
        }
        return b.ToMesh("beach").WithSmoothNormals(80f);
    });
}
