/*
 * Builds an animal's skeleton, skinned body and animation clips from the measurements and colours
 * in a Build. Body creates the bone nodes from SkeletonOf, skins the mesh that Model shapes to
 * that same skeleton, and hands both to one renderer. Walk, Idle, Cry and Graze address the bones
 * by path, such as hips/chest/legFL, so bone names and parents must agree with the clips. The
 * animal faces +z and its feet stand at y = 0. Skeleton and mesh are cached under the build's name
 * alone, so builds with different measurements need different names.
 */
using Tolvane.Engine.Animation;
using Tolvane.Engine.Modelling;
using Tolvane.Engine.Rendering;

namespace Tolvane.School.Content.Items;

public static partial class Animals
{
    /// <summary>
    /// SkeletonOf reads these by position: front pair first, +x side before -x. Walk spells the
    /// same names out in its paths, so a rename has to be made in both.
    /// </summary>
    private static readonly string[] Legs = ["legFL", "legFR", "legBL", "legBR"];

    /// <summary>The skeleton: hips at the back of the body, the chest ahead, the head over the chest, the tail behind, a leg under each corner.</summary>
    public static Skeleton SkeletonOf(Build a) => ModelCache.Get($"animal skeleton {a.Name}", () =>
    {
        var half = a.Length / 2f;
        // Model places the feet at the same 0.6 of Girth and 0.75 of half; change both together,
        // or the leg bones no longer run through the legs.
        var side = a.Girth * 0.6f;
        // The number after each name is the parent's index in this list: -1 for the root, 0 for
        // hips, 1 for chest. Reordering the entries therefore breaks the links, and Walk also
        // relies on hips being first. Positions are measured from the animal's root and not from
        // the parent, which is why the chest repeats the full height a.Hip.
        return new Skeleton(
        [
            new("hips", -1, new Pose(new Vector3(0f, a.Hip, -half * 0.6f), Quaternion.Identity), new Vector3(0f, a.Hip, 0f), a.Girth),
            new("chest", 0, new Pose(new Vector3(0f, a.Hip, half * 0.3f), Quaternion.Identity), new Vector3(0f, a.Hip, half), a.Girth),
            new("head", 1, new Pose(new Vector3(0f, a.Hip + a.Girth * 0.9f, half + a.Head * 0.3f), Quaternion.Identity), new Vector3(0f, a.Hip + a.Girth + a.Head * 1.2f, half + a.Head * 2.2f), a.Head * 0.9f),
            new("tail", 0, new Pose(new Vector3(0f, a.Hip + a.Girth * 0.3f, -half), Quaternion.Identity), new Vector3(0f, a.Hip + a.Girth * 1.8f, -half - a.Length * 0.5f), 0.03f),
            new(Legs[0], 1, new Pose(new Vector3(side, a.Hip - a.Girth * 0.3f, half * 0.75f), Quaternion.Identity), new Vector3(side, 0f, half * 0.75f), a.Girth * 0.35f),
            new(Legs[1], 1, new Pose(new Vector3(-side, a.Hip - a.Girth * 0.3f, half * 0.75f), Quaternion.Identity), new Vector3(-side, 0f, half * 0.75f), a.Girth * 0.35f),
            new(Legs[2], 0, new Pose(new Vector3(side, a.Hip - a.Girth * 0.3f, -half * 0.75f), Quaternion.Identity), new Vector3(side, 0f, -half * 0.75f), a.Girth * 0.35f),
            new(Legs[3], 0, new Pose(new Vector3(-side, a.Hip - a.Girth * 0.3f, -half * 0.75f), Quaternion.Identity), new Vector3(-side, 0f, -half * 0.75f), a.Girth * 0.35f),
        ]);
    });

    /// <summary>Adds the bones under the root and the skinned body on a child named <paramref name="meshName"/>.</summary>
    private static void Body(Node root, Build a, string meshName)
    {
        var skeleton = SkeletonOf(a);
        // The bones are made anew under each root, while the mesh comes from the cache; the two
        // fit because both come from the same skeleton.
        var bones = skeleton.CreateNodes(root);
        var mesh = ModelCache.Get($"animal mesh {a.Name}", () => skeleton.Skin(Model(a), 0.03f));
        var child = root.AddChild(meshName);
        child.Add(new SkinnedMeshRenderer { Mesh = mesh, SharedMaterial = Kit.Paint, Bones = bones });
    }

    /// <summary>A rounded body, legs with paler feet, a head with ears, eyes and nose, and a tail; a goat also has horns and a beard.</summary>
    private static Mesh Model(Build a)
    {
        var b = new MeshBuilder();
        var half = a.Length / 2f;
        // Only the exact name "goat" picks the goat's shape; any other name gets the cat's.
        var goat = a.Name == "goat";
        b.In(a.Coat).At(new Vector3(0f, a.Hip, 0f), s => s.Ellipsoid(new Vector3(a.Girth * 0.95f, a.Girth, half + a.Girth * 0.4f), 20, 12));
        // The belly reaches down to 1.05 of Girth below Hip where the coat stops at 1, so it shows
        // underneath, and it is narrower than the coat, so the flanks keep their colour.
        b.In(a.Patch).At(new Vector3(0f, a.Hip - a.Girth * 0.35f, half * 0.3f), s => s.Ellipsoid(new Vector3(a.Girth * 0.75f, a.Girth * 0.7f, half * 0.7f), 16, 8));
        foreach (var (x, z) in new[] { (1f, 1f), (-1f, 1f), (1f, -1f), (-1f, -1f) })
        {
            // The signs pick the corner: (1, 1) is where legFL stands, (-1, -1) where legBR does.
            var foot = new Vector3(x * a.Girth * 0.6f, 0f, z * half * 0.75f);
            b.In(a.Coat).Tube([foot + new Vector3(0f, a.Hip * 0.9f, 0f), foot + new Vector3(0f, a.Hip * 0.1f, 0f)], a.Girth * 0.3f, a.Girth * 0.24f, 10);
            b.In(goat ? Color.Hex(0x5A4A40) : a.Patch).At(foot + new Vector3(0f, a.Girth * 0.14f, a.Girth * 0.05f), s => s.Ellipsoid(new Vector3(a.Girth * 0.27f, a.Girth * 0.16f, a.Girth * 0.32f), 10, 6));
        }
        // A goat carries its head up and out in front on its neck; a cat's sits snug on its chest.
        var head = goat ? new Vector3(0f, a.Hip + a.Girth + a.Head * 1.1f, half + a.Head * 1.5f) : new Vector3(0f, a.Hip + a.Girth + a.Head * 0.5f, half + a.Head * 0.7f);
        // The neck joins the chest to the back of the head.
        b.In(a.Coat).Tube([new Vector3(0f, a.Hip + a.Girth * 0.4f, half * 0.75f), head + new Vector3(0f, -a.Head * 0.2f, -a.Head * 0.45f)], a.Girth * 0.5f, a.Head * 0.6f, 12);
        // The face is offset from head in multiples of a.Head, so it moves and scales with the
        // skull. The goat's skull is longer, 1.25 against 0.95, so its muzzle and nose sit further
        // forward too.
        b.In(a.Coat).At(head, s => s.Ellipsoid(new Vector3(a.Head * 1.05f, a.Head * (goat ? 0.9f : 0.95f), a.Head * (goat ? 1.25f : 0.95f)), 18, 12));
        b.In(a.Patch).At(head + new Vector3(0f, -a.Head * 0.35f, a.Head * (goat ? 0.95f : 0.7f)), s => s.Ellipsoid(new Vector3(a.Head * 0.5f, a.Head * 0.4f, a.Head * 0.4f), 12, 8));
        b.In(a.Nose).At(head + new Vector3(0f, -a.Head * 0.15f, a.Head * (goat ? 1.3f : 0.98f)), s => s.Ellipsoid(new Vector3(a.Head * 0.16f, a.Head * 0.1f, a.Head * 0.08f), 8, 6));
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            b.In(Color.Hex(0x2B2B33)).At(head + new Vector3(side * a.Head * 0.45f, a.Head * 0.2f, a.Head * 0.82f), s => s.Ellipsoid(new Vector3(a.Head * 0.13f, a.Head * 0.17f, a.Head * 0.08f), 10, 6));
            b.In(Color.White).At(head + new Vector3(side * a.Head * 0.42f, a.Head * 0.27f, a.Head * 0.88f), s => s.Sphere(a.Head * 0.045f, 6, 4));
            if (goat)
            {
                // Multiplying the angle by side mirrors the tilt; 70 degrees lays the ear nearly
                // flat, drooping outwards.
                b.In(a.Coat).At(head + new Vector3(side * a.Head * 1.0f, a.Head * 0.3f, 0f), new Vector3(0f, 0f, side * 70f), s => s.Ellipsoid(new Vector3(a.Head * 0.18f, a.Head * 0.5f, a.Head * 0.1f), 10, 6));
                b.In(Color.Hex(0xB8A88A)).Tube([head + new Vector3(side * a.Head * 0.35f, a.Head * 0.75f, 0f), head + new Vector3(side * a.Head * 0.5f, a.Head * 1.35f, -a.Head * 0.35f), head + new Vector3(side * a.Head * 0.65f, a.Head * 1.4f, -a.Head * 0.9f)], a.Head * 0.14f, a.Head * 0.04f, 8);
            }
            else
            {
                // A four-sided cone narrowing almost to a point; the opposite sign to the goat's
                // ear leans its tip outwards.
                b.In(a.Coat).At(head + new Vector3(side * a.Head * 0.55f, a.Head * 0.85f, 0f), new Vector3(0f, 0f, -side * 18f), s => s.Cylinder(a.Head * 0.38f, 0.002f, a.Head * 0.65f, 4));
                b.In(a.Nose).At(head + new Vector3(side * a.Head * 0.55f, a.Head * 0.8f, a.Head * 0.12f), new Vector3(0f, 0f, -side * 18f), s => s.Cylinder(a.Head * 0.22f, 0.002f, a.Head * 0.45f, 4));
            }
        }
        if (goat) b.In(a.Patch).Tube([head + new Vector3(0f, -a.Head * 0.6f, a.Head * 0.8f), head + new Vector3(0f, -a.Head * 1.1f, a.Head * 0.7f)], a.Head * 0.14f, a.Head * 0.03f, 6);
        // Starts 0.2 of Girth short of the coat's rear end, so the tail grows out of the body.
        var tail = new Vector3(0f, a.Hip + a.Girth * 0.3f, -half - a.Girth * 0.2f);
        b.In(a.Coat).Tube(goat ? [tail, tail + new Vector3(0f, a.Girth * 0.5f, -a.Girth * 0.2f)] : [tail, tail + new Vector3(0f, a.Girth * 1.2f, -a.Length * 0.3f), tail + new Vector3(0f, a.Girth * 2.2f, -a.Length * 0.4f)],
            goat ? a.Girth * 0.16f : a.Girth * 0.18f, goat ? a.Girth * 0.08f : a.Girth * 0.14f, 8);
        if (!goat)
        {
            b.In(Color.Hex(0xD98A3E));
            // The stripes keep the colour set just above. They sit at -0.4, -0.05 and 0.3 of half,
            // and their tops reach 1.04 of Girth above Hip, just proud of the coat's 1.
            for (var i = 0; i < 3; i++) b.At(new Vector3(0f, a.Hip + a.Girth * 0.92f, -half * 0.4f + i * half * 0.35f), s => s.Ellipsoid(new Vector3(a.Girth * 0.5f, a.Girth * 0.12f, a.Girth * 0.15f), 10, 6));
        }
        return b.ToMesh(a.Name);
    }

    /// <summary>A walking or running loop: diagonal legs swing together by <paramref name="swing"/> degrees and the tail sways.</summary>
    private static AnimationClip Walk(Build a, string name, float length, float swing)
    {
        var clip = new AnimationClip(name) { Loops = true };
        // Five keys for four quarters: the phase goes 0, 1, 0, -1, 0, so the last key repeats the
        // first and the loop closes without a jump.
        for (var step = 0; step <= 4; step++)
        {
            var t = step / 4f * length;
            var phase = MathF.Sin(step / 4f * MathF.Tau);
            clip.Angles("hips/chest/legFL", t, new Vector3(swing * phase, 0f, 0f)).Angles("hips/legBR", t, new Vector3(swing * phase, 0f, 0f));
            clip.Angles("hips/chest/legFR", t, new Vector3(-swing * phase, 0f, 0f)).Angles("hips/legBL", t, new Vector3(-swing * phase, 0f, 0f));
            clip.Angles("hips/tail", t, new Vector3(0f, 15f * phase, 0f));
            // A position key replaces the bone's rest position, so the rest is added back or the
            // hips would sink to the root. The absolute value lifts the body twice a loop, by 0.04
            // of Hip at each full swing.
            clip.Position("hips", t, SkeletonOf(a).Bones[0].Rest.Position + new Vector3(0f, MathF.Abs(phase) * a.Hip * 0.04f, 0f));
        }
        return clip;
    }

    /// <summary>Sitting still: the tail waves slowly and the head turns a little.</summary>
    private static AnimationClip Idle(Build a)
    {
        var clip = new AnimationClip("idle") { Loops = true };
        for (var step = 0; step <= 4; step++)
        {
            var phase = MathF.Sin(step / 4f * MathF.Tau);
            // Keys 0.6 s apart make a loop of 2.4 s, with tail and head turning in step.
            clip.Angles("hips/tail", step * 0.6f, new Vector3(0f, 25f * phase, 0f)).Angles("hips/chest/head", step * 0.6f, new Vector3(0f, 10f * phase, 0f));
        }
        _ = a;
        return clip;
    }

    /// <summary>A miaow: the head tips up and back down.</summary>
    private static AnimationClip Cry(Build a)
    {
        _ = a;
        // Holds the head up from 0.25 to 0.6 s and ends at zero; Loops is not set here, unlike in
        // the other clips.
        return new AnimationClip("Cry").Angles("hips/chest/head", 0f, Vector3.Zero).Angles("hips/chest/head", 0.25f, new Vector3(-25f, 0f, 0f))
            .Angles("hips/chest/head", 0.6f, new Vector3(-25f, 0f, 0f)).Angles("hips/chest/head", 0.9f, Vector3.Zero);
    }

    /// <summary>Grazing: the head dips to the grass, nibbles, and comes up again.</summary>
    private static AnimationClip Graze(Build a)
    {
        _ = a;
        // Positive angles dip the head where Cry's negative ones raise it. The ease from 50 to 45
        // degrees and back is the nibble, and zero at both 0 and 3 s closes the loop.
        return new AnimationClip("Idle_1.001") { Loops = true }.Angles("hips/chest/head", 0f, Vector3.Zero).Angles("hips/chest/head", 0.8f, new Vector3(50f, 0f, 0f))
            .Angles("hips/chest/head", 1.4f, new Vector3(45f, 0f, 0f)).Angles("hips/chest/head", 2.0f, new Vector3(50f, 0f, 0f)).Angles("hips/chest/head", 3f, Vector3.Zero);
    }
}
