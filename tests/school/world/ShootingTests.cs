using Tolvane.Engine.Rendering;
using static Tolvane.Character.RoleCode;

namespace Tolvane.School.Tests.World;

public sealed class ShootingTests
{
    private const int User = 2;

    /// <summary>
    /// One shot of each gun facing the camera: its projectiles, their damage and the shells thrown out; any shot uses one
    /// cartridge of the gun and of the user's count.
    /// </summary>
    [Theory]
    [InlineData("Pistol", 108, "Bullet", 1, 20f, 1)]
    [InlineData("Revolver", 129, "Bullet", 1, 45f, 0)]
    [InlineData("SMG", 126, "Bullet", 1, 16f, 1)]
    [InlineData("Shotgun", 128, "Bullet", 4, 20f, 4)]
    [InlineData("Carbine", 107, "Bullet", 1, 40f, 1)]
    [InlineData("RocketLauncher", 119, "Rocket", 1, 0f, 0)]
    [InlineData("flamegun", 130, "FireBullet", 1, 0f, 0)]
    public void EachGunFiresItsShot(string gun, int code, string template, int shots, float damage, int shells)
    {
        using var host = FightStage.Host();
        var (user, ammo) = Armed(host, gun, code);

        user.fire();
        host.Step();

        Assert.Equal(shots, FightStage.Count(template));
        Assert.Equal(shells, FightStage.Count("cartridge"));
        if (template == "Bullet") Assert.All(Scene.FindAll<bullet>(), shot => Assert.Equal((damage, User), (shot.damage, shot.owner)));
        Assert.Equal((4, 9), (user.reload, ammo.bullets));
    }

    /// <summary>An empty gun does not fire.</summary>
    [Fact]
    public void AnEmptyGunDoesNotFire()
    {
        using var host = FightStage.Host();
        var (user, _) = Armed(host, "Pistol", 108);
        user.reload = 0;

        user.fire();
        host.Step();

        Assert.Equal(0, FightStage.Count("Bullet"));
    }

    /// <summary>The helicopter's gun, rocket and bomb; the bomb falls armed.</summary>
    [Theory]
    [InlineData(0, "Bullet", 4, 2)]
    [InlineData(1, "Rocket", 5, 1)]
    [InlineData(2, "TimeBomb", 5, 1)]
    public void TheHelicopterFiresItsChosenWeapon(int weapon, string template, int reloadLeft, int magazinesLeft)
    {
        using var host = FightStage.Host();
        var user = FightStage.Person(User);
        user.gunfire = user.Node.AddChild("gunFire", new Vector3(0f, 0.5f, 1.7f));
        (user.weaponNo, user.reload, user.magazine) = (weapon, 5, 2);

        user.heliFire();
        host.Step();

        Assert.Equal(1, FightStage.Count(template));
        Assert.Equal((reloadLeft, magazinesLeft), (user.reload, user.magazine));
        if (weapon == 2) Assert.True(Scene.FindAll<TimeBomb>().Single().trigger);
        if (weapon == 0) Assert.Equal(45f, Scene.FindAll<bullet>().Single().damage);
    }

    /// <summary>Police shoot without cartridges; others need a loaded carbine or pistol, and use a cartridge half a second later.</summary>
    [Theory]
    [InlineData(Police, -1, 0, true, 0)]
    [InlineData(Student, 108, 3, true, 2)]
    [InlineData(Student, 108, 0, false, 0)]
    [InlineData(Student, 104, 3, false, 3)]
    public void ArmedPeopleShootWithCartridges(int role, int held, int cartridges, bool fires, int left)
    {
        using var host = FightStage.Host();
        var shooter = FightStage.Person(4, role);
        shooter.gunfire = shooter.Node.AddChild("gunFire", new Vector3(0f, 1.2f, 0.3f));
        (shooter.isItemHave, shooter.reload) = (held, cartridges);
        var zombie = FightStage.Person(60, Zombie, new Vector3(0f, 0f, 7f));

        shooter.NPCfire(zombie.no);
        host.StepSeconds(0.4f);
        Assert.Equal(0, FightStage.Count("NPCBullet"));
        host.StepSeconds(0.2f);

        Assert.Equal(fires ? 1 : 0, FightStage.Count("NPCBullet"));
        Assert.Equal(left, shooter.reload);
        if (fires) Assert.True(Scene.FindAll<NPCbullet>().Single().fw.Z > 0.9f);
    }

    /// <summary>
    /// An armed student who drops the pistol, or dies, in the half second before the shot fires nothing; nor does a police
    /// officer who dies meanwhile, though police need no gun.
    /// </summary>
    [Theory]
    [InlineData(Student, false)]
    [InlineData(Student, true)]
    [InlineData(Police, true)]
    public void AnArmedPersonWhoLosesThePistolBeforeTheShotFiresNothing(int role, bool dies)
    {
        using var host = FightStage.Host();
        var shooter = FightStage.Person(4, role);
        var pistol = shooter.Node.AddChild("Pistol", new Vector3(0.2f, 1.2f, 0.3f));
        shooter.gunfire = pistol.AddChild("gunFire");
        (shooter.holdItem, shooter.isItemHave, shooter.reload) = (pistol, 108, 3);
        var zombie = FightStage.Person(60, Zombie, new Vector3(0f, 0f, 7f));

        shooter.NPCfire(zombie.no);
        host.StepSeconds(0.2f);
        if (dies) shooter.kill(shooter.Node.Forward, 1f, 0f);
        else shooter.ItemDrop();
        host.StepSeconds(0.5f);

        Assert.Equal((0, 3), (FightStage.Count("NPCBullet"), shooter.reload));
        if (role != Police) return;
        // The capture's shot at the user, due after the officer has died, is not fired either.
        FightStage.Person(User, Student, new Vector3(0f, 0f, 6f), "player_girl");
        shooter.OfficerFire();
        host.Step();
        Assert.Equal(0, FightStage.Count("PoliceBullet"));
    }

    /// <summary>The user with a gun in the hand, its muzzle, its ammunition and five cartridges, its back to the camera's view.</summary>
    private static (Character user, weapon ammo) Armed(HeadlessHost host, string gun, int code)
    {
        var user = FightStage.Person(User);
        user.Node.Rotation = Quaternion.Euler(0f, 180f, 0f);
        user.cameraTransform = Camera.Main!.Node;
        var held = user.Node.AddChild(gun, new Vector3(0.2f, 1.2f, -0.3f));
        held.AddChild("gunFire", new Vector3(0f, 0f, 0.3f));
        var ammo = held.Add(new weapon { maxBullets = 12, bullets = 10, magazine = 2 });
        (user.holdItem, user.isItemHave, user.reload) = (held, code, 5);
        host.Step();
        return (user, ammo);
    }
}
