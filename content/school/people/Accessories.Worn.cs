using Tolvane.Engine.Modelling;
using Tolvane.Engine.Rendering;

namespace Tolvane.School.Content.People;

public enum Headwear
{
    Cap,
    PoliceCap,
    SunHat,
    Headphones,
    CatEars,
    Hairband,
    MaidBand,
    ArmyHat,
    EarFlapsHat,
    WinterHat,
    Helmet,
}

public static partial class Accessories
{
    /// <summary>Where the arm band hangs under the left upper arm, as the code places it.</summary>
    public static readonly Pose ArmBandPlace = new(new Vector3(-0.08f, -0.008f, 0.003f), new Vector3(-85.36f, 194.9f, 73.9f));

    /// <summary>Where an umbrella hangs under the torso, as the code places it; and the maid's.</summary>
    public static readonly Pose UmbrellaPlace = new(new Vector3(-0.13f, 0.774f, 0.296f), new Vector3(-90f, 0f, 68.454f));
    public static readonly Pose MaidUmbrellaPlace = new(new Vector3(-0.68f, 0.162f, 0.162f), new Vector3(-178f, 90f, -5.7f));

    /// <summary>The arm bands' colours by role: club leader, safety committee, council president, secretary and treasurer.</summary>
    public static readonly Color[] ArmBandColors = [Color.Hex(0xE5484D), Color.Hex(0xF0B43C), Color.Hex(0x3C7BD0), Color.Hex(0x4FA05A)];

    public static void AddTo(Catalog catalog)
    {
        catalog.AddTemplate("Tolvane/ArmBand", () => ArmBand(0));
        catalog.AddTemplate("Tolvane/Umbrella", () => Umbrella(dark: true));
        catalog.AddTemplate("Tolvane/Umbrella2", () => Umbrella(dark: false));
        catalog.AddTemplate("Tolvane/FaceMask", FaceMask);
        catalog.AddTemplate("Tolvane/Hairband", () => Headgear(Headwear.Hairband));
        foreach (var kind in Enum.GetValues<Headwear>()) catalog.AddTemplate($"Tolvane/hat_{kind}", () => Headgear(kind));
    }

    /// <summary>Something worn on the head, modelled in the head bone's space; the hairband sits 0.014 above the bone.</summary>
    public static Node Headgear(Headwear kind)
    {
        var mesh = ModelCache.Get($"headwear {kind}", () => HeadwearMesh(kind));
        var name = kind == Headwear.Hairband ? "Hairband" : $"hat_{kind}";
        var node = new Node(name) { LocalPosition = kind == Headwear.Hairband ? new Vector3(0f, 0.014f, 0f) : Vector3.Zero };
        node.Add(new MeshRenderer(mesh, Toon("worn", Color.White)));
        return node;
    }

    private static Mesh HeadwearMesh(Headwear kind)
    {
        var builder = new MeshBuilder();
        var top = Skull + new Vector3(0f, BodyMesh.SkullRadii.Y * 0.62f, -0.004f);
        var (rx, rz) = (BodyMesh.SkullRadii.X * 1.12f, BodyMesh.SkullRadii.Z * 1.12f);
        switch (kind)
        {
            case Headwear.Cap:
                builder.Color = Color.Hex(0x3C7BD0);
                builder.Push(top + new Vector3(0f, -0.01f, 0f)).Ellipsoid(new Vector3(rx, 0.075f, rz), 16, 8).Pop();
                builder.Push(top + new Vector3(0f, -0.036f, rz * 0.95f), Quaternion.Euler(-8f, 0f, 0f), new Vector3(1f, 1f, 0.75f)).Cylinder(0.085f, 0.085f, 0.008f, 16).Pop();
                builder.Color = Color.White;
                builder.Push(top + new Vector3(0f, 0.064f, 0f)).Sphere(0.01f, 8, 4).Pop();
                break;
            case Headwear.PoliceCap:
                builder.Color = Color.Hex(0x1F2E52);
                builder.Push(top + new Vector3(0f, 0.01f, 0.004f)).Cylinder(rx * 0.98f, rx * 1.12f, 0.07f, 18).Pop();
                builder.Color = Color.Hex(0x121A30);
                builder.Push(top + new Vector3(0f, -0.026f, rz * 0.92f), Quaternion.Euler(18f, 0f, 0f), new Vector3(1f, 1f, 0.6f)).Cylinder(0.075f, 0.075f, 0.007f, 14).Pop();
                builder.Color = Color.Hex(0xE8C04A);
                builder.Push(top + new Vector3(0f, 0.01f, rz * 1.06f)).Sphere(0.014f, 8, 5).Pop();
                break;
            case Headwear.SunHat:
                builder.Color = Color.Hex(0xF1D9A0);
                builder.Push(top + new Vector3(0f, 0f, 0f)).Ellipsoid(new Vector3(rx, 0.08f, rz), 16, 8).Pop();
                builder.Push(top + new Vector3(0f, -0.03f, 0f)).Cylinder(0.2f, 0.2f, 0.008f, 24).Pop();
                builder.Color = Color.Hex(0xD9495B);
                builder.Push(top + new Vector3(0f, -0.012f, 0f)).Cylinder(rx * 1.01f, rx * 1.01f, 0.02f, 18, caps: false).Pop();
                break;
            case Headwear.Headphones:
                builder.Color = Color.Hex(0x2B2630);
                Band(builder, 1.14f, 0.009f);
                builder.Color = Color.Hex(0xE77FA0);
                foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
                {
                    builder.Push(Skull + new Vector3(side * (BodyMesh.SkullRadii.X + 0.03f), -0.015f, -0.006f), Quaternion.Around(Vector3.UnitZ, 90f))
                        .Cylinder(0.04f, 0.036f, 0.034f, 14).Pop();
                }
                break;
            case Headwear.CatEars:
                builder.Color = Color.Hex(0x2B2630);
                Band(builder, 1.1f, 0.006f);
                foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
                {
                    var at = Skull + new Vector3(side * 0.062f, BodyMesh.SkullRadii.Y * 0.86f, -0.01f);
                    builder.Color = Color.Hex(0x2B2630);
                    builder.Push(at, Quaternion.Euler(0f, 0f, side * -18f)).Cylinder(0.034f, 0.002f, 0.07f, 3).Pop();
                    builder.Color = Color.Hex(0xF3A3B8);
                    builder.Push(at + new Vector3(0f, -0.004f, 0.012f), Quaternion.Euler(0f, 0f, side * -18f)).Cylinder(0.02f, 0.001f, 0.05f, 3).Pop();
                }
                break;
            case Headwear.Hairband:
                builder.Color = Color.Hex(0xF7F4EE);
                Band(builder, 1.12f, 0.011f, lift: -0.014f);
                builder.Color = Color.Hex(0xE5484D);
                builder.Push(Skull + new Vector3(-0.07f, BodyMesh.SkullRadii.Y * 0.82f - 0.014f, 0.03f)).Box(new Vector3(0.04f, 0.012f, 0.012f)).Pop();
                builder.Push(Skull + new Vector3(-0.07f, BodyMesh.SkullRadii.Y * 0.82f - 0.014f, 0.03f)).Box(new Vector3(0.012f, 0.04f, 0.012f)).Pop();
                break;
            case Headwear.ArmyHat:
                // A peaked field cap: a flat-topped crown leaning back, a stiff dark peak and a thin band.
                builder.Color = Color.Hex(0x5E6B3A);
                builder.Push(top + new Vector3(0f, 0.012f, -0.006f), Quaternion.Euler(-6f, 0f, 0f)).Cylinder(rx * 1.0f, rx * 1.08f, 0.075f, 18).Pop();
                builder.Color = Color.Hex(0x3A4226);
                builder.Push(top + new Vector3(0f, -0.024f, rz * 0.95f), Quaternion.Euler(14f, 0f, 0f), new Vector3(1f, 1f, 0.55f)).Cylinder(0.07f, 0.07f, 0.007f, 14).Pop();
                builder.Color = Color.Hex(0xC9B25A);
                builder.Push(top + new Vector3(0f, 0.016f, rz * 1.04f)).Box(new Vector3(0.03f, 0.012f, 0.006f)).Pop();
                break;
            case Headwear.EarFlapsHat:
                // A padded trapper hat with fur trim and flaps hanging over both ears.
                builder.Color = Color.Hex(0x8C5A3C);
                builder.Push(top + new Vector3(0f, -0.006f, 0f)).Ellipsoid(new Vector3(rx * 1.04f, 0.085f, rz * 1.04f), 16, 8).Pop();
                builder.Color = Color.Hex(0xF1E6D2);
                builder.Push(top + new Vector3(0f, -0.045f, 0.004f)).Cylinder(rx * 1.1f, rx * 1.1f, 0.03f, 18, caps: false).Pop();
                foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
                {
                    builder.Color = Color.Hex(0x8C5A3C);
                    builder.Push(Skull + new Vector3(side * (BodyMesh.SkullRadii.X + 0.012f), -0.03f, -0.004f)).Ellipsoid(new Vector3(0.016f, 0.05f, 0.04f), 8, 6).Pop();
                    builder.Color = Color.Hex(0xF1E6D2);
                    builder.Push(Skull + new Vector3(side * (BodyMesh.SkullRadii.X + 0.02f), -0.03f, -0.004f)).Ellipsoid(new Vector3(0.01f, 0.042f, 0.032f), 8, 6).Pop();
                }
                break;
            case Headwear.WinterHat:
                // A striped knitted hat with a turned-up brim and a bobble on top.
                var stripes = (ReadOnlySpan<Color>)[Color.Hex(0xD9495B), Color.Hex(0xF7F4EE), Color.Hex(0xD9495B)];
                for (var band = 0; band < stripes.Length; band++)
                {
                    builder.Color = stripes[band];
                    var (low, high) = (0.022f * band, 0.022f * (band + 1));
                    builder.Push(top + new Vector3(0f, -0.035f + low + 0.011f, 0f)).Cylinder(rx * (1.08f - band * 0.1f), rx * (1.06f - band * 0.1f), high - low, 18, caps: false).Pop();
                }
                builder.Color = Color.Hex(0xD9495B);
                builder.Push(top + new Vector3(0f, 0.03f, 0f)).Ellipsoid(new Vector3(rx * 0.78f, 0.045f, rz * 0.78f), 14, 6).Pop();
                builder.Color = Color.Hex(0xF7F4EE);
                builder.Push(top + new Vector3(0f, -0.04f, 0f)).Cylinder(rx * 1.12f, rx * 1.12f, 0.024f, 18).Pop();
                builder.Push(top + new Vector3(0f, 0.085f, 0f)).Sphere(0.024f, 10, 6).Pop();
                break;
            case Headwear.Helmet:
                // A round helmet over the crown with a rim.
                builder.Color = Color.Hex(0x6B7A4A);
                builder.Push(top + new Vector3(0f, 0f, -0.004f)).Ellipsoid(new Vector3(rx * 1.08f, 0.08f, rz * 1.1f), 18, 9).Pop();
                builder.Color = Color.Hex(0x55613A);
                builder.Push(top + new Vector3(0f, -0.03f, -0.004f)).Cylinder(rx * 1.16f, rx * 1.16f, 0.012f, 20).Pop();
                break;
            case Headwear.MaidBand:
                builder.Color = Color.Hex(0xF7F4EE);
                for (var i = -3; i <= 3; i++)
                {
                    var at = OnBand(i * 12f, 1.12f) + new Vector3(0f, 0.012f, 0f);
                    builder.Push(at, Quaternion.Euler(-30f, i * 12f, 0f)).Ellipsoid(new Vector3(0.018f, 0.02f, 0.006f), 8, 4).Pop();
                }
                Band(builder, 1.1f, 0.006f);
                break;
        }
        return builder.ToMesh($"headwear {kind}");
    }

    /// <summary>A point on the band that runs over the top of the head from ear to ear, at an angle from the top towards the front.</summary>
    private static Vector3 OnBand(float forwardDegrees, float scale)
    {
        var radians = forwardDegrees * Maths.ToRadians;
        return Skull + new Vector3(0f, MathF.Cos(radians) * BodyMesh.SkullRadii.Y, MathF.Sin(radians) * BodyMesh.SkullRadii.Z) * scale;
    }

    /// <summary>A thin band over the crown from one side of the head to the other.</summary>
    private static void Band(MeshBuilder builder, float scale, float radius, float lift = 0f)
    {
        var points = new Vector3[9];
        for (var i = 0; i < points.Length; i++)
        {
            var angle = MathF.PI * i / (points.Length - 1);
            points[i] = Skull + new Vector3(-MathF.Cos(angle) * BodyMesh.SkullRadii.X, MathF.Sin(angle) * BodyMesh.SkullRadii.Y + lift, 0.01f) * scale;
        }
        builder.Tube(points, radius, radius, 6);
    }

    /// <summary>
    /// An arm band as a root with a mesh renderer. It is modelled as a ring round the upper arm in the bone's space and
    /// then moved by the inverse of the place the code hangs it at.
    /// </summary>
    public static Node ArmBand(int role)
    {
        var mesh = ModelCache.Get("arm band", () =>
        {
            var builder = new MeshBuilder { Color = Color.White };
            // In the upper arm's own space the arm runs along -x from the shoulder.
            builder.Push(new Vector3(-0.1f, 0f, 0f), Quaternion.Around(Vector3.UnitZ, 90f)).Cylinder(0.058f, 0.056f, 0.05f, 16, caps: false).Pop();
            var ring = builder.ToMesh("arm band");
            var back = ArmBandPlace.Inverted.Matrix;
            return new MeshBuilder().Push(back).Add(ring).Pop().ToMesh("arm band");
        });
        var node = new Node("ArmBand");
        node.Add(new MeshRenderer(mesh, ArmBandMaterial(role)));
        return node;
    }

    /// <summary>The arm band's material for a role, for the code's list of four: 0 club leader to 3 secretary and treasurer.</summary>
    public static Material ArmBandMaterial(int role) => Toon($"arm band {role}", ArmBandColors[role % ArmBandColors.Length]);

    /// <summary>
    /// An umbrella whose origin is the middle of its canopy, the canopy's crown towards +z and the shaft running along -z
    /// to the handle 0.75 away, so that hung at the torso's offset (which turns +z up) the left hand finds the handle below.
    /// </summary>
    public static Node Umbrella(bool dark)
    {
        var mesh = ModelCache.Get("umbrella", () =>
        {
            var builder = new MeshBuilder();
            // The canopy's ribs fall away from its crown towards the handle.
            var profile = new Vector2[9];
            for (var i = 0; i < profile.Length; i++)
            {
                var t = (float)i / (profile.Length - 1);
                profile[i] = new Vector2(0.5f * MathF.Sin(t * MathF.PI / 2f), 0.16f * MathF.Cos(t * MathF.PI / 2f) - 0.1f);
            }
            builder.Color = Color.White;
            builder.Push(Vector3.Zero, Quaternion.Around(Vector3.UnitX, 90f)).Lathe([.. profile.Reverse()], 8, creaseDegrees: 30f).Pop();
            builder.Color = Color.Hex(0x5A4A3A);
            builder.Push(new Vector3(0f, 0f, -0.33f), Quaternion.Around(Vector3.UnitX, 90f)).Cylinder(0.008f, 0.008f, 0.86f, 6).Pop();
            builder.Tube([new(0f, 0f, -0.75f), new(0f, -0.03f, -0.8f), new(0f, -0.06f, -0.77f)], 0.011f, 0.011f, 6);
            return builder.ToMesh("umbrella");
        });
        var node = new Node(dark ? "Umbrella" : "Umbrella2");
        var canopy = dark ? Color.Hex(0x2B2630) : Color.Hex(0xF7C1D0);
        node.Add(new MeshRenderer(mesh, new Material { Name = "umbrella", Shading = Shading.Toon, Color = canopy, TwoSided = true }));
        return node;
    }

    /// <summary>A plain white face mask with two eye holes drawn in, tied on with a band round the head.</summary>
    public static Node FaceMask()
    {
        var mesh = ModelCache.Get("face mask", () =>
        {
            var builder = new MeshBuilder { Color = Color.Hex(0xF4F1EA) };
            var shell = new MeshBuilder().Ellipsoid(BodyMesh.SkullRadii * 1.04f, 18, 12).ToMesh().Without(p => p.Z < 0.03f || p.Y > 0.07f || p.Y < -0.11f);
            builder.Push(Skull).Add(shell).Pop();
            builder.Color = Color.Hex(0x2B2630);
            foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                builder.Push(Skull + new Vector3(side * 0.036f, -0.005f, 0.117f), null, new Vector3(1f, 0.6f, 0.3f)).Sphere(0.014f, 8, 4).Pop();
            }
            builder.Push(Skull + new Vector3(0f, 0.02f, -0.01f)).Torus(0.118f, 0.004f, 20, 4).Pop();
            return builder.ToMesh("face mask");
        });
        var node = new Node("FaceMask");
        node.Add(new MeshRenderer(mesh, Toon("mask", Color.White)));
        return node;
    }
}
