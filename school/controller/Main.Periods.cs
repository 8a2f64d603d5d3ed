using static Tolvane.Character.st;
using static Tolvane.Character.RoleCode;

namespace Tolvane;

/// <summary>
/// The periods of the school day. Each hands every school person the period's state through the guarded entry, and does
/// nothing when its period already runs, so calling one again is harmless.
/// </summary>
public sealed partial class Main
{
    /// <summary>Chances out of <see cref="Certainty"/> that the 09:00 hour is the assembly and the 10:00 hour the measurement.</summary>
    public const int AssemblyChance = 2000, MeasurementChance = 1500;

    /// <summary>The last role code of the school day's people.</summary>
    public const int LastSchoolRole = 39;

    /// <summary>Every existing person who takes part in the school day.</summary>
    private IEnumerable<Character> SchoolPeople()
    {
        for (var no = 0; no < chcc.Count; no++)
        {
            if (chcc[no] is { } person && person.Exists() && person.type <= LastSchoolRole) yield return person;
        }
    }

    private void ClearStartStudy() => Array.Clear(startStudy);

    private void RingBell() => playSound(se);

    /// <summary>Seven o'clock: back from wherever they were, rested, and on the way in through the gate.</summary>
    public void GotoSchool()
    {
        if (state == gotoSchool) return;
        ClearStartStudy();
        (state, datetime, timeSchedule) = (gotoSchool, Seven, 0);
        foreach (var person in SchoolPeople())
        {
            if (person.isDead && person.isExit && person.type == Student) continue;
            if (person.isExit) BringBack(person);
            if (person.type <= Nurse) person.shoes = 0;
            if (person.isDead && person.type is >= ClassTeacher and <= Nurse) Revive(person);
            costumeEyeChange(person.no, person.cosNo, person.eyeColor, 0);
            FreshMorning(person);
            person.newGoal0(gotoGate, null);
        }
    }

    /// <summary>Back in the world: animated, moving and drawn again.</summary>
    private static void BringBack(Character person)
    {
        person.isExit = false;
        if (person.rb is { IsKinematic: false }) person.restoreRagDoll(person.no, true, true);
        person.anim?.Enabled = true;
        person.skinRender?.Enabled = true;
        person.myHair?.Enabled = true;
        person.myHair2?.Enabled = true;
        person.myMegane?.Enabled = true;
        person.Baloon?.Shown = true;
        if (person.isArmBand) person.armBand?.Enabled = true;
    }

    /// <summary>Staff who died come back at a spawn point; students stay where they lie.</summary>
    private void Revive(Character person)
    {
        person.restoreRagDoll(person.no, true, true);
        setupHair(person.no, person.hairNo, person.rev, person.hairColor, person.eyeColor, person.megane, person.cosNo);
        var spawn = Rng.Game.Int(0, Certainty) < Certainty / 2 ? Spawn : Spawn2;
        if (spawn is not null) (person.Node.Position, person.Node.Rotation) = (spawn.Position, Quaternion.Identity);
        if (person.agent is { } agent)
        {
            agent.Enabled = true;
            agent.UpdatePosition = agent.UpdateRotation = true;
        }
        person.anim?.Enabled = true;
        person.isDead = person.isExit = person.isGoal = person.isGoal2 = false;
        person.state = freetime;
    }

    private static void FreshMorning(Character person)
    {
        person.isCrouch = person.sleep = person.freeze = person.wait = false;
        person.skinRender?.Enabled = true;
        person.myHair?.Enabled = true;
        person.myHair2?.Enabled = true;
        person.myMegane?.Enabled = true;
        if (person.anim is { } anim)
        {
            anim.SetFloat("speed", 0f);
            anim.SetBool("SitDown", false);
            anim.SetBool("Crouch", false);
            anim.SetBool("APPREHENDED", false);
        }
        person.power = 100f;
        person.hp = person.hpMax;
        person.money = Math.Max(person.money, 1000);
    }

    /// <summary>A lesson: the bell, one class to a sports lesson, everyone else to its desk or work place.</summary>
    public void GotoClassRoom()
    {
        if (state is gotoClassRoom or allSchoolMeetings or Character.st.physicalMeasure) return;
        if (timeSchedule == 3 && Rng.Game.Int(0, Certainty) < AssemblyChance)
        {
            AllSchoolMeetings();
            return;
        }
        if (timeSchedule == 4 && Rng.Game.Int(0, Certainty) < MeasurementChance)
        {
            physicalMeasure();
            return;
        }
        ClearStartStudy();
        RingBell();
        var sportsClass = Rng.Game.Int(0, classMax);
        var sport = Rng.Game.Int(1, 6);
        TaikuClass(sportsClass, sport == 3 ? 2 : sport);
        state = gotoClassRoom;
        foreach (var person in SchoolPeople())
        {
            if (person.state is escape or gotoAccident or gotoCapture) continue;
            if (person.type is Student or ClassTeacher && getMyClassNo(person.no) == sportsClass + 1) continue;
            person.taikuNo = 0;
            person.newGoal0(gotoClassRoom, getMyDesk(person.no));
        }
    }

    private void TellUser(string text) => Character.RosterRecord(playerNo)?.showMessage(text);

    /// <summary>One class's sports lesson: its students to the lockers, its teacher free.</summary>
    public void TaikuClass(int classNo, int taikuNo)
    {
        var sport = taikuNo switch
        {
            1 => English ? "网球" : "テニス",
            2 => English ? "游泳" : "水泳",
            4 => English ? "空手道" : "空手",
            5 => English ? "篮球" : "バスケット",
            _ => "",
        };
        TellUser(English ? "Class#" + (classNo + 1) + ": 下节课是 " + sport : classNo + 1 + "組は" + sport + "の授業です");
        startStudy[classNo] = false;
        foreach (var person in SchoolPeople())
        {
            if (getMyClassNo(person.no) != classNo + 1) continue;
            if (person.type == Student && person.state != gotoLocker)
            {
                person.taikuNo = taikuNo;
                person.newGoal0(gotoLocker, null);
            }
            else if (person.type == ClassTeacher && person.state != freetime) person.newGoal0(freetime, null);
        }
    }

    /// <summary>The break after a lesson: the sports class is free, the others end their lesson.</summary>
    public void FreeTime()
    {
        if (state is freetime or finStudy) return;
        ClearStartStudy();
        state = finStudy;
        foreach (var person in SchoolPeople())
        {
            if (person.no == playerNo && !Auto)
            {
                RewardStayingAtTheDesk(person);
                continue;
            }
            if (person.type == Student && person.taikuNo != 0)
            {
                person.taikuNo = 0;
                person.newGoal0(freetime, null);
            }
            else if (person.state == gotoClassRoom && person.type <= Nurse) person.newGoal0(finStudy, null);
        }
    }

    /// <summary>How near the own desk the user must be when the lesson ends, and what staying teaches.</summary>
    public const float DeskReach = 2f, LessonIntelligence = 5f, BrightIntelligence = 100f;

    /// <summary>The user who stayed at the own desk to the end of a lesson grows wiser and completes a mission.</summary>
    private void RewardStayingAtTheDesk(Character user)
    {
        if (!TeachAtTheDesk(user)) return;
        SetMissionComplete(1);
        if (user.inteli >= BrightIntelligence) SetMissionComplete(24);
    }

    /// <summary>Whether the user is within reach of the own desk as a lesson ends; if so the user grows wiser and is shown it.</summary>
    private bool TeachAtTheDesk(Character user)
    {
        if (getMyDesk(playerNo) is not { } desk || Vector3.Distance(user.Node.Position, desk.Position) > DeskReach) return false;
        user.pointText("+5 inteligence", Color.White);
        user.inteli += LessonIntelligence;
        return true;
    }
}
