using Tolvane.Engine.Modelling;
using Tolvane.Engine.Rendering;
using Tolvane.School.Content.People;

namespace Tolvane.School.Content.Panels;

/// <summary>
/// The five hats of the title panel's hat button, "hats/" + name, each modelled round the skull in the head bone's
/// space and carrying the inverse of the pose the hat is worn at.
/// </summary>
internal static class TitleHats
{
    public static void AddTo(Catalog catalog)
    {
        foreach (var (name, build, at, angles) in All) catalog.AddTemplateOnce("hats/" + name, () => Hat(name, build, Matrix4x4.Placement(at, Quaternion.Euler(angles), Vector3.One)));
    }

    /// <summary>Each hat, how it is modelled, and the pose under the head bone it is worn at, whose inverse its mesh carries.</summary>
    private static readonly (string Name, Action<MeshBuilder, Vector3, Vector3> Build, Vector3 At, Vector3 Angles)[] All =
    [
        ("ArmyHat", Army, new(0.001f, 0.0708f, 0.013f), new(-92.6f, 5.824f, -5.92f)),
        ("CapHat", Cap, new(0.0051f, 0.0961f, 0.0152f), new(-92.9f, 3.45f, -3.42f)),
        ("CowboyHat", Cowboy, new(0f, 0.092f, 0.0161f), new(-90f, 0f, 0f)),
        ("EarFlapsHat", EarFlaps, new(0f, 0.0984f, 0.0136f), new(-90f, 0f, 0f)),
        ("WinterHat", Winter, new(0f, 0.107f, 0.0159f), new(-90f, 0f, 0f)),
    ];

    private static Vector3 Skull => BodyPlan.SkullCentre - BodyPlan.Joint(BodyBone.Head);

    private static Node Hat(string name, Action<MeshBuilder, Vector3, Vector3> build, Matrix4x4 worn)
    {
        var mesh = ModelCache.Get("title hat " + name, () =>
        {
            Matrix4x4.Invert(worn, out var undo);
            var builder = new MeshBuilder().Push(undo);
            var radii = BodyPlan.SkullRadii * 1.2f;
            build(builder, Skull + new Vector3(0f, BodyPlan.SkullRadii.Y * 0.55f, -0.004f), radii);
            return builder.Pop().ToMesh("title hat " + name);
        });
        var material = ModelCache.Get("title hat material", () => new Material { Name = "hat", Shading = Shading.ToonOutlined, Color = Color.White });
        return new Node(name).With(new MeshRenderer(mesh, material));
    }

    /// <summary>An olive peaked cap with a gold star at the front.</summary>
    private static void Army(MeshBuilder b, Vector3 top, Vector3 r)
    {
        b.Color = Color.Hex(0x5E6B3A);
        b.Push(top).Ellipsoid(new Vector3(r.X, 0.07f, r.Z), 16, 8).Pop();
        b.Push(top + new Vector3(0f, -0.03f, r.Z * 0.9f), Quaternion.Euler(-6f, 0f, 0f), new Vector3(1f, 1f, 0.7f)).Cylinder(0.08f, 0.08f, 0.008f, 16).Pop();
        b.Color = Color.Hex(0xE8C04A);
        b.Push(top + new Vector3(0f, 0.01f, r.Z * 1.02f)).Sphere(0.013f, 8, 5).Pop();
    }

    /// <summary>A red baseball cap with a white button on top and a long bill.</summary>
    private static void Cap(MeshBuilder b, Vector3 top, Vector3 r)
    {
        b.Color = Color.Hex(0xD9495B);
        b.Push(top).Ellipsoid(new Vector3(r.X, 0.075f, r.Z), 16, 8).Pop();
        b.Push(top + new Vector3(0f, -0.034f, r.Z * 1.05f), Quaternion.Euler(-10f, 0f, 0f), new Vector3(1f, 1f, 0.9f)).Cylinder(0.09f, 0.09f, 0.008f, 16).Pop();
        b.Color = Color.White;
        b.Push(top + new Vector3(0f, 0.07f, 0f)).Sphere(0.012f, 8, 4).Pop();
    }

    /// <summary>A brown hat with a tall creased crown, a band and a wide brim turned up a little.</summary>
    private static void Cowboy(MeshBuilder b, Vector3 top, Vector3 r)
    {
        b.Color = Color.Hex(0x9A6A3C);
        b.Push(top + new Vector3(0f, 0.03f, 0f)).Cylinder(r.X * 0.95f, r.X * 0.8f, 0.11f, 18).Pop();
        b.Push(top + new Vector3(0f, -0.03f, 0f), Quaternion.Identity, new Vector3(1f, 1f, 1.1f)).Cylinder(0.19f, 0.2f, 0.01f, 24).Pop();
        b.Color = Color.Hex(0x3A2E3F);
        b.Push(top + new Vector3(0f, -0.01f, 0f)).Cylinder(r.X * 0.96f, r.X * 0.96f, 0.022f, 18, caps: false).Pop();
    }

    /// <summary>A knitted hat with flaps over the ears and a fleecy rim.</summary>
    private static void EarFlaps(MeshBuilder b, Vector3 top, Vector3 r)
    {
        b.Color = Color.Hex(0x4A78B8);
        b.Push(top).Ellipsoid(new Vector3(r.X, 0.08f, r.Z), 16, 8).Pop();
        b.Color = Color.Hex(0xF3EBDD);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            b.Push(top + new Vector3(side * r.X * 0.92f, -0.08f, -0.01f), Quaternion.Euler(0f, 0f, side * 8f)).Ellipsoid(new Vector3(0.022f, 0.05f, 0.04f), 10, 6).Pop();
        }
        b.Push(top + new Vector3(0f, -0.02f, 0f)).Cylinder(r.X * 1.02f, r.X * 1.02f, 0.025f, 18, caps: false).Pop();
    }

    /// <summary>A striped beanie with a pompom.</summary>
    private static void Winter(MeshBuilder b, Vector3 top, Vector3 r)
    {
        b.Color = Color.Hex(0x7FB77E);
        b.Push(top + new Vector3(0f, 0.005f, 0f)).Ellipsoid(new Vector3(r.X, 0.085f, r.Z), 16, 8).Pop();
        b.Color = Color.Hex(0xF3EBDD);
        b.Push(top + new Vector3(0f, -0.02f, 0f)).Cylinder(r.X * 1.02f, r.X * 1.02f, 0.03f, 18, caps: false).Pop();
        b.Push(top + new Vector3(0f, 0.095f, 0f)).Sphere(0.028f, 10, 6).Pop();
    }
}
