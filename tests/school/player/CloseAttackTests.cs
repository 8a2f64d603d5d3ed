/*
 * Checks the close attacks by calling one row method at a time through stage.Press, which returns
 * whether the row took the press. A test sets up the hand and the target, runs RowTarget, then
 * calls the row, because the rows work on the target chosen there. timer4 is the cooldown shared
 * by the attacks and must be zero for a blow to start. The last test lets the host run frames
 * instead, as the status line is rewritten by the user's update.
 */
namespace Tolvane.School.Tests.Player;

public sealed class CloseAttackTests
{
    /// <summary>
    /// An empty hand is code -1. Codes above 100 do not follow one simple range: 109 may kick while
    /// 108 and 119 may not, and 130 may again.
    /// </summary>
    [Theory]
    [InlineData(-1, true)]
    [InlineData(2, true)]
    [InlineData(204, true)]
    [InlineData(109, true)]
    [InlineData(108, false)]
    [InlineData(100, false)]
    [InlineData(119, false)]
    [InlineData(121, false)]
    [InlineData(130, true)]
    public void KicksNeedAnEmptyHandOrAThingToKickWith(int code, bool kicks)
    {
        using var stage = new UserStage();
        stage.User.isItemHave = code;
        Assert.Equal(kicks, stage.User.CanKickWith());
    }

    [Fact]
    public void EveryThirdKickIsTheStrongOneAndTheCooldownHoldsTheNext()
    {
        using var stage = new UserStage();
        var user = stage.User;
        user.RowTarget();
        var kicks = new List<int>();
        for (var i = 0; i < 4; i++)
        {
            // Clears the cooldown left by the previous kick; without this the second press would
            // be refused like the one after the loop.
            user.timer4 = 0f;
            Assert.True(stage.Press('X', user.KickRow));
            kicks.Add(user.kickCombo);
            Assert.True(stage.Main.inAttack);
        }
        // The combo counts 1, 2 and returns to 0 on the third kick, which is the strong one; the
        // fourth starts again at 1.
        Assert.Equal([1, 2, 0, 1], kicks);
        // timer4 was not cleared after the fourth kick, so the row refuses this press.
        Assert.False(stage.Press('X', user.KickRow));
    }

    [Fact]
    public void AKnifeOffersNothingAgainstACrouchingTarget()
    {
        using var stage = new UserStage();
        var user = stage.User;
        (user.holdItem, user.isItemHave, user.timer4) = (PlayerRowsStage.Thing("Knife", user.Node.Position), 102, 0f);
        var target = stage.Beside(9, new Vector3(0f, 0f, 0.6f));
        user.lookableNearestNo = 9;
        user.RowTarget();
        // The crouch is set after RowTarget and lifted below without running it again, so the row
        // must read the target's posture at the time of the call.
        target.isCrouch = true;
        Assert.False(user.KnifeRow());
        target.isCrouch = false;
        Assert.True(user.KnifeRow());
        Assert.Equal("(X)Attack", user.preAction1);
    }

    [Theory]
    [InlineData("Bat", 104, "Swing3", false)]
    [InlineData("chair", 101, "Swing3", false)]
    [InlineData("Axe", 103, "Swing", true)]
    [InlineData("katana", 106, "Swing2", true)]
    public void ASwingPlaysItsWeaponsSwingAndOnlyTheBatAndChairAreNotSeenAsAttacks(string name, int code, string swing, bool seen)
    {
        using var stage = new UserStage();
        var user = stage.User;
        (user.holdItem, user.isItemHave, user.timer4) = (PlayerRowsStage.Thing(name, user.Node.Position), code, 0f);
        stage.Main.isZombie = false;
        // The controller has one trigger and no transition to use it up, so the trigger stays set
        // and can be read back after the swing.
        user.anim!.Controller = new Engine.Animation.AnimatorController("swings").AddTrigger(swing);
        user.RowTarget();

        Assert.True(stage.Press('X', user.SwingRow));

        // Cooldown and attack flag are the same for the four weapons; nowMurder is what differs,
        // false for bat and chair, true for axe and katana.
        Assert.Equal((seen, Character.SwingCooldown, true), (user.nowMurder, user.timer4, stage.Main.inAttack));
        Assert.True(user.anim.GetBool(swing));
    }

    /// <summary>Killed by a blow harder than its last HP, the user's status line reads HP0.0, not the HP it had alive.</summary>
    [Fact]
    public void TheStatusLineShowsTheEndWhenTheUserDies()
    {
        using var stage = new UserStage();
        stage.User.hp = 12.5f;
        // The status line is refreshed at intervals, so two periods are run to be sure it has been
        // rewritten with the new HP.
        stage.Host.StepSeconds(Character.SlowRefresh * 2f);
        Assert.StartsWith("HP12.5 ", stage.User.StatusText2!.Text);

        (stage.User.hp, stage.User.isDead) = (-30f, true);
        // Death has to show after a single step, without waiting for the next slow refresh, and
        // -30 is shown as 0.0.
        stage.Host.Step();
        Assert.StartsWith("HP0.0 ", stage.User.StatusText2.Text);
    }
}
