namespace Tolvane;

/// <summary>
/// One person of the school: the user's character, a student, staff, police, a café maid, a town person or a zombie.
/// The component is the person's whole record; the roster build fills who it is, its start-up binds the scene and resets
/// its working state. Its members keep the short names the rest of the school code knows them by.
/// </summary>
public sealed partial class Character : Component
{
    /// <summary>Every character component found at the last start-up.</summary>
    public static Character[] characters = [];

    /// <summary>The limit of the start-up's count check.</summary>
    public static int maxCharacterCount = 26;

    /// <summary>Number of the user's character, the same in every record.</summary>
    public int playerNo = 2;

    /// <summary>The school controller, found at start-up.</summary>
    public Main? main;

    /// <summary>The size of every rating table: one entry per character number.</summary>
    public const int RatedCharacters = 70;

    /// <summary>Whether a role is staff who step in: class teachers, the clerk, the principal, the nurse and police.</summary>
    public static bool isTeacher(int type) => type is RoleCode.ClassTeacher or RoleCode.ShopClerk or RoleCode.Principal
        or RoleCode.Nurse or RoleCode.Police;

    /// <summary>Puts the statics back as they are when the program begins.</summary>
    public static void ResetStatics()
    {
        characters = [];
        maxCharacterCount = 26;
        BuiltStateRoutines[st.zombie] = static person => person.stateZombie();
        BuiltStateRoutines[st.zombie2] = static person => person.stateZombie2();
        StateRoutines = new(BuiltStateRoutines);
    }
}
