namespace Tolvane;

/// <summary>What a person has seen of murders, its damage grace and its alarms.</summary>
public sealed partial class Character
{
    /// <summary>The murderer this person saw or was told of, -1 none.</summary>
    public int murderNo;

    /// <summary>The body this person found, -1 none.</summary>
    public int deadNo;

    /// <summary>Who called or reported to this person, -1 none.</summary>
    public int reportNo;

    /// <summary>The threat this person flees from or fights.</summary>
    public int targetNo;

    /// <summary>On a body: the staff member already attending it, -1 none.</summary>
    public int targetedTeacher;

    /// <summary>Was seen attacking a moment ago.</summary>
    public bool nowMurder;

    /// <summary>A swing flag cleared with <see cref="nowMurder"/>; nothing sets it.</summary>
    public bool nowSwing;

    /// <summary>Clears <see cref="nowMurder"/> when it runs out; also the shot interval of armed people.</summary>
    public float timer4;

    /// <summary>Damage grace: hits are ignored while it runs.</summary>
    public float timer3;

    /// <summary>A dead zombie's countdown to removal.</summary>
    public float ztimer;

    public int zombieKillCount;
}
