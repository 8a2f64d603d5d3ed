/*
 * Measures walks on the baked navigation mesh between places of the loaded campus and holds them
 * to budgets in metres. The walking tests load a host, step it, look up positions and pass them to
 * Walk, which gives a length, or null when there is no complete route. Tests over many places
 * gather faults in a list and assert once at the end, so one run names the bad places together.
 * The last test times a fresh start instead of a walk.
 */
using System.Diagnostics;
using Tolvane.Engine.Wayfinding;
using Tolvane.School.Content;
using Tolvane.School.Content.Campus;

namespace Tolvane.School.Tests.Campus;

/// <summary>People walk to the plan's markers on the baked navigation mesh, and their days allow only so many metres.</summary>
public sealed class ReachTests
{
    /// <summary>The longest walk from home or the gate through the shoe lockers to a desk within the first hour.</summary>
    private const float DayBudget = 280f;

    [Fact]
    public void EveryWalkedMarkerIsReachableFromTheGate()
    {
        using var host = CampusFixture.Load();
        host.Step();
        var path = new NavPath();
        List<string> faults = [];
        // The filter closes the whole chain, so markers from all five sources are dropped unless
        // they are walked to.
        foreach (var marker in Plan.WayPoints.Concat(Plan.School()).Concat(Plan.Town()).Concat(Flats.Places()).Concat(Mountain.Places()).Where(marker => marker.Walked))
        {
            var length = Walk(Layout.InsideGate, CampusFixture.Require(marker.Path).Position, path);
            // Exactly 280 m still passes; only a longer walk is a fault.
            if (length is not { } metres) faults.Add($"{marker.Path} cannot be reached");
            else if (metres > DayBudget) faults.Add($"{marker.Path} is {metres:F0} m from the gate");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Theory]
    [InlineData("/School/TeacherRoom/Chair (6)", "/School/ClassRoom (5)/Teacher", 120f)]
    [InlineData("/School/TeacherRoom/Chair (6)", "/School/ClassRoom/Teacher", 120f)]
    [InlineData("/WayPoint/way", "/School/ClassRoom (4)/Chair (7)", 120f)]
    [InlineData("/School/TeacherRoom/Chair (6)", "/WayPoint/Gym0", 100f)]
    [InlineData("/School/ClassRoom (3)/Chair", "/SCHOOL_ALL/lockers/locker48", 80f)]
    [InlineData("/SCHOOL_ALL/lockers/locker1", "/WayPoint/nurse4", 40f)]
    [InlineData("/WayPoint/home", "/SCHOOL_ALL/SCHOOL_EQUIP/shoesLocker (8)", 200f)]
    public void LegsOfTheDayFitTheirBudgets(string from, string to, float budget)
    {
        using var host = CampusFixture.Load();
        host.Step();
        var length = Walk(CampusFixture.Require(from).Position, CampusFixture.Require(to).Position, new NavPath());
        Assert.NotNull(length);
        Assert.InRange(length.Value, 0f, budget);
    }

    [Fact]
    public void TheMaidsReachEveryCafeSeatFromTheirSpawn()
    {
        using var host = CampusFixture.Load();
        host.Step();
        // The index counts from zero, so this is the twenty-fourth spot under the node; reordering
        // those children moves the maids' start.
        var spawn = CampusFixture.Require("/Main/points").Children[23].Position;
        var path = new NavPath();
        List<string> faults = [];
        foreach (var chair in Scene.FindTagged("CafeChair"))
        {
            // The maid serves standing a metre in front of the seat.
            var serving = chair.Position + chair.Forward;
            if (Walk(spawn, serving, path) is not { } metres || metres > 40f) faults.Add($"the seat at {chair.Position} is not served");
            // Walk may snap to floor up to 1.9 m away, so a good length alone does not show that
            // the serving spot itself has floor; this tighter probe does.
            if (!Navigation.SamplePosition(serving, 0.3f, NavMesh.AllAreas, out _)) faults.Add($"no floor before the seat at {chair.Position}");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
        Assert.NotNull(Walk(spawn, CampusFixture.Require("/WayPoint/SpawnP").Position, path));
        Assert.InRange(Walk(spawn, CampusFixture.Require("/WayPoint/SpawnP").Position, path)!.Value, 0f, 100f);
    }

    [Fact]
    public void TheLiftRidesAboutSixtyMetresToASlopeThatLeadsBackDown()
    {
        using var host = CampusFixture.Load();
        host.Step();
        var start = CampusFixture.Require("/liftStart").Position;
        var goal = CampusFixture.Require("/liftGoal").Position;
        Assert.InRange(start.DistanceTo(goal), 50f, 70f);
        Assert.True(Navigation.SamplePosition(goal, 0.5f, NavMesh.AllAreas, out var top), "no floor at the top of the lift");
        Assert.InRange(top.Position.Y, goal.Y - 0.3f, goal.Y + 0.3f);
        var down = Walk(goal, start, new NavPath());
        Assert.NotNull(down);
        Assert.InRange(down.Value, 55f, 90f);
    }

    [Fact]
    public void TheSchoolIsReadyQuicklyOnASecondStart()
    {
        // A whole start is run and disposed before the clock begins, so one-time costs such as
        // compiling the code do not count against the two seconds.
        using (var first = CampusFixture.Load()) first.Step();
        var clock = Stopwatch.StartNew();
        using var host = new HeadlessHost(SchoolGame.CreateCatalog(), "Tolvane");
        host.Step();
        Assert.True(Navigation.SamplePosition(Layout.InsideGate, 1f, NavMesh.AllAreas, out _));
        Assert.InRange(clock.Elapsed.TotalSeconds, 0, 2);
    }

    /// <summary>The length of the walk between two markers, each snapped onto the mesh from within 1.9 m, or null.</summary>
    private static float? Walk(Vector3 from, Vector3 to, NavPath path)
    {
        if (!Navigation.SamplePosition(from, 1.9f, NavMesh.AllAreas, out var start)) return null;
        if (!Navigation.SamplePosition(to, 1.9f, NavMesh.AllAreas, out var goal)) return null;
        // A partial path counts as no walk. The length runs between the snapped points, so the gap
        // from a marker to the mesh is left out; callers reuse path for several walks, so its
        // length is read at once.
        return Navigation.Mesh.CalculatePath(start.Position, goal.Position, NavMesh.AllAreas, path) == NavPathStatus.Complete ? path.Length : null;
    }
}
