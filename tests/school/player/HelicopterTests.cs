/*
 * Flies the helicopter through the real pad input: Board puts it 1.5 m ahead of the user, taps A
 * and steps once so that the flight has begun. In flight the user's reload and magazine fields
 * hold the helicopter's shots and bombs, so a gun carried in the hand must get its own counts back
 * on landing. The same A button boards and gets off, B changes the weapon, R climbs and X fires.
 */
using static Tolvane.School.Tests.Player.UserStage;

namespace Tolvane.School.Tests.Player;

public sealed class HelicopterTests
{
    private static Character Board(UserStage stage)
    {
        stage.AddVehicle(Character.Helicopter, Spot + new Vector3(0f, 0f, 1.5f));
        stage.Tap(A);
        stage.Host.Step();
        // Asserted in the helper so that a failed boarding shows here and not as a puzzling value
        // later in the test.
        Assert.True(stage.User.isMobile);
        return stage.User;
    }

    /// <summary>R lifts the helicopter 5 m/s; with the stick at rest it also sinks 2.5 m/s once off the ground.</summary>
    [Fact]
    public void RClimbsFiveMetresASecondAndBCyclesTheWeapons()
    {
        using var stage = new UserStage();
        var user = Board(stage);
        Assert.Equal((Character.HeliShots, Character.HeliBombs, 0), (user.reload, user.magazine, user.weaponNo));
        Assert.Equal("(A)Get Off (B)Gun", user.preAction2);
        stage.Host.Hold(R);
        // The first second gets the helicopter off the ground and is not measured, because the
        // sinking applies only in the air.
        stage.Host.StepSeconds(1f);
        var before = user.Mobile!.Position.Y;
        stage.Host.StepSeconds(1f);
        stage.Host.Release(R);
        // Climb less sink is 5 - 2.5, so it should gain 2.5 m in the measured second.
        Assert.Equal(Character.HeliClimb - Character.HeliSink, user.Mobile.Position.Y - before, 0.05f);

        // Boarding starts on the gun, so three taps pass rocket and bomb and come back to it.
        string[] prompts = ["(A)Get Off (B)Rocket", "(A)Get Off (B)Bomb", "(A)Get Off (B)Gun"];
        foreach (var prompt in prompts)
        {
            stage.Tap(B);
            stage.Host.Step();
            Assert.Equal(prompt, user.preAction2);
        }
    }

    /// <summary>
    /// Parked under the holder that keeps the school's vehicles, the helicopter still shows its own height on the status
    /// line, not the holder's.
    /// </summary>
    [Fact]
    public void TheStatusLineShowsTheHelicoptersHeight()
    {
        using var stage = new UserStage();
        Main.English = false;
        var holder = Scene.Add(new Node("Mobiles"));
        var user = Board(stage);
        // The holder is put above the helicopter after boarding, so the height has to come from
        // the vehicle itself and not from its parent.
        user.Mobile!.SetParent(holder);
        stage.Host.Hold(R);
        stage.Host.StepSeconds(1.5f);
        // Picks out the number after the height label; it is parsed with the invariant culture
        // because the text uses a dot.
        var shown = System.Text.RegularExpressions.Regex.Match(user.StatusText2!.Text, @" 高度(-?\d+\.\d)m").Groups[1].Value;
        // The line is refreshed at intervals while the helicopter moves, so the shown height may
        // lag by up to 1.6 m.
        Assert.Equal(user.Mobile.Position.Y, float.Parse(shown, System.Globalization.CultureInfo.InvariantCulture), 1.6f);
        // Being above 3 m makes the tolerance meaningful: a line stuck at the holder's height of 0
        // would miss by more than 1.6 m.
        Assert.True(user.Mobile.Position.Y > 3f);
    }

    [Fact]
    public void HeldXFiresTheGunEveryPointThreeSeconds()
    {
        using var stage = new UserStage();
        var user = Board(stage);
        stage.Host.Hold(X);
        stage.Host.StepSeconds(3f);
        stage.Host.Release(X);
        var shots = Character.HeliShots - user.reload;
        // Three seconds at 0.3 s a shot is 10; one either way allows for where the first and last
        // shots fall.
        Assert.InRange(shots, 9, 11);
    }

    /// <summary>Getting off with a gun in the hand takes its own counts back from the helicopter's.</summary>
    [Fact]
    public void AGunInTheHandGetsItsCountsBackAfterTheFlight()
    {
        using var stage = new UserStage();
        var user = stage.User;
        var node = Scene.Add(new Node("Pistol"));
        node.AddChild("gunFire");
        // The gun is empty with two magazines left, counts that cannot be mistaken for the
        // helicopter's.
        node.Add(new weapon { maxBullets = 12, bullets = 0, magazine = 2 });
        user.itemEquipRightHand(node);
        (user.holdItem, user.isItemHave) = (node, Character.PistolCode);
        Board(stage);
        // Boarding has overwritten the hand gun's count in the shared field, which is what makes
        // the return below worth checking.
        Assert.Equal(Character.HeliShots, user.reload);
        stage.Tap(A);
        Assert.False(user.isMobile);
        Assert.Equal((0, 2), (user.reload, user.magazine));
        Assert.Equal("gunFire", user.gunfire!.Name);
        // The name alone could match another muzzle, so the parent proves that it is the pistol's
        // own.
        Assert.Equal(node, user.gunfire.Parent);
    }
}
