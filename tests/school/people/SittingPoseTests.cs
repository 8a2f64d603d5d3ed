/*
 * Poses a figure in a headless scene, steps the simulation so that the animation and the game's
 * own code settle, then measures bones against fixed heights or anchor nodes. Each test makes its
 * own host before anything is added to the scene, and reads bones only after stepping. The seated
 * test compares world heights, the riding test compares world positions with the anchors the rider
 * holds, and the ski test measures in the board's local space. Bones are looked up by the name
 * BodyPlan gives for the rig under test, so the same checks serve both rigs.
 */
using Tolvane.School.Content;
using Tolvane.School.Content.People;
using Tolvane.School.Content.Vehicles;

namespace Tolvane.School.Tests.People;

/// <summary>
/// Pupils sit on a chair's seat, girls by the clip and boys where the code lifts them; mounted by the game's own
/// mounting, the user sits on each vehicle with hands on the grips and feet on the pedals or floor, on the pupils' rig
/// and on the second rig alike.
/// </summary>
public sealed class SittingPoseTests
{
    /// <summary>A classroom seat's top, and how far above it the hip joints of someone sitting on it lie.</summary>
    private const float SeatTop = 0.455f, HipAboveSeat = 0.07f;

    [Theory]
    [InlineData("SitDown", 0)]
    [InlineData("SitDown", 1)]
    [InlineData("SitDown2", 0)]
    [InlineData("SitDown2", 1)]
    public void SeatedPupilsSitOnTheSeatWithFeetOnTheFloor(string motion, int sex)
    {
        using var host = new HeadlessHost();
        // No chair is placed: the figure stands at height 0, so a bone's world Y can be compared
        // directly with SeatTop. The sex is passed on as the model too, 0 with the girl and 1 with
        // the boy.
        var (root, sitter) = PlayerViews.Figure(sex == 0 ? Cast.Girl : Cast.Boy, RigKind.Standard, sex, new Vector3(2f, 0f, 1f), 70f);
        (sitter.no, sitter.main, sitter.isGoal) = (5, new Main { loadComplete = true }, true);
        root.Require<Engine.Animation.Animator>().SetBool(motion, true);
        host.StepSeconds(1f);
        foreach (var leg in new[] { BodyBone.LeftUpLeg, BodyBone.RightUpLeg })
        {
            var hip = root.Search(BodyPlan.NameOf(leg, RigKind.Standard))!.Position.Y;
            // 0.455 + 0.07 gives 0.525, so a hip joint passes from 0.495 to 0.555 m.
            Assert.InRange(hip, SeatTop + HipAboveSeat - 0.03f, SeatTop + HipAboveSeat + 0.03f);
        }
        foreach (var foot in new[] { BodyBone.LeftFoot, BodyBone.RightFoot })
        {
            Assert.InRange(root.Search(BodyPlan.NameOf(foot, RigKind.Standard))!.Position.Y, 0.03f, 0.12f);
        }
    }

    public static TheoryData<int, RigKind, int> Riders()
    {
        var data = new TheoryData<int, RigKind, int>();
        for (var vehicle = 0; vehicle < Vehicles.Plans.Length; vehicle++)
        {
            // Model 0 goes with the standard rig and model 2 with the second. The rows follow
            // Vehicles.Plans, so a plan added there is tested on both rigs without a change here.
            data.Add(vehicle, RigKind.Standard, 0);
            data.Add(vehicle, RigKind.Second, 2);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Riders))]
    public void TheRiderSitsOnTheSeatWithHandsOnTheGripsAndFeetDown(int number, RigKind rig, int model)
    {
        using var host = new HeadlessHost();
        var plan = Vehicles.Plans[number];
        var vehicle = Scene.Add(Vehicles.Make(plan));
        vehicle.LocalRotation = Quaternion.Euler(0f, 35f, 0f);
        vehicle.LocalPosition = new Vector3(1f, Vehicles.Lift(plan), -2f);
        var (root, rider) = PlayerViews.Figure(Cast.Girl, rig, model, Vector3.Zero, 0f);
        // The plan's index is also the slot in this array and the number given to mobileRide; with
        // ten slots, an index of 10 would throw.
        rider.mobiles = new Node?[10];
        rider.mobiles[number] = vehicle;
        (rider.lover, rider.no, rider.main) = (-1, rider.playerNo, new Main { loadComplete = true });
        rider.mobileRide(number);
        host.StepSeconds(0.5f);

        var centre = root.Require<Engine.Animation.Animator>().Bones!.Hips.ToWorld(BodyPlan.BodyCentre);
        Assert.True(Vector3.Distance(centre, rider.gravity!.Position) < 0.01f, $"{plan.Name}: body at {centre}, seat at {rider.gravity.Position}");
        foreach (var (bone, anchor, reach) in new[]
        {
            (BodyBone.RightHand, rider.BikeRightGrip!, 0.02f), (BodyBone.LeftHand, rider.BikeLeftGrip!, 0.02f),
            (BodyBone.RightFoot, rider.BikeRightFoot!, 0.04f), (BodyBone.LeftFoot, rider.BikeLeftFoot!, 0.04f),
        })
        {
            var end = root.Search(BodyPlan.NameOf(bone, rig))!;
            var miss = Vector3.Distance(end.Position, anchor.Position);
            Assert.True(miss < reach, $"{plan.Name} {rig}: {bone} is {miss:0.000} m off its anchor");
        }
        // Palms down on the bars: both rigs' hands come out turned the same way, the grip's way.
        var rightPalm = root.Search(BodyPlan.NameOf(BodyBone.RightHand, rig))!.Rotation * Vector3.Transform(Vector3.Down, BodyPlan.RestRotation(BodyBone.RightHand, RigKind.Standard).Inverted * BodyPlan.RestRotation(BodyBone.RightHand, rig));
        // Both vectors are unit length, so 0.99 allows about 8 degrees between them. On the
        // standard rig the two rest rotations cancel and plain down is turned by the hand; on the
        // second rig they carry over the difference between the rigs' rest poses.
        Assert.True(Vector3.Dot(rightPalm, rider.BikeRightGrip!.Rotation * Vector3.Down) > 0.99f, $"{plan.Name} {rig}: palm faces {rightPalm}");
    }

    [Theory]
    [InlineData(RigKind.Standard, 0)]
    [InlineData(RigKind.Second, 2)]
    public void OnTheSkiBoardBothFeetStandOnTheBinding(RigKind rig, int model)
    {
        using var host = new HeadlessHost(SchoolGame.CreateCatalog());
        var board = Template.Load("Ski")!.Spawn(new Vector3(-1f, 0.3f, 2f), Quaternion.Euler(0f, -50f, 0f));
        // Kinematic, so gravity does not pull the board down during the half second of steps.
        board.Require<Engine.Physics3D.Rigidbody>().IsKinematic = true;
        var (root, rider) = PlayerViews.Figure(Cast.Girl, rig, model, Vector3.Zero, 0f);
        (rider.no, rider.main, rider.isSki) = (rider.playerNo, new Main { loadComplete = true }, true);
        // The parent comes first, because the local zeros set next must count from the board.
        root.SetParent(board);
        (root.LocalPosition, root.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        host.StepSeconds(0.5f);
        foreach (var foot in new[] { BodyBone.LeftFoot, BodyBone.RightFoot })
        {
            // In the board's own space its turn of -50 degrees and its place in the world drop
            // out, so the limits below are offsets from its origin.
            var onBoard = board.ToLocal(root.Search(BodyPlan.NameOf(foot, rig))!.Position);
            Assert.InRange(MathF.Abs(onBoard.X), 0f, 0.07f);
            Assert.InRange(MathF.Abs(onBoard.Z), 0f, 0.15f);
            Assert.InRange(onBoard.Y, 0.1f, 0.16f);
        }
    }
}
