/*
 * Builds the lawn scene that other views in the class start from. Park sets the light, places
 * houses, trees, a ball and crates under one root, and gathers rough boxes for them as it goes.
 * The ground and path meshes are made from those boxes and the sun's direction, so they come after
 * the objects. Then the root joins the scene, the camera is placed and the host steps twice,
 * leaving callers a scene to alter.
 */
using Tolvane.Engine.Rendering;
using static Tolvane.Demos.Scenery;

namespace Tolvane.Demos;

public static partial class RenderShowcase
{
    /// <summary>A lawn with houses, trees, a ball and crates, and a bending tube on two bones in front.</summary>
    private static void Park(HeadlessHost host, bool shadows, bool outlines, Action<Lighting>? adjust = null)
    {
        // Light comes first because its sun direction goes into the ground and path below,
        // including a direction set by adjust.
        var lighting = Light(shadows, outlines, adjust);
        var houses = new (Vector3 At, float Turn, Vector3 Size, Color Walls)[]
        {
            (new(-7, 0, 9), 8f, new(5, 3.2f, 4), Cream), (new(3, 0, 14), -12f, new(6, 3.6f, 4.5f), Color.Hex(0xF4DCC2)),
            (new(12, 0, 7), -30f, new(4.5f, 3f, 4), Cream), (new(-16, 0, 22), 15f, new(6, 4f, 5), Color.Hex(0xE9EEF2)),
        };
        var trees = new (Vector3 At, float Height, Color Leaves)[]
        {
            (new(-2, 0, 6), 3.4f, Leaf), (new(7.5f, 0, 4), 2.8f, Blossom), (new(-11, 0, 3), 3.8f, Leaf.Scaled(0.92f)),
            (new(9, 0, 17), 4.2f, Leaf), (new(-4, 0, 18), 3.6f, Blossom), (new(18, 0, 14), 4f, Leaf.Scaled(1.05f)),
            (new(-20, 0, 10), 4.5f, Leaf), (new(1, 0, 26), 5f, Leaf.Scaled(0.95f)),
        };

        var blockers = new List<Bounds>();
        var root = new Node("Park");
        foreach (var (at, turn, size, walls) in houses)
        {
            var house = root.AddChild(Place("House", Cottage(size, walls, Roof), Toon(Color.White), at, turn, isStatic: true));
            blockers.Add(house.Get<MeshRenderer>()!.Bounds);
        }
        foreach (var (at, height, leaves) in trees)
        {
            var tree = root.AddChild(Place("Tree", Tree(leaves, height), Toon(Color.White), at, at.X * 7f, isStatic: true));
            // Covers the crown and leaves out the trunk: a tree 3.4 high gets a box from about 1.5
            // to 3.2.
            blockers.Add(Bounds.Around(at + new Vector3(0, height * 0.7f, 0), new Vector3(height * 0.55f, height * 0.5f, height * 0.55f)));
        }
        root.AddChild(Place("Ball", Ball(0.45f, Ribbon), Toon(Color.White), new Vector3(1.5f, 0.45f, 1f)))
            .Add(new BlobShadow { Radius = 0.6f });
        root.AddChild(Place("Crate", Crate(new Vector3(1.1f, 0.9f, 1.1f), Honey), Toon(Color.White), new Vector3(4.5f, 0.45f, 2.5f), 20f));
        // Stands on the first crate: that one's top is at 0.9, and 1.25 less half of 0.7 is 0.9.
        root.AddChild(Place("Crate", Crate(new Vector3(0.8f, 0.7f, 0.8f), Honey.Scaled(1.05f)), Toon(Color.White),
            new Vector3(4.3f, 1.25f, 2.4f), 50f));
        blockers.Add(Bounds.Around(new Vector3(1.5f, 0.45f, 1f), new Vector3(0.8f)));
        blockers.Add(Bounds.Around(new Vector3(4.5f, 0.8f, 2.5f), new Vector3(1.1f, 1.6f, 1.1f)));

        var ground = Ground(120f, 160, blockers, lighting.SunDirection);
        root.AddChild(Place("Ground", ground, new Material(Color.White, Shading.Toon), Vector3.Zero, isStatic: true)).Get<MeshRenderer>()!
            .CastsShadows = false;
        var walk = root.AddChild(Place("Path", Walk(-14f, 40f, 2.2f, blockers, lighting.SunDirection), new Material(Color.White), Vector3.Zero, isStatic: true));
        walk.Get<MeshRenderer>()!.CastsShadows = false;
        root.AddChild(BendingTube(new Vector3(-1.2f, 0f, 0.5f)));
        root.AddChild(Hills());
        Scene.Add(root);

        MainCamera(new Vector3(-3.5f, 3.2f, -9f), new Vector3(1.5f, 1.6f, 6f));
        host.Step(2);
    }

    /// <summary>A ring of soft hills far off, so that no view ends at the edge of the lawn.</summary>
    private static Node Hills()
    {
        var shape = new ShapeBuilder();
        var rng = new Rng(3);
        for (var i = 0; i < 14; i++)
        {
            // Hills sit about 25.7 degrees apart and stray by up to 8, so neighbours stay at least
            // 9.7 apart and keep their order round the ring.
            var angle = i * 360f / 14 + rng.Float(-8f, 8f);
            var distance = rng.Float(95f, 140f);
            shape.Color = Maths.Lerp(Color.Hex(0x7DB862), Color.Hex(0x9CC98A), rng.Float());
            // Sunk by 6 so that only the tops show: a radius of 28 squashed to 0.35 is 9.8 high
            // and rises 3.8.
            var center = new Vector3(Maths.Sin(angle), 0f, Maths.Cos(angle)) * distance + new Vector3(0, -6f, 0);
            shape.Sphere(center, rng.Float(28f, 45f), 14, squash: 0.35f);
        }
        return Place("Hills", shape.ToMesh("hills"), new Material(Color.White), Vector3.Zero, isStatic: true);
    }

    /// <summary>A navy tube on two bones, the upper one turned so that the skin bends smoothly at the joint.</summary>
    private static Node BendingTube(Vector3 at)
    {
        var shape = new ShapeBuilder { Color = Navy };
        // Below 0.38 of the height the skin follows bone 0, above 0.62 bone 1, with a blend
        // between. The joint, at 1.1 of 2.2, lies in the middle of it.
        shape.Cylinder(Vector3.Zero, 2.2f, 0.22f, 0.18f, 18, rows: 16,
            weightsAt: t => SkinWeights.Between(0, 1, Maths.SmoothStep(0.38f, 0.62f, t)));
        // Bind poses go in the same order as Bones. The second takes off the joint's rest height
        // of 1.1, so without a turn the tube would stand straight.
        var mesh = shape.ToMesh("tube") with
        {
            BindPoses = [Matrix4x4.Identity, Matrix4x4.CreateTranslation(0, -1.1f, 0)],
        };
        var tube = new Node("Tube") { LocalPosition = at };
        tube.Add(new BlobShadow { Radius = 0.55f });
        var lower = tube.AddChild("Lower");
        var upper = lower.AddChild("Upper", new Vector3(0, 1.1f, 0), new Vector3(0, 0, -35f));
        tube.Add(new SkinnedMeshRenderer { Mesh = mesh, Materials = [Toon(Color.White)], Bones = [lower, upper] });

        var cap = new ShapeBuilder { Color = Ribbon };
        cap.Sphere(Vector3.Zero, 0.24f, 10);
        // Hung on the upper bone, so it tilts with the bend. The tube ends 1.1 above the joint and
        // the knob's centre is 0.05 beyond.
        upper.AddChild(Place("Knob", cap.ToMesh("knob"), Toon(Color.White), new Vector3(0, 1.15f, 0)));
        return tube;
    }
}
