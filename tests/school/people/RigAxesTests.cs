using Tolvane.School.Content;
using Tolvane.School.Content.People;

namespace Tolvane.School.Tests.People;

/// <summary>
/// The code fits things to the second rig's bones with poses of its own. Built from the same description, a thing put
/// at the second rig's pose must come out where the first rig's pose puts it: on the head, in the palm, barrel forward.
/// </summary>
public sealed class RigAxesTests
{
    public static TheoryData<BodyBone, float[], float[], float, float> Fittings => new()
    {
        // Police cap: the head pose for everyone else, and the fitted one with its scale.
        { BodyBone.Head, [0f, -1.946f, 0f, 0f, 0f, 0f, 1f], [2.083f, -0.526f, -0.0011f, 283f, 90f, 0f, 1.11f], 1.946f, 0.06f },
        // Headphones.
        { BodyBone.Head, [0f, 0.215f, 0f, 0f, 0f, 0f, 1f], [-0.21f, -0.0021f, 0.0011f, -90f, 90f, 0f, 1f], 0f, 0.01f },
        // Pistol and carbine in the right hand.
        { BodyBone.RightHand, [0.0574f, -0.0114f, 0.0162f, -11.385f, 94.729f, 92.856f, 1f], [-0.0513f, 0.0098f, -0.0184f, 6.12f, -82.9f, -13.06f, 1f], 0f, 0.03f },
        { BodyBone.RightHand, [0.0441f, -0.0292f, -0.0016f, -19.291f, 101f, 83.984f, 1f], [-0.0354f, 0.0093f, -0.0236f, 22.2f, 289f, 6.926f, 1f], 0f, 0.03f },
    };

    [Theory]
    [MemberData(nameof(Fittings))]
    public void ThingsFittedToTheSecondRigSitAsOnTheFirst(BodyBone bone, float[] first, float[] second, float height, float reach)
    {
        using var host = new HeadlessHost();
        var one = Placed(RigKind.Standard, bone, first);
        var two = Placed(RigKind.Second, bone, second);
        host.Step();
        // The thing's own middle, this high above its pivot and scaled with it, lands on the same spot.
        var middle = new Vector3(0f, height, 0f);
        Assert.True(Vector3.Distance(Point(one, middle), Point(two, middle)) < reach, $"{Point(one, middle)} against {Point(two, middle)}");
        Assert.True(Vector3.Dot(one.Forward, two.Forward) > 0.9f, $"forward {one.Forward} against {two.Forward}");
        Assert.True(Vector3.Dot(one.Up, two.Up) > 0.9f, $"up {one.Up} against {two.Up}");
    }

    /// <summary>The torso's and head's -x points up on the second rig and the right hand's fingers along -x, as the code's offsets assume.</summary>
    [Fact]
    public void SecondRigBonesPointAsTheCodeAssumes()
    {
        using var host = new HeadlessHost();
        var (root, bones) = PersonModel.Make("maid", "maid_body", Cast.Maid, RigKind.Second);
        Scene.Add(root);
        host.Step();
        Assert.True(Vector3.Dot(bones[(int)BodyBone.Head].Rotation * -Vector3.UnitX, Vector3.UnitY) > 0.99f);
        Assert.True(Vector3.Dot(bones[(int)BodyBone.Spine].Rotation * -Vector3.UnitX, Vector3.UnitY) > 0.99f);
        var hand = bones[(int)BodyBone.RightHand];
        var fingers = hand.Position - bones[(int)BodyBone.RightForeArm].Position;
        Assert.True(Vector3.Dot(hand.Rotation * -Vector3.UnitX, fingers.Normalized) > 0.99f);
        var left = bones[(int)BodyBone.LeftHand];
        Assert.True(Vector3.Dot(left.Rotation * Vector3.UnitX, (left.Position - bones[(int)BodyBone.LeftForeArm].Position).Normalized) > 0.99f);
    }

    private static Node Placed(RigKind rig, BodyBone bone, float[] pose)
    {
        var (root, bones) = PersonModel.Make("person", "person_body", Cast.Officer, rig);
        Scene.Add(root);
        return bones[(int)bone].AddChild(new Node("thing")
        {
            LocalPosition = new Vector3(pose[0], pose[1], pose[2]),
            LocalRotation = Quaternion.Euler(pose[3], pose[4], pose[5]),
            LocalScale = new Vector3(pose[6]),
        });
    }

    private static Vector3 Point(Node node, Vector3 local) => node.Position + node.Rotation * (local * node.LocalScale);
}
