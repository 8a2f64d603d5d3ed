/*
 * Fills the table that leads from a state number to the routine a person runs in that state. Each
 * entry is a small function that takes the person and returns that person's own enumerator, so one
 * table serves all characters. A new state needs its number in st, its name at the same index in
 * Names, and an entry here if it has a routine.
 */
namespace Tolvane;

/// <summary>The state routines the dispatcher runs, by state.</summary>
public sealed partial class Character
{
    /// <summary>
    /// Runs once, after the static field initializers of the whole partial class, so
    /// BuiltStateRoutines already exists when the entries are written.
    /// </summary>
    static Character()
    {
        BuiltStateRoutines[st.gotoGate] = person => person.stateGotoGate();
        BuiltStateRoutines[st.gotoSchool] = person => person.stateGotoSchool();
        BuiltStateRoutines[st.gotoGate2] = person => person.stateGotoGate2();
        BuiltStateRoutines[st.afterSchool] = person => person.stateAfterSchool();
        BuiltStateRoutines[st.gotoClassRoom] = person => person.stateGotoClassRoom();
        BuiltStateRoutines[st.home] = person => person.stateHome();
        BuiltStateRoutines[st.home2] = person => person.stateHome2();
        BuiltStateRoutines[st.gotoLocker2] = person => person.stateLocker2();
        BuiltStateRoutines[st.freetime] = person => person.stateFreeTime();
        BuiltStateRoutines[st.gotoLocker] = person => person.stateLocker();
        BuiltStateRoutines[st.FollowMe] = person => person.stateFollowMe();
        BuiltStateRoutines[st.Call] = person => person.stateCall();
        BuiltStateRoutines[st.allSchoolMeetings] = person => person.stateAllSchoolMeetings();
        BuiltStateRoutines[st.physicalMeasure] = person => person.statePhysicalMeasure();
        BuiltStateRoutines[st.escape] = person => person.stateEscape();
        BuiltStateRoutines[st.escape2] = person => person.stateEscape2();
        BuiltStateRoutines[st.gotoAccident] = person => person.stateGotoAccident();
        BuiltStateRoutines[st.gotoCapture] = person => person.stateGotoCapture();
        // State and method names do not always match, as here and for the lockers, so look a
        // routine up through this table.
        BuiltStateRoutines[st.actToilet] = person => person.stateGotoToilet();
        BuiltStateRoutines[st.toKarateClub] = person => person.statekarateClub();
        BuiltStateRoutines[st.toGameClub] = person => person.stateGameClub();
        BuiltStateRoutines[st.toTennisClub] = person => person.stateTennisClub();
        BuiltStateRoutines[st.toSwimmingClub] = person => person.stateSwimmingClub();
        BuiltStateRoutines[st.toBaskeClub] = person => person.stateBaskeClub();
        BuiltStateRoutines[st.gotoShop] = person => person.stateGotoShop();
        BuiltStateRoutines[st.gotoShop2] = person => person.stateGotoShop2();
        BuiltStateRoutines[st.cafe] = person => person.stateCafe();
        BuiltStateRoutines[st.cafeMaid] = person => person.stateCafeMaid();
        BuiltStateRoutines[st.attack] = person => person.stateAttack();
        // Must stay last, so that it is built from the filled table.
        StateRoutines = new(BuiltStateRoutines);
    }
}
