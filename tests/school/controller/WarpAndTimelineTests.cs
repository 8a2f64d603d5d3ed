/*
 * Checks what warp moves for each way of riding, and which lines addTimeline keeps. The warp test
 * puts a person under a bus node with the swim and jump flags set, warps once, and compares the
 * person, its parent, the vehicle and the flags. The timeline test overfills one person's list,
 * then sends another person only lines that must be dropped.
 */
namespace Tolvane.School.Tests.Controller;

public sealed class WarpAndTimelineTests
{
    private static readonly Vector3 Place = new(3f, 0f, -7f);

    public enum Riding { Nothing, Bicycle, Yacht, Bus }

    [Theory]
    [InlineData(Riding.Nothing, true, false)]
    [InlineData(Riding.Bus, true, false)]
    [InlineData(Riding.Bicycle, false, true)]
    [InlineData(Riding.Yacht, false, false)]
    public void WarpMovesThePersonOrWhatItRides(Riding riding, bool personMoves, bool vehicleMoves)
    {
        using var host = new HeadlessHost(SchoolStage.Catalog(), SchoolStage.SceneName);
        host.Step();
        var person = Main.chcc[1]!;
        var body = Main.ch[1]!;
        var bus = Scene.Add(new Node("bus") { LocalPosition = new Vector3(50f, 1f, 50f) });
        var vehicle = Scene.Add(new Node("vehicle") { LocalPosition = new Vector3(-5f, 0f, 5f) });
        // The body hangs under the bus in all four cases, so a parent of null afterwards proves
        // that warp detached it.
        body.SetParent(bus);
        var before = body.Position;
        (person.isSwim, person.inWater, person.isJump) = (true, true, true);
        switch (riding)
        {
            case Riding.Bus: (person.isBus, person.busName) = (true, "bus"); break;
            // Vehicle number 0 is moved in place of its rider, to 0.8 above the target; number 2
            // makes warp leave everything as it was.
            case Riding.Bicycle: (person.isMobile, person.mobileNo, person.Mobile) = (true, 0, vehicle); break;
            case Riding.Yacht: (person.isMobile, person.mobileNo, person.Mobile) = (true, 2, vehicle); break;
        }

        SchoolStage.Main.warp(person, Place);

        Assert.Equal(personMoves ? Place : before, body.Position);
        Assert.Equal(personMoves ? null : bus, body.Parent);
        Assert.Equal(vehicleMoves ? Place + new Vector3(0f, 0.8f, 0f) : new Vector3(-5f, 0f, 5f), vehicle.Position);
        // The flags are cleared in each case but the yacht's, where they must all stay set for the
        // others to be told apart from it.
        Assert.Equal(riding != Riding.Yacht, !person.isSwim && !person.inWater && !person.isJump);
    }

    [Fact]
    public void TheTimelineKeepsTheNewestTwentyLines()
    {
        using var host = new HeadlessHost(SchoolStage.Catalog(), SchoolStage.SceneName, platform => platform with { Language = Language.Japanese });
        host.LoadRoster();
        var main = SchoolStage.Main;
        // This is 29159 seconds, or 08:05:59; the timeline shows 08:05 because the seconds are
        // dropped.
        main.datetime = 8 * 3600 + 5 * 60 + 59;

        for (var i = 0; i < 23; i++) main.addTimeline(4, 0, "line " + i);
        Assert.Equal(20, main.timeLineIndex[4]);
        Assert.Equal("line 3 to:飯  08:05", main.timeLine[4, 0]);
        Assert.Equal("line 22 to:飯  08:05", main.timeLine[4, 19]);

        // Talk openers and whispers in either language carry nothing worth keeping.
        foreach (var opener in (string[])["お話しよう", "我们能聊聊?", "ひそひそ", "呜呜"]) main.addTimeline(5, 0, opener);
        // Nothing below looks at entry 70, so what counts here is that the call returns.
        main.addTimeline(70, 0, "far");
        SchoolStage.Main.spawn(Character.RoleCode.Zombie);
        main.addTimeline(5, 63, "groan");
        Assert.Equal(0, main.timeLineIndex[5]);
    }
}
