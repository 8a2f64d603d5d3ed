using Tolvane.Engine.Modelling;
using Tolvane.Engine.Physics3D;
using Tolvane.Engine.Rendering;

namespace Tolvane.School.Content.Campus;

/// <summary>
/// The pieces the town north of the street is generated from at start-up. Roads are modelled flat in the XY plane with +Z
/// up and their length along Y, since the generator lays them turned by -90 degrees about x; straights are 14 m wide with
/// pavements, crossings 30 x 30 m with the T's stem toward -X. Houses stand on a 9 x 9 m footprint, pivot at the middle of
/// the ground, front door toward +Z, with one box collider round the whole house.
/// </summary>
internal static class CityTemplates
{
    public static readonly string[] TwoStoreys =
        ["cornerterrace1c", "cornerterrace1cm", "terraced1a", "terraced1am", "terraced1c", "terraced1cm", "terraced3c", "terraced3cm", "terraced4a", "terraced4am"];

    public static readonly string[] ThreeStoreys =
    [
        "terracedcorner3story1", "modernterrace3story1cm", "modernterrace3story1", "modernterrace3story1c", "modernterrace3story1m",
        "modernterrace3story2", "modernterrace3story2m", "modernterrace3story3", "modernterrace3story3m", "modernterrace3story4b",
        "modernterrace3story4c",
    ];

    /// <summary>Where the town's grid starts: its far corner, so that its houses stand at x -276..296, z 80..536, clear of the street's north end.</summary>
    public static readonly (float X, float Y) Top = (-230f, 505f);

    private static readonly Color Asphalt = Color.Hex(0x6E7177);
    private static readonly Color[] Fronts = [Color.Hex(0xF4E6D2), Color.Hex(0xE1E9EF), Color.Hex(0xF2D9CF), Color.Hex(0xE4EBD9), Color.Hex(0xEADFEF)];
    private static readonly Color[] Roofs = [Color.Hex(0x8C6A5A), Color.Hex(0x5F6F88), Color.Hex(0x7A8C6A), Color.Hex(0x9A5C58)];

    public static void AddTo(Catalog catalog)
    {
        foreach (var length in (int[])[30, 60, 90])
        {
            var name = $"Street1Lane{length}m";
            catalog.AddTemplate($"Road/{name}", () => Piece(name, Straight(length), Straight(length, dashed: false)));
        }
        catalog.AddTemplate("Road/CrossX", () => Piece("CrossX", Crossing(tee: false)));
        catalog.AddTemplate("Road/CrossT", () => Piece("CrossT", Crossing(tee: true)));
        for (var i = 0; i < TwoStoreys.Length; i++) AddHouse(catalog, "House", TwoStoreys[i], 2, i);
        for (var i = 0; i < ThreeStoreys.Length; i++) AddHouse(catalog, "House3", ThreeStoreys[i], 3, i + 3);
        for (var i = 0; i < Buildings.Length; i++) AddBuilding(catalog, i);
    }

    /// <summary>The larger buildings: footprint across and along, and storeys. The second is the widest, the first and third tall.</summary>
    private static readonly (string Name, float Width, float Depth, int Storeys)[] Buildings =
        [("build_1", 11f, 11f, 7), ("build_2", 20f, 11f, 4), ("build_3", 11f, 11f, 6)];

    private static void AddBuilding(Catalog catalog, int index)
    {
        var (name, width, depth, storeys) = Buildings[index];
        var height = storeys * 3.2f;
        catalog.AddTemplate($"building/{name}", () =>
        {
            var node = Piece(name, Building(width, depth, storeys, index),
                Plain($"building {index}", width, height, depth, Fronts[(index + 2) % Fronts.Length].Scaled(0.95f), Roofs[index % Roofs.Length]));
            node.Add(new BoxCollider { Size = new(width, height, depth), Center = new(0f, height / 2f, 0f) });
            return node;
        });
    }

    /// <summary>An office or block of flats: a plain body with bands of windows on every side and a roof-top housing.</summary>
    private static Mesh Building(float width, float depth, int storeys, int look) => ModelCache.Get($"campus city building {look}", () =>
    {
        var height = storeys * 3.2f;
        var b = new MeshBuilder { Color = Fronts[(look + 2) % Fronts.Length].Scaled(0.95f) };
        b.Push(new Vector3(0f, height / 2f, 0f)).Box(new(width, height, depth)).Pop();
        b.Color = Palette.Glass;
        for (var storey = 0; storey < storeys; storey++)
        {
            var y = storey * 3.2f + 1.8f;
            b.Push(new Vector3(0f, y, depth / 2f + 0.02f)).Box(new(width - 1.6f, 1.3f, 0.04f)).Pop();
            b.Push(new Vector3(0f, y, -depth / 2f - 0.02f)).Box(new(width - 1.6f, 1.3f, 0.04f)).Pop();
            b.Push(new Vector3(width / 2f + 0.02f, y, 0f)).Box(new(0.04f, 1.3f, depth - 1.6f)).Pop();
            b.Push(new Vector3(-width / 2f - 0.02f, y, 0f)).Box(new(0.04f, 1.3f, depth - 1.6f)).Pop();
        }
        b.Color = Roofs[look % Roofs.Length];
        b.Push(new Vector3(0f, height + 0.25f, 0f)).Box(new(width + 0.3f, 0.5f, depth + 0.3f)).Pop();
        b.Color = Palette.Steel;
        b.Push(new Vector3(width * 0.2f, height + 1.2f, -depth * 0.15f)).Box(new(3f, 1.6f, 2.4f)).Pop();
        return b.ToMesh("city building");
    });

    /// <summary>The south edge of the town's ground, where the school's own ground meets it.</summary>
    public static float GroundSouth => Top.Y - 425f;

    /// <summary>The generator's node and the flat walkable ground its roads and houses are laid on.</summary>
    public static void Build(Blocks blocks, Node stage)
    {
        Markers.Ensure(stage, "/AutoCity/Road");
        Markers.Ensure(stage, "/AutoCity").Add(new AutoCity { topx = (int)Top.X, topy = (int)Top.Y });
        blocks.Unseen(new(Top.X + 240f, -0.25f, GroundSouth + 215f), new(470f, 0.5f, 430f), Quaternion.Identity);
        // The town's own ground, paved between its roads and houses just under the road pieces: one slab, left uncut.
        var ground = Markers.Ensure(stage, "/AutoCity").AddChild("Ground", new Vector3(Top.X + 240f, -0.02f, Top.Y - 210f));
        ground.Add(new MeshRenderer(TownGround, Palette.Plain));
    }

    private static void AddHouse(Catalog catalog, string folder, string name, int storeys, int look)
    {
        var height = storeys * 3f;
        catalog.AddTemplate($"{folder}/{name}", () =>
        {
            var node = Piece(name, House(storeys, look), Plain($"house {storeys} {look}", 9f, height, 9f, Fronts[look % Fronts.Length], Roofs[look % Roofs.Length]));
            node.Add(new BoxCollider { Size = new(9f, height, 9f), Center = new(0f, height / 2f, 0f) });
            return node;
        });
    }

    /// <summary>From this far the pieces are drawn as plain blocks, and from this far not at all.</summary>
    public const float ReducedDistance = 55f, CullDistance = 240f;

    private static Mesh TownGround => ModelCache.Get("campus city ground", () =>
        new MeshBuilder { Color = Color.Hex(0xD9D2C3) }.Box(new(470f, 0.02f, 430f)).ToMesh("city ground"));

    private static Node Piece(string name, Mesh mesh, Mesh? reduced = null) => new Node(name).With(new MeshRenderer(mesh, Palette.Plain)
    {
        Instanced = true, ReducedMesh = reduced, ReducedDistance = ReducedDistance, CullDistance = CullDistance,
    });

    /// <summary>A block of the piece's size with a roof slab: what a house or building looks like from afar.</summary>
    private static Mesh Plain(string key, float width, float height, float depth, Color walls, Color roof) => ModelCache.Get($"campus city plain {key}", () =>
    {
        var b = new MeshBuilder { Color = walls };
        b.Push(new Vector3(0f, height / 2f, 0f)).Box(new(width, height, depth)).Pop();
        b.Color = roof;
        b.Push(new Vector3(0f, height + 0.2f, 0f)).Box(new(width + 0.3f, 0.4f, depth + 0.3f)).Pop();
        return b.ToMesh("city plain");
    });

    /// <summary>A two-lane road with a broken centre line and raised pavements.</summary>
    private static Mesh Straight(int length, bool dashed = true) => ModelCache.Get($"campus city road {length} {dashed}", () =>
    {
        var b = new MeshBuilder { Color = Asphalt };
        b.Push(new Vector3(0f, 0f, 0.01f)).Box(new(10f, length, 0.02f)).Pop();
        b.Color = Palette.Paving;
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f]) b.Push(new Vector3(side * 6f, 0f, 0.07f)).Box(new(2f, length, 0.14f)).Pop();
        b.Color = Color.White;
        for (var y = -length / 2f + 1.5f; dashed && y < length / 2f - 1f; y += 6f) b.Push(new Vector3(0f, y + 1.5f, 0.025f)).Box(new(0.16f, 3f, 0.01f)).Pop();
        return b.ToMesh("city road");
    });

    /// <summary>A square of road with pavement in its corners, and along the closed side of a T.</summary>
    private static Mesh Crossing(bool tee) => ModelCache.Get($"campus city crossing {tee}", () =>
    {
        var b = new MeshBuilder { Color = Asphalt };
        b.Push(new Vector3(0f, 0f, 0.01f)).Box(new(30f, 30f, 0.02f)).Pop();
        b.Color = Palette.Paving;
        foreach (var sx in (ReadOnlySpan<float>)[-1f, 1f])
            foreach (var sy in (ReadOnlySpan<float>)[-1f, 1f])
                b.Push(new Vector3(sx * 11f, sy * 11f, 0.07f)).Box(new(8f, 8f, 0.14f)).Pop();
        // The T's stem leaves toward -X, so its +X side is a straight kerb.
        if (tee) b.Push(new Vector3(11f, 0f, 0.07f)).Box(new(8f, 14f, 0.14f)).Pop();
        return b.ToMesh(tee ? "city tee" : "city crossing");
    });

    /// <summary>A terraced house: walls, a window per storey either side of the door, a flat roof with a parapet.</summary>
    private static Mesh House(int storeys, int look) => ModelCache.Get($"campus city house {storeys} {look}", () =>
    {
        var height = storeys * 3f;
        var b = new MeshBuilder { Color = Fronts[look % Fronts.Length] };
        b.Push(new Vector3(0f, height / 2f, 0f)).Box(new(9f, height, 9f)).Pop();
        b.Color = Roofs[look % Roofs.Length];
        b.Push(new Vector3(0f, height + 0.2f, 0f)).Box(new(9.3f, 0.4f, 9.3f)).Pop();
        b.Color = Palette.DarkHoney;
        b.Push(new Vector3(look % 2 == 0 ? -1.5f : 1.5f, 1.1f, 4.52f)).Box(new(1.1f, 2.2f, 0.06f)).Pop();
        b.Color = Palette.Glass;
        for (var storey = 0; storey < storeys; storey++)
        {
            foreach (var x in (ReadOnlySpan<float>)[-3f, 0.5f, 3f])
            {
                if (storey == 0 && MathF.Abs(x - (look % 2 == 0 ? -1.5f : 1.5f)) < 1.2f) continue;
                b.Push(new Vector3(x, storey * 3f + 1.7f, 4.52f)).Box(new(1.2f, 1.3f, 0.05f)).Pop();
                b.Push(new Vector3(x, storey * 3f + 1.7f, -4.52f)).Box(new(1.2f, 1.3f, 0.05f)).Pop();
            }
        }
        return b.ToMesh("city house");
    });
}
