namespace Tolvane.School.Content.Campus;

/// <summary>
/// The measures the whole campus is laid out by, in metres with y up and +z north.
/// <code>
/// The main block, x -20..28, z -4..8; corridor along the north side (z 5..8); storeys 4 m apart; flat roof at 12.
///            x: -20      -12       -4/-3     2/4      8     12          20          28
///   storey 0:   entrance  staff     toilets   nurse    stair canteen and shop
///   storey 1:   class 1   class 2   class 3   store    stair girls' lockers  game room
///   storey 2:   class 4   class 5   class 6   store    stair library    boys' lockers
/// Grounds x -44..50, z -124..33 behind a fence; main gate in the west fence at z 20; front yard north of the block;
/// the tennis court straight behind it with the gym to its east, the pool to the south-west, the basketball court and the
/// dojo further south, the incinerator in the south-east corner. A door at the east end of the ground corridor leads to the gym. West of the gate a street (x -60) with the homes, the flats, the café, the store and the bus stop.
/// The title spot (-69.4, 0, 22) looks east along the gate road at the school. Beach south of the fence, sea from z -200.
/// The flats stand in a terrace east of the street at z 35..60; the lift, ski slope and goat field lie east of the grounds
/// (x 60..134); the generated town fills x -214..234, z 70..470, north of the homes.
/// </code>
/// </summary>
internal static class Layout
{
    public const float Storey = 4f;
    public const float RoofLevel = 3 * Storey;

    public const float West = -20f;
    public const float East = 28f;
    public const float South = -4f;
    public const float North = 8f;

    /// <summary>The wall between the rooms and the corridor.</summary>
    public const float CorridorWall = 5f;

    public const float Wall = 0.2f;
    public const float OuterWall = 0.3f;
    public const float Slab = 0.2f;

    /// <summary>The west edges of the three classrooms on each teaching storey, 8 m wide each.</summary>
    public static readonly float[] ClassroomWest = [-20f, -12f, -4f];

    public static readonly (float West, float East) Stair = (8f, 12f);

    /// <summary>The gym hall, inside its walls.</summary>
    public static readonly Bounds Gym = new(new Vector3(15f, 0f, -44f), new Vector3(44f, 9f, -16f));

    public static readonly Vector3 Gate = new(-44f, 0f, 20f);

    /// <summary>Where a new day's walkers come through the gate, just inside it.</summary>
    public static readonly Vector3 InsideGate = new(-40f, 0f, 20f);

    /// <summary>The grounds inside the fence.</summary>
    public static readonly Bounds Grounds = new(new Vector3(-44f, 0f, -124f), new Vector3(50f, 0f, 33f));
}
