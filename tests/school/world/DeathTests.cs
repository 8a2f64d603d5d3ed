using Tolvane.Engine.Rendering;
using static Tolvane.Character.RoleCode;

namespace Tolvane.School.Tests.World;

public sealed class DeathTests
{
    private const int User = 2, Victim = 3;

    /// <summary>
    /// A death with blood: the body goes limp after the push and, while blood is on, two pools spread a second or two apart
    /// (1 / speed + 1 s each); with blood off there is no pool and no spurt.
    /// </summary>
    [Theory]
    [InlineData(true, 2.0f, 0, 1)]
    [InlineData(true, 4.2f, 1, 1)]
    [InlineData(true, 6.3f, 2, 1)]
    [InlineData(false, 6.3f, 0, 0)]
    public void BloodPoolsFollowADeathOnlyWithBloodOn(bool bloodOn, float seconds, int pools, int spurts)
    {
        using var host = FightStage.Host();
        Main.BloodOk = bloodOn;
        FightStage.Person(User);
        var victim = FightStage.Person(Victim, Student, new Vector3(0f, 0f, 1f));

        victim.getDamage2(User, "Spine", Vector3.Zero, Vector3.UnitZ, 10f, 100f);
        host.Step();
        Assert.Equal(spurts, FightStage.Count("Eff_Blood_1"));
        host.StepSeconds(seconds);

        Assert.False(victim.anim!.Enabled);
        Assert.Equal(pools, FightStage.Count("Blood"));
    }

    /// <summary>With blood off, neither a spurt at a bone nor a pool under a lifted body appears.</summary>
    [Theory]
    [InlineData(true, 1, 1)]
    [InlineData(false, 0, 0)]
    public void BloodOffMeansNoSpurtAndNoPool(bool bloodOn, int spurts, int pools)
    {
        using var host = FightStage.Host();
        Main.BloodOk = bloodOn;
        var body = FightStage.Person(Victim, Student);

        body.splash("Spine");
        body.SplashBlood(body.playerHead!);

        Assert.Equal((spurts, pools), (FightStage.Count("Eff_Blood_1"), FightStage.Count("Blood")));
    }

    /// <summary>With a delay the cry comes after a quarter of it and the body goes limp a whole delay later.</summary>
    [Theory]
    [InlineData(0.1f, "", true)]
    [InlineData(0.2f, "あああああああ\nああああああああ", true)]
    [InlineData(0.7f, "", false)]
    public void TheDelayTimesTheCryAndTheFall(float seconds, string balloon, bool animated)
    {
        using var host = FightStage.Host();
        var victim = FightStage.Person(Victim, Student);

        victim.kill(Vector3.UnitZ, 10f, 0.5f);
        host.StepSeconds(seconds);

        Assert.Equal((balloon, animated), (FightStage.Balloon(victim), victim.anim!.Enabled));
    }

    /// <summary>A spawned zombie dies silently by a blow; in flames only the first kind stays silent.</summary>
    [Theory]
    [InlineData(Zombie, false, "")]
    [InlineData(ZombieGirl, false, "")]
    [InlineData(ZombieGirl, true, "ああああああ\nあああああああああ")]
    [InlineData(Zombie, true, "")]
    public void ZombiesDieSilentlyButForTheGirlInFlames(int role, bool burning, string cry)
    {
        using var host = FightStage.Host();
        var zombie = FightStage.Person(Victim, role);

        if (burning) zombie.noBloodkill(Vector3.UnitZ, 10f, 0f);
        else zombie.kill(Vector3.UnitZ, 10f, 0f);
        host.Step();

        Assert.Equal(cry, FightStage.Balloon(zombie));
        Assert.Equal(Character.ZombieBodySeconds, zombie.ztimer);
    }

    /// <summary>Seats reserved are freed; a toilet stall is kept by one who dies within 3 m of it.</summary>
    [Theory]
    [InlineData(2.5f, Victim)]
    [InlineData(3.5f, -1)]
    public void ADeathFreesSeatsAndAStallLeftBehind(float fromStall, int occupant)
    {
        using var host = FightStage.Host();
        var victim = FightStage.Person(Victim, Student, new Vector3(fromStall, 0f, 0f));
        Main.FreeSeats = [-1, Victim, 5];
        Main.sittingSeat = [-1, Victim, 5];
        Main.Toilet01Pos = Scene.Add(new Node("Toilet01"));
        Main.Toilet01 = Victim;

        victim.kill(Vector3.UnitZ, 10f, 0f);

        Assert.Equal([-1, -1, 5], Main.FreeSeats);
        Assert.Equal([-1, -1, 5], Main.sittingSeat);
        Assert.Equal(occupant, Main.Toilet01);
    }

    /// <summary>A second death changes nothing; the first one's routine runs on.</summary>
    [Fact]
    public void ASecondDeathDoesNothing()
    {
        using var host = FightStage.Host();
        var victim = FightStage.Person(Victim, Student);
        victim.kill(Vector3.UnitZ, 10f, 0f);
        host.StepSeconds(0.3f);
        var mood = victim.emotion;

        victim.kill(Vector3.UnitZ, 10f, 0f);
        victim.noBloodkill(Vector3.UnitZ, 10f, 0f);
        host.StepSeconds(5.5f);

        Assert.Equal(mood, victim.emotion);
        Assert.Equal(2, FightStage.Count("Blood"));
    }

    /// <summary>The user killed while riding falls off at the vehicle, and its passenger is set down behind it and cries out.</summary>
    [Fact]
    public void TheUsersPassengerIsSetDownBehindTheVehicle()
    {
        using var host = FightStage.Host();
        var user = FightStage.Person(User);
        var lover = FightStage.Person(4);
        var scooter = Scene.Add(new Node("Scooter") { LocalPosition = new Vector3(10f, 0f, 10f) });
        user.Node.SetParent(scooter);
        lover.Node.SetParent(scooter);
        (user.isMobile, user.mobileNo, user.Mobile, user.lover) = (true, 1, scooter, 4);
        (lover.freeze, lover.wait) = (true, true);

        user.kill(Vector3.UnitZ, 10f, 0f);

        Assert.Null(user.Node.Parent);
        Assert.Equal((false, -1), (user.isMobile, user.mobileNo));
        Assert.Null(lover.Node.Parent);
        Assert.Equal(new Vector3(10f, 0f, 8.5f), lover.Node.Position);
        Assert.Equal((false, false), (lover.freeze, lover.wait));
        Assert.Equal("うわーー!", FightStage.Balloon(lover));
    }

    /// <summary>A sold spawned zombie vanishes with its roster slots; a human body is only marked gone.</summary>
    [Theory]
    [InlineData(Zombie, true)]
    [InlineData(Student, false)]
    public void ADisposedBodyLeavesThePlay(int role, bool vanishes)
    {
        using var host = FightStage.Host();
        var user = FightStage.Person(User);
        var body = FightStage.Person(Victim, role);
        body.isDead = true;
        user.isDrag = Victim;

        user.makeDeadbodyToExit(Victim);
        host.Step();

        Assert.Equal(-1, user.isDrag);
        Assert.Equal(vanishes, Main.chcc[Victim] is null);
        Assert.Equal(vanishes, !body.Node.Exists());
        Assert.Equal(!vanishes, body.isExit);
    }

    /// <summary>Flames on the torso and ten heaves; after the tenth a student's skin chars, a zombie's does not.</summary>
    [Theory]
    [InlineData(Student, true)]
    [InlineData(Zombie, false)]
    public void ABurningBodyCharsAfterTenSeconds(int role, bool chars)
    {
        using var host = FightStage.Host();
        var body = FightStage.Person(Victim, role);
        var black = new Material { Name = "black" };
        FightStage.Main.black = black;
        var skin = body.Node.AddChild("body").Add(new SkinnedMeshRenderer { Materials = [new Material(), new Material(), new Material()] });
        body.skinRender = skin;

        body.shake0();
        host.StepSeconds(9.5f);
        Assert.NotSame(black, skin.Materials[0]);
        host.StepSeconds(1f);

        Assert.Equal(chars, skin.Materials[0] == black && skin.Materials[1] == black);
        Assert.NotSame(black, skin.Materials[2]);
        Assert.Equal(1, body.playerTorso!.Children.Count(child => child.Name.StartsWith(Character.FlameTemplate)));
    }
}
