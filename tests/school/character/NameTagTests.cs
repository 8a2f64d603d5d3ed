/*
 * Checks the words that stand for a person: the tag over the head, the names others use, the class
 * number and the uniform. UpdateStatusName builds the tag from number, role and language and
 * writes it to StatusText and its outline; getName, getFname and getLname are asked on one person
 * about another's number. Tests load the school first, then set the static Main.English before
 * asking, because the wording is chosen at the call.
 */
using static Tolvane.Character.RoleCode;

namespace Tolvane.School.Tests.People;

public sealed class NameTagTests
{
    /// <summary>Every name part plain: family name "三上" and a blank given name, as most people have.</summary>
    private static Character Named(int no)
    {
        var person = no == 2 ? Main.chcc[2]! : Rigs.Rigged(no);
        // Runs before the name parts are zeroed, so that whatever names it sets do not reach the
        // tag.
        person.setupNPC2(no);
        (person.fname, person.lname) = (0, 0);
        return person;
    }

    /// <summary>
    /// A role of -1 keeps the person's own type. The tag counts from 1: number 9 is #10 of class 9
    /// / 8 + 1 = 2. Number 7 shows a given name although Named zeroes lname, and number 50 is the
    /// teacher of class 3.
    /// </summary>
    [Theory]
    [InlineData(9, -1, false, "三上 (2組#10)")]
    [InlineData(9, -1, true, "  三上\n(班2 #10)")]
    [InlineData(7, -1, false, "三上そら(1組#8)")]
    [InlineData(7, -1, true, "空 三上\n(班1 #8)")]
    [InlineData(50, -1, false, "三上 (3組担任)")]
    [InlineData(50, -1, true, "  三上\n(班3 老师)")]
    [InlineData(9, ShopClerk, false, "三上 (事務)")]
    [InlineData(9, Principal, true, "  三上\n(最重要的)")]
    [InlineData(9, Nurse, false, "三上 (養護)")]
    [InlineData(9, Police, false, "Officer")]
    [InlineData(9, Police, true, "警察")]
    [InlineData(9, CafeMaid, false, "Maid")]
    [InlineData(9, CafeMaid, true, "服务员")]
    [InlineData(9, Zombie, false, "ゾンビ")]
    [InlineData(9, Zombie, true, "Zombie")]
    [InlineData(9, TurnedHuman, false, "三上 (ゾンビ)")]
    [InlineData(9, TurnedPolice, true, "  三上\n(僵尸)")]
    [InlineData(9, TownPerson, false, "三上 (モブ)")]
    [InlineData(9, TownPerson, true, "  三上\n(crowd)")]
    public void TheTagFollowsTheRoleInEitherLanguage(int no, int role, bool english, string tag)
    {
        using var host = Rigs.LoadedSchool();
        var person = Named(no);
        if (role >= 0) person.type = role;
        Main.English = english;

        person.UpdateStatusName();

        Assert.Equal((tag, tag), (person.StatusText?.Text, person.StatusTextOutline?.Text));
    }

    [Fact]
    public void TheCrowdsTagByNumberIsWordedApartInTheSecondLanguage()
    {
        using var host = Rigs.LoadedSchool();
        var person = Named(9);
        (person.type, Main.English) = (TownPerson, true);

        // The overload that takes a number words the crowd differently from the one without, which
        // gives "(crowd)" for the same role and language.
        person.UpdateStatusName(9);

        Assert.Equal("  三上\n(人群)", person.StatusText!.Text);
    }

    [Fact]
    public void TheMaskedUserIsUnknownToItsTagAndToEveryoneElse()
    {
        using var host = Rigs.LoadedSchool();
        var user = Named(2);
        // A bare node with the mask's name in holdItem2 is enough: both the user's own tag and the
        // names others get for number 2 turn unknown.
        user.holdItem2 = Scene.Add(new Node(Character.MaskName));
        Main.English = false;

        user.UpdateStatusName();
        Assert.Equal("不明", user.StatusText!.Text);
        Assert.Equal("不明", Main.chcc[9]!.getName(2));
        Main.English = true;
        Assert.Equal(("Unknown", "Unknown"), (Main.chcc[9]!.getName(2), Main.chcc[9]!.getFname(2)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NamesTheUserGaveWinOverTheRoster(bool english)
    {
        using var host = Rigs.LoadedSchool();
        var main = SchoolStage.Main;
        // The lover's number on the user's record decides whose name is replaced by loverName.
        // Person 30 asks, being neither the user nor the lover, and gets the given name from all
        // three methods.
        Main.chcc[2]!.lover = 9;
        main.env1.loverName = "ひかり";
        main.env1.userName = "あおい";
        Main.English = english;
        var asker = Main.chcc[30]!;

        Assert.Equal(["ひかり", "ひかり", "ひかり"], [asker.getName(9), asker.getFname(9), asker.getLname(9)]);
        Assert.Equal("あおい", asker.getName(2));
    }

    /// <summary>
    /// In the second language the full name is the family name alone, while getLname still returns
    /// a given name, and a different one.
    /// </summary>
    [Theory]
    [InlineData(false, "伊藤 さとし", "伊藤", "さとし")]
    [InlineData(true, "伊藤", "伊藤", "千山")]
    public void TheUsersBoyHasHisOwnNameAndPoliceAreCalledPoliceInBothLanguages(bool english, string name, string family, string given)
    {
        using var host = Rigs.LoadedSchool();
        Main.chcc[2]!.sex = Character.SexCode.Male;
        Main.English = english;
        var asker = Main.chcc[9]!;
        // Found by type, so the test does not rest on which number the roster gives an officer.
        var officer = Main.chcc.First(person => person!.type == Police)!.no;

        Assert.Equal([name, family, given], [asker.getName(2), asker.getFname(2), asker.getLname(2)]);
        Assert.Equal("警察", asker.getName(officer));
    }

    /// <summary>
    /// Up to 47 the class is no / 8 + 1 in whole numbers: 9 gives 2 and 47 gives 6. From 48 it is
    /// no - 47, so 50 gives 3 and 53 gives 6; 54 and 61 stay at 6.
    /// </summary>
    [Theory]
    [InlineData(9, 2)]
    [InlineData(47, 6)]
    [InlineData(48, 1)]
    [InlineData(50, 3)]
    [InlineData(53, 6)]
    [InlineData(54, 6)]
    [InlineData(61, 6)]
    public void ClassesGoByBlocksOfEightAndTeachersByTheirNumber(int no, int classNo) =>
        Assert.Equal(classNo, Character.getMyClassNo(no));

    /// <summary>
    /// The costume does not follow the order of numbers: 2 and 22 share 13, while 23, next to 22,
    /// gets 16.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(1, 14)]
    [InlineData(2, 13)]
    [InlineData(5, 19)]
    [InlineData(7, 1)]
    [InlineData(22, 13)]
    [InlineData(23, 16)]
    public void TheUniformGoesByNumber(int no, int costume)
    {
        using var host = Rigs.LoadedSchool();
        var person = Main.chcc[no]!;
        person.setSchoolUniform();
        Assert.Equal(costume, person.cosNo);
    }
}
