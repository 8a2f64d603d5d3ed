using static Tolvane.Character.RoleCode;

namespace Tolvane.School.Tests.World;

public sealed class ZombieTests
{
    private const int User = 2, Victim = 3, Biter = 60;

    /// <summary>
    /// A bite: 2 s to the kill, a meal of 4 / speed + 1 s, and 0.5 s later the victim rises in its own zombie kind. A bitten
    /// user is never in game over.
    /// </summary>
    [Theory]
    [InlineData(Student, 3, TurnedHuman)]
    [InlineData(Police, 3, TurnedPolice)]
    [InlineData(CafeMaid, 3, TurnedCafeMaid)]
    [InlineData(Student, User, TurnedHuman)]
    public void ABittenHumanRisesAsAZombie(int role, int victimNo, int risen)
    {
        using var host = FightStage.Host();
        if (victimNo != User) FightStage.Person(User, Student, new Vector3(20f, 0f, 0f));
        var victim = FightStage.Person(victimNo, role, new Vector3(0f, 0f, 1f));
        var zombie = FightStage.Person(Biter, Zombie);
        var isUser = victimNo == User;

        zombie.Run(zombie.ZombieAttack(victimNo));
        host.StepSeconds(2.2f);
        Assert.Equal(!isUser, victim.isDead);
        Assert.False(Main.isGameOver);
        Assert.True(zombie.anim!.GetBool("ZomEat"));
        host.StepSeconds(4.9f);
        Assert.Equal(role, victim.type);
        host.StepSeconds(0.6f);

        Assert.Equal((risen, false, false), (victim.type, victim.isDead, victim.freeze));
        Assert.Equal((false, 0f), (zombie.freeze, zombie.hungry));
        Assert.False(Main.isGameOver);
    }

    /// <summary>A victim that got away before the bite is untouched.</summary>
    [Fact]
    public void AVictimOutOfReachGetsAway()
    {
        using var host = FightStage.Host();
        var victim = FightStage.Person(Victim, Student, new Vector3(0f, 0f, 2.4f));
        var zombie = FightStage.Person(Biter, Zombie);

        zombie.Run(zombie.ZombieAttack(Victim));
        host.StepSeconds(3f);

        Assert.Equal((false, false), (victim.freeze, victim.isDead));
    }

    /// <summary>
    /// A biter killed before the kill frees its victim. Killed during the meal it leaves a bitten user to rise as a zombie
    /// when the meal would have ended, and any other victim dead but free.
    /// </summary>
    [Theory]
    [InlineData(1f, Victim, false, Student)]
    [InlineData(4f, Victim, true, Student)]
    [InlineData(1f, User, false, Student)]
    [InlineData(4f, User, false, TurnedHuman)]
    public void ABiterKilledMidwayLeavesNobodyFrozen(float killedAt, int victimNo, bool dead, int role)
    {
        using var host = FightStage.Host();
        if (victimNo != User) FightStage.Person(User, Student, new Vector3(20f, 0f, 0f));
        var victim = FightStage.Person(victimNo, Student, new Vector3(0f, 0f, 1f));
        var zombie = FightStage.Person(Biter, Zombie);

        zombie.Run(zombie.ZombieAttack(victimNo));
        host.StepSeconds(killedAt);
        zombie.kill(Vector3.UnitZ, 10f, 0f);
        Assert.False(victim.freeze);
        host.StepSeconds(8f - killedAt);

        Assert.Equal((dead, role, false), (victim.isDead, victim.type, victim.freeze));
        Assert.False(Main.isGameOver);
    }

    /// <summary>The cure gives back the role a zombie had, remembered or else told from its number or kind; it completes mission 11.</summary>
    [Theory]
    [InlineData(Police, 70, Police)]
    [InlineData(TownPerson2, 70, TownPerson2)]
    [InlineData(ClassTeacher, 49, ClassTeacher)]
    [InlineData(-1, 5, Student)]
    [InlineData(-1, 54, ShopClerk)]
    [InlineData(-1, 56, Nurse)]
    [InlineData(-1, 70, TownPerson)]
    public void TheCureGivesBackTheRole(int roleBefore, int no, int cured)
    {
        using var host = FightStage.Host();
        FightStage.Person(User, Student, new Vector3(20f, 0f, 0f));
        var zombie = FightStage.Person(no, roleBefore < 0 ? TurnedHuman : roleBefore, new Vector3(0f, 0f, 1f));
        if (roleBefore >= 0) zombie.makeZombie(no);
        else zombie.roleBeforeTurning = null;
        zombie.anim!.SetBool("ZomCrawl", true);
        zombie.isCrouch = true;

        zombie.RestoreZombie(no);

        Assert.Equal((cured, true, false), (zombie.type, zombie.freeze, zombie.isCrouch));
        Assert.False(zombie.anim.GetBool("Zombie") || zombie.anim.GetBool("ZomCrawl"));
        Assert.Equal(Main.MissionAchieved, FightStage.Main.mis1.locked[Character.CureMission]);
        Assert.Equal(Character.st.freetime, zombie.state);
    }

    /// <summary>Spawned zombies and humans are not cured; humans are the only ones turned.</summary>
    [Theory]
    [InlineData(Zombie)]
    [InlineData(ZombieGirl)]
    [InlineData(Student)]
    public void OnlyTurnedZombiesAreCured(int role)
    {
        using var host = FightStage.Host();
        var person = FightStage.Person(Victim, role);

        person.RestoreZombie(Victim);

        Assert.Equal(role, person.type);
        Assert.Equal(Main.MissionOpen, FightStage.Main.mis1.locked[Character.CureMission]);
    }

    /// <summary>The user's message names the cured one by its number from 1.</summary>
    [Fact]
    public void TheCureIsToldToTheUser()
    {
        using var host = FightStage.Host();
        var user = FightStage.Person(User, Student, new Vector3(20f, 0f, 0f));
        user.gameMessage = user.Node.AddChild("message").Add(new Tolvane.Engine.Ui.Label());
        var zombie = FightStage.Person(Victim, TurnedHuman);

        zombie.RestoreZombie(Victim);

        Assert.Equal("#4 " + zombie.getName(Victim) + "が人間に戻った", user.gameMessage.Text);
    }

    /// <summary>The maid's gesture cures after four hearts; stopped at any point, it leaves neither her nor the zombie frozen.</summary>
    [Theory]
    [InlineData(2f, false)]
    [InlineData(8f, true)]
    [InlineData(30f, true)]
    public void TheMaidsHeartCuresAndNeverLeavesAnyoneFrozen(float stoppedAt, bool cured)
    {
        using var host = FightStage.Host();
        FightStage.Person(User, Student, new Vector3(20f, 0f, 0f));
        var maid = FightStage.Person(4, CafeMaid);
        var heart = maid.Node.AddChild("HeartParticle", new Vector3(0f, 1f, 0.3f)).Add(new Tolvane.Engine.Particles.ParticleSystem());
        maid.heart = heart;
        var zombie = FightStage.Person(Victim, TurnedHuman, new Vector3(0f, 0f, 6f));

        var gesture = maid.Run(maid.stateHeartAttack2(Victim));
        host.StepSeconds(stoppedAt);
        gesture.Stop();

        Assert.Equal(cured, zombie.type == Student);
        Assert.Equal((false, false), (maid.freeze, zombie.freeze));
        Assert.Equal(new Vector3(0f, 1f, 0.3f), heart.Node.LocalPosition);
        Assert.False(heart.IsPlaying);
    }

    /// <summary>
    /// A revived body has its breath, health and freedom back; a burnt one its looks. One the user drags stays in the user's
    /// hands, alive.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARevivedBodyLivesAgain(bool dragged)
    {
        using var host = FightStage.Host();
        var user = FightStage.Person(User, Student, new Vector3(20f, 0f, 0f));
        var nurse = FightStage.Person(56, Nurse);
        var body = FightStage.Person(Victim, Student, new Vector3(0f, 0f, 1f));
        body.sex = Character.SexCode.Male;
        body.noBloodkill(Vector3.UnitZ, 10f, 0f);
        body.freeze = true;
        body.isExit = true;
        (body.o2, body.hp) = (0f, 0f);
        if (dragged) user.isDrag = Victim;
        host.StepSeconds(2f);

        nurse.Run(nurse.Heal(Victim));

        Assert.Equal((false, 100f, 100f), (body.isDead, body.o2, body.hp));
        Assert.Equal("生き返った", FightStage.Balloon(body));
        Assert.Equal(dragged ? (-1, Victim) : (-1, -1), (user.isDrag, user.isDrag2));
        Assert.Equal(dragged, body.freeze);
        Assert.Equal(dragged, body.isExit);
    }
}
