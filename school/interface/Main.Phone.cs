using Tolvane.Engine.Ui;

namespace Tolvane;

/// <summary>
/// The phone: the list of people whose contact the user has, calling one of them over, each person's timeline of
/// what they said, and deleting a contact. Rows are made afresh each time a list is shown.
/// </summary>
public sealed partial class Main
{
    /// <summary>The phone's row templates: one text, or one text and the call, timeline and delete buttons.</summary>
    public const string TextRowTemplate = "Node", ContactRowTemplate = "Node2";

    /// <summary>Most contacts the list holds.</summary>
    public const int ContactRows = 11;

    /// <summary>A person's schedule state while it comes to the user's call.</summary>
    public const int CallState = 21;

    /// <summary>Club names shown after a student's class and number, by club number 1 to 5.</summary>
    private static readonly string[] ClubNames = ["", "Tennis Club", "Swimming Club", "Game Club", "Karate Club", "BasketBall Club"];

    private void PhoneButton(int number)
    {
        switch (number)
        {
            case 1:
                pause = false;
                allWindowFalse();
                break;
            case 2: ShowContacts(); break;
            case 3: showTimeline(playerNo); break;
        }
    }

    private void ContactButton(buttonGroup group, int no)
    {
        switch (group)
        {
            case buttonGroup.CallContact: Call(no); break;
            case buttonGroup.ShowContactTimeline: showTimeline(no); break;
            case buttonGroup.DeleteContact:
                if (no >= env1.email.Length) return;
                env1.email[no] = 0;
                envSave();
                ShowContacts();
                break;
        }
    }

    /// <summary>Lists the people whose contact the user has, at most eleven, in number order.</summary>
    public void ShowContacts()
    {
        ClearPhone();
        var listed = 0;
        for (var no = 0; no < Math.Min(chcc.Count, env1.email.Length); no++)
        {
            if (no == playerNo || chcc[no] is not { } person || env1.email[no] != 1) continue;
            if (++listed > ContactRows) return;
            AddContactRow(no, ContactText(no, person));
        }
    }

    /// <summary>The name; for a student its class, number and club; and the mark of the user's lover.</summary>
    public string ContactText(int no, Character person)
    {
        var text = getName(no);
        if (no < TeacherStartNo)
        {
            text += " Class" + (no / classStudentMax + 1) + " #" + (no + 1) + " " + (person.clubNo is >= 1 and <= 5 ? ClubNames[person.clubNo] : "");
        }
        return person.lover == playerNo ? text + " [Lover]" : text;
    }

    /// <summary>Fills the phone with person <paramref name="b"/>'s timeline, newest first, under a header row.</summary>
    public void showTimeline(int b)
    {
        if (b < 0 || b >= maxPlayer) return;
        ClearPhone();
        var header = getName(b) + " timeline";
        if (b == playerNo) AddTextRow(header);
        else AddContactRow(b, header);
        for (var i = TimelineLines - 1; i >= 0; i--)
        {
            if (timeLine[b, i] is { Length: > 0 } line) AddTextRow(line);
        }
    }

    /// <summary>
    /// Asks person <paramref name="no"/> to come. A person of the school in free time walks to where the user stands;
    /// one in a lesson or busy otherwise says no. The dead, the departed and people from outside the school are not
    /// reached at all.
    /// </summary>
    private void Call(int no)
    {
        if (PersonAt(no) is not { } person || person.isDead || person.isExit || person.type >= Character.RoleCode.TownPerson) return;
        var user = cc!;
        addTimeline(playerNo, no, English ? "Come here" : "来て");
        pause = false;
        allWindowFalse();
        if (person.state != Character.FreetimeState)
        {
            addTimeline(no, playerNo, English ? "I'm sorry,I'm busy" : "ごめん。いま無理");
            user.showMessage(getName(no) + (English ? "\"抱歉我在忙\"" : "「ごめん。いま無理」"));
            return;
        }
        addTimeline(no, playerNo, English ? "I'm comming" : "今から行く");
        person.reportNo = playerNo;
        person.state = CallState;
        person.goal = null;
        person.goalPos = user.Node.Position;
        person.goalNo = -1;
        person.newGoal();
        user.showMessage(getName(no) + (English ? "\"我来了\"" : "「今から行きます」"));
    }

    private void ClearPhone()
    {
        if (MobileView is null) return;
        foreach (var row in MobileView.Children) row.Destroy();
    }

    private void AddTextRow(string text)
    {
        if (MobileView is null || Template.Load(TextRowTemplate) is not { } template) return;
        var row = template.Spawn(MobileView);
        if (row.GetBelow<Label>(includeHidden: true) is { } label) label.Text = text;
    }

    private void AddContactRow(int no, string text)
    {
        if (MobileView is null || Template.Load(ContactRowTemplate) is not { } template) return;
        var row = template.Spawn(MobileView);
        if (row.GetBelow<Label>(includeHidden: true) is { } label) label.Text = text;
        var buttons = row.GetAllBelow<Button>(includeHidden: true);
        buttonGroup[] groups = [buttonGroup.CallContact, buttonGroup.ShowContactTimeline, buttonGroup.DeleteContact];
        for (var i = 0; i < Math.Min(buttons.Count, groups.Length); i++)
        {
            buttons[i].Clicked.AddListener(new ButtonHandler(this, groups[i], no).Click);
        }
    }
}
