using Tolvane.Engine.Modelling;
using Tolvane.Engine.Physics3D;
using Tolvane.Engine.Rendering;

namespace Tolvane.School.Content.Campus;

/// <summary>
/// The beach south of the grounds and the sea: dry sand to z -154, a wet strip and the waterline near -163, a wading
/// shelf no deeper than -1.5 out to the open sea at -200, then a bed that falls below -3; the surface lies at -0.6, moving.
/// </summary>
internal static class Shore
{
    public const float SeaLevel = -0.6f;

    /// <summary>Where the sand meets the water, a surf line drawn along it.</summary>
    public const float Waterline = -162.6f;

    private static readonly (float Z, float Y)[] Rows =
        [(-126f, 0.03f), (-154f, 0.03f), (-159f, -0.25f), (-165f, -0.8f), (-175f, -1.15f), (-190f, -1.4f), (-205f, -1.5f), (-230f, -1.7f), (-260f, -3.2f), (-480f, -4f)];

    public static void Build(Blocks blocks, Node stage)
    {
        stage.AddChild(new Node("Beach").With(new MeshRenderer(Sand, Palette.SandGrain) { IsStatic = true }, new MeshCollider(Sand)));
        // From the surf line out to the horizon, so that the water is in view from the top of the beach.
        var north = Waterline + 3f;
        var sea = ModelCache.Get("campus sea", () => new MeshBuilder().Plane(new Vector2(700f, north + 495f), 14, 7).ToMesh("sea"));
        stage.AddChild(new Node("Sea") { LocalPosition = new(-50f, SeaLevel, (north - 495f) / 2f) }).Add(new MeshRenderer(sea, Palette.Water) { CastsShadows = false });
        Beach.Build(blocks, stage);
    }

    /// <summary>The height of the sand at <paramref name="z"/>, along the rows it is laid in.</summary>
    public static float SandAt(float z)
    {
        for (var r = 0; r < Rows.Length - 1; r++)
        {
            var (z0, y0) = Rows[r];
            var (z1, y1) = Rows[r + 1];
            if (z <= z0 && z >= z1) return Maths.Lerp(y0, y1, (z0 - z) / (z0 - z1));
        }
        return z > Rows[0].Z ? Rows[0].Y : Rows[^1].Y;
    }

    /// <summary>Rows of sand from the fence southwards, each at its depth, darker where it is wet.</summary>
    private static Mesh Sand => ModelCache.Get("campus sand", () =>
    {
        var b = new MeshBuilder();
        const int columns = 20;
        var first = b.VertexCount;
        foreach (var (z, y) in Rows)
        {
            for (var c = 0; c <= columns; c++)
            {
                var x = -400f + 700f * c / columns;
                var dry = Math.Clamp((y + 0.6f) / 0.6f, 0f, 1f);
                b.Color = Maths.Lerp(Color.Hex(0xC9B58C), Palette.Sand, dry);
                b.Vertex(new(x, y, z), Vector3.UnitY, new(x / 5f, z / 5f));
            }
        }
        for (var r = 0; r < Rows.Length - 1; r++)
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
