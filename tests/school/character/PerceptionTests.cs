/*
 * Runs the sight, facing, distance and nearest-person queries of `Character` inside a headless
 * school. Each test freezes the school through `Watching`, which stands person 9 at `Here` facing
 * +z, and most then arrange others by offset from that spot with `Put`. Walls and screens are box
 * colliders added to the same scene, and a host step follows the arranging before sight is asked
 * about. People are addressed by number, the index shared by the static lists `Main.ch` (nodes)
 * and `Main.chcc` (characters).
 */
using Tolvane.Engine.Animation;
using Tolvane.Engine.Physics3D;

namespace Tolvane.School.Tests.People;

/// <summary>Sight, facing and the nearest person of a kind, on people set out far from the rest of the school.</summary>
public sealed class PerceptionTests
{
    /// <summary>Where the watcher stands, facing +z, farther from everyone else than any search reaches.</summary>
    private static readonly Vector3 Here = new(3000f, 0f, 0f);

    /// <summary>A loaded school held still, its routines stopped, with the watcher (number 9) at <see cref="Here"/>.</summary>
    private static (HeadlessHost Host, Character Watcher) Watching()
    {
        // The caller owns the returned host and has to dispose of it, which the tests do with a
        // discard-named using. The pause and the stopped routines come before the step, so that
        // step does not set people walking away from where a test wants them.
        var host = Rigs.LoadedSchool();
        Main.pause = true;
        foreach (var person in Main.chcc) person?.StopRoutines();
        var watcher = Grounds.Place(9, Here);
        host.Step();
        return (host, watcher);
    }

    /// <summary>Person no at an offset from the watcher, facing it.</summary>
    private static Character Put(int no, Vector3 offset, bool walking = false)
    {
        // A yaw of 180 degrees faces -z, towards the watcher when the offset is straight ahead.
        // Calling this again for the same number moves that person and also resets its walking
        // flag.
        var person = Grounds.Place(no, Here + offset, yaw: 180f);
        person.isGoal = !walking;
        return person;
    }

    /// <summary>
    /// Centred at height 1, the box reaches from 1 below the ground to 3 above it and 20 to either
    /// side, so no line between two people here passes over or round it.
    /// </summary>
    private static void Wall(float z) =>
        Scene.Add(new Node("wall") { Position = Here + new Vector3(0f, 1f, z) }).Add(new BoxCollider { Size = new Vector3(40f, 4f, 0.2f) });

    /// <summary>
    /// The range is exclusive: 14.9 is seen, 15 is not. With the watcher facing +z the z offset is
    /// the facing value, so -0.5 counts as behind while -0.1, slightly past the shoulder, is still
    /// seen.
    /// </summary>
    [Theory]
    [InlineData(0f, 14.9f, false, true)]
    [InlineData(0f, 15f, false, false)]
    [InlineData(0f, 10f, true, false)]
    [InlineData(0f, -0.5f, false, false)]
    [InlineData(3f, 0.1f, false, true)]
    [InlineData(3f, -0.1f, false, true)]
    public void SightNeedsRangeFacingAndAClearLine(float x, float z, bool wall, bool seen)
    {
        var (host, watcher) = Watching();
        using var _ = host;
        Put(10, new Vector3(x, 0f, z));
        if (wall) Wall(5f);
        host.Step();

        Assert.Equal(seen, watcher.lookable(10, 15f));
    }

    [Fact]
    public void NobodyAndEmptySlotsAreNeverSeenAndOutOfRange()
    {
        var (host, watcher) = Watching();
        using var _ = host;
        Put(10, new Vector3(0f, 0f, 2f));
        // The test leaves the slot filled with a destroyed node, a different case from a number
        // outside the list.
        Main.ch[10]!.Destroy();
        host.Step();

        // Three ways to name nobody: below the list, a destroyed person, and the count itself,
        // which is the first index past the end.
        Assert.False(watcher.lookable(-1, 15f));
        Assert.False(watcher.lookable(10, 15f));
        Assert.False(watcher.lookable(Main.ch.Count, 15f));
        Assert.Equal(Character.OutOfRange, watcher.getDistance(10));
        Assert.Equal(0f, watcher.getDot(10));
    }

    [Fact]
    public void WithinArmsReachNoSightIsNeededButFartherAWallHides()
    {
        var (host, watcher) = Watching();
        using var _ = host;
        // Person 10 is 1.4 away and 11 about 1.24 (the root of 0.09 + 1.44). Both stand behind the
        // wall at 0.6, yet the nearer one is found because closeness replaces sight.
        Put(10, new Vector3(0f, 0f, 1.4f));
        Put(11, new Vector3(0.3f, 0f, 1.2f));
        Wall(0.6f);
        host.Step();
        Assert.Equal(11, watcher.GetNearest0(Character.Kind.Living));

        // The wall is still up. Persons 10 and 12, now 5 and about 6 away, are hidden by it, and
        // 11 is in the open but 4.5 behind, so all three fail.
        Put(10, new Vector3(0f, 0f, 5f));
        Put(11, new Vector3(4f, 0f, -4.5f));
        Put(12, new Vector3(-3f, 0f, 5.2f));
        host.Step();
        Assert.Equal(-1, watcher.GetNearest0(Character.Kind.Living));
    }

    [Fact]
    public void SomeoneHiddenGivesWayToAFartherOneInSight()
    {
        var (host, watcher) = Watching();
        using var _ = host;
        Put(10, new Vector3(0f, 0f, 4f));
        Put(11, new Vector3(5f, 0f, 5f));
        Put(12, new Vector3(-6f, 0f, 6f));
        // Only 1 wide, the screen covers x from -0.5 to 0.5 at z = 2. The line to person 10
        // crosses it, while the lines to 11 and 12 pass at x = 2 and x = -2. Of those two, 11 is
        // nearer (about 7.1 against 8.5).
        Scene.Add(new Node("screen") { Position = Here + new Vector3(0f, 1f, 2f) }).Add(new BoxCollider { Size = new Vector3(1f, 4f, 0.2f) });
        host.Step();

        Assert.Equal(11, watcher.GetNearest0(Character.Kind.Living));
    }

    [Fact]
    public void WalkersCountAsNearerAndTiesKeepTheLowerNumber()
    {
        var (host, watcher) = Watching();
        using var _ = host;
        Put(10, new Vector3(0f, 0f, 10f));
        // The walker is 0.4 farther off and still wins, so walking has to be worth more than that
        // in the comparison.
        Put(11, new Vector3(0f, 0f, 10.4f), walking: true);
        host.Step();
        Assert.Equal(11, watcher.GetNearest0(Character.Kind.Living));

        // Both are now standing and equally far, at the root of 101. Person 11 is placed first, so
        // the result depends on the number and not on the order of placing.
        Put(11, new Vector3(1f, 0f, 10f));
        Put(10, new Vector3(-1f, 0f, 10f));
        host.Step();
        Assert.Equal(10, watcher.GetNearest0(Character.Kind.Living));
    }

    [Theory]
    [InlineData(2f, true)]
    [InlineData(5f, false)]
    public void SlightlyBehindCountsOnlyClose(float distance, bool found)
    {
        var (host, watcher) = Watching();
        using var _ = host;
        const float back = -0.3f; // the facing value, for a watcher facing +z
        // The sideways offset is worked out so that the full distance is exactly the given one:
        // about 1.98 for 2 and 4.99 for 5. Only closeness differs between the rows.
        Put(10, new Vector3(MathF.Sqrt(distance * distance - back * back), 0f, back));
        host.Step();

        Assert.Equal(found ? 10 : -1, watcher.GetNearest0(Character.Kind.Living));
    }

    [Theory]
    [InlineData(Character.RoleCode.ClassTeacher, Character.Kind.Staff, true)]
    [InlineData(Character.RoleCode.Nurse, Character.Kind.Staff, false)]
    [InlineData(Character.RoleCode.Police, Character.Kind.Staff, false)]
    [InlineData(Character.RoleCode.Zombie, Character.Kind.Zombie, true)]
    [InlineData(Character.RoleCode.Student, Character.Kind.Zombie, false)]
    public void TheLastLookAroundAnswersOnlyForItsKind(int role, int kind, bool cached)
    {
        var (host, watcher) = Watching();
        using var _ = host;
        Main.chcc[50]!.type = role;
        // Nobody is near the watcher, so a fresh search yields -1. An answer of 50 can therefore
        // come only from this remembered number, and only when that person's role fits the kind
        // asked for.
        watcher.lookableNearestNo = 50;

        Assert.Equal(cached ? 50 : -1, watcher.GetNearest0(kind));
    }

    [Theory]
    [InlineData(Character.RoleCode.Student, true, false)]
    [InlineData(Character.RoleCode.Zombie, true, true)]
    [InlineData(Character.RoleCode.Student, false, true)]
    public void SeatedHumansDoNotTurn(int role, bool seated, bool turns)
    {
        var (host, watcher) = Watching();
        using var _ = host;
        watcher.type = role;
        // Sitting is read from the animator's "SitDown" flag, so the watcher gets an animator of
        // its own that has it.
        watcher.anim = watcher.Node.AddChild("seat pose").Add(new Animator { Controller = new AnimatorController("seated").AddBool("SitDown") });
        watcher.anim.SetBool("SitDown", seated);
        var before = watcher.Node.Rotation;
        // The target is 3 up and due +x. A turn gives a yaw of 90 and no pitch, because the height
        // difference is ignored.
        watcher.LookAtNow(Here + new Vector3(5f, 3f, 0f));

        Assert.Equal(turns ? 90f : 0f, watcher.Node.Angles.Y, 1);
        Assert.Equal(0f, watcher.Node.Angles.X, 3);
        if (!turns) Assert.Equal(before, watcher.Node.Rotation);
    }

    /// <summary>
    /// The second row is only about 6.4 away but 4 lower, so height alone rules it out; the other
    /// two rows bracket the limit of 20.
    /// </summary>
    [Theory]
    [InlineData(0f, 19f, true)]
    [InlineData(-4f, 5f, false)]
    [InlineData(0f, 21f, false)]
    public void AZombieOnTheSameFloorWithinTwentyMetresMeansZombieMode(float below, float away, bool on)
    {
        var (host, watcher) = Watching();
        using var _ = host;
        var zombie = Put(10, new Vector3(away, below, 0f));
        zombie.type = Character.RoleCode.Zombie;
        watcher.ZombieModeCheck();

        Assert.Equal(on, SchoolStage.Main.isZombie);
    }

    [Fact]
    public void ALookAroundAtAGoneTargetSearchesAgainAndMovesTheMoodByTheFrame()
    {
        var (host, watcher) = Watching();
        using var _ = host;
        Put(10, new Vector3(0f, 0f, 5f));
        Main.ch[11]!.Destroy();
        host.Step();
        (watcher.lookableNearestNo, watcher.lookTarget, watcher.emotion) = (11, -1, 0f);
        watcher.LookNearestCharacter();

        Assert.Equal((10, 10), (watcher.lookableNearestNo, watcher.lookTarget));
        // The change is scaled by the frame time, so the mood moves by 0.01 a second at any frame
        // rate.
        Assert.Equal(0.01f * Time.Delta, watcher.emotion, 6);
    }
}
