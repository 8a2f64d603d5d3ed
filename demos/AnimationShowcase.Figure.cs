/*
 * Builds the jointed figure that the walking and reaching scenes animate, and the box mesh that
 * their ground and target use as well. Figure lays out the bones from the hips outwards and calls
 * Limb to hang a box on a bone; Limb works out the box's size and leaves the mesh to Box. Walk
 * addresses the bones by their path of names, such as Hips/LeftUpLeg/LeftLeg, so a bone that is
 * renamed or moved to another parent must change there too. The figure comes back without an
 * animator, which the scene adds.
 */
using Tolvane.Engine.Rendering;

namespace Tolvane.Demos;

public static partial class AnimationShowcase
{
    /// <summary>
    /// LegAngles solves the knee with these same two lengths, so the keyed feet land where the
    /// skeleton can put them. HipJointHeight is a separate number: at its highest the hip is 0.82 +
    /// 0.02 - 0.05 = 0.79 above the ankle, just inside the 0.8 of a straight leg.
    /// </summary>
    private const float Thigh = 0.4f;
    private const float Shin = 0.4f;

    /// <summary>How high the ankle joint stands above the sole.</summary>
    private const float AnkleHeight = 0.05f;

    /// <summary>
    /// A wooden figure: a skeleton named like the standard rig, standing at the origin facing +z with its arms hanging,
    /// and a box along each bone.
    /// </summary>
    private static Node Figure(string name)
    {
        var (skin, cloth, trousers) = (new Material { Color = Color.Hex(0xE8B894) }, new Material { Color = Color.Hex(0x3C6EB4) },
            new Material { Color = Color.Hex(0x4A4A58) });
        var root = new Node(name);
        // Adds up to 0.9; the last 0.05 makes up for the legs starting 0.05 below the hips, so
        // that the soles rest at y = 0.
        var hips = root.AddChild("Hips", new Vector3(0f, Thigh + Shin + AnkleHeight + 0.05f, 0f));
        Limb(hips, new Vector3(0f, 0.1f, 0f), new Vector3(0.3f, 0.16f, 0.18f), trousers);
        var spine = hips.AddChild("Spine", new Vector3(0f, 0.1f, 0f));
        var chest = spine.AddChild("Spine1", new Vector3(0f, 0.2f, 0f));
        Limb(spine, chest.LocalPosition, new Vector3(0.3f, 0.2f, 0.18f), cloth);
        var neck = chest.AddChild("Neck", new Vector3(0f, 0.15f, 0f));
        Limb(chest, neck.LocalPosition, new Vector3(0.36f, 0.15f, 0.2f), cloth);
        var head = neck.AddChild("Head", new Vector3(0f, 0.1f, 0f));
        Limb(neck, head.LocalPosition, new Vector3(0.08f, 0.1f, 0.08f), skin);
        Limb(head, new Vector3(0f, 0.22f, 0f), new Vector3(0.2f, 0.22f, 0.22f), skin);
        head.AddChild("Nose", new Vector3(0f, 0.1f, 0.11f)).Add(new MeshRenderer(Box(Vector3.Zero, new Vector3(0.04f)), skin));

        foreach (var (side, x) in new[] { ("Left", -1f), ("Right", 1f) })
        {
            // The arm's bones run sideways along x and this turn about z lets them hang. Walk
            // replaces the angles as a whole, so it repeats the same 80 degrees for each side.
            var arm = chest.AddChild($"{side}Arm", new Vector3(0.2f * x, 0.12f, 0f), new Vector3(0f, 0f, -80f * x));
            var forearm = arm.AddChild($"{side}ForeArm", new Vector3(0.26f * x, 0f, 0f));
            var hand = forearm.AddChild($"{side}Hand", new Vector3(0.24f * x, 0f, 0f));
            Limb(arm, forearm.LocalPosition, new Vector3(0.26f, 0.09f, 0.09f), cloth);
            Limb(forearm, hand.LocalPosition, new Vector3(0.24f, 0.08f, 0.08f), skin);
            Limb(hand, new Vector3(0.1f * x, 0f, 0f), new Vector3(0.1f, 0.04f, 0.08f), skin);

            var leg = hips.AddChild($"{side}UpLeg", new Vector3(0.1f * x, -0.05f, 0f));
            var shin = leg.AddChild($"{side}Leg", new Vector3(0f, -Thigh, 0f));
            var foot = shin.AddChild($"{side}Foot", new Vector3(0f, -Shin, 0f));
            Limb(leg, shin.LocalPosition, new Vector3(0.13f, Thigh, 0.13f), trousers);
            Limb(shin, foot.LocalPosition, new Vector3(0.1f, Shin, 0.1f), trousers);
            // The box runs from the ankle down to the ground, and from 0.06 behind the joint to
            // 0.18 in front of it.
            foot.AddChild("sole").Add(new MeshRenderer(
                Box(new Vector3(0f, -AnkleHeight / 2f, 0.06f), new Vector3(0.1f, AnkleHeight, 0.24f)), trousers));
        }
        return root;
    }

    /// <summary>A box from a bone towards a point in its space, as thick as <paramref name="size"/> says across.</summary>
    private static void Limb(Node bone, Vector3 towards, Vector3 size, Material material)
    {
        var axis = towards.Normalized;
        var along = MathF.Abs(axis.X) > 0.5f ? Vector3.UnitX : MathF.Abs(axis.Z) > 0.5f ? Vector3.UnitZ : Vector3.UnitY;
        // The component along the bone becomes the bone's length and the other two come from size,
        // so the size given along the bone is ignored. For a forearm, towards (0.24, 0, 0) picks x
        // and gives (0.24, 0.08, 0.08).
        var extent = Vector3.ConditionalSelect(Vector3.Equals(along, Vector3.Zero), size, new Vector3(towards.Length()));
        bone.AddChild("box").Add(new MeshRenderer(Box(towards / 2f, extent), material));
    }

    /// <summary>A box of six flat faces, each facing outwards.</summary>
    private static Mesh Box(Vector3 center, Vector3 size)
    {
        (Vector3 Normal, Vector3 U, Vector3 V)[] faces =
        [
            (Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ), (-Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY),
            (Vector3.UnitY, Vector3.UnitZ, Vector3.UnitX), (-Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ),
            (Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY), (-Vector3.UnitZ, Vector3.UnitY, Vector3.UnitX),
        ];
        List<Vector3> positions = [];
        List<Vector3> normals = [];
        List<int> indices = [];
        var half = size / 2f;
        foreach (var (normal, u, v) in faces)
        {
            // Corners are not shared between faces, because each needs its own face's normal to
            // look flat: 24 vertices in all. The second face starts at 4 and its triangles are 4,
            // 5, 6 and 4, 6, 7.
            var first = positions.Count;
            foreach (var (su, sv) in new[] { (-1f, -1f), (1f, -1f), (1f, 1f), (-1f, 1f) })
            {
                positions.Add(center + (normal + u * su + v * sv) * half);
                normals.Add(normal);
            }
            indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
        }
        return new Mesh { Name = "box", Positions = [.. positions], Normals = [.. normals], Slots = [[.. indices]] };
    }
}
