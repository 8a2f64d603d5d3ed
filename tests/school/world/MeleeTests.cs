using Tolvane.Engine.Physics3D;
using static Tolvane.Character.RoleCode;

namespace Tolvane.School.Tests.World;

public sealed class MeleeTests
{
    private const int User = 2, Victim = 3;

    /// <summary>The blow of each move: swings need a held item and a hand, kicks a foot; the karate club kicks harder.</summary>
    [Theory]
    [InlineData("Swing", 3, "Bat", true, 0, 80f, 13f)]
    [InlineData("Swing2", 3, "Bat", true, 0, 80f, 13f)]
    [InlineData("Swing3", 3, "Bat", true, 0, 70f, 13f)]
    [InlineData("Swing", 3, "RightFoot", true, 0, -1f, 0f)]
    [InlineData("Swing", 3, "RightHand", false, 0, -1f, 0f)]
    [InlineData("Kick", 0, "RightFoot", false, 0, 3f, 16f)]
    [InlineData("Kick", 0, "Ankle_R", false, Character.ClubCode.Karate, 6f, 20f)]
    [InlineData("Kick2", 0, "RightFoot", false, 0, 100f, 30f)]
    [InlineData("Kick2", 0, "RightFoot", false, Character.ClubCode.Karate, 150f, 30f)]
    [InlineData("Kick2", 0, "Bat", true, 0, -1f, 0f)]
    [InlineData("idle", 0, "RightFoot", true, 0, -1f, 0f)]
    public void EachMoveDealsItsBlow(string move, int layer, string hitBox, bool holds, int club, float damage, float power)
    {
        using var host = FightStage.Host();
        var user = Attacker(host, move, layer, holds, club);
        var victim = FightStage.Person(Victim, Student, new Vector3(0f, 0f, 0.8f));

        var blow = Melee.Blow(user, victim, hitBox is "RightFoot" or "Ankle_R");

        Assert.Equal(damage < 0f ? null : new Melee.Hit(power, damage), blow);
    }

    /// <summary>A bat to the head: 80 becomes 208; a kick at a sparring karate student, or any blow out of an attack, does nothing.</summary>
    [Theory]
    [InlineData("Swing", 3, "Bat", "Head", true, Character.st.freetime, 208f)]
    [InlineData("Kick2", 0, "RightFoot", "LeftLeg", true, Character.st.toKarateClub, 0f)]
    [InlineData("Swing", 3, "Bat", "Head", false, Character.st.freetime, 0f)]
    public void AHitBoxHandsTheBlowToTheVictim(string move, int layer, string hitBox, string part, bool inAttack, int victimState, float lost)
    {
        using var host = FightStage.Host();
        var user = Attacker(host, move, layer, holds: hitBox == "Bat", club: 0);
        var victim = FightStage.Person(Victim, Student, new Vector3(0f, 0f, 0.8f));
        (victim.hp, victim.state) = (1000f, victimState);
        var box = HitBox(host, hitBox, user.Node);
        FightStage.Main.inAttack = inAttack;

        FightStage.Touch(box, FightStage.Part(part, victim.Node));

        Assert.Equal(1000f - lost, victim.hp, 3);
    }

    /// <summary>
    /// A bat swung through a zombie's torso in an attack: 70 x 1.3 x 1.5 = 136.5 kills it with a red "Killed"; it falls, two
    /// pools of blood follow 2 s apart, the user takes 90 % of its money and the first zombie mission is done.
    /// </summary>
    [Fact]
    public void ABatSwungThroughAZombiesTorsoKillsIt()
    {
        using var host = FightStage.Host();
        var user = Attacker(host, "Swing3", 3, holds: true, club: 0);
        user.money = 0;
        var zombie = FightStage.Person(Victim, Zombie, new Vector3(0f, 0f, 0.9f));
        (zombie.hp, zombie.money) = (136f, 400);
        var torso = zombie.playerTorso!;
        torso.Get<Rigidbody>()!.IsKinematic = true;
        torso.Add(new BoxCollider { Size = new Vector3(0.3f, 0.3f, 0.2f), IsTrigger = true });
        var bat = user.holdItem!;
        bat.LocalPosition = new Vector3(-0.6f, 1.2f, 0.8f);
        bat.Add(new Rigidbody { IsKinematic = true });
        bat.Add(new CapsuleCollider { Radius = 0.04f, Height = 0.7f, Direction = Axis.Z, IsTrigger = true });
        var box = bat.Add(new attack());
        host.Step();
        box.main = FightStage.Main;
        (FightStage.Main.inAttack, FightStage.Main.FirstAttack) = (true, true);

        for (var i = 0; i < 20; i++)
        {
            bat.LocalPosition += new Vector3(0.06f, 0f, 0f);
            host.Step();
        }
        Assert.True(zombie.isDead);
        Assert.Equal(["Killed"], FightStage.TextsOver(zombie));
        Assert.Equal((360, 40), (user.money, zombie.money));
        Assert.Equal(Main.MissionAchieved, FightStage.Main.mis1.locked[6]);
        host.StepSeconds(2.9f);
        Assert.False(zombie.anim!.Enabled);
        Assert.Equal(0, FightStage.Count("Blood"));
        host.StepSeconds(0.5f);
        Assert.Equal(1, FightStage.Count("Blood"));
        host.StepSeconds(2f);
        Assert.Equal(2, FightStage.Count("Blood"));
    }

    /// <summary>A walking person 2 m off, and a loose rock with its hit box at the origin.</summary>
    private static (Character Victim, Node Rock, Rigidbody Body, attack Box) RockBefore(HeadlessHost host, int victimNo)
    {
        var victim = FightStage.Person(victimNo, Student, new Vector3(0f, 0f, 2f));
        victim.rb = victim.Node.Add(new Rigidbody { IsKinematic = true });
        var rock = Scene.Add(new Node("Rock"));
        var body = rock.Add(new Rigidbody { UseGravity = false });
        var box = rock.Add(new attack());
        host.Step();
        box.main = FightStage.Main;
        return (victim, rock, body, box);
    }

    /// <summary>
    /// A rock the user threw, faster than 4 m/s, kills a walking person outright, never the user; one shoved as fast by
    /// anything else hurts nobody.
    /// </summary>
    [Theory]
    [InlineData(5f, Victim, true, true)]
    [InlineData(4f, Victim, true, false)]
    [InlineData(8f, User, true, false)]
    [InlineData(8f, Victim, false, false)]
    public void AFastThrownRockKills(float speed, int victimNo, bool thrown, bool dies)
    {
        using var host = FightStage.Host();
        var (victim, rock, body, box) = RockBefore(host, victimNo);
        body.Velocity = new Vector3(0f, 0f, speed);
        if (thrown) attack.Launched(rock);

        FightStage.Touch(box, FightStage.Part("Spine", victim.Node));

        Assert.Equal(dies, victim.isDead);
    }

    /// <summary>A throw lasts until the thing slows from its deadly speed: shoved fast again afterwards, it hurts nobody.</summary>
    [Fact]
    public void AThrowEndsOnceTheThingHasSlowed()
    {
        using var host = FightStage.Host();
        var (victim, rock, body, box) = RockBefore(host, Victim);
        body.Velocity = new Vector3(0f, 0f, 6f);
        attack.Launched(rock);
        host.StepSeconds(0.1f);
        Assert.True(box.thrown);

        body.Velocity = new Vector3(0f, 0f, 1f);
        host.StepSeconds(0.1f);
        body.Velocity = new Vector3(0f, 0f, 6f);
        FightStage.Touch(box, FightStage.Part("Spine", victim.Node));

        Assert.False(victim.isDead);
    }

    /// <summary>A kick sends a can flying once per attack.</summary>
    [Fact]
    public void AKickSendsACanFlyingOncePerAttack()
    {
        using var host = FightStage.Host();
        var user = Attacker(host, "Kick", 0, holds: false, club: 0);
        var foot = HitBox(host, "RightFoot", user.Node);
        var main = FightStage.Main;
        (main.inAttack, main.FirstAttack) = (true, true);
        var cans = new[] { Can(new Vector3(0f, 0f, 1f)), Can(new Vector3(0.3f, 0f, 1f)) };

        FightStage.Touch(foot, cans[0].Node.Get<Collider>()!);
        FightStage.Touch(foot, cans[1].Node.Get<Collider>()!);
        host.Step();

        Assert.True(cans[0].Velocity.Z > 0f);
        Assert.Equal(Vector3.Zero, cans[1].Velocity);
    }

    private static Rigidbody Can(Vector3 at)
    {
        var can = Scene.Add(new Node("Cola") { LocalPosition = at });
        can.Add(new BoxCollider { Size = new Vector3(0.1f) });
        return can.Add(new Rigidbody { UseGravity = false });
    }

    /// <summary>The user in a move, holding a bat or not.</summary>
    private static Character Attacker(HeadlessHost host, string move, int layer, bool holds, int club)
    {
        var user = FightStage.Person(User);
        user.clubNo = club;
        if (holds) (user.holdItem, user.isItemHave) = (user.Node.AddChild("Bat"), 104);
        host.Step();
        user.anim!.Play(move, layer);
        host.Step();
        return user;
    }

    /// <summary>A started hit box on a part of the attacker; the controller is hidden in these tests, so it is handed over.</summary>
    private static attack HitBox(HeadlessHost host, string name, Node owner)
    {
        var box = owner.AddChild(name).Add(new attack());
        host.Step();
        box.main = FightStage.Main;
        return box;
    }
}
