/*
 * Checks the people that loading the roster creates: their looks, needs, clubs, armbands and
 * places, and the fish in the sea. Each test opens a host, calls LoadRoster and reads the static
 * Main.chcc and Main.ch, which are indexed by the person's number. Some people have fixed values
 * and are checked exactly; others are drawn at random from a seed and are checked by range or by
 * the set they are drawn from. Adding a draw to the build can therefore shift later values without
 * failing these tests.
 */
namespace Tolvane.School.Tests.Controller;

public sealed class RosterAttributeTests
{
    /// <summary>
    /// The user's saved look, which must reach person 2 unchanged; sex 0 with model 1 also selects
    /// the body "player_girl2".
    /// </summary>
    private static readonly Main.envData UserSettings = new()
    {
        sex = 0, model = 1, hairNo = 20, rev = true, hairColor = 5, eyeColor = 6, megane = 2, cosNo = 25, clubNo = 4,
    };

    /// <summary>The looks, club and body of everyone, as the roster build left them.</summary>
    private static List<(int, bool, int, int, int, float, Vector3)> Looks() =>
    [
        .. Main.chcc.Select(person => (person!.hairNo, person.rev, person.megane, person.cosNo, person.clubNo, person.height, Main.ch[person.no]!.LocalScale)),
    ];

    [Fact]
    public void TheSeededBuildRepeatsFromRunToRun()
    {
        List<(int, bool, int, int, int, float, Vector3)> first;
        // The first host is disposed before the second opens, because both fill the same static
        // lists. Looks copies the values into tuples, so the first result survives the rebuild.
        using (var host = new HeadlessHost(SchoolStage.Catalog(), SchoolStage.SceneName))
        {
            host.LoadRoster();
            first = Looks();
        }
        using var again = new HeadlessHost(SchoolStage.Catalog(), SchoolStage.SceneName);
        again.LoadRoster();
        Assert.Equal(first, Looks());
        // Equal runs alone would also pass if everybody looked the same, so the spread of
        // hairstyles and heights is checked too.
        Assert.True(first.Select(look => look.Item1).Distinct().Count() > 3, "hairstyles are drawn");
        Assert.True(first.Select(look => look.Item6).Distinct().Count() > 10, "heights are drawn");
    }

    [Fact]
    public void EachRoleGetsItsLooksAndNeeds()
    {
        using var host = new HeadlessHost(SchoolStage.Catalog(), SchoolStage.SceneName);
        Main.pause = true;
        host.LoadRoster();
        var people = Main.chcc.Select(person => person!).ToList();

        // Person 3 has a fixed look, which is why she is left out, along with the user, of the
        // check on drawn hairstyles below.
        Assert.Equal((4, true, 0, 10, 0, 1f, 2, 2), (people[3].hairNo, people[3].rev, people[3].megane, people[3].cosNo, people[3].clubNo,
            people[3].height, people[3].hairColor, people[3].eyeColor));
        Assert.Equal(new Vector3(116f, 0f, 0f), Main.ch[3]!.Position);
        Assert.Equal(new Vector3(109f, 0f, 0f), Main.ch[0]!.Position);
        Assert.Equal((2, 1, 1, 0), (people[7].clubNo, people[7].megane, people[7].sex, people[7].cosNo));
        Assert.Equal((0, 2), (people[34].clubNo, people[34].megane));
        Assert.All(people.Where(person => person.type == Character.RoleCode.Student && person.sex == 0 && person.no is not (2 or 3)),
            girl => Assert.Contains(girl.hairNo, (int[])[2, 3, 4, 5, 14, 15, 16]));
        Assert.All(people.Where(person => person.type is Character.RoleCode.ClassTeacher or Character.RoleCode.ShopClerk),
            staff => Assert.Equal((2, 2, 1.05f, 2000), (staff.hairNo, staff.cosNo, staff.height, staff.money)));
        Assert.Equal((12, 1, 10f, 10f, 100f, 100f, 2000), (people[56].cosNo, people[56].megane, people[56].hungry, people[56].urine,
            people[56].hp, people[56].hpMax, people[56].money));
        Assert.Equal((2, 4000), (people[55].cosNo, people[55].money));
        Assert.All(people.Where(person => person.type is Character.RoleCode.TownPerson or Character.RoleCode.TownPerson2),
            walker => Assert.Equal(7, walker.cosNo));
        // Police health is drawn between 100 and 200, and hpMax must be the same draw, so each
        // officer starts at full health.
        Assert.All(people.Where(person => person.type == Character.RoleCode.Police),
            officer => Assert.True(officer.hp is >= 100f and <= 200f && officer.hp == officer.hpMax && officer.money == 500));
        // Student 16 is exempt from the hunger limit of 30 because she or he starts at 85, as
        // checked below; student 15 starts with urine at 85 in the same way.
        Assert.All(people.Where(person => person.type == Character.RoleCode.Student),
            student => Assert.True((student.no == 16 || student.hungry <= 30f) && student.hp >= 50f && student.money == 1000));
        Assert.Equal((85f, 85f), (people[15].urine, people[16].hungry));
    }

    /// <summary>
    /// The uniform depends on the number alone, so no host is needed, and several numbers can share
    /// one: 5 and 25 both give 19.
    /// </summary>
    [Theory]
    [InlineData(5, 19)]
    [InlineData(25, 19)]
    [InlineData(3, 16)]
    [InlineData(21, 14)]
    [InlineData(6, 13)]
    [InlineData(8, 10)]
    [InlineData(9, 1)]
    public void GirlsWearTheUniformOfTheirNumber(int no, int uniform) => Assert.Equal(uniform, Main.UniformOf(no));

    [Fact]
    public void OfficesAndCaptainsWearTheArmband()
    {
        using var host = new HeadlessHost(SchoolStage.Catalog(), SchoolStage.SceneName);
        host.LoadRoster();
        var main = SchoolStage.Main;

        // Club numbers from 100 up mark offices instead of clubs, and 110 is held by two people,
        // 33 and 4.
        Assert.Equal([100, 101, 102, 110, 110], new[] { 43, 28, 23, 33, 4 }.Select(no => Main.chcc[no]!.clubNo));
        // Indexed by club: the search for club 1's captain starts at person 10, for club 2 at
        // person 3. Entry 0 is a filler, as there is no club 0 to lead.
        int[] searchFrom = [0, 10, 3, 20, 20, 10];
        for (var club = 1; club <= 5; club++)
        {
            var captain = main.leaders[club];
            // The captain is the first member at or after the starting number. The cast to int?
            // makes a failed search give null, which becomes -1; with plain int it would give 0, a
            // real person's number.
            var expected = Enumerable.Range(searchFrom[club], Main.chcc.Count - searchFrom[club])
                .Cast<int?>().FirstOrDefault(no => Main.chcc[no!.Value]!.clubNo == club) ?? -1;
            Assert.Equal(expected, captain);
            if (captain >= 0) Assert.True(Main.chcc[captain]!.isArmBand);
        }
        Assert.Equal(-1, main.leaders[0]);
        var wearers = Main.chcc.Where(person => person!.isArmBand).Select(person => person!.no).ToHashSet();
        Assert.Superset(new HashSet<int> { 4, 23, 28, 33, 43 }, wearers);
        // The five office holders and the captains are different people, since each person has one
        // club number. With all five clubs led there are 10 wearers; a club without a captain
        // makes one fewer.
        Assert.Equal(5 + main.leaders.Skip(1).Take(5).Count(no => no >= 0 && Main.chcc[no]!.clubNo < 100), wearers.Count);
    }

    [Fact]
    public void TheUserKeepsTheSavedLookAndFacesTheTitleCamera()
    {
        // The settings must be in place before the roster is loaded, because the user is built
        // from them.
        using var host = SchoolStage.WithSettings(UserSettings);
        host.LoadRoster();
        var user = Main.chcc[2]!;

        Assert.Equal("player_girl2", Main.ch[2]!.Name);
        Assert.Equal((20, true, 5, 6, 2, 25, 4, 1, 1f), (user.hairNo, user.rev, user.hairColor, user.eyeColor, user.megane, user.cosNo,
            user.clubNo, user.model, user.height));
        // Other people's heights vary, but the user's stays at 1, so the body is not scaled.
        Assert.Equal(Vector3.One, Main.ch[2]!.LocalScale);
        Assert.Equal(SchoolStage.TopMenuSpot, Main.ch[2]!.Position);
        Assert.Equal(260f, Main.ch[2]!.Angles.Y, 0.01f);
        Assert.Null(user.myBag);
    }

    [Fact]
    public void FishSwimAtTheirDepthsInTheOpenSea()
    {
        using var host = new HeadlessHost(SchoolStage.Catalog(), SchoolStage.SceneName);
        host.LoadRoster();
        var fish = Scene.Roots.Where(root => root.Name is "Tuna" or "Shark").ToList();

        Assert.Equal(6, fish.Count(one => one.Name == "Tuna"));
        Assert.Equal(3, fish.Count(one => one.Name == "Shark"));
        Assert.All(fish, one => Assert.True(one.Position.X is >= -200f and <= 50f && one.Position.Z is >= -478f and <= -267f));
        // Sharks swim nearer the surface than tuna; the two depth ranges overlap only between -1.3
        // and -1.2.
        Assert.All(fish, one => Assert.InRange(one.Position.Y, one.Name == "Tuna" ? -2.5f : -1.3f, one.Name == "Tuna" ? -1.2f : -0.9f));
    }
}
