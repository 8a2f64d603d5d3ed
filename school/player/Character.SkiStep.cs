using Tolvane.Engine.Physics3D;

namespace Tolvane;

/// <summary>
/// The ski board, each physics step: the user rides at the board's origin, the board swings to the stick's heading and is
/// pushed along, hard from rest and gently once it runs at speed.
/// </summary>
public sealed partial class Character
{
    /// <summary>The board's pace per squared stick deflection, and its cap once that reaches <see cref="SkiCapFrom"/>.</summary>
    public const float SkiStick = 3.5f, SkiCapFrom = 3f, SkiCap = 3.5f;

    /// <summary>Push per unit of pace below and from <see cref="SkiFast"/> metres a second.</summary>
    public const float SkiPushSlow = 20f, SkiPushFast = 4f, SkiFast = 5f;

    protected override void OnPhysicsStep()
    {
        if (no != playerNo || !isSki || freeze || skiRb is null || isDead) return;
        SkiStep(skiRb);
    }

    private void SkiStep(Rigidbody board)
    {
        board.AngularVelocity = Vector3.Zero;
        Node.LocalPosition = Vector3.Zero;
        Node.LocalRotation = Quaternion.Identity;
        isJump = false;
        anim?.SetInt("FlyMove", FlyGround);
        if (!StickMoved) return;
        var root = Node.Root;
        var heading = Heading(CameraInput());
        root.Rotation = Maths.Slerp(root.Rotation, heading, SteerRate * Time.PhysicsStep);
        speed = SkiStick * (ax * ax + ay * ay);
        if (speed >= SkiCapFrom) speed = SkiCap;
        var push = board.Velocity.Length() < SkiFast ? SkiPushSlow : SkiPushFast;
        board.AddForce(root.Forward * (speed * push * Time.PhysicsStep), ForceMode.VelocityChange);
    }
}
