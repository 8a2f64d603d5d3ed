namespace Tolvane.School.Content.Campus;

/// <summary>
/// The controller's numbered spots, the café's seats and counter, and the spawn markers it hides.
/// <code>
/// /Main/points/shop, point1 .. point23   24 spots in index order; see <see cref="Points"/>
/// /Cafe/Chair (tag CafeChair)             eight seats, two at each of the four round tables
/// /Cafe/Food/Cola .. fish (tag CafeFood)  eleven spots behind the counter, in the order the maids serve them
/// /Waypoint/ (0) .. (14)                  spare way points the code moves about; where they start does not matter
/// </code>
/// </summary>
internal static partial class Plan
{
    /// <summary>The spawn markers tagged "Respawn", which carry a small disc that the game hides at start.</summary>
    public static readonly string[] Respawns = ["/WayPoint/Spawn", "/WayPoint/Spawn2", "/WayPoint/SpawnZ", "/WayPoint/SpawnZ2", "/WayPoint/SpawnZ3"];

    /// <summary>The café's dishes, in the order the maids look them up.</summary>
    public static readonly string[] CafeFoods = ["Cola", "water_bottle", "Cake", "Donuts", "Hambuger", "HamEgg", "IceCream", "Milk", "Waffle", "conserv", "fish"];

    /// <summary>
    /// The 24 spots, by index. Home fixtures in one house stand 3.4 m or more apart, since the nearest spot within 1.7 m
    /// with the highest index wins. Homes, west of the street from north: the user's (z 38..48), student 1's (52..62),
    /// student 0's (-6..4), student 3's (-20..-10); each door faces east at x -67.5 in the middle of the house.
    /// </summary>
    public static readonly (string Name, Vector3 At, float Yaw)[] Points =
    [
        ("shop", new(-52.1f, 0.12f, -29.2f), 0f),            // the store's attendant, behind the till
        ("counter", new(-50.6f, 0.12f, -27.3f), 90f),        // the store's food shelf
        ("sofa", new(-76.4f, 0.12f, 45.5f), 90f),            // the user's sofa
        ("bed", new(-76.7f, 0.12f, 40f), 0f),                // the user's bed
        ("seat", new(-73f, 0.12f, 46.8f), 180f),             // the user's table
        ("foot bath", new(-71f, 0.12f, 42.6f), 90f),
        ("bed", new(-76.7f, 0.12f, -4f), 0f),                // student 0
        ("sofa", new(-76.4f, 0.12f, 1.5f), 90f),
        ("foot bath", new(-72.2f, 0.12f, 1f), 90f),
        ("entrance", new(-66.6f, 0f, -1f), -90f),            // student 0's door
        ("spare", new(-60f, 0f, 50f), 0f),
        ("entrance", new(-66.6f, 0f, 57f), -90f),            // student 1's door
        ("sofa", new(-76.4f, 0.12f, 59.5f), 90f),
        ("bed", new(-76.7f, 0.12f, 54f), 0f),
        ("bed", new(-76.7f, 0.12f, -18f), 0f),               // student 3
        ("sofa", new(-76.4f, 0.12f, -12.5f), 90f),
        ("entrance", new(-66.6f, 0f, -15f), -90f),           // student 3's door
        ("seat", new(-72.5f, 0.12f, 60.2f), 180f),           // student 1's table
        ("bed", new(-71f, 0.12f, -18.2f), 0f),               // student 3's second bed
        ("toilet", new(-70f, 0.12f, 39.4f), 0f),             // the user's
        ("street", new(-60f, 0f, 28f), 0f),
        ("street", new(-59f, 0f, -36f), 0f),
        ("incinerator", Outbuildings.Incinerator + new Vector3(-2.6f, 0f, 0f), 90f),
        ("cafe", new(-57f, 0f, -3f), 90f),
    ];

    public static IEnumerable<Marker> Town()
    {
        for (var i = 0; i < Points.Length; i++)
        {
            var (name, at, yaw) = Points[i];
            yield return new(i == 0 ? "/Main/points/shop" : $"/Main/points/point{i} {name}", at, yaw);
        }
        for (var i = 0; i < CafeFoods.Length; i++)
        {
            // The maid stands behind the counter facing the room; the dish sits on the counter in front of her.
            yield return new($"/Cafe/Food/{CafeFoods[i]}", new(-46.25f, 0.12f, -11.2f + i * 0.64f), -90f);
        }
        for (var i = 0; i < 15; i++) yield return new($"/Waypoint/ ({i})", new(-60f, 0f, 20f), Walked: false);
    }

    /// <summary>Two seats at each round table, on its north and south sides, facing it.</summary>
    public static IEnumerable<Marker> CafeChairs()
    {
        for (var table = 0; table < 4; table++)
        {
            var z = -11.3f + table * 2.3f;
            yield return new("/Cafe/Chair", new(-51f, 0.12f, z - 0.7f), 0f);
            yield return new("/Cafe/Chair", new(-51f, 0.12f, z + 0.7f), 180f);
        }
    }
}
