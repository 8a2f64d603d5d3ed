/*
 * Plays whole frames with a second person posed in front of the user, and checks what the user is
 * offered for that person and what a button press then does. Before takes the person from the
 * roster and holds it in place; a test then sets the user's state, steps the host so that the
 * prompts are worked out, and reads them back. State has to be set before that step, because the
 * prompt strings are results of the frame and not of the assignments.
 */
using static Tolvane.School.Tests.Player.UserStage;

namespace Tolvane.School.Tests.Player;

public sealed class PersonRowTests
{
    /// <summary>A student of the loaded school held still in front of the user, at a distance.</summary>
    private static Character Before(UserStage stage, float distance)
    {
        var mate = Main.chcc[5]!;
        // With the agent off and freeze set, the person stays where it is put, so the distance
        // under test does not drift while the host steps.
        mate.agent?.Enabled = false;
        mate.freeze = true;
        mate.Node.Position = Spot + new Vector3(0f, 0f, distance);
        mate.Node.Rotation = Quaternion.Euler(0f, 180f, 0f);
        return mate;
    }

    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(0.8f, false)]
    public void AZombieUserBitesALivingPersonCloseInFrontWithX(float distance, bool bites)
    {
        using var stage = new UserStage();
        var user = stage.User;
        user.type = Character.ZombieUser;
        Before(stage, distance);
        stage.Host.Step(2);
        Assert.Equal(bites ? "(X)Attack" : "", user.preAction);
        Assert.Equal("", user.preActionStatic);
        // The tap is sent in both cases. At 0.5 it must start the cooldown in timer4; at 0.8 it
        // must leave timer4 at 0, which shows that distance gates the bite itself and not only its
        // prompt.
        stage.Tap(X);
        Assert.Equal(bites ? Character.BiteCooldown : 0f, user.timer4, 0.05f);
    }

    [Fact]
    public void WhileZombiesAreNearAnArmedClassmatesEmptyPistolIsReloaded()
    {
        using var stage = new UserStage();
        var user = stage.User;
        var mate = Before(stage, 0.6f);
        var pistol = Scene.Add(new Node("Pistol"));
        pistol.AddChild("gunFire");
        var gun = pistol.Add(new weapon { maxBullets = 12, bullets = 0, magazine = 2 });
        mate.itemEquipRightHand(pistol);
        (mate.holdItem, mate.isItemHave, mate.reload, mate.magazine) = (pistol, Character.PistolCode, 0, 2);
        user.timerFast = 100f;
        user.lookableNearestNo = mate.no;
        stage.Main.isZombie = true;
        stage.Host.Step(2);
        Assert.Equal("(A) " + user.getName(mate.no) + "(#5) Reload", user.preAction1);
        stage.Tap(A);
        // One reload turns 0 bullets and 2 magazines into 12 and 1. The person's own counts and
        // those of the weapon component are separate copies, so both have to change together.
        Assert.Equal((12, 1), (mate.reload, mate.magazine));
        Assert.Equal((12, 1), (gun.bullets, gun.magazine));
    }

    /// <summary>Hearts rise while the most-loved person stands within 4 m and stop once it is farther.</summary>
    [Fact]
    public void HeartsShowWhileTheMostLovedOneIsNear()
    {
        using var stage = new UserStage();
        var user = stage.User;
        var loved = Before(stage, 2f);
        user.timerFast = 100f;
        (user.LoveMax, user.LoveMaxNo) = (Character.LoveShown, loved.no);
        stage.Host.Step();
        Assert.True(user.isHeartMoving);
        Assert.True(user.heart!.IsPlaying);
        // Moving from 2 m to 4.5 m crosses the 4 m limit, and one step must be enough to clear the
        // flag and stop the effect.
        loved.Node.Position = Spot + new Vector3(0f, 0f, 4.5f);
        stage.Host.Step();
        Assert.False(user.isHeartMoving);
        Assert.False(user.heart.IsPlaying);
    }
}
