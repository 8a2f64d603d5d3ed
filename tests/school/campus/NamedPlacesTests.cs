/*
 * Holds the school's world to the names, template parts and distances that are looked up in it.
 * RequiredPaths lists the scene paths, which one test searches for in a world loaded through
 * CampusFixture; others measure markers and seats in the same world. The template test needs only
 * the catalog, so it makes a bare host. Renaming or moving a node in the world means changing the
 * matching entry here.
 */
using Tolvane.School.Content;

namespace Tolvane.School.Tests.Campus;

/// <summary>The paths, templates and measures the game's code looks up in the school's world.</summary>
public sealed class NamedPlacesTests
{
    private static readonly string[] WayPoints =
    [
        "home", "myDress", "TopMenu", "SpawnP", "Spawn", "Spawn2", "SpawnZ", "SpawnZ2", "SpawnZ3", "mob3", "way", "way2", "way3", "way4",
        "way5", "tennis", "baske", "pool", "karate", "game", "Gym0", "Gym1", "Gym2", "nurse", "nurse2", "nurse3", "nurse4", "teachers",
        "dress", "Fire", "Sea", "Cafe", "busStop", "shop2",
    ];

    /// <summary>
    /// Yields the paths one by one from the numbering patterns, so a new room or locker means
    /// widening a loop's range.
    /// </summary>
    private static IEnumerable<string> RequiredPaths()
    {
        foreach (var name in WayPoints) yield return "/WayPoint/" + name;
        for (var room = 0; room < 6; room++)
        {
            // The first of a numbered series has no suffix: room 0 is "ClassRoom" and room 1 is
            // "ClassRoom (1)". Chairs follow the same pattern, which makes eight chairs and a
            // teacher's place in each room.
            var prefix = room == 0 ? "/School/ClassRoom" : $"/School/ClassRoom ({room})";
            yield return prefix + "/Teacher";
            yield return prefix + "/Chair";
            for (var seat = 1; seat < 8; seat++) yield return $"{prefix}/Chair ({seat})";
        }
        yield return "/School/TeacherRoom/Chair";
        for (var seat = 1; seat <= 6; seat++) yield return $"/School/TeacherRoom/Chair ({seat})";
        // This series does have a numbered zero, so it runs from "Chair (0)" to "Chair (36)", 37
        // seats in all.
        for (var seat = 0; seat <= 36; seat++) yield return $"/School/FreeSeat/Chair ({seat})";
        foreach (var name in (string[])["Toilet01", "Toilet02", "Toilet03", "MirrorCamera"]) yield return "/School/Toilet/" + name;
        yield return "/School/shop2";
        yield return "/School/shopChair";
        foreach (var name in (string[])["cold", "cold2", "cold3"]) yield return "/SCHOOL_ALL/RESTAURANT/" + name;
        for (var i = 1; i <= 48; i++) yield return $"/SCHOOL_ALL/lockers/locker{i}/door";
        for (var i = 1; i <= 7; i++) yield return $"/SCHOOL_ALL/Menslockers/locker{i}/door";
        // The unit numbers are listed because they have a gap: 6 and 7 are not required.
        foreach (var unit in (int[])[0, 1, 2, 3, 4, 5, 8])
        {
            for (var door = 1; door <= 8; door++) yield return $"/SCHOOL_ALL/SCHOOL_EQUIP/shoesLocker ({unit})/door{door}";
        }
    }

    [Fact]
    public void EveryPathTheCodeLooksUpIsThere()
    {
        using var host = CampusFixture.Load();
        // Collects the missing paths before asserting, so one failure names them all.
        var missing = RequiredPaths().Where(path => Scene.Find(path) is null).ToList();
        Assert.Empty(missing);

        // The six rooms share one name, so a path could not tell them apart; they are reached as
        // children instead.
        var classrooms = CampusFixture.Require("/CLASSROOMS").Children;
        Assert.Equal(6, classrooms.Count);
        foreach (var room in classrooms)
        {
            Assert.Equal("CLASSROOM", room.Name);
            var clock = Assert.Single(room.Children, child => child.Name == "clock01");
            // Sorted by name, so the order in which the hands were added does not matter.
            Assert.Equal(["long", "short"], clock.Children.Select(hand => hand.Name).Order());
        }
        foreach (var path in (string[])["/SCHOOL_ALL/incinerator/doorL", "/SCHOOL_ALL/incinerator/doorR", "/SCHOOL_ALL/incinerator/central",
                     "/SCHOOL_ALL/incinerator/p1", "/SCHOOL_ALL/incinerator/p2", "/SCHOOL_ALL/pool/poolNavMesh", "/liftStart", "/liftGoal", "/AutoCity/Road", "/Main"])
        {
            CampusFixture.Require(path);
        }
    }

    /// <summary>
    /// The first value is both the path and the expected root name; the rest are the children in
    /// order. "Chair" lists none and so must have no children.
    /// </summary>
    [Theory]
    [InlineData("Chair")]
    [InlineData("desk02", "book", "notebook")]
    [InlineData("RainEffect", "RainInner", "RainOuter")]
    [InlineData("SnowEffect", "SnowInner", "SnowOuter")]
    public void TemplatesAreThereWithTheirParts(string path, params string[] parts)
    {
        using var host = new HeadlessHost(SchoolGame.CreateCatalog());
        var template = Template.Load(path);
        Assert.NotNull(template);
        var built = template.Build();
        Assert.Equal(path, built.Name);
        Assert.Equal(parts, built.Children.Select(child => child.Name));
    }

    [Theory]
    [InlineData("/School/shopChair", "/School/shop2", 1.0f, 2.0f)]
    [InlineData("/WayPoint/nurse2", "/WayPoint/nurse3", 1.5f, 3.0f)]
    [InlineData("/WayPoint/nurse4", "/WayPoint/nurse2", 2.0f, 3.0f)]
    [InlineData("/School/Toilet/Toilet03", "/School/Toilet/Toilet01", 1.5f, 7.0f)]
    [InlineData("/School/Toilet/Toilet03", "/School/Toilet/Toilet02", 1.5f, 7.0f)]
    [InlineData("/WayPoint/Gym0", "/WayPoint/Gym1", 6.0f, 7.0f)]
    public void PairedMarkersKeepTheirDistances(string first, string second, float least, float most)
    {
        using var host = CampusFixture.Load();
        var distance = CampusFixture.Require(first).Position.DistanceTo(CampusFixture.Require(second).Position);
        Assert.InRange(distance, least, most);
    }

    [Fact]
    public void SeatsAreScaledForTheFurnitureTheCodeMakes()
    {
        using var host = CampusFixture.Load();
        var gym1 = CampusFixture.Require("/WayPoint/Gym1").Position;
        var gym0 = CampusFixture.Require("/WayPoint/Gym0").Position;
        // This offset is about 6.6 long, the root of 5.25 squared plus 4 squared, which agrees
        // with the range of 6 to 7 for the same pair above.
        Assert.Equal(gym1 + new Vector3(-5.25f, 0f, -4f), gym0, new Vector3Tolerance(0.01f));
        for (var room = 0; room < 6; room++)
        {
            var classroom = CampusFixture.Require(room == 0 ? "/School/ClassRoom" : $"/School/ClassRoom ({room})");
            // Distinct compares the heights exactly, so one seat even slightly higher than the
            // others makes a second entry and fails.
            var heights = classroom.Children.Select(seat => seat.Position.Y).Distinct().ToList();
            Assert.Single(heights);
            foreach (var seat in classroom.Children) Assert.Equal(0.2f, seat.LocalScale.X, 3);
        }
    }
}

/// <summary>Compares vectors component by component within a tolerance.</summary>
internal sealed class Vector3Tolerance(float tolerance) : IEqualityComparer<Vector3>
{
    /// <summary>
    /// Measures the straight distance between the points: with a tolerance of 0.01, being 0.008 off
    /// on two axes gives about 0.011 and counts as different.
    /// </summary>
    public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

    /// <summary>
    /// Vectors that count as equal must share a hash, and nearby values have no common one to
    /// derive, so a constant serves.
    /// </summary>
    public int GetHashCode(Vector3 value) => 0;
}
