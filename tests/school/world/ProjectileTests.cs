using static Tolvane.Character.RoleCode;

namespace Tolvane.School.Tests.World;

public sealed class ProjectileTests
{
    private const int User = 2, Victim = 3;

    /// <summary>
    /// What the user's bullet does with what it touches: it hurts a person within 30 m with the close rules (the victim
    /// flees the user) and beyond with the far rules (it only runs); it passes guns, the user and riders; it bursts on
    /// scenery, shields and rootless names.
    /// </summary>
    [Theory]
    [InlineData("Spine", "npc", 5f, "hurt near")]
    [InlineData("Spine", "npc", 31f, "hurt far")]
    [InlineData("Spine", "Maid", 5f, "hurt near")]
    [InlineData("shield", "npc", 5f, "burst")]
    [InlineData("Pistol", "npc", 5f, "passes")]
    [InlineData("Spine", "player_officer", 5f, "passes")]
    [InlineData("Spine", "riding", 5f, "passes")]
    [InlineData("wall", "School", 5f, "burst")]
    [InlineData("Spine", "nobody", 5f, "burst")]
    public void TheUsersBulletJudgesWhatItTouches(string part, string root, float range, string outcome)
    {
        using var host = FightStage.Host();
        FightStage.Person(User);
        var shot = FightStage.Shot<bullet>(host, "Bullet", new Vector3(0f, 1f, range - 0.1f));
        var target = Target(root, new Vector3(0f, 0f, range));

        FightStage.Touch(shot, FightStage.Part(part, target.Node));
        host.Step();

        var seen = target.person is { hp: < 100f } hurt ? (hurt.state == Character.st.escape ? "hurt near" : "hurt far")
            : !shot.Node.Exists() ? "burst" : "passes";
        Assert.Equal(outcome, seen);
        Assert.Equal(outcome == "burst" ? 1 : 0, FightStage.Count("Explosion"));
    }

    /// <summary>A person of a root name, one riding, or a root of that name with nobody on it.</summary>
    private static (Node Node, Character? person) Target(string root, Vector3 at)
    {
        if (root is "nobody" or "School") return (Scene.Add(new Node(root == "nobody" ? "npc" : root) { LocalPosition = at }), null);
        var person = FightStage.Person(Victim, Student, at, root == "riding" ? "npc" : root);
        person.isMobile = root == "riding";
        return (person.Node, person);
    }

    /// <summary>A bullet sets off a time bomb armed or not; it takes a mine's safety away but leaves an unarmed mine be.</summary>
    [Theory]
    [InlineData("TimeBomb", false, true)]
    [InlineData("Mine", false, false)]
    [InlineData("Mine", true, true)]
    public void ABulletSetsOffExplosives(string item, bool armed, bool blasts)
    {
        using var host = FightStage.Host();
        var shot = FightStage.Shot<bullet>(host, "Bullet", new Vector3(0f, 1f, 4.9f));
        var thing = FightStage.Part(item, at: new Vector3(0f, 1f, 5f));
        var mine = item == "Mine" ? thing.Node.Add(new Mime()) : null;
        if (item == "TimeBomb") thing.Node.Add(new TimeBomb());
        host.Step();
        if (mine is not null) mine.trigger = armed;

        FightStage.Touch(shot, thing);
        host.Step();

        Assert.False(shot.Node.Exists());
        Assert.Equal(blasts ? 1 : 0, FightStage.Count("Smoke"));
        if (mine is not null) Assert.True(mine.safetyTimer <= 0f);
    }

    /// <summary>An armed person's bullet passes humans and its shooter, hurts a zombie (a zombie user too) and flies on.</summary>
    [Theory]
    [InlineData(Student, false)]
    [InlineData(Zombie, true)]
    [InlineData(TurnedHuman, true)]
    public void AnArmedPersonsBulletHurtsOnlyZombies(int role, bool hurts)
    {
        using var host = FightStage.Host();
        var target = FightStage.Person(Victim, role, new Vector3(0f, 0f, 5f));
        var shot = FightStage.Shot<NPCbullet>(host, "NPCBullet", new Vector3(0f, 1f, 4.9f), owner: 4);

        FightStage.Touch(shot, FightStage.Part("Spine", target.Node));
        host.Step();

        Assert.Equal(hurts ? 41.5f : 100f, target.hp, 3);
        Assert.True(shot.Node.Exists());
        FightStage.Touch(shot, FightStage.Part("wall"));
        host.Step();
        Assert.False(shot.Node.Exists());
    }

    /// <summary>
    /// A bullet that bursts on a wall, a shield or a thing is gone: a person it touches later in the same step is not hurt.
    /// The user's bullet and an armed person's (whose victim is a zombie); the police bullet has its own test.
    /// </summary>
    [Theory]
    [InlineData("Bullet", "wall")]
    [InlineData("Bullet", "shield")]
    [InlineData("NPCBullet", "wall")]
    public void ABulletThatHasBurstHurtsNobodyInTheSameStep(string kind, string first)
    {
        using var host = FightStage.Host();
        FightStage.Person(User);
        var target = FightStage.Person(Victim, kind == "Bullet" ? Student : Zombie, new Vector3(0f, 0f, 5f));
        var at = new Vector3(0f, 1f, 4.9f);
        Component shot = kind == "Bullet" ? FightStage.Shot<bullet>(host, kind, at) : FightStage.Shot<NPCbullet>(host, kind, at, owner: 4);

        FightStage.Touch(shot, FightStage.Part(first, first == "shield" ? target.Node : null));
        FightStage.Touch(shot, FightStage.Part("Spine", target.Node));
        host.Step();

        Assert.Equal((100f, 1), (target.hp, FightStage.Count("Explosion")));
    }

    /// <summary>
    /// A person holding a shield on the bullet's way: the bullet bursts on the shield even when the physics reports the body
    /// behind it first in the same step; a shield held aside lets the shot through to the body.
    /// </summary>
    [Theory]
    [InlineData(-0.2f, 100f)]
    [InlineData(-3f, 61f)]
    public void AShieldOnTheBulletsWayStopsItWhicheverIsTouchedFirst(float shieldAlongWay, float hp)
    {
        using var host = FightStage.Host();
        FightStage.Person(User);
        var target = FightStage.Person(Victim, Student, new Vector3(0f, 0f, 5f));
        var at = new Vector3(0f, 1f, 4.9f);
        var shield = FightStage.Part("shield", target.Node).Node;
        shield.Position = at + new Vector3(0f, 0f, shieldAlongWay);
        target.holdItem = shield;
        var shot = FightStage.Shot<bullet>(host, "Bullet", at);

        FightStage.Touch(shot, FightStage.Part("Spine", target.Node));
        FightStage.Touch(shot, shield.Get<Engine.Physics3D.Collider>()!);
        host.Step();

        Assert.Equal(hp, target.hp, 3);
    }

    /// <summary>
    /// A police bullet passes officers and the victim's own held things, is stopped by a shield or a helmet, and takes 39 hp
    /// from a torso.
    /// </summary>
    [Theory]
    [InlineData("Spine", "npc", 61f, false)]
    [InlineData("Spine", "player_girl2", 61f, false)]
    [InlineData("Spine", "Officer", 100f, true)]
    [InlineData("Soldier_helmet", "npc", 100f, false)]
    [InlineData("shield", "player_boy", 100f, false)]
    [InlineData("Bat", "npc", 100f, true)]
    public void APoliceBulletSparesOfficersAndIsStoppedByShields(string part, string root, float hp, bool fliesOn)
    {
        using var host = FightStage.Host();
        var target = FightStage.Person(Victim, root == "Officer" ? Police : Student, new Vector3(0f, 0f, 5f), root);
        var bat = target.Node.AddChild("Bat");
        target.holdItem = bat;
        var shot = FightStage.Shot<PoliceBullet>(host, "PoliceBullet", new Vector3(0f, 1f, 4.9f), owner: 90);

        FightStage.Touch(shot, FightStage.Part(part, part == "Bat" ? bat : target.Node));
        host.StepSeconds(0.3f);

        Assert.Equal(hp, target.hp, 3);
        Assert.Equal(fliesOn, shot.Node.Exists());
    }

    /// <summary>A flame passes the user while it flies and burns the user once it lies; frozen and riding people are spared.</summary>
    [Theory]
    [InlineData("player_girl", true, false)]
    [InlineData("player_girl", false, true)]
    [InlineData("npc", true, true)]
    [InlineData("frozen", false, false)]
    public void AFlameBurnsWhoeverWalksIntoIt(string root, bool flying, bool burns)
    {
        using var host = FightStage.Host();
        var target = FightStage.Person(root == "player_girl" ? User : Victim, Student, new Vector3(0f, 0f, 5f), root == "frozen" ? "npc" : root);
        target.freeze = root == "frozen";
        var flame = FightStage.Shot<FireBullet>(host, "FireBullet", new Vector3(0f, 1f, 4.9f));
        if (!flying) FightStage.Touch(flame, FightStage.Part("floor"));
        Assert.Equal(flying, flame.timer > 0f);

        FightStage.Touch(flame, FightStage.Part("Spine", target.Node));

        Assert.Equal(burns, target.isDead);
        Assert.True(flame.Node.Exists());
        Assert.Equal(burns && root == "player_girl", Main.isGameOver);
    }

    /// <summary>A rocket passes its launcher and every one of the user's bodies, and blasts on anyone else.</summary>
    [Theory]
    [InlineData("player_girl", false)]
    [InlineData("player_girl2", false)]
    [InlineData("player_maid", false)]
    [InlineData("player_officer", false)]
    [InlineData("RocketLauncher", false)]
    [InlineData("npc", true)]
    public void ARocketPassesTheUsersBodies(string root, bool blasts)
    {
        using var host = FightStage.Host();
        var shot = FightStage.Shot<Rocket>(host, "Rocket", new Vector3(0f, 1f, 0.5f));
        var owner = Scene.Add(new Node(root));

        FightStage.Touch(shot, FightStage.Part("RightHand", owner));
        host.Step();

        Assert.Equal(blasts, !shot.Node.Exists());
        Assert.Equal(blasts ? 1 : 0, FightStage.Count("Smoke"));
    }

    /// <summary>A bullet that meets nothing flies 16 s, 288 m, and is gone.</summary>
    [Fact]
    public void ABulletEndsAfterItsLifetime()
    {
        using var host = FightStage.Host();
        var shot = FightStage.Shot<bullet>(host, "Bullet", Vector3.Zero);

        host.StepSeconds(15.9f);
        Assert.InRange(shot.Node.Position.Z, 285f, 288f);
        host.StepSeconds(0.2f);

        Assert.False(shot.Node.Exists());
    }

    /// <summary>Through the physics: a bullet fired at a standing person's bone hits it in flight.</summary>
    [Fact]
    public void AFlyingBulletHitsABone()
    {
        using var host = FightStage.Host();
        FightStage.Person(User);
        var target = FightStage.Person(Victim, Student, new Vector3(0f, 0f, 3f));
        var bone = FightStage.Part("Spine", target.Node, new Vector3(0f, 1f, 0f));
        bone.Node.Add(new Tolvane.Engine.Physics3D.Rigidbody { IsKinematic = true });
        var shot = FightStage.Shot<bullet>(host, "Bullet", new Vector3(0f, 1f, 0f));
        shot.Node.Add(new Tolvane.Engine.Physics3D.SphereCollider { Radius = 0.03f, IsTrigger = true });
        shot.Node.Add(new Tolvane.Engine.Physics3D.Rigidbody { IsKinematic = true });

        host.StepSeconds(0.5f);

        Assert.Equal(61f, target.hp, 3);
    }
}
