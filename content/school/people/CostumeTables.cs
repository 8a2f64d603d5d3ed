using Tolvane.Engine.Rendering;
using Tolvane.Engine.Modelling;

namespace Tolvane.School.Content.People;

/// <summary>
/// The tables the school's code dresses people from: girls' bodies by costume entry for both girl models, the boys'
/// bodies, and the costume, face and hair materials. The uniform's variants differ only in ribbon, collar stripe and
/// socks, and the code gives them one body and a material each; so those three parts of the uniform take their colour
/// from a small palette picture in the costume's material, and every other part keeps its own vertex colour.
/// </summary>
public static class CostumeTables
{
    /// <summary>The costume each of the 13 girl body entries is modelled in; entry 9 is never used and repeats the uniform.</summary>
    private static readonly int[] GirlEntryCostumes = [0, 1, 2, 3, 4, 5, 6, 7, 11, 1, 25, 30, 31];

    /// <summary>Entries whose face comes first in the mesh: the first girl model's, and the second's.</summary>
    private static readonly int[] FaceFirstStandard = [7], FaceFirstSecond = [1, 3, 8, 9, 10, 11, 12];

    /// <summary>Boys' costumes 0 and 5 have the face first.</summary>
    private static readonly int[] FaceFirstBoy = [0, 5];

    public const int Costumes = 32, EyeColours = 7, HairColours = 10, BoyHairColours = 5, BoyCostumes = 7;

    /// <summary>Where the palette keeps each colour: the rest of the costume (white, so vertex colours show), ribbon, stripe, socks.</summary>
    private static readonly Vector2[] PaletteSpots = [new(0.125f, 0.5f), new(0.375f, 0.5f), new(0.625f, 0.5f), new(0.875f, 0.5f)];

    /// <summary>Stand-in colours the uniform is built with, so that its three palette parts can be found afterwards.</summary>
    private static readonly Color[] Sentinels = [Color.Hex(0x010203), Color.Hex(0x030201), Color.Hex(0x020301)];

    /// <summary>The 13 body entries of girl model 0, or of model 1 (<paramref name="secondModel"/>), which orders its slots otherwise.</summary>
    public static Mesh[] GirlBodies(BodyLook body, bool secondModel) => Kept($"girl bodies {body} {secondModel}", () =>
    {
        const RigKind rig = RigKind.Standard;
        var faceFirst = secondModel ? FaceFirstSecond : FaceFirstStandard;
        return [.. GirlEntryCostumes.Select((costume, entry) => Body(body, Wardrobe.Girls(costume), rig, faceFirst.Contains(entry)))];
    });

    public static Mesh[] BoyBodies(BodyLook body) => Kept($"boy bodies {body}", () =>
        [.. Enumerable.Range(0, BoyCostumes).Select(costume => Body(body, Wardrobe.Boys(costume), RigKind.Standard, FaceFirstBoy.Contains(costume)))]);

    /// <summary>
    /// A costume table is kept in the cache folder between runs as well: sewing and reducing its bodies is the longest
    /// part of a start.
    /// </summary>
    private static Mesh[] Kept(string name, Func<Mesh[]> make) =>
        ModelCache.Get(name, () => DiskCache.Get(name, typeof(CostumeTables).Assembly, make, Mesh.WriteAll, Mesh.ReadAll));

    /// <summary>Costume materials by number: each a palette holding the uniform's three colours for that costume.</summary>
    public static Material[] CostumeMaterials() => ModelCache.Get<Material[]>("costume materials", () =>
        [.. Enumerable.Range(0, Costumes).Select(costume => Material($"costume {costume}", Palette(Wardrobe.Girls(costume))))]);

    public static Material[] BoyCostumeMaterials() => ModelCache.Get<Material[]>("boy costume materials", () =>
        [.. Enumerable.Range(0, BoyCostumes).Select(costume => Material($"boy costume {costume}", Palette(Wardrobe.Boys(costume))))]);

    public static Material[] FaceMaterials(bool boy) => [.. Enumerable.Range(0, boy ? BoyHairColours : EyeColours).Select(eyes => PersonModel.FaceMaterial(eyes, boy))];

    public static Material[] HairMaterials() => [.. Enumerable.Range(0, HairColours).Select(PersonModel.HairMaterial)];

    /// <summary>A body in an outfit with its far twin, palette-coloured, its two slots swapped when the face comes first.</summary>
    private static Mesh Body(BodyLook body, Outfit outfit, RigKind rig, bool faceFirst)
    {
        var marked = outfit with { Name = outfit.Name + " marked", Ribbon = Sentinels[0], Trim = Sentinels[1], Socks = Sentinels[2] };
        var near = BodyMesh.Make(body, marked, rig);
        var far = BodyMesh.ReducedBody(near, BodyMesh.FarBudget - 330);
        return Ordered(Paletted(near, outfit), faceFirst) with { Reduced = Ordered(Paletted(far, outfit), faceFirst) };
    }

    /// <summary>The palette parts turn white and point into the palette; the rest of the costume points at its white.</summary>
    private static Mesh Paletted(Mesh mesh, Outfit outfit)
    {
        var colors = mesh.Colors.ToArray();
        var uvs = mesh.Uvs.Length == mesh.Positions.Length ? mesh.Uvs.ToArray() : new Vector2[mesh.Positions.Length];
        var inFace = new bool[mesh.Positions.Length];
        if (mesh.Slots.Length > BodyMesh.FaceSlot) foreach (var index in mesh.Slots[BodyMesh.FaceSlot]) inFace[index] = true;
        var kept = (ReadOnlySpan<Color>)[outfit.Ribbon, outfit.Trim, outfit.Socks];
        for (var i = 0; i < colors.Length; i++)
        {
            if (inFace[i]) continue;
            var part = Array.FindIndex(Sentinels, sentinel => Near(sentinel, colors[i]));
            uvs[i] = PaletteSpots[part + 1];
            if (part >= 0) colors[i] = Color.White;
        }
        return mesh with { Name = mesh.Name + " paletted", Colors = colors, Uvs = uvs };
    }

    private static bool Near(Color a, Color b) => MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B) < 0.004f;

    private static Mesh Ordered(Mesh mesh, bool faceFirst) => faceFirst && mesh.Slots.Length > 1
        ? mesh with { Slots = [mesh.Slots[1], mesh.Slots[0], .. mesh.Slots[2..]] }
        : mesh;

    private static Texture Palette(Outfit outfit)
    {
        var palette = new Texture(4, 1) { HasMipmaps = false, IsSmooth = false };
        var colours = (ReadOnlySpan<Color>)[Color.White, outfit.Ribbon, outfit.Trim, outfit.Socks];
        for (var i = 0; i < colours.Length; i++)
        {
            System.Buffers.Binary.BinaryPrimitives.WriteUInt32LittleEndian(palette.Pixels.AsSpan(i * 4), colours[i].WithAlpha(1f).Packed);
        }
        return palette;
    }

    private static Material Material(string name, Texture palette) =>
        new() { Name = name, Shading = Shading.ToonOutlined, Texture = palette, OutlineWidth = 0.0016f };
}
