/*
 * Checks what the start-up builds: who gets which number, role, sex, name, look, place and
 * furniture. Each test starts a headless school and steps it, either to the end of the load or
 * frame by frame. It then reads the controller's static lists, in which a person's number is the
 * index. Several expectations therefore rest on the fixed order of the roles: students first, then
 * teachers, staff, townspeople and maids, with the police last.
 */
using static Tolvane.Character.RoleCode;

namespace Tolvane.School.Tests.Controller;

public sealed class RosterTests
{
    /// <summary>
    /// The numbers of the male people in the whole roster, staff and police included, in rising
    /// order because the comparison follows the roster.
    /// </summary>
    private static readonly int[] Boys = [7, 14, 22, 30, 34, 36, 40, 45];

    /// <summary>The role of every number after a default load.</summary>
    private static int[] DefaultRoles(int police) =>
    [
        .. Enumerable.Repeat(Student, 48), .. Enumerable.Repeat(ClassTeacher, 6), ShopClerk, Principal, Nurse, TownPerson, TownPerson2,
        CafeMaid, CafeMaid, .. Enumerable.Repeat(Police, police),
    ];

    [Theory]
    [InlineData(2)]
    [InlineData(0)]
    [InlineData(3)]
    public void TheLoadNumbersEveryoneByRole(int police)
    {
        // The police count has to be saved before the scene loads, since the roster is built from
        // the stored settings.
        using var host = SchoolStage.WithSettings(new Main.envData { polMax = police });
        host.LoadRoster();
        var main = SchoolStage.Main;

        Assert.Equal(DefaultRoles(police), Main.chcc.Select(person => person!.type));
        Assert.Equal(Enumerable.Range(0, 61 + police), Main.chcc.Select(person => person!.no));
        Assert.Equal(61 + police, main.chIndex);
        Assert.Equal(Boys, Main.chcc.Where(person => person!.sex == Character.SexCode.Male).Select(person => person!.no));
        Assert.Equal((54, 56), (Main.shopperNo, Main.nurseNo));
        Assert.All(Main.chcc, person => Assert.Equal((100f, 100f, false, false), (person!.power, person.o2, person.isDead, person.isExit)));
    }

    [Fact]
    public void StudentsComeOnePerFrameInARowAndTheUserOnTheTitleSpot()
    {
        using var host = new HeadlessHost(SchoolStage.Catalog(), SchoolStage.SceneName);
        // The first step leaves numbers 0 to 3 in place, and each later one adds a single student.
        host.Step();
        Assert.Equal(4, Main.ch.Count);
        // The row runs along X at 0.4 per number, so number 3 stands 1.2 from the spawn spot.
        Assert.Equal(SchoolStage.Spawn2Spot + new Vector3(3 * 0.4f, 0f, 0f), Main.ch[3]!.Position);
        Assert.Equal(("npc", "girl_noRag"), (Main.ch[3]!.Name, Main.chcc[3]!.bodyModel!.Name));
        Assert.Same(Main.ch[3], Main.chcc[3]!.bodyModel!.Parent);
        Assert.Equal(Vector3.Zero, Main.chcc[3]!.bodyModel!.LocalPosition);
        Assert.Equal(("player_girl", SchoolStage.TopMenuSpot), (Main.ch[2]!.Name, Main.ch[2]!.Position));
        // The user's node is a whole body of its own, so no separate model hangs under it as it
        // does for the others.
        Assert.Null(Main.chcc[2]!.bodyModel);

        // 44 more frames bring the 4 people to 48, the last student. The load is reported complete
        // only on the frame after that, so code that waits for the flag does not meet a half-built
        // roster.
        host.StepSeconds(44f / 60f);
        Assert.Equal(48, Main.ch.Count);
        Assert.Equal("boy_noRag", Main.chcc[45]!.bodyModel!.Name);
        Assert.False(SchoolStage.Main.loadComplete);
        host.Step();
        Assert.True(SchoolStage.Main.loadComplete);
    }

    [Fact]
    public void NamesAreDrawnWithoutRepeatsAndTheCastKeepsItsOwn()
    {
        using var host = new HeadlessHost(SchoolStage.Catalog(), SchoolStage.SceneName, platform => platform with { Language = Language.Japanese });
        host.LoadRoster();
        var main = SchoolStage.Main;

        // One blank given name, and a different family name for each of the 61 people who drew one.
        Assert.Equal(62, main.hensu.Count);
        Assert.Contains(" ", main.hensu.Keys);
        // The names are compared as texts, not as indices, because the pool holds one family name
        // at two indices.
        var drawn = new[] { 59, 60, 61, 62 }.Select(no => Main.fnames[Main.chcc[no]!.fname]).ToList();
        Assert.Equal(drawn.Count, drawn.Distinct().Count());
        Assert.All(drawn, name => Assert.Contains(name, main.hensu.Keys));
        Assert.Equal((Main.UserFamilyName, Main.UserGivenName), (Main.chcc[2]!.fname, Main.chcc[2]!.lname));

        // The tuples hold family name, given name, hair colour and eye colour, the first two as
        // indices into the name pools.
        Assert.Equal((290, 235, 3, 4), Cast(0));
        Assert.Equal((300, 104, 4, 8), Cast(56));
        Assert.Equal(199, Main.chcc[7]!.fname);
        Assert.NotEqual(239, Main.chcc[7]!.lname);
        // Number 7's full name does not come from the given-name pool, whose entries are all
        // blank. Number 0 shows the usual result: the family name followed by that blank.
        Assert.Equal("湯山そら", main.getName(7));
        Assert.Equal("飯 ", main.getName(0));
        // English puts the given name first with a space between. For number 40 the given name is
        // itself a space, so two spaces precede the family name.
        Main.English = true;
        Assert.Equal("Sora 湯山", main.getName(7));
        Assert.Equal("  西川", main.getName(40));
        // A name typed by the user replaces the default one for number 2.
        main.env1.userName = "Aoi";
        Assert.Equal("Aoi", main.getName(2));
    }

    private static (int, int, int, int) Cast(int no) =>
        (Main.chcc[no]!.fname, Main.chcc[no]!.lname, Main.chcc[no]!.hairColor, Main.chcc[no]!.eyeColor);

    [Fact]
    public void EveryStudentGetsItsSeatChairAndDeskAndTheOthersTheirBags()
    {
        using var host = new HeadlessHost(SchoolStage.Catalog(), SchoolStage.SceneName);
        host.LoadRoster();

        Assert.Equal(48, Main.studentChair.Count);
        for (var no = 0; no < 48; no++)
        {
            var student = Main.chcc[no]!;
            var marker = Main.studentChair[no]!;
            // Eight seats to a class, the first without a number: student 44 has 44 % 8 = 4, hence
            // "Chair (4)".
            Assert.Equal(no % 8 == 0 ? "Chair" : $"Chair ({no % 8})", marker.Name);
            // The load hangs the marker under the chair made for it, so the marker's parent is the
            // chair and no longer the classroom.
            Assert.Same(student.myChair, marker.Parent);
            Assert.Equal(("Chair", "desk02"), (student.myChair!.Name, student.myDesk!.Name));
            AssertNear(marker.Position - marker.Forward * 0.28f, student.myChair.Position);
            // The offset is only rotated and added, so the marker's scale of a fifth does not
            // shrink it.
            AssertNear(marker.Position + marker.Rotation * new Vector3(-0.16f, 0.6665f, 0.4f), student.myDesk.Position);
            // Item 14 is the bag. The user, number 2, starts with an empty second hand, shown as
            // -1 and null.
            Assert.Equal(no == 2 ? (-1, null) : (14, student.myBag), (student.isItemHave2, student.holdItem2));
        }
        Assert.Equal("Chair (4)", Main.studentChair[44]!.Name);

        var teacherMarker = Scene.Require("/School/ClassRoom (2)/Teacher");
        var lectern = teacherMarker.Require("desk01");
        AssertNear(teacherMarker.ToWorld(new Vector3(0.32f, 0f, 2.22f)), lectern.Position);
        Assert.Null(Main.chcc[48]!.myDesk);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"{actual} is not {expected}");
}
