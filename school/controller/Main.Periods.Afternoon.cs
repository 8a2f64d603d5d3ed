using static Tolvane.Character.st;
using static Tolvane.Character.RoleCode;

namespace Tolvane;

/// <summary>Lunch, club time, going home, the two special hours, and the out-of-hours check.</summary>
public sealed partial class Main
{
    /// <summary>Half past eleven: everyone but the clerk to the shop.</summary>
    public void lunchTime()
    {
        if (state == gotoShop) return;
        RingBell();
        (state, datetime, timeSchedule) = (gotoShop, HalfEleven, 5);
        var shop = Scene.Find("/School/shop2");
        foreach (var person in SchoolPeople())
        {
            if (person.type == ShopClerk)
            {
                person.showTalkText("忙しくなるわよ", "我会很忙的!");
                continue;
            }
            person.taikuNo = 0;
            if (person.state is not (gotoCapture or gotoAccident or waitShop)) person.newGoal0(gotoShop, shop);
        }
    }

    /// <summary>Half past two: the end of the last lesson, and then clubs.</summary>
    public void ClubTime()
    {
        if (state is freetime or finStudyAll or toTennisClub or toSwimmingClub or toGameClub or toKarateClub or toBaskeClub) return;
        ClearStartStudy();
        RingBell();
        (state, datetime, timeSchedule) = (finStudyAll, HalfTwo, 8);
        foreach (var person in SchoolPeople())
        {
            if (person.state is escape or gotoAccident or gotoCapture) continue;
            if (person.no == playerNo && !Auto)
            {
                TeachAtTheDesk(person);
                continue;
            }
            if (person.type <= Nurse) person.newGoal0(finStudyAll, null);
        }
    }

    /// <summary>Six o'clock: everyone collects the bag and leaves.</summary>
    public void AfterSchool()
    {
        if (state == afterSchool) return;
        (datetime, timeSchedule) = (Six, 8);
        RingBell();
        state = afterSchool;
        foreach (var person in SchoolPeople())
        {
            person.taikuNo = 0;
            person.newGoal0(gotoGate2, null);
        }
    }

    /// <summary>The whole school gathers, but for the clerk.</summary>
    public void AllSchoolMeetings()
    {
        if (state == allSchoolMeetings) return;
        TellUser("これより全校集会が行われます", "进行全校集会");
        ClearStartStudy();
        RingBell();
        state = allSchoolMeetings;
        foreach (var person in SchoolPeople())
        {
            if (person.type != ShopClerk && person.state is not (gotoCapture or gotoAccident or escape)) person.newGoal0(allSchoolMeetings, null);
        }
    }

    /// <summary>The girls and the nurse go to be measured.</summary>
    public void physicalMeasure()
    {
        if (state == Character.st.physicalMeasure) return;
        TellUser("これより身体測定が行われます", "进行身体测量");
        ClearStartStudy();
        RingBell();
        state = Character.st.physicalMeasure;
        foreach (var person in SchoolPeople())
        {
            if (person.sex == Character.SexCode.Male || person.type is not (Student or Nurse)) continue;
            if (person.state is not (gotoCapture or gotoAccident or escape)) person.newGoal0(Character.st.physicalMeasure, null);
        }
    }

    /// <summary>A line on the user's message line, in the language that is on.</summary>
    private void TellUser(string japanese, string second) => TellUser(English ? second : japanese);

    /// <summary>Out of school hours, anyone idle goes home. It runs every second, so it walks the roster without allocating.</summary>
    public void checkAfterSchool()
    {
        if (datetime is >= Seven and < Seven19) return;
        for (var no = 0; no < chcc.Count; no++)
        {
            if (chcc[no] is not { type: <= LastSchoolRole, isDead: false, isExit: false, state: freetime } person || !person.Exists()) continue;
            person.newGoal0(afterSchool, null);
        }
    }
}
