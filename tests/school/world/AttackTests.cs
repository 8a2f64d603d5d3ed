/*
 * Runs the attack routines of Character on a small stage and checks them at chosen moments of
 * simulated time. Each test places people with FightStage, starts a routine through Run and steps
 * the host to carry it on. The knife and syringe tests read the fields of both people afterwards,
 * with Injection preparing the pair for the syringe. The stateAttack tests tell what a fighter did
 * from its speed, goal, bullets or balloon.
 */
using static Tolvane.Character.RoleCode;
using RoleCode = Tolvane.Character.RoleCode;

namespace Tolvane.School.Tests.World;

public sealed class AttackTests
{
    /// <summary>
    /// These are character numbers, not roles. Zombie here hides the role of the same name from the
    /// static import, so the role has to be written RoleCode.Zombie.
    /// </summary>
    private const int User = 2, Victim = 3, Zombie = 60;

    /// <summary>The knife lands after 3.2 s with 117 hp on the trunk: a student dies, a tough officer lives; both go free.</summary>
    [Theory]
    [InlineData(100f, true)]
    [InlineData(150f, false)]
    public void TheKnifeLandsAfterTheStab(float hp, bool dies)
    {
        using var host = FightStage.Host();
        var user = FightStage.Person(User);
        var victim = FightStage.Person(Victim, Police, new Vector3(0f, 0f, 0.8f));
        // Both rows stab an officer and differ only in hp: 100 - 117 leaves -17 and death, 150 -
        // 117 leaves 33.
        victim.hp = hp;
        (user.freeze, victim.freeze) = (true, true);

        user.Run(user.KnifeAttack(Victim));
        // Stops just short of the 3.2 s mark, where hp must still be untouched; the next 0.2 s
        // carries the clock to 3.3 s, past the blow.
        host.StepSeconds(3.1f);
        Assert.Equal(hp, victim.hp);
        host.StepSeconds(0.2f);

        Assert.Equal(hp - 117f, victim.hp, 3);
        Assert.Equal(dies, victim.isDead);
        Assert.Equal((false, false), (user.freeze, victim.freeze));
    }

    /// <summary>What each liquid does 5 s after the prick, and that an unfitting one is spent for nothing.</summary>
    [Theory]
    [InlineData(Character.Liquid.Poison, Student, false, 11.7f, "dead")]
    [InlineData(Character.Liquid.Poison, Student, false, 11.4f, "held")]
    [InlineData(Character.Liquid.Revive, Student, true, 6.7f, "alive")]
    [InlineData(Character.Liquid.Revive, Student, false, 6.7f, "hurt")]
    [InlineData(Character.Liquid.SleepingDrug, Student, false, 6.7f, "asleep")]
    [InlineData(Character.Liquid.ZombieLiquid, Student, false, 11.7f, "turned")]
    [InlineData(Character.Liquid.ZombieLiquid, TurnedHuman, false, 11.7f, "hurt")]
    [InlineData(Character.Liquid.HungerLiquid, Student, false, 6.7f, "hungry")]
    [InlineData(Character.Liquid.HungerLiquid, TownPerson, false, 6.7f, "hurt")]
    [InlineData(Character.Liquid.AntiZombie, TurnedHuman, false, 6.7f, "cured")]
    [InlineData(Character.Liquid.AntiZombie, ZombieGirl, false, 6.7f, "hurt")]
    public void EachLiquidActsOnAVictimItFits(int liquid, int role, bool dead, float seconds, string outcome)
    {
        using var host = FightStage.Host();
        var (user, victim, syringe) = Injection(host, liquid, role);
        if (dead) victim.noBloodkill(Vector3.UnitZ, 0f, 0f);
        host.Step();

        user.Run(user.SyringeAttack(Victim));
        // No step lies between Run and this check, so the syringe must be emptied in the part of
        // the routine that Run carries out at once.
        Assert.True(syringe.empty);
        host.StepSeconds(seconds);

        // The first matching arm wins, so the order matters: poison at 11.4 s finds the victim
        // alive but waiting and gives "held", while at 11.7 s death is matched first. The guards
        // on role keep an unchanged type from counting: a TurnedHuman given ZombieLiquid falls
        // through to "hurt", which is what remains when no other arm fits.
        var seen = (victim.isDead, victim.wait, victim.sleep, victim.type, victim.hungry) switch
        {
            (true, _, _, _, _) => "dead",
            (_, true, _, _, _) => "held",
            (_, _, true, _, _) => "asleep",
            (_, _, _, TurnedHuman, _) when role != TurnedHuman => "turned",
            (_, _, _, Student, _) when role == TurnedHuman => "cured",
            (_, _, _, _, 70f) => "hungry",
            _ when dead => "alive",
            _ => "hurt",
        };
        Assert.Equal(outcome, seen);
        Assert.False(user.freeze);
    }

    /// <summary>A syringe gone from the hand by the end of the injection still lets both go.</summary>
    [Fact]
    public void ASyringeDroppedDuringTheInjectionLetsBothGo()
    {
        using var host = FightStage.Host();
        var (user, victim, _) = Injection(host, Character.Liquid.Poison, Student);

        user.Run(user.SyringeAttack(Victim));
        // The injection has already begun and the syringe is spent; only the hand is emptied. The
        // 12 s that follow outlast the 11.7 s by which poison has killed in the test above.
        user.holdItem = null;
        host.StepSeconds(12f);

        Assert.Equal((false, false, false), (user.freeze, victim.freeze, victim.wait));
        Assert.False(victim.isDead);
    }

    /// <summary>The user holding a syringe filled with a liquid, and a victim; both frozen, as the action leaves them.</summary>
    private static (Character user, Character victim, Syringe syringe) Injection(HeadlessHost host, int liquid, int role)
    {
        var user = FightStage.Person(User);
        var victim = FightStage.Person(Victim, role, new Vector3(0f, 0f, 0.8f));
        (victim.hungry, victim.sex) = (20f, Character.SexCode.Male);
        var held = user.Node.AddChild("syringe");
        var syringe = held.Add(new Syringe { no = liquid, mname = "液" });
        host.Step();
        syringe.empty = false;
        (user.holdItem, user.isItemHave, user.syr) = (held, 121, syringe);
        (user.freeze, victim.freeze) = (true, true);
        return (user, victim, syringe);
    }

    /// <summary>
    /// An officer near a zombie backs off, at middle range shoots every 2.5 to 5 s, and walks toward a far one; with no
    /// zombie within 16 m it goes back to free time.
    /// </summary>
    [Theory]
    [InlineData(3f, "backs off")]
    [InlineData(7f, "shoots")]
    [InlineData(12f, "chases")]
    [InlineData(17f, "stands down")]
    public void AnOfficerFightsAZombieByItsDistance(float distance, string action)
    {
        using var host = FightStage.Host();
        var officer = FightStage.Person(4, Police);
        officer.gunfire = officer.Node.AddChild("gunFire", new Vector3(0f, 1.2f, 0.3f));
        // A timer already run out lets the officer fire within the 0.6 s stepped below. The shot
        // sets it to between 2.5 and 5 s, and up to 0.6 s of that may have run off by the check,
        // hence its lower bound of 1.9.
        officer.timer4 = -1f;
        officer.state = Character.st.attack;
        FightStage.Person(Zombie, RoleCode.Zombie, new Vector3(0f, 0f, distance));

        var fight = officer.Run(officer.stateAttack());
        host.StepSeconds(0.6f);

        // No row expects "nothing", so an officer who does none of the four things fails the test.
        var seen = fight.IsOver ? "stands down"
            : officer.speed == Character.BackOffSpeed ? "backs off"
            : officer.goalNo == Zombie && officer.speed == Character.ChaseSpeed ? "chases"
            : FightStage.Count("NPCBullet") == 1 && officer.timer4 is >= 1.9f and <= 5f ? "shoots"
            : "nothing";
        Assert.Equal(action, seen);
        Assert.Equal(action == "stands down" ? Character.st.freetime : Character.st.attack, officer.state);
    }

    /// <summary>An armed student without cartridges says so; the maid ignores a spawned zombie.</summary>
    [Theory]
    [InlineData(Student, RoleCode.Zombie, "弾が無い!", false)]
    [InlineData(CafeMaid, RoleCode.Zombie, "", true)]
    public void UnarmedOrUnfitFightersDoNotShoot(int role, int zombieKind, string line, bool standsDown)
    {
        using var host = FightStage.Host();
        var fighter = FightStage.Person(4, role);
        fighter.state = Character.st.attack;
        // At 7 m the officer in the test above shoots, so range alone does not explain a missing
        // bullet here.
        FightStage.Person(Zombie, zombieKind, new Vector3(0f, 0f, 7f));

        var fight = fighter.Run(fighter.stateAttack());
        host.StepSeconds(0.2f);

        Assert.Equal(line, FightStage.Balloon(fighter));
        Assert.Equal(standsDown, fight.IsOver);
        Assert.Equal(0, FightStage.Count("NPCBullet"));
    }
}
