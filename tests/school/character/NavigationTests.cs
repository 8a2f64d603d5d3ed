/*
 * Checks how people find paths, keep their distance, pick random points and draw their route, on
 * the L-shaped grounds away from the school. OnGrounds loads the school and adds the floor; Place
 * then puts a person there with its agent off. calcPath turns goal, goalNo or goalPos into path
 * corners and sets index, length and NextPos, which LineRender then relies on. Positions are
 * compared within a tolerance, since snapping to the mesh shifts them slightly.
 */
namespace Tolvane.School.Tests.People;

public sealed class NavigationTests
{
    private static HeadlessHost OnGrounds()
    {
        // The host comes first because Grounds adds its floor to the scene that the host has
        // loaded.
        var host = Rigs.LoadedSchool();
        Grounds.Add();
        return host;
    }

    [Fact]
    public void APathToAMarkerTurnsTheCornerAndEndsOnTheMeshBelowIt()
    {
        using var host = OnGrounds();
        var walker = Grounds.Place(9, Grounds.Start);
        walker.goal = Scene.Add(new Node("marker") { Position = Grounds.End + new Vector3(0f, 0.5f, 0f) });
        // The bias is added to the goal before snapping: the marker at (309, 0.5, 9) becomes (309,
        // 0.5, 8) and lands on the mesh at (309, 0, 8).
        walker.goalBias = new Vector3(0f, 0f, -1f);

        walker.calcPath();

        var corners = walker.path!.Corners;
        Assert.True(corners.Count >= 3, $"{corners.Count} corners");
        Assert.Equal(Grounds.Start, corners[0]);
        Assert.InRange(Vector3.Distance(corners[^1], Grounds.End - Vector3.UnitZ), 0f, 0.05f);
        Assert.Equal(Grounds.End + new Vector3(0f, 0f, -1f), walker.goalPos, new ToleranceComparer(0.05f));
        Assert.Contains(corners, corner => Vector3.Distance(corner, Grounds.InsideCorner) < 0.8f);
        // Corner 0 is the walker's own position, so walking begins at index 1 and NextPos is that
        // corner.
        Assert.Equal((1, corners.Count, corners[1]), (walker.index, walker.length, walker.NextPos));
        Assert.False(walker.agent!.Enabled);
    }

    /// <summary>
    /// Person 10 is followed to the end of the L, and its node becomes the goal. Nobody has number
    /// 200, so goal stays null and the path still leads to the old position at z 5.
    /// </summary>
    [Theory]
    [InlineData(10, true)]
    [InlineData(200, false)]
    public void AGoalPersonIsFollowedButAnEmptySlotLeavesTheOldPosition(int goalNo, bool found)
    {
        using var host = OnGrounds();
        var walker = Grounds.Place(9, Grounds.Start);
        if (found) Grounds.Place(goalNo, Grounds.End);
        var oldGoal = new Vector3(309f, 0f, 5f);
        (walker.goal, walker.goalNo, walker.goalPos) = (null, goalNo, oldGoal);

        walker.calcPath();

        Assert.Equal(found ? Main.ch[goalNo] : null, walker.goal);
        Assert.Equal(found ? Grounds.End : oldGoal, walker.path!.Corners[^1], new ToleranceComparer(0.05f));
    }

    [Fact]
    public void AGoalTooFarFromTheMeshIsKeptUnsnapped()
    {
        using var host = OnGrounds();
        var walker = Grounds.Place(9, Grounds.Start);
        // Some 400 m from the nearest floor, so no mesh point is found and goalPos must come back
        // unchanged.
        var farAway = new Vector3(400f, 0f, 400f);
        (walker.goal, walker.goalNo, walker.goalPos) = (null, -1, farAway);

        walker.calcPath();

        Assert.Equal(farAway, walker.goalPos);
    }

    /// <summary>
    /// People end up 1.1 m apart: at a gap of 0.5 the step is 0.6, and at 1.15 there is none. In
    /// gotoCapture the distance is 1.2, so the same 1.15 gives a step of 0.05.
    /// </summary>
    [Theory]
    [InlineData(0f, 90f, Character.st.freetime, -1.1f)]
    [InlineData(0f, -90f, Character.st.freetime, -1.1f)]
    [InlineData(0.5f, 0f, Character.st.freetime, -0.6f)]
    [InlineData(1.15f, 0f, Character.st.freetime, 0f)]
    [InlineData(1.15f, 0f, Character.st.gotoCapture, -0.05f)]
    [InlineData(0.5f, 90f, Character.st.freetime, -0.6f)]
    public void OthersTooCloseAreSteppedAwayFrom(float gap, float yaw, int state, float moved)
    {
        using var host = OnGrounds();
        var here = new Vector3(305f, 0f, 1f);
        var person = Grounds.Place(9, here, yaw);
        Grounds.Place(10, here + new Vector3(gap, 0f, 0f), yaw);
        person.state = state;
        // With no gap there is no direction between the two, so the person backs off against its
        // own facing. Otherwise it moves along -x, since the other stands on the +x side.
        var away = gap == 0f ? -person.Node.Forward : -Vector3.UnitX;

        person.personalSpace();

        // The moved values are negative, so negating them gives the length of the step along away.
        Assert.Equal(here + away * -moved, person.Node.Position, new ToleranceComparer(0.01f));
        Assert.False(person.agent!.Enabled);
    }

    [Theory]
    [InlineData(0f, -1.1f)]
    [InlineData(0.5f, -0.6f)]
    [InlineData(1.5f, 0f)]
    public void ANewPersonStepsOutOfTheWayAtItsStart(float gap, float moved)
    {
        using var host = OnGrounds();
        // Paused, so that the position after the step comes from start-up and not from a walking
        // brain.
        Main.pause = true;
        var here = new Vector3(305f, 0f, 1f);
        Grounds.Place(10, here + new Vector3(gap, 0f, 0f));
        SchoolStage.Main.spawn(Character.RoleCode.Student);
        var made = Main.ch[^1]!;
        (made.Position, made.Rotation) = (here, Quaternion.Euler(0f, 90f, 0f));
        // The newcomer is turned and placed after spawn but before Step, because start-up measures
        // the gap then. The distance is again 1.1 m, so a gap of 1.5 moves nobody.
        var away = gap == 0f ? -made.Forward : -Vector3.UnitX;

        host.Step();

        Assert.Equal(here + away * -moved, made.Position, new ToleranceComparer(0.01f));
    }

    [Fact]
    public void RandomPointsAreSpreadOverTheMeshOrStayAtHomeOffIt()
    {
        using var host = OnGrounds();
        var person = Grounds.Place(9, new Vector3(305f, 0f, 1f));
        var points = new HashSet<Vector3>();
        for (var i = 0; i < 20; i++)
        {
            var point = person.getEscapePos(2f);
            // A tolerance of 1 cm means the point must lie on the mesh itself, not merely near it.
            Assert.True(Engine.Wayfinding.Navigation.SamplePosition(point, 0.01f, Character.OrdinaryArea, out _), $"{point}");
            points.Add(point);
        }
        Assert.True(points.Count > 10 && !points.Contains(person.Node.Position), $"{points.Count} points");
        // No mesh is in reach here, so the person's own position comes back; the overload that
        // takes a centre returns that centre.
        var stranded = Grounds.Place(10, new Vector3(500f, 0f, 500f));
        Assert.Equal(stranded.Node.Position, stranded.getEscapePos(2f));
        Assert.Equal(new Vector3(500f, 0f, 500f), stranded.getEscapePos(new Vector3(500f, 0f, 500f), 1f));
    }
    [Fact]
    public void ThePathIsDrawnFromThePersonThroughTheCornersAhead()
    {
        using var host = OnGrounds();
        var walker = Grounds.Place(9, Grounds.Start);
        walker.LR = walker.Node.Add(new Engine.Rendering.LineRenderer());
        walker.goal = Scene.Add(new Node("marker") { Position = Grounds.End });
        walker.calcPath();
        // The line is raised by half the height of the head bone.
        var lift = new Vector3(0f, walker.playerHead!.Position.Y / 2f, 0f);

        walker.LineRender();

        var corners = walker.path!.Corners;
        // The first point is where the person stands now, not corner 0, and the corners follow
        // from index 1.
        Assert.Equal([walker.Node.Position + lift, .. corners.Skip(1).Select(corner => corner + lift)], walker.LR.Points.ToArray());
    }
}

/// <summary>Vectors equal within a distance.</summary>
file sealed class ToleranceComparer(float tolerance) : IEqualityComparer<Vector3>
{
    public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

    /// <summary>
    /// Vectors that count as equal may differ slightly, so a hash of their values could differ too;
    /// a constant keeps equal vectors on equal hashes.
    /// </summary>
    public int GetHashCode(Vector3 v) => 0;
}
