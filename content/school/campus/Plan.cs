namespace Tolvane.School.Content.Campus;

/// <summary>A named place in the scene that the game's code looks up by path: a spot to walk to, a seat, a stop.</summary>
/// <param name="Yaw">Degrees about y; +z of the marker is the way a person there faces.</param>
/// <param name="Walked">Whether people walk to it, so that it must lie on the walkable surface and be reachable.</param>
internal sealed record Marker(string Path, Vector3 At, float Yaw = 0f, float Scale = 1f, bool Walked = true);

/// <summary>
/// Every marker of the map in one list, so that the scene, its tests and whoever reads the code see one plan.
/// <code>
/// path                                   where                          what it asks
/// /WayPoint/home, myDress                 user's house, west street      play starts at home, facing yaw 100
/// /WayPoint/TopMenu                       (-69.4, 0, 22)                 title spot, yaw -100, open ground
/// /WayPoint/SpawnP                        just inside the gate           school entrance, teleports to home
/// /WayPoint/Spawn, Spawn2                 street ends                    Spawn2 has 24 m of clear road along +x
/// /WayPoint/SpawnZ, SpawnZ2, SpawnZ3      front yard, field, far corner  zombies; SpawnZ3 is off every route
/// /WayPoint/way .. way5                   tennis, roof, yard, field, pool free-time spots with open ground round them
/// /WayPoint/tennis, baske, pool           court and pool centres         5.5 m clear round them
/// /WayPoint/karate, game                  dojo and game-room centres
/// /WayPoint/Gym0, Gym1, Gym2              gym                            rows run 8 x 1.5 m to -x and 6 x 1.2 m to +z of Gym1
/// /WayPoint/nurse .. nurse4               nurse's room                   gauge and scale 2 m apart, queue 2.4 m from the gauge
/// /WayPoint/teachers, dress, Fire, Sea, Cafe, busStop, shop2, mob3
/// /GunTarget                              moved while aiming             the aim point of a held gun
/// /School/ClassRoom (n)/Chair (k), Teacher  classrooms, scale 0.2      the game makes desks and chairs under them
/// /School/TeacherRoom/Chair .. Chair (6)  staff room                     Chair (6) is the principal's
/// /School/FreeSeat/Chair (0..36)          canteen tables, benches, game room (10 and 31..36 face screens)
/// /School/Toilet/Toilet01, 02, 03         shut stalls and the basins     03 over 1.5 m from both stalls
/// /School/Toilet/Toilet01/Door, 02/Door   before each stall's door       1.7 m in front of the seat
/// /School/shop2, shopChair                canteen counter                1.4 m apart across the counter
/// /SCHOOL_ALL/lockers, Menslockers        locker rooms                   +z into the aisle
/// /SCHOOL_ALL/SCHOOL_EQUIP/shoesLocker (0..5, 8)  entrance hall
/// /SCHOOL_ALL/RESTAURANT/cold, cold2, cold3       canteen vending machines
/// /CLASSROOMS/CLASSROOM/clock01/long, short       one clock over each blackboard
/// </code>
/// </summary>
internal static partial class Plan
{
    public static readonly Marker[] WayPoints =
    [
        new("/WayPoint/home", new(-66.6f, 0f, 44f), 100f),
        new("/WayPoint/myDress", new(-71f, 0f, 46f), 0f),
        new("/WayPoint/TopMenu", new(-69.4f, 0f, 22f), -100f),
        new("/WayPoint/SpawnP", Layout.InsideGate, 90f),
        new("/WayPoint/Spawn", new(-60f, 0.05f, 66f), 180f),
        new("/WayPoint/Spawn2", new(-98f, 0.05f, -40f), 90f),
        new("/WayPoint/SpawnZ", new(-8f, 0.05f, 24f)),
        new("/WayPoint/SpawnZ2", new(8f, 0.05f, -45f)),
        new("/WayPoint/SpawnZ3", new(46f, 0.05f, -120f), Walked: false),
        new("/WayPoint/mob3", new(-130f, 0.05f, -30f), Walked: false),
        // The point a held gun sights on: the user's aim moves it onto whatever lies under the crosshair.
        new("/GunTarget", Vector3.Zero, Walked: false),
        new("/WayPoint/way", new(-8f, 0f, -21.5f)),
        new("/WayPoint/way2", new(0f, Layout.RoofLevel, 1f)),
        new("/WayPoint/way3", new(-5f, 0f, 20f)),
        new("/WayPoint/way4", new(43f, 0f, -4f)),
        new("/WayPoint/way5", new(-28f, 0f, -40f)),
        new("/WayPoint/tennis", new(0f, 0f, -30f)),
        new("/WayPoint/baske", new(28f, 0f, -70f)),
        new("/WayPoint/pool", new(-27f, 0f, -65f)),
        new("/WayPoint/karate", new(0f, 0f, -100f)),
        new("/WayPoint/game", new(24f, Layout.Storey, 0.5f)),
        new("/WayPoint/Gym1", new(36f, 0f, -32f), 180f),
        new("/WayPoint/Gym0", new(30.75f, 0f, -36f), 0f),
        new("/WayPoint/Gym2", new(39f, 0f, -32f), -90f),
        new("/WayPoint/nurse", new(2.8f, 0f, -2.6f), 0f),
        new("/WayPoint/nurse2", new(4.2f, 0f, 3.0f), 180f),
        new("/WayPoint/nurse3", new(6.2f, 0f, 3.0f), 180f),
        new("/WayPoint/nurse4", new(4.2f, 0f, 0.6f), 0f),
        new("/WayPoint/teachers", new(-7.5f, 0f, 3.8f), 180f),
        new("/WayPoint/dress", new(17.6f, Layout.Storey, 4.2f), 180f),
        // Before the incinerator's doors, where it is worked.
        new("/WayPoint/Fire", Outbuildings.Incinerator + new Vector3(-3.2f, 0f, 0f), 90f),
        new("/WayPoint/Sea", new(0f, 0f, -140f), 180f),
        new("/WayPoint/Cafe", new(-54f, 0f, -8f), 90f),
        new("/WayPoint/busStop", new(-56.5f, 0f, 10f), 90f),
        new("/WayPoint/shop2", new(-54f, 0f, -24f), 90f),
    ];

    /// <summary>Seats and stations inside the main block.</summary>
    public static IEnumerable<Marker> School()
    {
        for (var room = 0; room < 6; room++)
        {
            var (west, floor) = (Layout.ClassroomWest[room % 3], Layout.Storey * (1 + room / 3));
            var name = room == 0 ? "/School/ClassRoom" : $"/School/ClassRoom ({room})";
            for (var seat = 0; seat < 8; seat++)
            {
                // Two rows back from the board, four desks across, facing the board on the west wall.
                var at = new Vector3(west + 3.6f + 1.9f * (seat / 4), floor, -2.55f + 1.8f * (seat % 4));
                yield return new(seat == 0 ? $"{name}/Chair" : $"{name}/Chair ({seat})", at, -90f, 0.2f);
            }
            yield return new($"{name}/Teacher", new(west + 1.0f, floor, 0.2f), 90f, 0.2f);
        }
        for (var seat = 0; seat < 6; seat++)
        {
            var at = new Vector3(-10.6f + 1.5f * (seat % 3), 0f, seat < 3 ? -1.4f : 1.6f);
            yield return new(seat == 0 ? "/School/TeacherRoom/Chair" : $"/School/TeacherRoom/Chair ({seat})", at, seat < 3 ? 0f : 180f);
        }
        yield return new("/School/TeacherRoom/Chair (6)", new(-4.3f, 0f, 0.1f), -90f);
        foreach (var seat in FreeSeats()) yield return seat;
        yield return new("/School/Toilet/Toilet01", new(-2.15f, 0f, -3.2f), 0f);
        yield return new("/School/Toilet/Toilet02", new(-0.45f, 0f, -3.2f), 0f);
        // In front of each stall's door, where a visitor waits to go in; the stall itself is off the walkable floor.
        yield return new("/School/Toilet/Toilet01/Door", new(0f, 0f, 1.7f));
        yield return new("/School/Toilet/Toilet02/Door", new(0f, 0f, 1.7f));
        yield return new("/School/Toilet/Toilet03", new(1.1f, 0f, 1.5f), 90f);
        yield return new("/School/Toilet/MirrorCamera", new(1.8f, 1.7f, 1.5f), -90f, Walked: false);
        yield return new("/School/shop2", new(20f, 0f, -0.9f), 180f);
        yield return new("/School/shopChair", new(20f, 0f, -2.3f), 0f);
        yield return new("/SCHOOL_ALL/RESTAURANT/cold", new(26.4f, 0f, 1.0f), -90f);
        yield return new("/SCHOOL_ALL/RESTAURANT/cold2", new(26.4f, 0f, 2.2f), -90f);
        yield return new("/SCHOOL_ALL/RESTAURANT/cold3", new(26.4f, 0f, 3.4f), -90f);
    }

    /// <summary>Canteen tables of four (three at 8..10, which stands in the game room), benches, and the game room's screens.</summary>
    private static IEnumerable<Marker> FreeSeats()
    {
        ReadOnlySpan<(int First, int Count, float X, float Z)> tables =
            [(0, 4, 14.5f, 2.2f), (4, 4, 17.5f, 2.2f), (11, 4, 20.5f, 2.2f), (15, 4, 23.5f, 2.2f), (19, 4, 14.5f, -2.0f), (23, 4, 24.5f, -1.8f)];
        List<Marker> seats = [];
        foreach (var (first, count, x, z) in tables)
        {
            for (var i = 0; i < count; i++)
            {
                var side = i % 2 == 0 ? -1f : 1f;
                seats.Add(new($"/School/FreeSeat/Chair ({first + i})", new(x - 0.5f + (i / 2), 0f, z + side * 0.7f), side < 0f ? 0f : 180f));
            }
        }
        // The game club's table by the window and its row of screens.
        for (var i = 0; i < 3; i++) seats.Add(new($"/School/FreeSeat/Chair ({8 + i})", new(21.6f + i * 0.9f, Layout.Storey, -2.2f), 180f));
        for (var i = 0; i < 4; i++) seats.Add(new($"/School/FreeSeat/Chair ({27 + i})", new(-12f + i * 2.2f, 0f, 14.5f), 180f));
        for (var i = 0; i < 6; i++) seats.Add(new($"/School/FreeSeat/Chair ({31 + i})", new(22f + (i % 3) * 2f, Layout.Storey, i < 3 ? 2.4f : 0.6f), 0f));
        return seats;
    }
}
