using static Tolvane.Character.RoleCode;

namespace Tolvane.School.Tests.World;

public sealed class DamageTests
{
    private const int User = 2, Victim = 3;

    /// <summary>The body-part multipliers on a hit, read off the hp a tough zombie loses and the red text it shows.</summary>
    [Theory]
    [InlineData("RightArm", 20f, 26f, "-26hp")]
    [InlineData("Head", 20f, 52f, "-52hp")]
    [InlineData("Neck", 10f, 26f, "-26hp")]
    [InlineData("Torso", 20f, 39f, "-39hp")]
    [InlineData("HipMaster", 3f, 5.85f, "-5.85hp")]
    [InlineData("HeadSpine", 20f, 52f, "-52hp")]
    [InlineData("LeftLeg", 3f, 3.9f, "-3.9hp")]
    public void BodyPartsMultiplyTheDamage(string parts, float damage, float lost, string text)
    {
        using var host = FightStage.Host();
        FightStage.Person(User);
        var zombie = FightStage.Person(Victim, Zombie, new Vector3(0f, 0f, 1f));
        zombie.hp = 1000f;

        zombie.getDamage2(User, parts, Vector3.Zero, Vector3.UnitZ, 10f, damage);

        Assert.Equal(1000f - lost, zombie.hp, 3);
        Assert.Equal([text], FightStage.TextsOver(zombie));
    }

    /// <summary>A bat swung at a zombie's torso: 70 x 1.3 x 1.5 = 136.5 kills it; its killer takes 90 % of its money.</summary>
    [Fact]
    public void ABatToTheTorsoKillsAZombieAndPaysTheUser()
    {
        using var host = FightStage.Host();
        var user = FightStage.Person(User);
        var zombie = FightStage.Person(Victim, Zombie, new Vector3(0f, 0f, 1f));
        zombie.hp = 136f;
        (user.money, zombie.money) = (0, 500);

        zombie.getDamage2(User, "Spine", Vector3.Zero, Vector3.UnitZ, 13f, 70f);

        Assert.True(zombie.isDead);
        Assert.Equal(["Killed"], FightStage.TextsOver(zombie));
        Assert.Equal((450, 50), (user.money, zombie.money));
        Assert.Equal((1, 1), (user.zombieKillCount, FightStage.Main.env1.zombieKillerCount));
        Assert.Equal(Main.MissionAchieved, FightStage.Main.mis1.locked[6]);
        Assert.True(FightStage.Main.isZombie);
        Assert.Equal(Character.ZombieBodySeconds, zombie.ztimer);
    }

    /// <summary>A hurt zombie crawls from then on.</summary>
    [Fact]
    public void AHurtZombieCrawls()
    {
        using var host = FightStage.Host();
        FightStage.Person(User);
        var zombie = FightStage.Person(Victim, Zombie, new Vector3(0f, 0f, 1f));
        zombie.anim!.SetBool("ZomWalk", true);

        zombie.getDamage2(User, "RightArm", Vector3.Zero, Vector3.UnitZ, 20f, 20f);

        Assert.False(zombie.isDead);
        Assert.True(zombie.isCrouch);
        Assert.True(zombie.anim.GetBool("ZomCrawl"));
        Assert.False(zombie.anim.GetBool("ZomWalk"));
    }

    /// <summary>Within half a second of a hit the next one does nothing at all; after it, it lands.</summary>
    [Theory]
    [InlineData(0.4f, 74f)]
    [InlineData(0.6f, 48f)]
    public void AHitIsIgnoredDuringTheGraceAfterAnother(float secondsLater, float hpLeft)
    {
        using var host = FightStage.Host();
        FightStage.Person(User);
        var human = FightStage.Person(Victim, Student, new Vector3(0f, 0f, 1f));
        human.getDamage2(User, "LeftArm", Vector3.Zero, Vector3.UnitZ, 5f, 20f);
        host.StepSeconds(secondsLater);

        human.getDamage2(User, "LeftArm", Vector3.Zero, Vector3.UnitZ, 5f, 20f);

        Assert.Equal(hpLeft, human.hp, 3);
    }

    /// <summary>The user's zombie tally reaches the kill-count missions, and the first-kill mission always.</summary>
    [Theory]
    [InlineData(0, new[] { 6 })]
    [InlineData(9, new[] { 6, 7 })]
    [InlineData(99, new[] { 6, 7, 8 })]
    [InlineData(199, new[] { 6, 7, 8, 9 })]
    public void ZombieKillsCompleteTheirMissions(int killedBefore, int[] missions)
    {
        using var host = FightStage.Host();
        FightStage.Person(User);
        var zombie = FightStage.Person(Victim, Zombie, new Vector3(0f, 0f, 1f));
        var main = FightStage.Main;
        main.env1.zombieKillerCount = killedBefore;

        zombie.getDamage2b(User, "Head", Vector3.Zero, Vector3.UnitZ, 20f, 100f);

        int[] marked = [.. Enumerable.Range(6, 5).Where(m => main.mis1.locked[m] == Main.MissionAchieved)];
        Assert.Equal(missions, marked);
        Assert.Equal(killedBefore + 1, main.env1.zombieKillerCount);
    }

    public enum Entry { Close, FarShot, ArmedShot }

    /// <summary>
    /// What each entry point settles when a classmate kills a zombie: the money share, and the classmate mission (10),
    /// which a gun of an armed student does not earn.
    /// </summary>
    [Theory]
    [InlineData(Entry.Close, 90, true)]
    [InlineData(Entry.FarShot, 0, true)]
    [InlineData(Entry.ArmedShot, 90, false)]
    public void AClassmatesZombieKillIsSettledByTheEntryPoint(Entry entry, int paid, bool mission)
    {
        using var host = FightStage.Host();
        FightStage.Person(User);
        var classmate = FightStage.Person(4);
        classmate.money = 0;
        var zombie = FightStage.Person(Victim, Zombie, new Vector3(0f, 0f, 1f));
        zombie.money = 100;

        Hit(zombie, entry, 4, "Head", 100f);

        Assert.True(zombie.isDead);
        Assert.Equal(paid, classmate.money);
        Assert.Equal(mission, FightStage.Main.mis1.locked[10] == Main.MissionAchieved);
        Assert.Equal(0, classmate.zombieKillCount);
    }

    /// <summary>
    /// A human killed by the user: a close hit and a far shot count the kill (and a teacher's), an armed shot never does;
    /// the victim keeps 90 % of its money, and only a close hit or an armed shot pays the killer.
    /// </summary>
    [Theory]
    [InlineData(Entry.Close, false, 100, 1, 1)]
    [InlineData(Entry.FarShot, false, 0, 1, 1)]
    [InlineData(Entry.ArmedShot, false, 100, 0, 0)]
    [InlineData(Entry.Close, true, 100, 0, 1)]
    public void AHumanKillIsCountedByTheEntryPoint(Entry entry, bool zombieMode, int paid, int humanKills, int teacherKills)
    {
        using var host = FightStage.Host();
        var user = FightStage.Person(User);
        user.money = 0;
        var teacher = FightStage.Person(Victim, ClassTeacher, new Vector3(0f, 0f, 1f));
        FightStage.Main.isZombie = zombieMode;

        Hit(teacher, entry, User, "Head", 100f);

        Assert.True(teacher.isDead);
        Assert.Equal((paid, 900), (user.money, teacher.money));
        Assert.Equal((humanKills, teacherKills), (Main.humanKillerCount, Main.teacherKillCount));
    }

    /// <summary>How a hurt person reacts: it flees from its attacker; the crowd only runs; a far shot makes anyone run.</summary>
    [Theory]
    [InlineData(Entry.Close, Student, Character.st.escape, User)]
    [InlineData(Entry.ArmedShot, Nurse, Character.st.escape, User)]
    [InlineData(Entry.Close, TownPerson, Character.st.escape2, -1)]
    [InlineData(Entry.Close, CafeMaid, Character.st.escape2, -1)]
    [InlineData(Entry.FarShot, Student, Character.st.escape2, -1)]
    public void AHurtPersonFlees(Entry entry, int role, int state, int murderer)
    {
        using var host = FightStage.Host();
        FightStage.Person(User);
        var victim = FightStage.Person(Victim, role, new Vector3(0f, 0f, 1f));

        Hit(victim, entry, User, "LeftArm", 10f);

        Assert.Equal((state, murderer), (victim.state, victim.murderNo));
        Assert.Equal(["-13hp"], FightStage.TextsOver(victim));
    }

    /// <summary>A crowd member already running who is hit again flees the attacker.</summary>
    [Fact]
    public void ARunningCrowdMemberHitAgainFleesItsAttacker()
    {
        using var host = FightStage.Host();
        FightStage.Person(User);
        var passer = FightStage.Person(Victim, TownPerson, new Vector3(0f, 0f, 1f));
        passer.state = Character.st.escape2;

        passer.getDamage2(User, "LeftArm", Vector3.Zero, Vector3.UnitZ, 5f, 10f);

        Assert.Equal((Character.st.escape, User), (passer.state, passer.murderNo));
    }

    /// <summary>An attacker numbered outside the roster (the mob's 90) hurts, but nobody flees or chases a number of nobody.</summary>
    [Theory]
    [InlineData(Student)]
    [InlineData(Police)]
    public void AnAttackerOfNoRosterSlotIsNeitherFledNorChased(int role)
    {
        using var host = FightStage.Host();
        FightStage.Person(User);
        var victim = FightStage.Person(Victim, role, new Vector3(0f, 0f, 1f));
        var colleague = FightStage.Person(4, Police, new Vector3(5f, 0f, 0f));

        victim.getDamage3(90, "Spine", Vector3.Zero, Vector3.UnitZ, 30, 20f);

        Assert.Equal(61f, victim.hp, 3);
        Assert.Equal((Character.st.freetime, -1), (victim.state, victim.murderNo));
        Assert.Equal(Character.st.freetime, colleague.state);
    }

    /// <summary>A hurt officer sends the free officers after its attacker; shot, it joins the chase, struck, it does not.</summary>
    [Theory]
    [InlineData(Entry.Close, Character.st.freetime)]
    [InlineData(Entry.ArmedShot, Character.st.gotoCapture)]
    public void AHurtOfficerCallsForBackup(Entry entry, int hurtOfficersState)
    {
        using var host = FightStage.Host();
        FightStage.Person(User);
        var officer = FightStage.Person(Victim, Police, new Vector3(0f, 0f, 1f));
        officer.hp = 200f;
        var colleague = FightStage.Person(4, Police, new Vector3(5f, 0f, 0f));
        var busy = FightStage.Person(5, Police, new Vector3(6f, 0f, 0f));
        busy.state = Character.st.gotoCapture;
        busy.goalNo = 7;

        Hit(officer, entry, User, "LeftArm", 10f);

        Assert.Equal(hurtOfficersState, officer.state);
        Assert.Equal((Character.st.gotoCapture, User, User, Victim), (colleague.state, colleague.murderNo, colleague.goalNo, colleague.reportNo));
        Assert.Equal(7, busy.goalNo);
    }

    /// <summary>A blast or a fast thrown thing kills outright, once; a blast caught within the grace does nothing.</summary>
    [Fact]
    public void OutrightDeathComesOnceAndNotWithinTheGrace()
    {
        using var host = FightStage.Host();
        FightStage.Person(User);
        var teacher = FightStage.Person(Victim, Nurse, new Vector3(0f, 0f, 1f));
        var shielded = FightStage.Person(4, Student, new Vector3(0f, 0f, 2f));
        shielded.timer3 = 0.1f;

        teacher.getDamage(User, "Spine", Vector3.Zero, Vector3.UnitZ, 75, 150f);
        shielded.getDamage(User, "Spine", Vector3.Zero, Vector3.UnitZ, 75, 150f);

        Assert.Equal((true, 0f), (teacher.isDead, teacher.hp));
        Assert.Equal((1, 0), (Main.teacherKillCount, Main.humanKillerCount));
        Assert.False(shielded.isDead);
    }

    /// <summary>The user's death by any entry point ends the game at once.</summary>
    [Theory]
    [InlineData(Entry.Close)]
    [InlineData(Entry.ArmedShot)]
    public void TheUsersDeathEndsTheGame(Entry entry)
    {
        using var host = FightStage.Host();
        var user = FightStage.Person(User);
        FightStage.Person(4, Police);

        Hit(user, entry, 4, "Head", 100f);

        Assert.True(user.isDead);
        Assert.True(Main.isGameOver);
    }

    /// <summary>Hitting a body only moves it and spurts blood; the user who does so counts as seen attacking.</summary>
    [Fact]
    public void HittingABodyOnlyMovesIt()
    {
        using var host = FightStage.Host();
        var user = FightStage.Person(User);
        var body = FightStage.Person(Victim, Student, new Vector3(0f, 0f, 1f));
        body.isDead = true;
        body.hp = 0f;
        var torso = body.playerTorso!.Get<Tolvane.Engine.Physics3D.Rigidbody>()!;

        body.getDamage2(User, "Spine", Vector3.Zero, Vector3.UnitZ, 16f, 50f);
        host.Step();

        Assert.Equal((0f, 1f), (body.hp, user.emotion));
        Assert.True(user.nowMurder);
        Assert.True(torso.Velocity.Y > 0f && torso.Velocity.Z > 0f);
        Assert.Empty(FightStage.TextsOver(body));
    }

    private static void Hit(Character victim, Entry entry, int attacker, string parts, float damage)
    {
        switch (entry)
        {
            case Entry.Close: victim.getDamage2(attacker, parts, Vector3.Zero, Vector3.UnitZ, 10f, damage); break;
            case Entry.FarShot: victim.getDamage2b(attacker, parts, Vector3.Zero, Vector3.UnitZ, 10f, damage); break;
            default: victim.getDamage3(attacker, parts, Vector3.Zero, Vector3.UnitZ, 10, damage); break;
        }
    }
}
