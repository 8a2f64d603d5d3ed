using Tolvane.Engine.Modelling;
using Tolvane.Engine.Particles;
using Tolvane.Engine.Rendering;

namespace Tolvane.Demos;

public static partial class ModellingShowcase
{
    private static readonly Color Cream = Color.Hex(0xF3EBDD);
    private static readonly Color Honey = Color.Hex(0xC9965B);
    private static readonly Color Blossom = Color.Hex(0xF7C1D0);
    private static readonly Color Ribbon = Color.Hex(0xD9495B);
    private static readonly Color HairBrown = Color.Hex(0x6B4632);

    /// <summary>A rounded head with a small chin, a drawn face and a cap of hair with a fringe of tapered locks.</summary>
    private static Node Head()
    {
        var head = ModelCache.Get("showcase head", () =>
        {
            var skull = new MeshBuilder().Ellipsoid(new Vector3(0.1f, 0.115f, 0.105f), 40, 24).ToMesh();
            return skull.Deformed(ChinIn).WithUvs(UvProjection.Front, 0.21f, new Vector2(0.5f, 0.5f));
        });
        var hair = ModelCache.Get("showcase hair", () =>
        {
            var cap = new MeshBuilder().Push(new Vector3(0f, 0.012f, -0.006f)).Ellipsoid(new Vector3(0.108f, 0.118f, 0.112f), 40, 24).Pop().ToMesh();
            var builder = new MeshBuilder().Add(cap.Without(p => p.Z > 0.02f && p.Y < 0.045f || p.Y < -0.07f));
            for (var i = -3; i <= 3; i++) Lock(builder, i);
            return builder.ToMesh("hair").WithSmoothNormals(70f).WithUvs(UvProjection.Cylindrical, 0.25f, new Vector2(0f, 0.62f));
        });
        var face = ModelCache.Get("showcase face", () => Face.Draw(new FaceLook(), 512));
        var sheen = ModelCache.Get("showcase hair sheen", () => HairTexture.Draw(HairBrown));

        var node = Shown("head", head, Toon("face", Color.White, face));
        node.AddChild(Shown("hair", hair, Toon("hair", Color.White, sheen)));
        node.AddChild(Shown("floor", Floor(1.5f), Toon("floor", Color.White, Patterns.Tiles(Cream, Color.Hex(0xB9B0A4))))).LocalPosition = new Vector3(0f, -0.3f, 0f);
        return node;
    }

    /// <summary>Draws the lower half of the head in towards a small, slightly forward chin.</summary>
    private static Vector3 ChinIn(Vector3 p)
    {
        var low = Maths.SmoothStep(0.01f, -0.115f, p.Y);
        var narrow = 1f - 0.24f * low;
        return new Vector3(p.X * narrow, p.Y, p.Z * (1f - 0.12f * low) + 0.012f * low);
    }

    /// <summary>One lock of the fringe, from the crown forward and down over the brow, tapering to a point.</summary>
    private static void Lock(MeshBuilder builder, int place)
    {
        var x = place * 0.022f;
        var path = Curves.ThroughPoints([OnCap(x * 0.6f, 0.1f), OnCap(x * 0.9f, 0.075f), OnCap(x, 0.032f)], 4);
        var sections = new LoftSection[path.Length];
        for (var i = 0; i < path.Length; i++)
        {
            var t = (float)i / (path.Length - 1);
            sections[i] = new LoftSection(path[i], new Vector2(0.016f, 0.006f) * (1f - t * t), place * 4f);
        }
        builder.Loft(Curves.Circle(1f, 8), sections, side: Vector3.Right);
    }

    /// <summary>A point just outside the cap of hair, in front, at a given side and height.</summary>
    private static Vector3 OnCap(float x, float y)
    {
        var (dx, dy) = (x / 0.108f, (y - 0.012f) / 0.118f);
        return new Vector3(x, y, 0.112f * MathF.Sqrt(MathF.Max(0f, 1f - dx * dx - dy * dy)) - 0.006f + 0.004f);
    }

    /// <summary>An arm held out along +x: lofted shoulder to wrist, a palm, four fingers and a thumb, skinned to three bones.</summary>
    private static Node Arm()
    {
        var arm = ModelCache.Get("showcase arm", () =>
        {
            var builder = new MeshBuilder();
            ReadOnlySpan<(float X, float Width, float Depth)> stations =
                [(0f, 0.055f, 0.06f), (0.08f, 0.05f, 0.05f), (0.2f, 0.04f, 0.042f), (0.27f, 0.037f, 0.038f), (0.36f, 0.042f, 0.04f), (0.5f, 0.03f, 0.025f), (0.545f, 0.03f, 0.02f)];
            var sections = new LoftSection[stations.Length];
            for (var i = 0; i < stations.Length; i++) sections[i] = new LoftSection(new Vector3(stations[i].X, 0f, 0f), new Vector2(stations[i].Depth, stations[i].Width));
            builder.Loft(Curves.Circle(1f, 16), sections, side: Vector3.Forward);
            builder.Push(new Vector3(0.57f, 0f, 0f)).RoundedBox(new Vector3(0.085f, 0.025f, 0.075f), 0.011f, 3).Pop();
            for (var finger = 0; finger < 4; finger++)
            {
                var z = -0.027f + finger * 0.018f;
                var length = finger is 1 or 2 ? 0.075f : 0.062f;
                builder.Tube(Curves.ThroughPoints([new(0.6f, 0f, z), new(0.6f + length * 0.55f, -0.004f, z * 1.05f), new(0.6f + length, -0.012f, z * 1.1f)], 4), 0.0085f, 0.007f, 10);
            }
            // The thumb leaves the palm's side low and forward and curls towards the fingers.
            builder.Tube(Curves.ThroughPoints([new(0.555f, -0.004f, 0.03f), new(0.59f, -0.01f, 0.058f), new(0.63f, -0.014f, 0.064f)], 4), 0.011f, 0.0085f, 10);
            var skeleton = new Skeleton([
                new Bone("LeftArm", -1, Pose.Identity, new Vector3(0.27f, 0f, 0f), 0.03f),
                new Bone("LeftForeArm", 0, new Pose(new Vector3(0.27f, 0f, 0f), Quaternion.Identity), new Vector3(0.53f, 0f, 0f), 0.025f),
                new Bone("LeftHand", 1, new Pose(new Vector3(0.53f, 0f, 0f), Quaternion.Identity), new Vector3(0.7f, 0f, 0f), 0.02f),
            ]);
            return skeleton.Skin(builder.ToMesh("arm").WithSmoothNormals(50f), blend: 0.04f);
        });
        var node = Shown("arm", arm, Toon("skin", Color.Hex(0xF6DCC8)));
        node.AddChild(Shown("floor", Floor(2f), Toon("floor", Color.White, Patterns.Wood(Honey, Color.Hex(0x9A6A3C))))).LocalPosition = new Vector3(0.3f, -0.15f, 0f);
        return node;
    }

    /// <summary>A turned vase with a lip, a neck and a hollow inside, on a tiled floor.</summary>
    private static Node Vase()
    {
        var vase = ModelCache.Get("showcase vase", () =>
        {
            // The outside is a smooth curve through a few points; the lip and the inside are kept as drawn.
            var outside = Curves.ThroughPoints([new(0.07f, 0f, 0f), new(0.11f, 0.08f, 0f), new(0.118f, 0.14f, 0f), new(0.1f, 0.22f, 0f), new(0.055f, 0.29f, 0f), new(0.048f, 0.32f, 0f), new(0.062f, 0.36f, 0f)], 6);
            Vector2[] profile =
            [
                new(0f, 0f), .. outside.Select(p => new Vector2(p.X, p.Y)), new(0.066f, 0.37f), new(0.058f, 0.372f),
                new(0.05f, 0.36f), new(0.04f, 0.32f), new(0.045f, 0.29f), new(0.09f, 0.22f), new(0.104f, 0.14f), new(0.095f, 0.08f), new(0f, 0.02f),
            ];
            return new MeshBuilder { Color = Blossom }.Lathe(profile, 48, creaseDegrees: 45f).ToMesh("vase");
        });
        var node = Shown("vase", vase, Toon("glaze", Color.White));
        var floor = Floor(2f).WithContactShade(0.25f, 0.6f, vase);
        node.AddChild(Shown("floor", floor, Toon("floor", Color.White, Patterns.Tiles(Cream, Color.Hex(0xB9B0A4), 8))));
        return node;
    }

    /// <summary>A school desk: a rounded wooden top with a dark trim band, steel legs, a book rack, and its contact shade on the floor.</summary>
    private static Node Desk()
    {
        var desk = ModelCache.Get("showcase desk", () =>
        {
            var wood = new MeshBuilder();
            wood.Push(new Vector3(0f, 0.72f, 0f)).RoundedBox(new Vector3(0.65f, 0.035f, 0.45f), 0.012f, 3).Pop();
            wood.Slot = 1;
            wood.Push(new Vector3(0f, 0.696f, 0f)).RoundedBox(new Vector3(0.66f, 0.014f, 0.46f), 0.006f, 2).Pop();
            wood.Slot = 2;
            foreach (var (x, z) in new[] { (-0.29f, -0.19f), (0.29f, -0.19f), (-0.29f, 0.19f), (0.29f, 0.19f) })
            {
                wood.Push(new Vector3(x, 0.345f, z)).Cylinder(0.013f, 0.011f, 0.69f, 12).Pop();
                wood.Push(new Vector3(x, 0.008f, z)).Cylinder(0.016f, 0.016f, 0.016f, 12).Pop();
            }
            wood.Push(new Vector3(0f, 0.6f, 0.03f)).RoundedBox(new Vector3(0.58f, 0.012f, 0.36f), 0.004f, 1).Pop();
            wood.Push(new Vector3(0f, 0.64f, -0.16f)).RoundedBox(new Vector3(0.58f, 0.08f, 0.01f), 0.004f, 1).Pop();
            return wood.ToMesh("desk").WithUvs(UvProjection.Box, 0.5f);
        });
        var floor = ModelCache.Get("showcase desk floor", () => Floor(3f).WithContactShade(0.8f, 0.65f, desk));
        var node = Shown("desk", desk, Toon("wood", Color.White, Patterns.Wood(Honey, Color.Hex(0x9A6A3C))), Toon("trim", Color.Hex(0x6E4B2E)), Toon("steel", Color.Hex(0x8E98A8)));
        node.AddChild(Shown("floor", floor, Toon("floor", Color.White, Patterns.Tiles(Cream, Color.Hex(0xB9B0A4), 6))));
        return node;
    }

    /// <summary>A bevelled five-pointed star standing on its lower points, with sparkles rising round it.</summary>
    private static Node Star()
    {
        var star = ModelCache.Get("showcase star", () => new MeshBuilder().Extrude(Curves.Star(5, 0.3f, 0.13f), 0.08f, 0.02f, 3).ToMesh("star"));
        var node = Shown("star", star, Toon("gold", Color.Hex(0xF4C542)));
        var sparkles = node.AddChild("sparkles", new Vector3(0f, -0.25f, 0f)).Add(new ParticleSystem
        {
            Texture = ParticleTextures.Star, Blend = BlendMode.Additive, Shape = EmitterShape.Circle, Radius = 0.4f,
            StartSpeed = new FloatRange(0.05f, 0.15f), StartSize = new FloatRange(0.04f, 0.09f), StartLifetime = new FloatRange(1f, 2f),
            StartColor = new ColorRange(Color.Hex(0xFFF3B0), Ribbon), Gravity = new Vector3(0f, 0.2f, 0f), Rate = 25f, Seed = 5,
            ColorOverLife = [Color.White.WithAlpha(0f), Color.White, Color.White.WithAlpha(0f)],
        });
        sparkles.Node.LocalAngles = Vector3.Zero;
        var floor = node.AddChild(Shown("floor", Floor(3f), Toon("grass", Color.White, Patterns.Grass(Color.Hex(0x8CC56B)))));
        floor.LocalPosition = new Vector3(0f, -0.3f, 0f);
        return node;
    }

    /// <summary>A square floor finely divided, so that baked shade has vertices to darken.</summary>
    private static Mesh Floor(float size) =>
        new MeshBuilder().Plane(new Vector2(size), 40, 40).ToMesh("floor").WithUvs(UvProjection.Planar, 0.5f);
}
