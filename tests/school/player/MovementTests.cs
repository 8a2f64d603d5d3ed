/*
 * Measures how the user moves by holding the stick or R and comparing positions before and after a
 * known time. A few steps are run before a measurement so that the input has taken effect and the
 * start of the motion is left out. Crouching and flying are reached through the buttons, while
 * hunger, the broom and the split-screen flag are set directly. FlyMove and AnimSpeed are read as
 * well, so the animation has to agree with the motion.
 */
using Tolvane.Engine.Input;
using static Tolvane.School.Tests.Player.UserStage;

namespace Tolvane.School.Tests.Player;

public sealed class MovementTests
{
    /// <summary>
    /// The order matters: the test takes values from Fly upwards as flying, so a gait on the ground
    /// belongs before Fly.
    /// </summary>
    public enum Gait
    {
        Walk,
        Hungry,
        Crouch,
        Fly,
        FlyWithBroomOnTorso,
    }

    /// <summary>Full forward stick for a second: walking, hungry, crouched and in flight, with the broom in the torso slot.</summary>
    [Theory]
    [InlineData(Gait.Walk, 4.5f)]
    [InlineData(Gait.Hungry, 3.15f)]
    [InlineData(Gait.Crouch, 2.25f)]
    [InlineData(Gait.Fly, 6.75f)]
    [InlineData(Gait.FlyWithBroomOnTorso, 13.5f)]
    public void FullStickMovesAtTheGaitsSpeed(Gait gait, float metresPerSecond)
    {
        using var stage = new UserStage();
        var user = stage.User;
        // Hunger is put just above 90, where the user is slowed.
        if (gait == Gait.Hungry) user.hungry = 90.5f;
        if (gait == Gait.Crouch) stage.Tap(B);
        if (gait >= Gait.Fly)
        {
            if (gait == Gait.FlyWithBroomOnTorso) user.isItemHave2 = Character.BroomCode;
            // Three steps of R are enough to take off; it is let go so that the climb does not go
            // on during the measurement.
            stage.Host.Hold(R);
            stage.Host.Step(3);
            stage.Host.Release(R);
        }
        stage.Stick(1f);
        stage.Host.Step(2);
        Assert.Equal(metresPerSecond, stage.GroundSpeedOver(1f), 0.01f);
    }

    [Fact]
    public void HeldRHopsAndClimbsThenTheFlyerSinksAndLands()
    {
        using var stage = new UserStage();
        var user = stage.User;
        // Lets the user settle on the floor first, since this height is the base for the hop and
        // the landing.
        stage.Host.Step(10);
        var ground = user.Node.Position.Y;
        stage.Host.Hold(R);
        stage.Host.Step(1);
        Assert.True(user.isJump);
        Assert.Equal(ground + Character.TakeOffHop, user.Node.Position.Y, 2);

        stage.Host.Step(1);
        // Taken after the hop, so the second measured contains the steady climb alone.
        var before = user.Node.Position.Y;
        stage.Host.StepSeconds(1f);
        Assert.Equal(Character.ClimbSpeed, user.Node.Position.Y - before, 0.01f);
        Assert.Equal(Character.FlyRising, user.anim!.GetInt("FlyMove"));

        stage.Host.Release(R);
        stage.Host.Step(2);
        before = user.Node.Position.Y;
        stage.Host.StepSeconds(0.5f);
        // Losing 1 m in half a second means sinking at 2 m/s.
        Assert.Equal(-1f, user.Node.Position.Y - before, 0.01f);
        Assert.Equal(Character.FlyAirborne, user.anim.GetInt("FlyMove"));

        // From the height reached, about ClimbSpeed metres up, the flyer is given time to come
        // down and land.
        stage.Host.StepSeconds(2f);
        Assert.False(user.isJump);
        Assert.Equal(Character.FlyGround, user.anim.GetInt("FlyMove"));
        Assert.Equal(ground, user.Node.Position.Y, 1);
    }

    [Fact]
    public void TheStickTurnsTheBodyToTheCameraAndAStillStickStopsIt()
    {
        using var stage = new UserStage();
        var user = stage.User;
        stage.Stick(0f, 1f);
        stage.Host.Step(10);
        // Full right on the stick turns the body to a yaw of 90 degrees.
        Assert.Equal(90f, user.Node.Angles.Y, 1);
        Assert.Equal(Character.StickSpeed, user.speed, 3);

        stage.Stick(0f);
        stage.Host.Step(2);
        Assert.Equal(0f, user.speed);
        Assert.Equal(0f, user.anim!.GetFloat("AnimSpeed"));
    }

    /// <summary>In the split-screen view the right stick turns the user whether the left stick walks or rests.</summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    public void TheSplitScreensRightStickTurnsTheUserStandingOrWalking(float forward)
    {
        using var stage = new UserStage();
        var user = stage.User;
        // The split-screen flag is static and is set before the first step, so the right stick is
        // read in that mode from the start.
        Main.vr = 1;
        stage.Stick(forward);
        stage.Host.TiltStick(PadAxis.RightX, 1f);
        stage.Host.Step(2);
        var before = user.Node.Angles.Y;
        stage.Host.StepSeconds(0.5f);
        // Half a second should turn the user by half the rotate speed; AngleBetween keeps the
        // result right when the yaw passes 360.
        Assert.Equal(user.cameraRotateSpeed * 0.5f, Maths.AngleBetween(before, user.Node.Angles.Y), 1f);
    }
}
