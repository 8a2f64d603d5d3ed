/*
 * Follows a mission through its states: open (0), achieved (1) and rewarded (2), kept per mission
 * in mis1.locked. SetMissionComplete moves a mission to achieved and saves it, GetMissionReward
 * pays one achieved mission per call, and both change the mission's row text. The last test
 * reaches missions through play, by ending a lesson. The rows are spawned from a template, so the
 * catalog must hold it before the scene is loaded.
 */
using Tolvane.Engine.Ui;

namespace Tolvane.School.Tests.Controller;

/// <summary>Missions achieved once, paid one per press at the principal, and remembered across restarts.</summary>
public sealed class MissionTests
{
    private static string Row(int n) => Main.mission[n].Require("Text").Require<Label>().Text;

    private static Character User => Main.chcc[2]!;

    /// <summary>The test school with the mission panel's row template.</summary>
    private static Catalog WithRows()
    {
        var catalog = LooksStage.Catalog();
        // With returns the child that carries the label, so Parent is needed to hand back the row
        // itself, which Row searches for "Text".
        catalog.AddTemplate(Main.MissionRowTemplate, () => new Node(Main.MissionRowTemplate).AddChild("Text").With(new Label()).Parent!);
        return catalog;
    }

    /// <summary>A loaded school with mission rows, in a language.</summary>
    private static HeadlessHost Loaded(Language language = Language.Japanese)
    {
        var host = new HeadlessHost(WithRows(), SchoolStage.SceneName, platform => platform with { Language = language });
        host.LoadRoster();
        host.Step();
        return host;
    }

    /// <summary>
    /// Valid numbers are 0 to 24; 25, 29 and -1 must be ignored without an exception.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(24, true)]
    [InlineData(25, false)]
    [InlineData(29, false)]
    [InlineData(-1, false)]
    public void OnlyTheTwentyFiveMissionsCanBeAchieved(int no, bool achieved)
    {
        using var host = Loaded();
        var main = SchoolStage.Main;
        main.SetMissionComplete(no);

        // Counting achieved entries instead of indexing by the number also works for -1, and shows
        // that no other mission was touched.
        Assert.Equal(achieved ? 1 : 0, main.mis1.locked.Count(state => state == Main.MissionAchieved));
        if (!achieved) return;
        Assert.EndsWith(" [達成:報酬受取可] 報酬:" + MissionTable.Rows[no].Yen + "円 " + MissionTable.Rows[no].Points + "GP", Row(no));
        // Reading the record back from SaveData proves that the achievement was stored at once,
        // not only kept in memory.
        Assert.Equal(1, SaveData.GetClass(Main.MissionsKey, new Main.missionData()).locked[no]);
    }

    [Fact]
    public void AMissionIsAchievedOnceAndNotUnderTheAutopilot()
    {
        using var host = Loaded();
        var main = SchoolStage.Main;
        Main.Auto = true;
        main.SetMissionComplete(3);
        Assert.Equal(0, main.mis1.locked[3]);

        Main.Auto = false;
        main.SetMissionComplete(3);
        main.GetMissionReward();
        // Achieving a rewarded mission again must not put it back to achieved, or its reward could
        // be collected repeatedly.
        main.SetMissionComplete(3);
        Assert.Equal(Main.MissionRewarded, main.mis1.locked[3]);
    }

    [Fact]
    public void EachPressAtThePrincipalPaysTheLowestWaitingReward()
    {
        using var host = Loaded();
        var main = SchoolStage.Main;
        var money = User.money;
        // Mission 19 is achieved first, yet mission 0 is paid first: the order follows the number,
        // not the time.
        main.SetMissionComplete(19);
        main.SetMissionComplete(0);

        main.GetMissionReward();
        // A new record starts with 50 GP, so the 5 GP of mission 0 make 55.
        Assert.Equal((money + 500, 55), (User.money, main.mis1.GP));
        Assert.Equal((Main.MissionRewarded, Main.MissionAchieved), (main.mis1.locked[0], main.mis1.locked[19]));
        Assert.Equal("#1. 自分の席に座る [完了] 報酬:500円 5GP", Row(0));

        main.GetMissionReward();
        main.GetMissionReward();
        // The second press pays mission 19, 2000 yen and 30 GP, for totals of 2500 and 85. The
        // third finds nothing waiting and pays nothing.
        Assert.Equal((money + 2500, 85), (User.money, main.mis1.GP));
    }

    [Fact]
    public void TheSecondLanguageShowsDollarsAndPaysYen()
    {
        using var host = Loaded(Language.English);
        var main = SchoolStage.Main;
        var money = User.money;
        main.SetMissionComplete(0);
        // The amount is shown as yen divided by 100, so 500 yen reads "$5", but the money added
        // below is still 500.
        Assert.Equal("#1. 坐下我的座位 [可领取] 奖励:$5 5GP", Row(0));

        main.GetMissionReward();
        Assert.Equal(money + 500, User.money);
    }

    [Fact]
    public void ARestartShowsTheRewardTakenAndAShortRecordReadsAsOpen()
    {
        var record = new Main.missionData { GP = 55, locked = [2] };
        // The host is opened without a scene so that the record can be stored before LoadScene
        // creates Main, which reads it. It must be saved before the second Reset in order to
        // outlast it.
        using var host = new HeadlessHost(WithRows(), adjust: platform => platform with { Language = Language.Japanese });
        SaveData.Reset();
        SaveData.SetClass(Main.MissionsKey, record);
        SaveData.Save();
        SaveData.Reset();
        host.World.LoadScene(SchoolStage.SceneName);
        var main = SchoolStage.Main;

        // The stored array has one entry. It is extended to the full length, and the added entries
        // read as 0, which is open.
        Assert.Equal(Main.MissionStateCount, main.mis1.locked.Length);
        Assert.Equal(25, Main.mission.Count);
        // A reward taken in an earlier session is worded differently from one just paid, which
        // reads [完了].
        Assert.Equal("#1. 自分の席に座る [報酬受取済] 報酬:500円 5GP", Row(0));
        Assert.Equal("#25. 知性が100を超える [未達成] 報酬:3000円 30GP", Row(24));

        main.setMissionLang();
        Assert.Equal("[not equip]", Row(15));
    }

    /// <summary>A break or club time ends the lesson; only the break's end counts for the missions.</summary>
    [Theory]
    [InlineData(false, 1.9f, 95f, true)]
    [InlineData(false, 2.1f, 10f, false)]
    [InlineData(true, 1.9f, 95f, true)]
    [InlineData(true, 2.1f, 10f, false)]
    public void StayingAtTheOwnDeskToTheEndOfALessonTeaches(bool lastLesson, float away, float inteli, bool taught)
    {
        using var host = Loaded();
        var main = SchoolStage.Main;
        main.state = Character.st.gotoClassRoom;
        User.inteli = inteli;
        // The desk counts as reached within about 2 units: 1.9 teaches and 2.1 does not.
        User.Node.Position = main.getMyDesk(2)!.Position + new Vector3(away, 0f, 0f);
        if (lastLesson) main.ClubTime();
        else main.FreeTime();

        // Both endings add 5 to inteli, but only FreeTime completes missions. There 95 + 5 reaches
        // 100, so mission 24 is achieved together with mission 1.
        var completed = taught && !lastLesson ? 1 : 0;
        Assert.Equal(taught ? inteli + 5f : inteli, User.inteli);
        Assert.Equal(completed, main.mis1.locked[1]);
        Assert.Equal(completed, main.mis1.locked[24]);
    }
}
