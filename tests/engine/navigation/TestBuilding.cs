using Tolvane.Engine.Wayfinding;

namespace Tolvane.Engine.Tests.Wayfinding;

/// <summary>
/// A school block of three storeys on open ground: 20 by 12 m, storeys 3 m apart, a front door, a wall across each storey
/// with two doorways, and two flights of stairs of fifteen 0.2 m steps through holes in the floors (the first along the
/// south side, the second along the north side).
/// </summary>
internal static class TestBuilding
{
    public const float StoreyHeight = 3f;
    private const float Slab = 0.2f;
    private const float Wall = 0.2f;
    private const float WallHeight = 2.8f;
    private const float DoorHeight = 2.1f;

    public static readonly Bounds Ground = new(new Vector3(-3f, -Slab, -3f), new Vector3(23f, 0f, 15f));

    /// <summary>Where the stairs from storey 0 and from storey 1 run, seen from above.</summary>
    public static readonly (Vector2 Min, Vector2 Max)[] Flights = [(new(12f, 0.2f), new(16.5f, 2.2f)), (new(12f, 9.8f), new(16.5f, 11.8f))];

    public static List<Bounds> Walls { get; } = MakeWalls();

    public static NavGeometry Geometry()
    {
        var geometry = new NavGeometry();
        geometry.AddBox(Ground);
        for (var storey = 1; storey <= 2; storey++) AddFloorWithHole(geometry, storey * StoreyHeight, Flights[storey - 1]);
        for (var flight = 0; flight < 2; flight++) AddStairs(geometry, flight * StoreyHeight, Flights[flight]);
        foreach (var wall in Walls) geometry.AddBox(wall);
        foreach (var lintel in Lintels()) geometry.AddBox(lintel);
        return geometry;
    }

    private static void AddFloorWithHole(NavGeometry geometry, float level, (Vector2 Min, Vector2 Max) hole)
    {
        var (bottom, top) = (level - Slab, level);
        geometry.AddBox(new Bounds(new(0f, bottom, 0f), new(hole.Min.X, top, 12f)));
        geometry.AddBox(new Bounds(new(hole.Max.X, bottom, 0f), new(20f, top, 12f)));
        geometry.AddBox(new Bounds(new(hole.Min.X, bottom, 0f), new(hole.Max.X, top, hole.Min.Y)));
        geometry.AddBox(new Bounds(new(hole.Min.X, bottom, hole.Max.Y), new(hole.Max.X, top, 12f)));
    }

    private static void AddStairs(NavGeometry geometry, float level, (Vector2 Min, Vector2 Max) flight)
    {
        const int steps = 15;
        var run = (flight.Max.X - flight.Min.X) / steps;
        for (var i = 1; i <= steps; i++)
        {
            var x = flight.Min.X + run * (i - 1);
            geometry.AddBox(new Bounds(new(x, level, flight.Min.Y), new(x + run, level + StoreyHeight * i / steps, flight.Max.Y)));
        }
    }

    /// <summary>The outer walls with the front door, and on each storey the wall at z 6 with doorways at x 3 and x 15.</summary>
    private static List<Bounds> MakeWalls()
    {
        var top = 3 * StoreyHeight;
        List<Bounds> walls =
        [
            new(new(-Wall, 0f, -Wall), new(0f, top, 12f + Wall)),
            new(new(20f, 0f, -Wall), new(20f + Wall, top, 12f + Wall)),
            new(new(0f, 0f, 12f), new(20f, top, 12f + Wall)),
            new(new(0f, 0f, -Wall), new(6f, top, 0f)),
            new(new(7.4f, 0f, -Wall), new(20f, top, 0f)),
        ];
        for (var storey = 0; storey < 3; storey++)
        {
            var level = storey * StoreyHeight;
            foreach (var (from, to) in new[] { (0f, 3f), (4.4f, 15f), (16.4f, 20f) })
            {
                walls.Add(new(new(from, level, 5.9f), new(to, level + WallHeight, 6.1f)));
            }
        }
        return walls;
    }

    private static IEnumerable<Bounds> Lintels()
    {
        yield return new(new(6f, DoorHeight, -Wall), new(7.4f, 3 * StoreyHeight, 0f));
        for (var storey = 0; storey < 3; storey++)
        {
            var level = storey * StoreyHeight;
            foreach (var from in new[] { 3f, 15f }) yield return new(new(from, level + DoorHeight, 5.9f), new(from + 1.4f, level + WallHeight, 6.1f));
        }
    }
}
