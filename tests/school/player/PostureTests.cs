/*
 * Taps buttons on a running stage and checks that the user's posture flags, animator and
 * controller size stay in step, and that the information window opens and closes as it should. The
 * tests build on state left by earlier presses, so the order of taps is part of what they check.
 * Crouching is the posture that shrinks the controller, and the tests cover three ways out of it:
 * further B presses, taking off, and other code clearing isCrouch.
 */
using static Tolvane.School.Tests.Player.UserStage;

namespace Tolvane.School.Tests.Player;

public sealed class PostureTests
{
    /// <summary>Each B press steps the posture; the controller is short only while crouching.</summary>
    [Fact]
    public void BCyclesCrouchFloorSitKneelAndStand()
    {
        using var stage = new UserStage();
        var user = stage.User;
        (int SitType, bool Crouch, bool Bath, float Height)[] steps =
        [
            (1, true, false, Character.CrouchHeight),
            (2, false, true, Character.StandHeight),
            (3, false, false, Character.StandHeight),
            (0, false, false, Character.StandHeight),
        ];
        foreach (var step in steps)
        {
            // sitType runs 1, 2, 3 and back to 0. The animator's Bath flag belongs to step 2
            // alone, so each press has to clear what the step before it set.
            stage.Tap(B);
            Assert.Equal(step.SitType, user.sitType);
            Assert.Equal(step.Crouch, user.isCrouch);
            Assert.Equal(step.Crouch, user.anim!.GetBool("Crouch"));
            Assert.Equal(step.Bath, user.anim.GetBool("Bath"));
            Assert.Equal(step.Height, user.cc!.Height);
        }
        Assert.True(user.anim!.IsInState("idle"));
    }

    [Fact]
    public void OnTouchDevicesTheCycleSkipsTheFloorSitsBath()
    {
        using var stage = new UserStage();
        Main.iOS = true;
        var seen = new List<int>();
        // Three taps make a full round here: after 2 the cycle returns to 0, and step 3 is left
        // out.
        for (var i = 0; i < 3; i++)
        {
            stage.Tap(B);
            seen.Add(stage.User.sitType);
        }
        Assert.Equal([1, 2, 0], seen);
    }

    /// <summary>Taking off from a crouch stands the controller up again, so the flyer cannot pass under things.</summary>
    [Fact]
    public void TakingOffFromACrouchRestoresTheStandingController()
    {
        using var stage = new UserStage();
        var user = stage.User;
        stage.Tap(B);
        // The short height is confirmed first, so that the later check proves a change and not a
        // controller that never shrank.
        Assert.Equal(Character.CrouchHeight, user.cc!.Height);
        stage.Host.Hold(R);
        stage.Host.Step(2);
        Assert.True(user.isJump);
        Assert.False(user.isCrouch);
        Assert.Equal(Character.StandHeight, user.cc.Height);
        // The centre has to be restored along with the height. A full-height controller around the
        // crouching centre would no longer line up with the standing body.
        Assert.Equal(new Vector3(0f, Character.StandCentre, 0f), user.cc.Center);
    }

    /// <summary>A crouch ended elsewhere (sitting down, an attack) stands the controller up by the next frame.</summary>
    [Fact]
    public void ACrouchEndedByAnyRowGivesTheStandingControllerBack()
    {
        using var stage = new UserStage();
        var user = stage.User;
        stage.Tap(B);
        Assert.Equal(Character.CrouchHeight, user.cc!.Height);
        // Only the flag is cleared, as a row that ends a crouch would do it. The frame itself must
        // then restore height and centre, so such rows need not touch the controller.
        user.isCrouch = false;
        stage.Host.Step();
        Assert.Equal(Character.StandHeight, user.cc.Height);
        Assert.Equal(Character.StandCentre, user.cc.Center.Y);
    }

    [Fact]
    public void LOpensTheOwnInformationClosesItAndTakesItBackFromAnother()
    {
        using var stage = new UserStage();
        var user = stage.User;
        stage.Tap(L);
        Assert.True(user.informationWindow);
        Assert.Equal(user.no, user.informationNo);
        stage.Tap(L);
        Assert.False(user.informationWindow);
        Assert.Equal(-1, user.informationNo);

        // The window is open on person 5. In this state L must switch it to the user and keep it
        // open; only a press while the user's own number is shown closes it.
        user.informationWindow = true;
        user.informationNo = 5;
        stage.Tap(L);
        Assert.True(user.informationWindow);
        Assert.Equal(user.no, user.informationNo);
    }
}
