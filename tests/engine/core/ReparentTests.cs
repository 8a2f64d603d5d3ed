/*
 * Checks that moving a node to another parent leaves it where it was in the world, and that the
 * tree, its roots and its visibility follow at once. The Parents table supplies turned, scaled and
 * mirrored parents to two tests: one compares world matrices before and after a move, the other
 * writes a world pose under the parent and reads it back. A separate test covers the case where a
 * full match is impossible, and the last two cover cycles and hiding.
 */
namespace Tolvane.Engine.Tests.Core;

public sealed class ReparentTests
{
    /// <summary>
    /// Each row gives a name, then the parent's position, angles and scale. An odd number of
    /// negative factors mirrors the space, while the row with scale (1, -1, -1) has two, which
    /// equals a half turn about x and no mirroring. The name matters too: "uneven" selects other
    /// chair and leg angles in the test below.
    /// </summary>
    public static TheoryData<string, Vector3, Vector3, Vector3> Parents => new()
    {
        { "plain", new(1, 2, 3), new(0, 90, 0), Vector3.One },
        { "turned and scaled", new(-4, 0, 2), new(30, 45, 10), new(3.92f, 3.92f, 3.92f) },
        { "uneven", new(0, 1, 0), new(0, 90, 0), new(2, 1, 0.5f) },
        { "mirrored", new(2, 0, 0), new(0, 180, 0), new(-1, 1, 1) },
        { "mirrored and turned", new(0, 3, -1), new(10, 70, 0), new(-2, 2, 2) },
        { "flattened", new(0, 0, 0), new(0, 0, 0), new(1, -1, -1) },
    };

    [Theory]
    [MemberData(nameof(Parents))]
    public void Reparenting_keeps_the_world_pose_and_scale_of_the_node_and_its_children(
        string name, Vector3 position, Vector3 angles, Vector3 scale)
    {
        // The chair is tried both plain and mirrored, so each parent, mirrored or not, meets a
        // child of either kind.
        foreach (var chairScale in new[] { new Vector3(1.5f, 1.5f, 1.5f), new Vector3(-1.5f, 1.5f, 1.5f) })
        {
            AssertReparentingKeepsPose(name, position, angles, scale, chairScale);
        }
    }

    private static void AssertReparentingKeepsPose(
        string name, Vector3 position, Vector3 angles, Vector3 scale, Vector3 chairScale)
    {
        using var host = new HeadlessHost();
        var parent = Scene.Add(new Node(name) { LocalPosition = position, LocalAngles = angles, LocalScale = scale });
        // Square to an uneven parent's axes, so that no shear is needed.
        var chairAngles = name == "uneven" ? new Vector3(0, 180, 0) : new Vector3(0, 30, 5);
        var chair = Scene.Add(new Node("Chair") { LocalPosition = new(5, 1, -2), LocalAngles = chairAngles });
        chair.LocalScale = chairScale;
        var leg = chair.AddChild("Leg", new Vector3(0.3f, -0.5f, 0.2f), name == "uneven" ? default : new Vector3(0, 0, 15));
        // Whole matrices are kept, so position, rotation, scale and mirroring are compared in one
        // go.
        var (chairBefore, legBefore) = (chair.WorldMatrix, leg.WorldMatrix);

        chair.SetParent(parent);
        AssertNear(chairBefore, chair.WorldMatrix);
        // The leg is not moved itself. Its place holds only if the chair's new local values
        // reproduce the old matrix, so this also shows that children follow correctly.
        AssertNear(legBefore, leg.WorldMatrix);
        Assert.Same(parent, chair.Parent);

        chair.SetParent(null);
        AssertNear(chairBefore, chair.WorldMatrix);
        AssertNear(legBefore, leg.WorldMatrix);
        // A node that returns to the top level goes to the end of the roots, behind its former
        // parent.
        Assert.Same(chair, Scene.Roots[^1]);
    }

    [Theory]
    [MemberData(nameof(Parents))]
    public void A_pose_written_in_a_parent_reads_back_in_the_world(string name, Vector3 position, Vector3 angles, Vector3 scale)
    {
        using var host = new HeadlessHost();
        var parent = Scene.Add(new Node(name) { LocalPosition = position, LocalAngles = angles, LocalScale = scale });
        var wanted = new Pose(new Vector3(1, -2, 3), Quaternion.Euler(20, 200, 0));
        // Three ways of giving a child a world pose must agree: assigning Pose, spawning a
        // template and copying a node. The position and rotation passed with a parent are world
        // values, not local ones.
        var written = parent.AddChild("Written");
        written.Pose = wanted;
        var spawned = new Template(() => new Node("Spawned")).Spawn(wanted.Position, wanted.Rotation, parent);
        var copied = spawned.Copy(wanted.Position, wanted.Rotation, parent);

        foreach (var child in new[] { written, spawned, copied })
        {
            Assert.True(child.Position.IsNear(wanted.Position, 1e-4f), $"{child.Name} {child.Position}");
            Assert.True(child.Rotation.AngleTo(wanted.Rotation) < 0.01f, $"{child.Name} {child.Rotation.Angles}");
            // None of the children is given a scale, so mirroring can come only from the parent.
            // For (-2, 2, 2) the product is -8, so the child is mirrored.
            Assert.True(child.WorldMatrix.IsMirrored == (scale.X * scale.Y * scale.Z < 0));
        }
    }

    [Fact]
    public void Under_a_parent_that_would_shear_it_a_node_keeps_its_world_position_and_rotation()
    {
        using var host = new HeadlessHost();
        // The chair is not square to the axes of this uneven scale, so no local position, rotation
        // and scale can rebuild its old world matrix. That is why only position and rotation are
        // compared here, not the matrices.
        var parent = Scene.Add(new Node("Stretched") { LocalAngles = new(0, 20, 0), LocalScale = new(3, 1, 0.5f) });
        var chair = Scene.Add(new Node("Chair") { LocalPosition = new(5, 1, -2), LocalAngles = new(10, 30, 5) });
        var (position, rotation) = (chair.Position, chair.Rotation);

        chair.SetParent(parent);

        Assert.True(chair.Position.IsNear(position, 1e-4f));
        Assert.True(chair.Rotation.AngleTo(rotation) < 0.01f);
    }

    [Fact]
    public void A_node_cannot_go_inside_itself()
    {
        using var host = new HeadlessHost();
        var top = Scene.Add(new Node("Top"));
        var middle = top.AddChild("Middle");
        var bottom = middle.AddChild("Bottom");

        // A cycle can be asked for in three ways: going under a descendant, going under itself, or
        // being added by a descendant. Each must throw and leave the tree as it was, which the
        // checks after them confirm.
        Assert.Throws<InvalidOperationException>(() => top.SetParent(bottom));
        Assert.Throws<InvalidOperationException>(() => middle.SetParent(middle));
        Assert.Throws<InvalidOperationException>(() => bottom.AddChild(top));
        Assert.Null(top.Parent);
        Assert.Same(top, middle.Parent);
        Assert.Equal([top], Scene.Roots);
    }

    [Fact]
    public void Reparenting_changes_the_root_at_once_and_hiding_follows_the_new_parent()
    {
        using var host = new HeadlessHost();
        var cart = Scene.Add(new Node("Cart"));
        var shelf = Scene.Add(new Node("Shelf"));
        var box = shelf.AddChild("Box");

        box.SetParent(cart);
        Assert.Same(cart, box.Root);
        // The box has already left the shelf, so hiding the shelf must not touch it. Hiding the
        // cart must, without a frame passing in between.
        shelf.Hide();
        Assert.True(box.IsActive);
        cart.Hide();
        Assert.False(box.IsActive);
        Assert.Null(Scene.Find("Box"));
    }

    /// <summary>
    /// Compares element by element with a tolerance of 1e-4, and prints both matrices on failure.
    /// </summary>
    private static void AssertNear(Matrix4x4 expected, Matrix4x4 actual)
    {
        for (var row = 0; row < 4; row++)
        {
            for (var column = 0; column < 4; column++)
            {
                Assert.True(MathF.Abs(expected[row, column] - actual[row, column]) < 1e-4f, $"{expected}\n{actual}");
            }
        }
    }
}
