using Tolvane.Engine.Modelling;
using Tolvane.Engine.Rendering;

namespace Tolvane.School.Content.Campus;

/// <summary>
/// The shoe lockers of the entrance hall and the clothes lockers of the locker rooms. Each door is a node at its locker's
/// origin, shut at zero, with its mesh offset inside it, so that the code can swing it open by setting its pose.
/// </summary>
internal static class Lockers
{
    /// <summary>Where each of a shoe locker's eight doors spans across, hinge first; rows 1-4 above 5-8.</summary>
    private static readonly (float Hinge, float Free)[] ShoeDoors = [(0.3f, 0.6f), (0f, 0.3f), (-0.3f, 0f), (-0.6f, -0.3f)];

    public static void Build(Node stage, Blocks blocks)
    {
        var equipment = Markers.Ensure(stage, "/SCHOOL_ALL/SCHOOL_EQUIP");
        ReadOnlySpan<(int Number, float X, float Z)> units =
            [(0, -18.8f, 1.6f), (1, -17.5f, 1.6f), (2, -16.2f, 1.6f), (3, -18.8f, -1.6f), (4, -17.5f, -1.6f), (5, -16.2f, -1.6f), (8, -14.2f, -1.6f)];
        foreach (var (number, x, z) in units)
        {
            var unit = equipment.AddChild(new Node($"shoesLocker ({number})") { LocalPosition = new(x, 0.02f, z) });
            blocks.Solid(new(new(x - 0.6f, 0f, z - 0.2f), new(x + 0.6f, 1.0f, z + 0.18f)), Palette.Honey);
            blocks.Drawn(new(new(x - 0.62f, 1.0f, z - 0.22f), new(x + 0.62f, 1.04f, z + 0.2f)), Palette.DarkHoney);
            for (var door = 1; door <= 8; door++) unit.AddChild(new Node($"door{door}")).Add(new MeshRenderer(ShoeDoor(door), Palette.Furnishing) { Instanced = true });
        }
        var girls = Markers.Ensure(stage, "/SCHOOL_ALL/lockers");
        for (var i = 0; i < 48; i++)
        {
            var row = i / 12;
            var along = -3.0f + 0.54f * (i % 12);
            var (x, yaw) = row switch { 0 => (12.45f, 90f), 1 => (15.2f, -90f), 2 => (15.8f, 90f), _ => (19.45f, -90f) };
            ClothesLocker(girls, blocks, $"locker{i + 1}", new(x, Layout.Storey + 0.02f, along), yaw);
        }
        var boys = Markers.Ensure(stage, "/SCHOOL_ALL/Menslockers");
        for (var i = 0; i < 7; i++) ClothesLocker(boys, blocks, $"locker{i + 1}", new(19.45f, 2 * Layout.Storey + 0.02f, -2.0f + 0.54f * i), -90f);
    }

    private static void ClothesLocker(Node parent, Blocks blocks, string name, Vector3 at, float yaw)
    {
        var node = parent.AddChild(new Node(name) { LocalPosition = at, LocalAngles = new(0, yaw, 0) });
        node.AddChild(new Node("body")).Add(new MeshRenderer(LockerBody, Palette.Furnishing) { IsStatic = true });
        node.AddChild(new Node("door")).Add(new MeshRenderer(LockerDoor, Palette.Furnishing) { Instanced = true });
        var half = new Vector3(0.27f, 0f, 0.255f);
        var turned = Vector3.Abs(Vector3.Transform(half, Quaternion.Euler(0, yaw, 0)));
        blocks.Unseen(at + new Vector3(0f, 0.9f, 0f), new(turned.X * 2f, 1.8f, turned.Z * 2f), Quaternion.Identity);
    }

    /// <summary>A shoe locker's door, in its own node's space: door n's square in its row, on the front face.</summary>
    private static Mesh ShoeDoor(int door) => ModelCache.Get($"campus shoe door {door}", () =>
    {
        var (hinge, free) = ShoeDoors[(door - 1) % 4];
        var bottom = door <= 4 ? 0.53f : 0.07f;
        var (left, right) = (MathF.Min(hinge, free), MathF.Max(hinge, free));
        var b = new MeshBuilder { Color = Palette.Trim };
        b.Push(new Vector3((left + right) / 2f, bottom + 0.2f, 0.19f)).Box(new(right - left - 0.03f, 0.4f, 0.02f)).Pop();
        b.Color = Palette.Steel;
        b.Push(new Vector3(free + (hinge - free) * 0.15f, bottom + 0.3f, 0.205f)).Box(new(0.03f, 0.08f, 0.015f)).Pop();
        b.Color = Palette.Navy;
        b.Push(new Vector3((left + right) / 2f, bottom + 0.33f, 0.202f)).Box(new(0.12f, 0.04f, 0.004f)).Pop();
        return b.ToMesh("shoe locker door");
    });

    private static Mesh LockerBody => ModelCache.Get("campus locker body", () =>
    {
        var b = new MeshBuilder { Color = Color.Hex(0x8FB3CC) };
        b.Push(new Vector3(0f, 0.9f, -0.01f)).Box(new(0.53f, 1.8f, 0.49f)).Pop();
        b.Color = Color.Hex(0x6F92AB);
        b.Push(new Vector3(0f, 0.04f, 0.02f)).Box(new(0.54f, 0.08f, 0.47f)).Pop();
        return b.ToMesh("locker body");
    });

    /// <summary>The clothes locker's door: its face at z 0.254 across x -0.27..0.27, hinged at x +0.269, with vents and a tag.</summary>
    private static Mesh LockerDoor => ModelCache.Get("campus locker door", () =>
    {
        var b = new MeshBuilder { Color = Color.Hex(0xA7C7DD) };
        b.Push(new Vector3(0f, 0.95f, 0.244f)).Box(new(0.52f, 1.66f, 0.02f)).Pop();
        b.Color = Color.Hex(0x6F92AB);
        for (var i = 0; i < 2; i++) b.Push(new Vector3(0f, 1.58f + i * 0.08f, 0.256f)).Box(new(0.3f, 0.02f, 0.006f)).Pop();
        b.Color = Palette.Steel;
        b.Push(new Vector3(-0.2f, 1.0f, 0.258f)).Box(new(0.03f, 0.12f, 0.012f)).Pop();
        b.Color = Color.White;
        b.Push(new Vector3(0f, 1.35f, 0.256f)).Box(new(0.14f, 0.05f, 0.004f)).Pop();
        return b.ToMesh("locker door");
    });
}
