using Tolvane.Engine.Modelling;
using Tolvane.Engine.Rendering;

namespace Tolvane.School.Content.People;

/// <summary>
/// Things worn on a person. Each is modelled where it sits on the body and then moved by the inverse of the offset the
/// code puts it at, so that placed at that offset under its bone it sits where it was modelled.
/// </summary>
public static partial class Accessories
{
    /// <summary>The skull's middle in the head bone's space.</summary>
    private static Vector3 Skull => BodyMesh.SkullCentre - BodyPlan.Joint(BodyBone.Head);

    internal static Material Toon(string name, Color color, Transparency transparency = Transparency.Opaque) =>
        ModelCache.Get($"accessory material {name}", () => new Material { Name = name, Shading = Shading.ToonOutlined, Color = color, Transparency = transparency });

    /// <summary>Glasses under the head, named "megane", "megane2" or "megane3": round, square, or rimmed on top only.</summary>
    public static Node Glasses(int pair)
    {
        var mesh = ModelCache.Get($"glasses {pair}", () =>
        {
            var builder = new MeshBuilder();
            var eyes = Skull + new Vector3(0f, -0.012f, 0.112f);
            foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                var lens = eyes + new Vector3(side * 0.036f, 0f, -0.004f);
                var turn = Quaternion.Around(Vector3.UnitX, 90f) * Quaternion.Around(Vector3.UnitZ, side * 8f);
                switch (pair)
                {
                    case 1:
                        builder.Push(lens, turn).Torus(0.027f, 0.0035f, 18, 5).Pop();
                        break;
                    case 2:
                        SquareRim(builder, lens, Quaternion.Around(Vector3.UnitY, side * -8f), new Vector2(0.058f, 0.038f), 0.0045f);
                        break;
                    default:
                        builder.Push(lens + new Vector3(0f, 0.016f, 0f), Quaternion.Around(Vector3.UnitY, side * -8f)).RoundedBox(new Vector3(0.058f, 0.008f, 0.006f), 0.003f, 1).Pop();
                        break;
                }
                // The arm runs back over the ear.
                builder.Tube([lens + new Vector3(side * 0.028f, 0.006f, -0.004f), Skull + new Vector3(side * 0.108f, -0.006f, 0.02f), Skull + new Vector3(side * 0.112f, -0.02f, -0.05f)],
                    0.003f, 0.003f, 5, caps: true);
            }
            builder.Tube([eyes + new Vector3(-0.01f, 0.006f, 0.002f), eyes + new Vector3(0f, 0.01f, 0.004f), eyes + new Vector3(0.01f, 0.006f, 0.002f)], 0.0028f, 0.0028f, 5);
            return builder.ToMesh($"glasses {pair}");
        });
        var colors = new[] { Color.Hex(0x3A2E3F), Color.Hex(0x8C2F3A), Color.Hex(0x4A5A78) };
        var node = new Node(pair == 1 ? "megane" : $"megane{pair}");
        node.Add(new MeshRenderer(mesh, Toon($"glasses {pair}", colors[(pair - 1) % 3])));
        return node;
    }

    /// <summary>A rectangular rim of four bars round a lens facing +z.</summary>
    private static void SquareRim(MeshBuilder builder, Vector3 at, Quaternion turn, Vector2 size, float bar)
    {
        builder.Push(at, turn);
        builder.Push(new Vector3(0f, size.Y / 2f, 0f)).RoundedBox(new Vector3(size.X + bar, bar, bar), bar * 0.4f, 1).Pop();
        builder.Push(new Vector3(0f, -size.Y / 2f, 0f)).RoundedBox(new Vector3(size.X + bar, bar, bar), bar * 0.4f, 1).Pop();
        builder.Push(new Vector3(size.X / 2f, 0f, 0f)).RoundedBox(new Vector3(bar, size.Y, bar), bar * 0.4f, 1).Pop();
        builder.Push(new Vector3(-size.X / 2f, 0f, 0f)).RoundedBox(new Vector3(bar, size.Y, bar), bar * 0.4f, 1).Pop();
        builder.Pop();
    }

    /// <summary>A pen held in the right hand, across the palm, its tip out past the thumb.</summary>
    public static Node Pen() => Held("writing_implements01_pen", ModelCache.Get("pen", () =>
    {
        var builder = new MeshBuilder { Color = Color.Hex(0x3C6EB4) };
        builder.Push(Vector3.Zero, Quaternion.Around(Vector3.UnitX, 90f)).Cylinder(0.005f, 0.005f, 0.13f, 8).Pop();
        builder.Color = Color.Hex(0xD8D8E0);
        builder.Push(new Vector3(0f, 0f, 0.072f), Quaternion.Around(Vector3.UnitX, 90f)).Cylinder(0.005f, 0.0008f, 0.016f, 8, caps: false).Pop();
        return builder.ToMesh("pen");
    }));

    /// <summary>A stick of white chalk in the right hand.</summary>
    public static Node Chalk() => Held("chalk01_white", ModelCache.Get("chalk", () =>
    {
        var builder = new MeshBuilder { Color = Color.Hex(0xF8F6F0) };
        builder.Push(Vector3.Zero, Quaternion.Around(Vector3.UnitX, 90f)).Cylinder(0.0055f, 0.0055f, 0.06f, 8).Pop();
        return builder.ToMesh("chalk");
    }));

    /// <summary>A pistol in the right hand with a "gunFire" point at its muzzle.</summary>
    public static void AddPistol(Node hand, RigKind rig = RigKind.Standard)
    {
        var mesh = ModelCache.Get("pistol", () =>
        {
            var builder = new MeshBuilder { Color = Color.Hex(0x2A2A30) };
            builder.Push(new Vector3(0f, 0.02f, 0.05f)).RoundedBox(new Vector3(0.026f, 0.032f, 0.14f), 0.006f, 1).Pop();
            builder.Push(new Vector3(0f, -0.02f, 0f), Quaternion.Around(Vector3.UnitX, 15f)).RoundedBox(new Vector3(0.024f, 0.07f, 0.034f), 0.006f, 1).Pop();
            return builder.ToMesh("pistol");
        });
        var pistol = hand.Fitted(new Node("pistol") { LocalPose = Grip }, BodyBone.RightHand, rig);
        pistol.Add(new MeshRenderer(mesh, Toon("pistol", Color.White)));
        pistol.AddChild("gunFire", new Vector3(0f, 0.02f, 0.125f));
    }

    /// <summary>
    /// The mob's long gun "MobCarbine" in the right hand, held low and pointing ahead, with its muzzle "gunFire" at the
    /// barrel's end: well clear of the arm, legs and body capsule, so that a shot spawned there meets none of them.
    /// </summary>
    public static void AddMobCarbine(Node hand, RigKind rig = RigKind.Standard)
    {
        var (_, muzzle, build) = Array.Find(Items.Guns.All, gun => gun.Name == "Carbine");
        var carbine = Items.Kit.Shown("MobCarbine", Items.Kit.Model("gun Carbine", build));
        carbine.LocalPose = Grip;
        hand.Fitted(carbine, BodyBone.RightHand, rig).AddChild("gunFire", muzzle);
    }

    /// <summary>Where a held thing sits in the right hand's space: in the palm, pointing forward.</summary>
    private static Vector3 GripPoint => new(0.06f, -0.015f, 0.01f);

    private static Pose Grip => new(GripPoint, Quaternion.Inverse(BodyPlan.RestRotation(BodyBone.RightHand, RigKind.Standard)));

    private static Node Held(string name, Mesh mesh)
    {
        var node = new Node(name) { LocalPose = Grip };
        node.Add(new MeshRenderer(mesh, Toon(name, Color.White)));
        return node;
    }
}
