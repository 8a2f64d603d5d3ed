/*
 * Checks single stages of a person's update in a headless school: a test writes the fields a stage
 * reads, steps the host and reads back what the stage left. Alone does the shared setup, loading
 * the school, silencing its routines and placing person 9 where the test wants it. The people are
 * reached by number through the static lists of Main, while the test holds the host and disposes
 * of it at its end.
 */
using Tolvane.Engine.Physics3D;
using static Tolvane.Character.st;

namespace Tolvane.School.Tests.People;

/// <summary>Stages of the brain: breath under water, the angry wake, a held meal, the corner step and the zombie's lost goal.</summary>
public sealed class BrainStageTests
{
    private static readonly Vector3 Far = new(3000f, 0f, 0f);

    /// <summary>A loaded school without routines and with nobody near person 9, which stands far off.</summary>
    private static (HeadlessHost Host, Character Person) Alone(Vector3 at)
    {
        var host = Rigs.LoadedSchool();
        Main.isTopMenu = false;
        // Clearing the table keeps a change of state from starting a routine; the loop below ends
        // those already running.
        Character.StateRoutines.Clear();
        foreach (var other in Main.chcc) other?.StopRoutines();
        Main.chcc[2]!.Enabled = false;
        var person = Grounds.Place(9, at);
        person.state = freetime;
        return (host, person);
    }

    /// <summary>
    /// At 5 a second the 100 of breath is down to 50 after 10 s and gone at 20 s, so the 20.5 s
    /// stepped in all just pass the end.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, true, 0f, false)]
    [InlineData(-1.5f, false, 0f, false)]
    [InlineData(-1.5f, true, -5f, true)]
    [InlineData(-2f, false, -5f, true)]
    public void BreathRunsOutFivePerSecondUnderWaterAndDrownsAfterTwentySeconds(float depth, bool crouch, float perSecond, bool drowns)
    {
        var (host, person) = Alone(Far + new Vector3(0f, depth, 0f));
        using var _ = host;
        (person.isCrouch, person.o2) = (crouch, 100f);
        host.StepSeconds(10f);
        // The depth is set again so that the second half starts from it even if the body moved in
        // the first.
        person.Node.Position = Far + new Vector3(0f, depth, 0f);
        Assert.Equal(100f + perSecond * 10f, person.o2, 0);

        host.StepSeconds(10.5f);
        Assert.Equal(drowns, person.isDead);
        Assert.Equal(drowns ? 1 : 0, Main.humanKillerCount);
    }

    [Theory]
    [InlineData(true, true, 3f, true)]
    [InlineData(true, true, 1f, false)]
    [InlineData(true, false, 0f, true)]
    public void ALandedSleeperWakesAngryOnlyFromAHighDropAndIsAwakeAfterIt(bool frozen, bool asleep, float drop, bool wakes)
    {
        var (host, person) = Alone(Far);
        using var _ = host;
        // The fall is measured from a height kept on person 2, not on the sleeper: 3 m wakes it, 1
        // m does not.
        Main.chcc[2]!.dropPositionY = Far.Y + drop;
        person.rb = person.Node.Add(new Rigidbody { UseGravity = false });
        person.restoreRagDoll(9, false, false);
        (person.freeze, person.sleep, person.sleepTimer) = (frozen, asleep, 100f);
        host.Step();

        Assert.Equal(!wakes, person.freeze);
        if (wakes) Assert.False(person.sleep);
        else Assert.True(person.sleep);
    }

    [Fact]
    public void AHungryPersonEatsTheFoodInHandAndEndsUpEmptyHanded()
    {
        var (host, person) = Alone(Far);
        using var _ = host;
        var cake = Tolvane.Engine.Scene.Add(new Node("Cake"), person.Node);
        (person.holdItem, person.isItemHave, person.hungry, person.timerFast) = (cake, 5, 90f, -1f);
        host.Step();

        Assert.Equal((-1, true), (person.isItemHave, person.holdItem is null));
        // The meal takes about 50 off the hunger of 90.
        Assert.InRange(person.hungry, 39f, 41f);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(7f)]
    public void AWalkerNeverStepsPastTheCornerItIsMakingFor(float gameSpeed)
    {
        var (host, person) = Alone(Far);
        using var _ = host;
        Main.speed4 = gameSpeed;
        Grounds.Add();
        var walker = Grounds.Place(9, Grounds.Start);
        walker.goalPos = Grounds.End;
        walker.calcPath();
        (walker.isGoal, walker.isGoal2, walker.speed) = (false, false, 8f);
        // Dividing by the game speed gives both rows 3 s of game time; at 7 that is about 0.43 s
        // of longer strides, which could overrun a corner.
        host.StepSeconds(3f / gameSpeed);

        Assert.True(walker.isGoal, $"at {walker.Node.Position}");
        Main.speed4 = 1f;
    }

    [Fact]
    public void AZombieWhoseGoalIsGoneWalksOnToThePointItHad()
    {
        var (host, _) = Alone(Far);
        using var __ = host;
        SchoolStage.Main.spawn(Character.RoleCode.Zombie);
        host.Step();
        var zombie = Main.chcc[^1]!;
        // This zombie was spawned after Alone had stopped the others, so its own routine is
        // stopped here, before it can choose another goal.
        zombie.StopRoutines();
        var prey = Main.chcc[10]!;
        (zombie.state, zombie.goal, zombie.goalNo, zombie.goalPos, zombie.speed, zombie.isGoal) = (zombie_, prey.Node, 10, prey.Node.Position, 1f, false);
        prey.Node.Destroy();
        Main.ch[10] = null;
        host.Step(2);

        Assert.Equal(-1, zombie.goalNo);
        Assert.Null(zombie.goal);
    }

    /// <summary>
    /// The test's local variable zombie hides the imported state of the same name, so the state
    /// needs this second name.
    /// </summary>
    private const int zombie_ = Character.st.zombie;
}
