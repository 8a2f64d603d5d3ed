using Tolvane.Engine.Modelling;
using Tolvane.Engine.Rendering;
using Tolvane.Engine.Wayfinding;

namespace Tolvane.School.Content.Campus;

/// <summary>
/// The armed mob's corner far west of the homes: a disused yard of gravel behind a sagging wire fence, with a tin shed,
/// a stripped car on blocks, rusty drums, pallets, old tyres and weeds. The ground round the mob's spot and the knife
/// lying by it stays open, so it is seen from the gap in the fence.
/// </summary>
internal static class MobYard
{
    private static readonly Vector3 Spot = Life.MobSpot;
    private static readonly Color Gravel = Color.Hex(0xA3A29B), Tin = Color.Hex(0x8FA1A8), Rust = Color.Hex(0xA2573A);

    public static void Build(Blocks blocks, Node stage)
    {
        var (x, z) = (Spot.X, Spot.Z);
        blocks.Drawn(new(new(x - 14f, 0f, z - 13f), new(x + 12f, 0.03f, z + 12f)), Gravel, Palette.SandGrain, 3f);
        Fence(blocks, x - 15f, x + 13f, z - 14f, z + 13f);
        KeepTheMobIn(stage, x - 15f, x + 13f, z - 14f, z + 13f);
        Shed(blocks, new(x - 10f, 0f, z - 10f));
        Car(blocks, new(x - 7f, 0f, z + 5.5f), 20f);
        ReadOnlySpan<(float X, float Z, int Look)> drums = [(4f, -4f, 0), (4.7f, -4.6f, 1), (4.1f, -5.3f, 0), (5.4f, -3.8f, 2), (-4.5f, -6f, 1)];
        foreach (var (dx, dz, look) in drums) blocks.Furniture(Drum(look), new(x + dx, 0.03f, z + dz), dx * 40f);
        for (var i = 0; i < 3; i++) blocks.Drawn(new(new(x - 3.6f, 0.03f + i * 0.15f, z - 8.4f), new(x - 2.4f, 0.15f + i * 0.15f, z - 7.2f)), Palette.DarkHoney.Scaled(1f - i * 0.06f));
        blocks.Solid(new(new(x + 6f, 0.03f, z + 3f), new(x + 7.2f, 1.2f, z + 4.2f)), Palette.Honey.Scaled(0.8f));
        blocks.Drawn(new(new(x + 6.2f, 1.2f, z + 3.2f), new(x + 7f, 1.9f, z + 4f)), Palette.Honey.Scaled(0.72f));
        // A few broken kerb blocks in the open ground.
        foreach (var (dx, dz, yaw) in (ReadOnlySpan<(float, float, float)>)[(5.6f, 0.4f, 12f), (6.3f, -0.6f, 70f), (-5f, 3.5f, 35f)])
        {
            blocks.Drawn(new(x + dx, 0.18f, z + dz), new(0.9f, 0.3f, 0.4f), Quaternion.Euler(0f, yaw, 0f), Color.Hex(0xC4C2BA));
        }
        for (var i = 0; i < 4; i++) blocks.Mesh(Tyre, new(x + 2f, 0.03f + i * 0.22f, z + 7f), i * 23f);
        blocks.Mesh(Tyre, new(x + 3.1f, 0.03f, z + 6.6f), 10f);
        ReadOnlySpan<(float X, float Z)> weeds = [(-12f, 9f), (-13f, -2f), (9f, -11f), (10.5f, 10f), (-2f, 10.5f), (6f, -8f)];
        for (var i = 0; i < weeds.Length; i++) blocks.Tree(Trees.Round(i), new(x + weeds[i].X, 0f, z + weeds[i].Z), i * 60f);
        for (var i = 0; i < 14; i++)
        {
            var (dx, dz) = (MathF.Sin(i * 2.3f) * 11f, MathF.Cos(i * 1.7f) * 10f);
            if (MathF.Abs(dx) < 3f && MathF.Abs(dz) < 3f) continue;
            blocks.Mesh(Trees.Flower(Color.Hex(0xE8E4A0)), new(x + dx, 0.03f, z + dz), i * 40f);
        }
    }

    /// <summary>
    /// The walkable map ends at the fence line, gap and all, so the mob, which goes only where that map leads, stays in its
    /// yard: it walks up to the wire nearest the user and shoots only at a user who comes within its reach. Nothing
    /// bumps into these bounds; the user walks in through the gap.
    /// </summary>
    private static void KeepTheMobIn(Node stage, float west, float east, float south, float north)
    {
        const float height = 2f, thick = 0.3f;
        stage.AddChild(new Node("MobYardBounds")).Add(new NavigationSource
        {
            Boxes =
            [
                new(new(west - thick, 0f, south - thick), new(east + thick, height, south)),
                new(new(west - thick, 0f, north), new(east + thick, height, north + thick)),
                new(new(west - thick, 0f, south), new(west, height, north)),
                new(new(east, 0f, south), new(east + thick, height, north)),
            ],
        });
    }

    /// <summary>Posts every 2.5 m with wire between, leaning here and there; the east side has a gap where it came down.</summary>
    private static void Fence(Blocks blocks, float west, float east, float south, float north)
    {
        const float height = 1.8f;
        var post = Palette.Steel.Scaled(0.75f);
        foreach (var (alongZ, at, from, to) in (ReadOnlySpan<(bool, float, float, float)>)
                 [(false, south, west, east), (false, north, west, east), (true, west, south, north), (true, east, south, Spot.Z - 2f), (true, east, Spot.Z + 4f, north)])
        {
            var count = Math.Max(1, (int)MathF.Ceiling((to - from) / 2.5f));
            for (var i = 0; i <= count; i++)
            {
                var along = from + (to - from) * i / count;
                var lean = i % 4 == 1 ? 8f : 0f;
                var foot = alongZ ? new Vector3(at, height / 2f, along) : new Vector3(along, height / 2f, at);
                blocks.Drawn(foot, new(0.08f, height, 0.08f), Quaternion.Euler(alongZ ? 0f : lean, 0f, alongZ ? lean : 0f), post);
            }
            blocks.Drawn(Walls.Box(alongZ, at, from, to, height - 0.05f, height, 0.04f), post);
            blocks.Drawn(Walls.Box(alongZ, at, from, to, 0.1f, height, 0.01f), Color.Hex(0x9AA6A8), Palette.Net);
        }
    }

    /// <summary>A tin shed with a lean-to roof, an open dark doorway, and a boarded window.</summary>
    private static void Shed(Blocks blocks, Vector3 corner)
    {
        var (w, d, h) = (6f, 4.5f, 2.6f);
        var (x0, z0) = (corner.X, corner.Z);
        blocks.Wall(false, z0, x0, x0 + w, 0f, h, 0.12f, Tin, skirting: false);
        blocks.Wall(true, x0, z0, z0 + d, 0f, h, 0.12f, Tin.Scaled(0.95f), skirting: false);
        blocks.Wall(true, x0 + w, z0, z0 + d, 0f, h, 0.12f, Tin.Scaled(0.95f), [new Opening(z0 + 1.5f, z0 + 2.6f, 1f, 1.8f)], skirting: false);
        blocks.Wall(false, z0 + d, x0, x0 + w, 0f, h, 0.12f, Tin, [Opening.Door(x0 + 3.5f, 1.4f, 2.1f)], skirting: false);
        blocks.Drawn(new(new(x0 + 0.1f, 0.01f, z0 + 0.1f), new(x0 + w - 0.1f, 0.05f, z0 + d - 0.1f)), Color.Hex(0x4C4A48));
        blocks.Drawn(new(x0 + w / 2f, h + 0.2f, z0 + d / 2f), new(w + 0.6f, 0.1f, d + 0.6f), Quaternion.Euler(-6f, 0f, 0f), Rust);
        // Planks nailed over the side window, and rust streaks down the tin.
        for (var i = 0; i < 3; i++) blocks.Drawn(new(new(x0 + w + 0.06f, 1.05f + i * 0.28f, z0 + 1.35f), new(x0 + w + 0.1f, 1.25f + i * 0.28f, z0 + 2.75f)), Palette.DarkHoney);
        for (var i = 0; i < 5; i++) blocks.Drawn(new(new(x0 + 0.6f + i * 1.1f, 0.4f, z0 + d + 0.06f), new(x0 + 0.75f + i * 1.1f, h - 0.1f, z0 + d + 0.07f)), Rust.Scaled(0.9f + i % 2 * 0.15f));
    }

    /// <summary>A small car stripped of its wheels, sitting on blocks, its paint faded and its windows dark.</summary>
    private static void Car(Blocks blocks, Vector3 at, float yaw)
    {
        var turn = Quaternion.Euler(0f, yaw, 0f);
        Vector3 Place(float x, float y, float z) => at + Vector3.Transform(new Vector3(x, y, z), turn);
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-0.7f, -1.2f), (0.7f, -1.2f), (-0.7f, 1.2f), (0.7f, 1.2f)])
        {
            blocks.Drawn(Place(x, 0.15f, z), new(0.35f, 0.3f, 0.45f), turn, Color.Hex(0x9C9A94));
        }
        blocks.Solid(Place(0f, 0.62f, 0f), new(1.7f, 0.65f, 3.8f), turn, Color.Hex(0x7F9FB0));
        blocks.Drawn(Place(0f, 1.22f, -0.2f), new(1.5f, 0.55f, 2f), turn, Color.Hex(0x7A98A8));
        blocks.Drawn(Place(0f, 1.22f, -0.2f), new(1.52f, 0.38f, 1.8f), turn, Color.Hex(0x2F3A42));
        blocks.Drawn(Place(0f, 0.75f, 1.91f), new(1.2f, 0.2f, 0.04f), turn, Color.Hex(0x5F6B70));
    }

    private static Mesh Drum(int look) => ModelCache.Get($"campus drum {look % 3}", () =>
    {
        ReadOnlySpan<Color> paints = [Color.Hex(0xA2573A), Color.Hex(0x4F77A0), Color.Hex(0x6E8A55)];
        var b = new MeshBuilder { Color = paints[look % 3] };
        b.Post(Vector3.Zero, 0.3f, 0.3f, 0.9f, 14);
        b.Color = paints[look % 3].Scaled(0.75f);
        foreach (var y in (ReadOnlySpan<float>)[0.3f, 0.6f]) b.Post(new Vector3(0f, y, 0f), 0.31f, 0.31f, 0.04f, 14);
        return b.ToMesh("drum");
    });

    private static Mesh Tyre => ModelCache.Get("campus old tyre", () =>
    {
        var b = new MeshBuilder { Color = Color.Hex(0x2E2D2C) };
        b.Post(Vector3.Zero, 0.38f, 0.38f, 0.22f, 16);
        b.Color = Color.Hex(0x55534F);
        b.Post(new Vector3(0f, 0.221f, 0f), 0.2f, 0.2f, 0.002f, 16);
        return b.ToMesh("tyre");
    });
}
