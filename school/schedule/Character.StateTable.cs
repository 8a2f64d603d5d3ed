namespace Tolvane;

/// <summary>The state routines the dispatcher runs, by state.</summary>
public sealed partial class Character
{
    static Character()
    {
        BuiltStateRoutines[st.gotoGate] = person => person.stateGotoGate();
        BuiltStateRoutines[st.gotoSchool] = person => person.stateGotoSchool();
        StateRoutines = new(BuiltStateRoutines);
    }
}
