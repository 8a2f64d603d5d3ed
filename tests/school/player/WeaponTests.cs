/*
 * Checks how the user handles held weapons: telling them apart, entering and leaving aim mode,
 * reloading, and the pause between shots. Most tests call Arm, which puts a gun into the hand and
 * turns aim mode on, then tap the pad and step the host. Bullets and magazines are kept twice, on
 * the gun's weapon and in the user's reload and magazine, and the tests watch that a shot or a
 * reload changes both alike.
 */
using static Tolvane.School.Tests.Player.UserStage;

namespace Tolvane.School.Tests.Player;

public sealed class WeaponTests
{
    /// <summary>Puts a gun with its counts into the user's hand, as picking it up does.</summary>
    private static weapon Arm(UserStage stage, string name, int code, int bullets, int magazines, int full = 12)
    {
        var node = Scene.Add(new Node(name));
        node.AddChild("gunFire");
        var gun = node.Add(new weapon { maxBullets = full, bullets = bullets, magazine = magazines });
        var user = stage.User;
        user.itemEquipRightHand(node);
        (user.holdItem, user.isItemHave) = (node, code);
        // Comes last, with the gun already in the hand and known by node and code; afterwards the
        // user's counts match the gun's.
        user.AimWeaponOn();
        return gun;
    }

    [Theory]
    [InlineData("Pistol", 108, true, false, false)]
    [InlineData("flamegun", 130, true, true, false)]
    [InlineData("Carbine", 107, true, false, false)]
    [InlineData("Bat", 104, false, false, true)]
    [InlineData("Knife", 102, false, false, false)]
    [InlineData("notepc", 125, false, false, true)]
    [InlineData("Cola", 0, false, false, false)]
    public void HeldThingsAreToldApartByNameAndCode(string name, int code, bool aims, bool pistol, bool swings)
    {
        using var stage = new UserStage();
        var user = stage.User;
        (user.holdItem, user.isItemHave) = (Scene.Add(new Node(name)), code);
        Assert.Equal(aims, user.isAimWeapon());
        // True for two rows: flamegun by its column, and Pistol by its name, as its column says
        // false.
        Assert.Equal(pistol || name == "Pistol", user.isPistol());
        Assert.Equal(swings, user.isSwingWeapon());
    }

    [Fact]
    public void AimModeMirrorsTheGunsCountsAndShowsTheCrosshairs()
    {
        using var stage = new UserStage();
        var user = stage.User;
        Arm(stage, "Pistol", Character.PistolCode, bullets: 3, magazines: 2);
        Assert.True(Main.isGunUse);
        Assert.Equal((3, 2), (user.reload, user.magazine));
        Assert.True(user.anim!.GetBool("AimP"));
        Assert.True(user.crosshair!.Enabled);
        Assert.Equal("gunFire", user.gunfire!.Name);
    }

    [Fact]
    public void CrouchingEndsAimModeButKeepsTheCounts()
    {
        using var stage = new UserStage();
        var user = stage.User;
        Arm(stage, "Pistol", Character.PistolCode, bullets: 3, magazines: 2);
        stage.Tap(B);
        stage.Host.Step();
        Assert.False(Main.isGunUse);
        Assert.False(user.crosshair!.Enabled);
        Assert.Equal((3, 2), (user.reload, user.magazine));
    }

    [Fact]
    public void AnEmptyGunIsReloadedFromOneMagazineOnA()
    {
        using var stage = new UserStage();
        var user = stage.User;
        var gun = Arm(stage, "Pistol", Character.PistolCode, bullets: 0, magazines: 2);
        stage.Host.Step();
        Assert.Equal("(A)Reload", user.preAction2);
        stage.Tap(A);
        // One spare magazine is spent, 2 to 1, and fills the gun to its maxBullets, which Arm sets
        // to 12 unless told otherwise.
        Assert.Equal((12, 1), (user.reload, user.magazine));
        Assert.Equal((12, 1), (gun.bullets, gun.magazine));
        stage.Host.Step();
        Assert.NotEqual("(A)Reload", user.preAction2);
    }

    /// <summary>A gun without a spare of its own does not hold back the rows after the reload row.</summary>
    [Fact]
    public void AGunWithNoSpareOfItsOwnOffersNoReload()
    {
        using var stage = new UserStage();
        var user = stage.User;
        var gun = Arm(stage, "Pistol", Character.PistolCode, bullets: 0, magazines: 0);
        // The user's count says 2 while the gun's own says 0, so an offer made from the user's
        // count would show up here. The window that L opens proves that the rows further down are
        // still reached.
        user.magazine = 2;
        stage.Tap(L);
        Assert.NotEqual("(A)Reload", user.preAction2);
        Assert.True(user.informationWindow);
        Assert.Equal(0, gun.bullets);
    }

    [Fact]
    public void APistolsCooldownIsOnePointThreeSeconds()
    {
        using var stage = new UserStage();
        var user = stage.User;
        var gun = Arm(stage, "Pistol", Character.PistolCode, bullets: 5, magazines: 0);
        stage.Tap(X);
        Assert.Equal(1.3f, user.timer4, 0.02f);
        Assert.Equal((4, 4), (user.reload, gun.bullets));
        Assert.NotNull(Scene.Find("cartridge"));
        Assert.NotNull(Scene.Find("Bullet"));
        // About 0.7 of the 1.3 seconds are left after this wait, so the next X is ignored and the
        // count stays at 4. Another 0.8 brings the wait to 1.4, and the X after that fires, 4 to
        // 3.
        stage.Host.StepSeconds(0.6f);
        stage.Tap(X);
        Assert.Equal(4, user.reload);
        stage.Host.StepSeconds(0.8f);
        stage.Tap(X);
        Assert.Equal(1.3f, user.timer4, 0.02f);
        Assert.Equal((3, 3), (user.reload, gun.bullets));
    }
}
