using Tolvane.Engine.Modelling;
using Tolvane.School.Content.People;

namespace Tolvane.School.Content.Items;

/// <summary>
/// Things worn or carried on the body: cat ears and the face mask, modelled where the code puts them on the head, and the two umbrellas,
/// whose origin is the canopy's middle with the shaft running down local -z to the handle.
/// </summary>
public static class Wearables
{
    /// <summary>The skull's middle in the head bone's space.</summary>
    private static Vector3 Skull => BodyMesh.SkullCentre - BodyPlan.Joint(BodyBone.Head);

    /// <summary>
    /// Where the ears' head middle sits above their pivot: the code puts the pivot of worn cat ears this far below the
    /// head, so the band is modelled up here to come out on the crown.
    /// </summary>
    public static readonly Vector3 EarsHead = new(0f, 0.58f, 0f);

    /// <summary>The mask's offset under the head bone, whose inverse is baked into its mesh.</summary>
    public static readonly Vector3 MaskOffset = new(0.0007f, -0.0038f, 0.0042f);

    /// <summary>How far below the canopy the hand takes the handle.</summary>
    public const float HandleDepth = 0.72f;

    /// <summary>
    /// Where the shaft runs, off the pivot: the hand takes the handle 0.2 m behind the pivot, which is this way in the
    /// umbrella's own space as it sits on the torso (turned 68.5° about its shaft), so canopy and shaft stand over the hand.
    /// </summary>
    public static readonly Vector3 ShaftOffset = new(0.186f, 0.073f, 0f);

    public static void AddTo(Catalog catalog)
    {
        catalog.AddTemplate("Neko01", () => Kit.Portable("Neko01", Kit.Model("wear Neko01", b => CatEars(b, Color.Hex(0xF2EEE6), Color.Hex(0xF7B6C8)))));
        catalog.AddTemplate("Neko02", () => Kit.Portable("Neko02", Kit.Model("wear Neko02", b => CatEars(b, Color.Hex(0x3B3440), Color.Hex(0xD98AA0)))));
        catalog.AddTemplate("FaceMask", () => Kit.Portable("FaceMask", Kit.Model("wear FaceMask", FaceMask)));
        catalog.AddTemplate("Umbrella", () => Kit.Shown("Umbrella", Kit.Model("wear Umbrella", b => Umbrella(b, Color.Hex(0x2E3A63), Color.Hex(0x3B4A7A)))));
        catalog.AddTemplate("Umbrella2", () => Kit.Shown("Umbrella2", Kit.Model("wear Umbrella2", b => Umbrella(b, Color.Hex(0xF59AB8), Color.Hex(0xFFF1C8)))));
    }

    /// <summary>A band over the crown from ear to ear with two triangular ears on it, pink inside.</summary>
    private static void CatEars(MeshBuilder b, Color fur, Color inner)
    {
        var band = new Vector3[11];
        for (var i = 0; i < band.Length; i++)
        {
            var turn = (15f + i * 15f) * MathF.PI / 180f;
            band[i] = EarsHead + new Vector3(MathF.Cos(turn) * 0.113f, 0.01f + MathF.Sin(turn) * 0.118f, -0.005f);
        }
        b.In(fur).Tube(band, 0.006f, 0.006f, 6);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var at = EarsHead + new Vector3(side * 0.068f, 0.1f, -0.005f);
            b.In(fur).At(at, new Vector3(0f, 0f, -side * 22f), s => s.Cylinder(0.04f, 0.004f, 0.075f, 4));
            b.In(inner).At(at + new Vector3(0f, -0.003f, 0.016f), new Vector3(8f, 0f, -side * 22f), s => s.Cylinder(0.026f, 0.002f, 0.055f, 4));
        }
    }

    /// <summary>A plain pleated white mask over the mouth and nose, with loops to the ears.</summary>
    private static void FaceMask(MeshBuilder b)
    {
        var skull = Skull - MaskOffset;
        var front = skull + new Vector3(0f, -0.055f, 0.098f);
        b.In(Color.Hex(0xF8F8F4)).At(front, s => s.Ellipsoid(new Vector3(0.06f, 0.04f, 0.018f), 16, 8));
        b.In(Color.Hex(0xDDE3EA));
        for (var i = -1; i <= 1; i++) b.Block(front + new Vector3(0f, i * 0.016f, 0.016f), new Vector3(0.09f, 0.003f, 0.004f), 0.0015f);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            b.In(Color.Hex(0xF8F8F4)).Tube([front + new Vector3(side * 0.055f, 0.01f, -0.005f), skull + new Vector3(side * 0.105f, -0.005f, 0.01f), front + new Vector3(side * 0.055f, -0.02f, -0.005f)], 0.0022f, 0.0022f, 5);
    }

    /// <summary>An eight-panelled canopy opening down -z, its shaft and a hooked handle at the hand's depth.</summary>
    private static void Umbrella(MeshBuilder b, Color main, Color trim)
    {
        b.Push(ShaftOffset);
        // The canopy is turned about y and then laid so that its dome faces +z.
        b.In(main).At(Vector3.Zero, new Vector3(90f, 0f, 0f), s => s.Lathe([new(0f, -0.02f), new(0.49f, -0.15f), new(0.5f, -0.14f), new(0.3f, 0f), new(0f, 0.06f)], 16));
        for (var rib = 0; rib < 8; rib++)
        {
            var turn = rib * MathF.PI / 4f;
            var (x, y) = (MathF.Cos(turn), MathF.Sin(turn));
            b.In(trim).Tube([new Vector3(0f, 0f, 0.065f), new Vector3(x * 0.3f, y * 0.3f, 0.005f), new Vector3(x * 0.505f, y * 0.505f, -0.14f)], 0.006f, 0.006f, 5);
        }
        b.In(Color.Hex(0x3B3F52)).At(new Vector3(0f, 0f, -HandleDepth / 2f + 0.05f), new Vector3(90f, 0f, 0f), s => s.Cylinder(0.008f, 0.008f, HandleDepth + 0.1f, 8));
        b.In(Color.Hex(0x8A5A34)).Tube([new Vector3(0f, 0f, -HandleDepth + 0.06f), new Vector3(0f, 0f, -HandleDepth - 0.02f), new Vector3(0f, 0.03f, -HandleDepth - 0.07f), new Vector3(0f, 0.07f, -HandleDepth - 0.04f)], 0.014f, 0.014f, 8);
        b.Pop();
    }
}
