using Tolvane.Engine.Modelling;
using Tolvane.Engine.Rendering;

namespace Tolvane.School.Content.Campus;

/// <summary>The school's furniture, modelled at real size in vertex colours, each made once and shared.</summary>
internal static class Furniture
{
    /// <summary>The desk is modelled from a floor point 0.27 m behind its top; this is that point seen from the pivot.</summary>
    private static readonly Vector3 DeskFromPivot = new(0.16f, -0.6625f, -0.5f);

    /// <summary>
    /// A pupil's desk: a wooden top 0.73 m high, steel legs and a book shelf under the top. The pivot lies 0.065 m under
    /// the top's surface, level with the middle of its depth and 0.16 m left of its middle, so that a school bag set 0.39 m
    /// right of the pivot and 0.055 m up stands on the top by its right-hand edge.
    /// </summary>
    public static Mesh Desk => ModelCache.Get("campus desk", () =>
    {
        var b = new MeshBuilder { Color = Palette.Honey };
        b.Push(DeskFromPivot);
        b.Push(new Vector3(0f, 0.71f, 0.5f)).Box(new(0.62f, 0.035f, 0.46f)).Pop();
        b.Color = Palette.DarkHoney;
        b.Push(new Vector3(0f, 0.685f, 0.5f)).Box(new(0.6f, 0.02f, 0.44f)).Pop();
        b.Color = Palette.Steel;
        b.Push(new Vector3(0f, 0.6f, 0.56f)).Box(new(0.54f, 0.02f, 0.34f)).Pop();
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-0.27f, 0.3f), (0.27f, 0.3f), (-0.27f, 0.7f), (0.27f, 0.7f)])
        {
            b.Post(new Vector3(x, 0f, z), 0.014f, 0.014f, 0.69f, 6);
        }
        b.Push(new Vector3(0f, 0.12f, 0.5f)).Box(new(0.56f, 0.02f, 0.02f)).Pop();
        b.Pop();
        return b.ToMesh("desk");
    });

    /// <summary>A pupil's chair: its seat centred 0.28 m ahead of the pivot at 0.45 m, the back behind the sitter.</summary>
    public static Mesh Chair => ModelCache.Get("campus chair", () =>
    {
        var b = new MeshBuilder { Color = Palette.Honey };
        b.Push(new Vector3(0f, 0.44f, 0.28f)).Box(new(0.4f, 0.03f, 0.4f)).Pop();
        b.Push(new Vector3(0f, 0.72f, 0.07f), Quaternion.Euler(-8f, 0, 0)).Box(new(0.38f, 0.2f, 0.025f)).Pop();
        b.Color = Palette.Steel;
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-0.18f, 0.1f), (0.18f, 0.1f), (-0.18f, 0.46f), (0.18f, 0.46f)])
        {
            b.Post(new Vector3(x, 0f, z), 0.012f, 0.012f, 0.43f, 6);
        }
        b.Post(new Vector3(-0.18f, 0.43f, 0.075f), 0.012f, 0.012f, 0.42f, 6);
        b.Post(new Vector3(0.18f, 0.43f, 0.075f), 0.012f, 0.012f, 0.42f, 6);
        return b.ToMesh("chair");
    });

    /// <summary>The teacher's desk, centred on its pivot, long side across the room, with a drawer block and a few books.</summary>
    public static Mesh TeacherDesk => ModelCache.Get("campus teacher desk", () =>
    {
        var b = new MeshBuilder { Color = Palette.Honey };
        b.Push(new Vector3(0f, 0.74f, 0f)).RoundedBox(new(0.7f, 0.04f, 1.3f), 0.015f, 2).Pop();
        b.Color = Palette.DarkHoney;
        b.Push(new Vector3(0f, 0.37f, 0.45f)).Box(new(0.62f, 0.72f, 0.36f)).Pop();
        b.Push(new Vector3(0.3f, 0.4f, -0.1f)).Box(new(0.04f, 0.66f, 1.1f)).Pop();
        b.Color = Palette.Steel;
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-0.3f, -0.6f), (0.3f, -0.6f)]) b.Post(new Vector3(x, 0f, z), 0.018f, 0.018f, 0.72f, 8);
        b.Color = Palette.Ribbon;
        b.Push(new Vector3(-0.1f, 0.79f, -0.35f)).Box(new(0.22f, 0.05f, 0.3f)).Pop();
        b.Color = Palette.Sky;
        b.Push(new Vector3(-0.1f, 0.835f, -0.33f), Quaternion.Euler(0, 12f, 0)).Box(new(0.2f, 0.04f, 0.28f)).Pop();
        return b.ToMesh("teacher desk");
    });

    /// <summary>A blackboard facing +z: dark green in a honey frame, with a chalk tray and a few chalk marks.</summary>
    public static Mesh Blackboard(float width) => ModelCache.Get($"campus blackboard {width}", () =>
    {
        var b = new MeshBuilder { Color = Palette.Honey };
        b.Push(new Vector3(0f, 0f, 0.02f)).Box(new(width + 0.12f, 1.32f, 0.04f)).Pop();
        b.Color = Palette.Board;
        b.Push(new Vector3(0f, 0f, 0.045f)).Box(new(width, 1.2f, 0.02f)).Pop();
        b.Color = Palette.Honey;
        b.Push(new Vector3(0f, -0.64f, 0.09f)).Box(new(width, 0.04f, 0.1f)).Pop();
        b.Color = Color.Hex(0xE8EFE9);
        // A few chalked lines: a heading and a sum.
        b.Push(new Vector3(-width * 0.3f, 0.35f, 0.058f)).Box(new(width * 0.28f, 0.035f, 0.004f)).Pop();
        b.Push(new Vector3(-width * 0.33f, 0.12f, 0.058f)).Box(new(width * 0.2f, 0.025f, 0.004f)).Pop();
        b.Push(new Vector3(-width * 0.36f, -0.06f, 0.058f)).Box(new(width * 0.14f, 0.025f, 0.004f)).Pop();
        b.Color = Color.Hex(0xF7E7A1);
        b.Push(new Vector3(width * 0.22f, 0.2f, 0.058f)).Box(new(width * 0.18f, 0.03f, 0.004f)).Pop();
        b.Color = Color.White;
        b.Push(new Vector3(width * 0.1f, -0.6f, 0.1f)).Box(new(0.08f, 0.015f, 0.015f)).Pop();
        return b.ToMesh("blackboard");
    });

    /// <summary>
    /// A wall clock's case and dial, its face looking along +z: in this left-handed space a hand turned by a positive
    /// angle about +z goes round clockwise as seen from in front, which is how the clock's code drives its hands.
    /// </summary>
    public static Mesh ClockFace => ModelCache.Get("campus clock face", () =>
    {
        var b = new MeshBuilder { Color = Palette.Navy };
        b.Push(new Vector3(0f, 0f, 0f), Quaternion.Euler(90f, 0, 0)).Cylinder(0.2f, 0.2f, 0.05f, 20).Pop();
        b.Color = Color.White;
        b.Push(new Vector3(0f, 0f, 0.052f), Quaternion.Euler(90f, 0, 0)).Cylinder(0.175f, 0.175f, 0.005f, 20).Pop();
        b.Color = Palette.Ink;
        for (var hour = 0; hour < 12; hour++)
        {
            var angle = hour * 30f * Maths.ToRadians;
            var big = hour % 3 == 0;
            b.Push(new Vector3(MathF.Sin(angle) * 0.15f, MathF.Cos(angle) * 0.15f, 0.056f), Quaternion.Euler(0, 0, -hour * 30f))
                .Box(new(big ? 0.018f : 0.01f, big ? 0.04f : 0.025f, 0.004f)).Pop();
        }
        return b.ToMesh("clock face");
    });

    /// <summary>A clock hand pointing along +y from its pivot at the dial's centre, lying just in front of the dial.</summary>
    public static Mesh ClockHand(float length, float width, float depth) => ModelCache.Get($"campus clock hand {length}", () =>
    {
        var b = new MeshBuilder { Color = Palette.Ink };
        b.Push(new Vector3(0f, length / 2f - 0.02f, depth)).Box(new(width, length, 0.004f)).Pop();
        b.Push(new Vector3(0f, 0f, depth)).Box(new(0.025f, 0.025f, 0.006f)).Pop();
        return b.ToMesh("clock hand");
    });

    /// <summary>A long table for four, centred on its pivot.</summary>
    public static Mesh Table(float length, float width, float height = 0.72f, Color? top = null) => ModelCache.Get($"campus table {length} {width} {height}", () =>
    {
        var b = new MeshBuilder { Color = top ?? Palette.Honey };
        b.Push(new Vector3(0f, height - 0.02f, 0f)).RoundedBox(new(length, 0.04f, width), 0.015f, 2).Pop();
        b.Color = Palette.Steel;
        foreach (var sx in (ReadOnlySpan<float>)[-1f, 1f])
            foreach (var sz in (ReadOnlySpan<float>)[-1f, 1f])
                b.Post(new Vector3(sx * (length / 2f - 0.08f), 0f, sz * (width / 2f - 0.08f)), 0.02f, 0.02f, height - 0.04f, 8);
        return b.ToMesh("table");
    });

    /// <summary>A bed with a steel frame, a white sheet, a pillow and a folded blanket; its head at -z.</summary>
    public static Mesh Bed => ModelCache.Get("campus bed", () =>
    {
        var b = new MeshBuilder { Color = Palette.Steel };
        b.Push(new Vector3(0f, 0.3f, 0f)).Box(new(0.95f, 0.06f, 2.0f)).Pop();
        b.Push(new Vector3(0f, 0.45f, -1.0f)).Box(new(0.95f, 0.9f, 0.04f)).Pop();
        b.Push(new Vector3(0f, 0.3f, 1.0f)).Box(new(0.95f, 0.6f, 0.04f)).Pop();
        foreach (var sx in (ReadOnlySpan<float>)[-0.45f, 0.45f])
            foreach (var sz in (ReadOnlySpan<float>)[-0.95f, 0.95f])
                b.Post(new Vector3(sx, 0f, sz), 0.02f, 0.02f, 0.3f, 8);
        b.Color = Color.White;
        b.Push(new Vector3(0f, 0.42f, 0f)).RoundedBox(new(0.9f, 0.18f, 1.94f), 0.06f, 2).Pop();
        b.Push(new Vector3(0f, 0.55f, -0.75f)).RoundedBox(new(0.6f, 0.1f, 0.3f), 0.05f, 2).Pop();
        b.Color = Palette.Mint;
        b.Push(new Vector3(0f, 0.53f, 0.45f)).RoundedBox(new(0.92f, 0.06f, 0.9f), 0.03f, 2).Pop();
        return b.ToMesh("bed");
    });

    /// <summary>A plant in a pot: a clay pot and a rounded bush.</summary>
    public static Mesh PottedPlant => ModelCache.Get("campus potted plant", () =>
    {
        var b = new MeshBuilder { Color = Palette.Clay };
        b.Post(Vector3.Zero, 0.16f, 0.2f, 0.38f, 12);
        b.Color = Palette.Leaf;
        b.Push(new Vector3(0f, 0.62f, 0f)).Ellipsoid(new(0.3f, 0.34f, 0.3f), 12, 8).Pop();
        b.Color = Palette.Leaf.Scaled(1.1f);
        b.Push(new Vector3(0.1f, 0.8f, 0.08f)).Sphere(0.18f, 10, 6).Pop();
        return b.ToMesh("potted plant");
    });

    /// <summary>What lies on a teacher's desk: a pile of exercise books, a mug and a tray, varied by desk.</summary>
    public static Mesh TeacherDeskClutter(int variant) => ModelCache.Get($"campus desk clutter {variant % 3}", () =>
    {
        ReadOnlySpan<Color> covers = [Palette.Sky, Palette.Blossom, Palette.Mint];
        var b = new MeshBuilder { Color = covers[variant % 3] };
        b.Push(new Vector3(-0.35f, 0.05f, 0f), Quaternion.Euler(0, 8f * (variant % 3), 0)).Box(new(0.24f, 0.1f, 0.32f)).Pop();
        b.Color = Color.White;
        b.Push(new Vector3(0.1f, 0.005f, 0.05f)).Box(new(0.3f, 0.01f, 0.22f)).Pop();
        b.Color = variant % 2 == 0 ? Palette.Ribbon : Palette.Navy;
        b.Post(new Vector3(0.45f, 0f, -0.05f), 0.04f, 0.04f, 0.1f, 10);
        return b.ToMesh("desk clutter");
    });
}
