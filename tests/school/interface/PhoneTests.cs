/*
 * Opens the phone in a started game, works it through Main's button groups, and checks the rows it
 * lists, the state of the student called and the timelines. PhoneOpen marks the contacts in the
 * settings before the game starts, then goes through the top menu and the game bar to the phone.
 * One number serves for a person throughout: it indexes the roster, the contact flags and the
 * timelines. The user is number 2.
 */
using Tolvane.Engine.Ui;

namespace Tolvane.School.Tests.Interface;

/// <summary>The phone's contact list, calls and timelines.</summary>
public sealed class PhoneTests
{
    private static HeadlessHost PhoneOpen(params int[] contacts)
    {
        var settings = new Main.envData();
        foreach (var no in contacts) settings.email[no] = 1;
        var host = InterfaceStage.Start(settings);
        host.Press(Main.buttonGroup.TopMenu, 1);
        host.Press(Main.buttonGroup.Game, 7);
        return host;
    }

    private static List<string> Rows()
    {
        List<string> rows = [];
        foreach (var row in InterfaceStage.Main.MobileView!.Children)
        {
            rows.Add(row.GetBelow<Label>()!.Text);
        }
        return rows;
    }

    [Fact]
    public void AContactRowNamesTheStudentsClassNumberAndClubAndMarksTheUsersLover()
    {
        // Contact 2 is the user, so although it is saved it gets no row and only 9 and 50 are
        // listed.
        using var host = PhoneOpen(9, 2, 50);
        var student = Main.chcc[9]!;
        // Club and lover are set before the button that lists the contacts is pressed, so that the
        // row can show them.
        student.clubNo = Character.ClubCode.Tennis;
        student.lover = 2;
        host.Press(Main.buttonGroup.SmartPhone, 2);
        var main = InterfaceStage.Main;
        Assert.Equal([main.getName(9) + " Class2 #10 Tennis Club [Lover]", main.getName(50)], Rows());
    }

    [Fact]
    public void TheListHoldsElevenAndStopsAtTheSavedContactsThoughTheRosterGrowsPastThem()
    {
        // This saves contacts 10 to 23, fourteen in all, three more than the list holds.
        using var host = PhoneOpen([.. Enumerable.Range(10, 14)]);
        for (var i = Main.chcc.Count; i < Main.maxPlayer + 5; i++)
        {
            // Both lists grow together, so that an index good for one is good for the other; the
            // added places are empty.
            Main.ch.Add(null);
            Main.chcc.Add(null);
        }
        host.Press(Main.buttonGroup.SmartPhone, 2);
        Assert.Equal(11, Rows().Count);
        Assert.StartsWith(InterfaceStage.Main.getName(10), Rows()[0]);
    }

    [Fact]
    public void AStudentCalledInFreeTimeComesToWhereTheUserStoodAndSaysSoOnItsTimeline()
    {
        using var host = PhoneOpen(9);
        var student = Main.chcc[9]!;
        student.state = Character.FreetimeState;
        // The place is noted before the call, since the goal must be where the user stood at that
        // moment.
        var spot = InterfaceStage.User.Node.Position;
        host.Press(Main.buttonGroup.CallContact, 9);

        Assert.False(Main.pause);
        Assert.False(InterfaceStage.Shown("SmartPhone"));
        Assert.Equal((Main.CallState, 2, spot), (student.state, student.reportNo, student.goalPos));
        var main = InterfaceStage.Main;
        // Slot 0 is the newest entry. A call writes to both sides: the student's answer under 9
        // and the user's request under 2.
        Assert.Equal("I'm comming to:" + main.getName(2) + " " + main.ClockText(), main.timeLine[9, 0]);
        Assert.Equal("Come here to:" + main.getName(9) + " " + main.ClockText(), main.timeLine[2, 0]);
    }

    [Fact]
    public void AStudentCalledDuringALessonRefusesAndStaysPut()
    {
        using var host = PhoneOpen(9);
        var student = Main.chcc[9]!;
        student.state = 3;
        host.Press(Main.buttonGroup.CallContact, 9);
        Assert.Equal(3, student.state);
        Assert.StartsWith("I'm sorry,I'm busy", InterfaceStage.Main.timeLine[9, 0]);
        // The refusal is also shown as a message on the game screen.
        Assert.EndsWith("\"抱歉我在忙\"", Scene.Require("/Canvas/Game/Message").Get<Label>()!.Text);
    }

    [Fact]
    public void ATimelineShowsNewestFirstAndDeletingItsContactBringsBackTheList()
    {
        using var host = PhoneOpen(9, 12);
        var main = InterfaceStage.Main;
        main.addTimeline(9, 2, "first");
        main.addTimeline(9, 2, "second");
        host.Press(Main.buttonGroup.ShowContactTimeline, 9);
        // Row 0 is the heading, so the entries start at row 1.
        var rows = Rows();
        Assert.Equal(main.getName(9) + " timeline", rows[0]);
        Assert.StartsWith("second", rows[1]);
        Assert.StartsWith("first", rows[2]);

        host.Press(Main.buttonGroup.DeleteContact, 9);
        Assert.Equal(0, main.env1.email[9]);
        // With 9 gone only 12 is left, so the view must hold a single contact row and none of the
        // timeline's.
        Assert.Equal([main.ContactText(12, Main.chcc[12]!)], Rows());
    }
}
