using Tolvane.Engine.Animation;

namespace Tolvane;

/// <summary>
/// How the user holds itself on each vehicle and on the ski board. The hips go to the seat anchor, the hands to the grips
/// and the feet to the foot anchors; a table leans the back over the handlebars and says which way knees and elbows bend.
/// </summary>
public sealed partial class Character
{
    /// <summary>
    /// A rider's pose: the back's forward lean in degrees, and the points knees and elbows bend towards, in metres from the
    /// hips in the vehicle's frame (x outwards on each side, y up, z ahead).
    /// </summary>
    private readonly record struct RidePose(float Lean, Vector3 Knee, Vector3 Elbow);

    /// <summary>By vehicle number: bicycle, scooter, water craft, car, helicopter.</summary>
    private static readonly RidePose[] RidePoses =
    [
        new(34f, new(0.14f, 0.1f, 0.9f), new(0.5f, 0.2f, -0.1f)),
        new(8f, new(0.16f, 0.25f, 0.9f), new(0.5f, 0.3f, -0.1f)),
        new(30f, new(0.2f, 0.2f, 0.9f), new(0.5f, 0.2f, -0.1f)),
        new(6f, new(0.1f, 0.3f, 0.9f), new(0.4f, 0.1f, -0.2f)),
        new(14f, new(0.12f, 0.3f, 0.9f), new(0.4f, 0.1f, -0.2f)),
    ];

    /// <summary>How much of the turn to the look anchor the back, and the neck and head, take.</summary>
    private const float RideLookBody = 0.1f, RideLookHead = 0.9f;

    /// <summary>
    /// On the ski board, from its pivot: the feet side by side on the binding, one a little ahead, and the body's centre
    /// low enough that the knees bend as for a run downhill.
    /// </summary>
    private static readonly Vector3 BoardRightFoot = new(0.05f, 0.135f, 0.06f), BoardLeftFoot = new(-0.05f, 0.135f, -0.06f),
        BoardBody = new(0f, 0.96f, -0.04f), BoardKnee = new(0.15f, 0.5f, 0.9f);

    private void BoardIk(Animator ik)
    {
        if (Node.Parent is not { } board) return;
        Vector3 On(Vector3 local) => board.Position + board.Rotation * local;
        SetIk3(ik, LimbGoal.RightFoot, On(BoardRightFoot));
        SetIk3(ik, LimbGoal.LeftFoot, On(BoardLeftFoot));
        ik.BodyPosition = On(BoardBody);
        ik.SetIKHint(LimbGoal.RightFoot, On(BoardKnee));
        ik.SetIKHint(LimbGoal.LeftFoot, On(BoardKnee with { X = -BoardKnee.X }));
    }

    private void RideIk(Animator ik)
    {
        var pose = mobileNo >= 0 && mobileNo < RidePoses.Length ? RidePoses[mobileNo] : default;
        var frame = Mobile.Exists() ? Mobile.Rotation : Node.Rotation;
        if (pose.Lean != 0f && ik.Bones is { Spine.Count: > 0 } bones)
        {
            var back = bones.Spine[0];
            back.Rotation = Quaternion.Around(frame * Vector3.UnitX, pose.Lean) * back.Rotation;
        }
        if (BikeRightGrip.Exists()) GripHandles(ik);
        else if (BikeLeftGrip.Exists()) SetIk2(ik, LimbGoal.LeftHand, BikeLeftGrip.Position - ik.GetIKPosition(LimbGoal.LeftHand), BikeLeftGrip.Rotation);
        if (BikeRightFoot.Exists()) SetIk(ik, LimbGoal.RightFoot, BikeRightFoot.Position - ik.GetIKPosition(LimbGoal.RightFoot));
        if (BikeLeftFoot.Exists()) SetIk(ik, LimbGoal.LeftFoot, BikeLeftFoot.Position - ik.GetIKPosition(LimbGoal.LeftFoot));
        var hips = gravity.Exists() ? gravity.Position : ik.BodyPosition;
        if (gravity.Exists()) ik.BodyPosition = hips;
        foreach (var (goal, side, hint) in (ReadOnlySpan<(LimbGoal, float, Vector3)>)
            [(LimbGoal.RightFoot, 1f, pose.Knee), (LimbGoal.LeftFoot, -1f, pose.Knee), (LimbGoal.RightHand, 1f, pose.Elbow), (LimbGoal.LeftHand, -1f, pose.Elbow)])
        {
            if (hint != Vector3.Zero) ik.SetIKHint(goal, hips + frame * new Vector3(side * hint.X, hint.Y, hint.Z));
        }
        if (!BikeLookAt.Exists()) return;
        ik.SetLookAtWeight(1f, RideLookBody, RideLookHead, 0f, 1f);
        ik.SetLookAtPosition(BikeLookAt.Position);
    }
}
