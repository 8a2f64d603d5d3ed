/*
 * Holds two helpers for the physics views: one hangs a visible mesh under each simple collider in
 * a tree, the other builds the bones a ragdoll is made from. The skeleton is nodes only, without
 * colliders, so Draw finds nothing to show on it until a ragdoll has been built over it. Both run
 * before the view steps its host.
 */
using Tolvane.Engine.Physics3D;
using Tolvane.Engine.Rendering;

namespace Tolvane.Demos;

public static partial class PhysicsShowcase
{
    /// <summary>Gives every box, ball and capsule collider in a tree a solid of its own shape to be seen by.</summary>
    private static void Draw(Node root)
    {
        foreach (var collider in root.GetAllBelow<Collider>())
        {
            // Capsule meshes run along y, so a collider along x is turned 90 degrees about z, and
            // one along z about x.
            var (mesh, turn) = collider switch
            {
                BoxCollider box => (ShowcaseMeshes.Box(box.Size), Vector3.Zero),
                SphereCollider ball => (ShowcaseMeshes.Capsule(ball.Radius, 0f), Vector3.Zero),
                CapsuleCollider capsule => (ShowcaseMeshes.Capsule(capsule.Radius, capsule.Height), capsule.Direction switch
                {
                    Axis.X => new Vector3(0f, 0f, 90f),
                    Axis.Z => new Vector3(90f, 0f, 0f),
                    _ => Vector3.Zero,
                }),
                _ => (null, Vector3.Zero),
            };
            // Other collider shapes get no mesh, and a node that brings its own renderer, such as
            // the floor, keeps its look.
            if (mesh is null || collider.Node.Get<MeshRenderer>() is not null) continue;
            // A crate weighs 5, under the limit of 10, so its 0.96 wide box is what keeps it out
            // of the limb colour.
            var material = collider.AttachedRigidbody is { Mass: < 10f } && collider is not BoxCollider { Size.X: > 0.9f } ? Limb : Crate;
            collider.Node.AddChild("Look", collider.Center, turn).Add(new MeshRenderer(mesh, material));
        }
    }

    /// <summary>A standing skeleton of bare nodes, about 1.6 m tall, facing +z.</summary>
    private static (Node Root, RagdollBones Bones) Skeleton()
    {
        var root = Scene.Add(new Node("Person"));
        var hips = root.AddChild("Hips", new Vector3(0f, 0.95f, 0f));
        var spine = hips.AddChild("Spine", new Vector3(0f, 0.15f, 0f));
        var chest = spine.AddChild("Chest", new Vector3(0f, 0.2f, 0f));
        var head = chest.AddChild("Head", new Vector3(0f, 0.3f, 0f));
        // Adds the upper part and its lower child, then steps back up with Parent, so callers hold
        // the upper node and find the lower one at Children[0].
        Node Limb(Node from, string name, Vector3 at, float length) =>
            from.AddChild(name, at).AddChild(name + "Lower", new Vector3(0f, -length, 0f)).Parent!;
        var leftArm = Limb(chest, "LeftArm", new Vector3(-0.2f, 0.22f, 0f), 0.28f);
        var rightArm = Limb(chest, "RightArm", new Vector3(0.2f, 0.22f, 0f), 0.28f);
        var leftLeg = Limb(hips, "LeftLeg", new Vector3(-0.1f, -0.05f, 0f), 0.42f);
        var rightLeg = Limb(hips, "RightLeg", new Vector3(0.1f, -0.05f, 0f), 0.42f);
        var bones = new RagdollBones(hips, chest, head, leftArm, leftArm.Children[0], rightArm, rightArm.Children[0],
            leftLeg, leftLeg.Children[0], rightLeg, rightLeg.Children[0])
        { Spine = spine };
        return (root, bones);
    }
}
