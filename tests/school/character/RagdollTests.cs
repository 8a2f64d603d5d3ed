/*
 * Exercises `restoreRagDoll` on the two kinds of body and the joint set-up of the user's hand.
 * Person 9 has its model child replaced by another, which also changes `bodyModel` and `anim`;
 * person 2, the user, keeps its children and has the physics flags on its bones flipped.
 */
using Tolvane.Engine.Physics3D;

namespace Tolvane.School.Tests.People;

/// <summary>The body switch: model children swap for their twins once, whole bodies toggle their bones in place.</summary>
public sealed class RagdollTests
{
    [Fact]
    public void AFallSwapsTheModelOnceAndRisingSwapsItBack()
    {
        using var host = Rigs.LoadedSchool();
        var girl = Main.chcc[9]!;
        girl.restoreRagDoll(9, false, false);
        var fallen = girl.bodyModel!;
        // A repeated fall must keep the model already swapped in, or the pose of the fallen body
        // would be lost.
        girl.restoreRagDoll(9, false, false);

        Assert.Equal("girl_rag", fallen.Name);
        Assert.Same(fallen, girl.bodyModel);
        host.Step();
        girl.restoreRagDoll(9, true, true);
        Assert.Equal("girl_noRag", girl.bodyModel!.Name);
        // The replaced model is checked for removal only after a step.
        host.Step();
        Assert.False(fallen.Exists());
        Assert.Same(girl.bodyModel.Get<Engine.Animation.Animator>(), girl.anim);
    }

    [Fact]
    public void TheUsersBonesAreToggledInPlace()
    {
        using var host = Rigs.LoadedSchool();
        var user = Main.chcc[2]!;
        var hips = Character.FindDeep2(user.Node, "Hips")!;
        var body = hips.Add(new Rigidbody { IsKinematic = true });
        var box = hips.Add(new BoxCollider { IsTrigger = true });
        // The child names are recorded before the fall, to prove afterwards that no model was
        // exchanged.
        var model = user.Node.Children.Select(child => child.Name).ToList();

        user.restoreRagDoll(2, false, false);
        Assert.Equal((false, false, false), (body.IsKinematic, box.IsTrigger, user.anim!.Enabled));
        user.restoreRagDoll(2, true, true);
        Assert.Equal((true, true, true), (body.IsKinematic, box.IsTrigger, user.anim.Enabled));
        Assert.Equal(model, user.Node.Children.Select(child => child.Name).ToList());
    }

    [Fact]
    public void TheHandJointTwistsThirtyDegreesEachWayAndDoesNotSwing()
    {
        using var host = Rigs.LoadedSchool();
        var user = Main.chcc[2]!;
        user.playerRightHandSetJoint();
        var hand = user.playerRightHand!;

        Assert.True(hand.Get<Rigidbody>()!.IsKinematic);
        // The hand carries two joints: a fixed one, and a cone twist whose zero swing limit leaves
        // only rotation about its axis.
        Assert.NotNull(hand.Get<FixedJoint>());
        var twist = hand.Get<ConeTwistJoint>()!;
        Assert.Equal((Vector3.Right, 0f, -30f, 30f), (twist.Axis, twist.SwingLimit, twist.TwistMin, twist.TwistMax));
    }
}
