namespace Tolvane;

/// <summary>How a person rates the others and is rated. References between people are character numbers, -1 none.</summary>
public sealed partial class Character
{
    /// <summary>This person's rating of every character, by number.</summary>
    public float[]? reputation;

    public int lover = -1;

    /// <summary>The one this person rates highest, and that rating.</summary>
    public int LoveMaxNo = -1;

    public float LoveMax;

    /// <summary>The one this person rates lowest, and that rating.</summary>
    public int HateMaxNo = -1;

    public float HateMax;

    /// <summary>The one who rates this person highest, and that rating.</summary>
    public int LovedMaxNo = -1;

    public float LovedMax;

    /// <summary>The one who rates this person lowest, and that rating.</summary>
    public int HatedMaxNo = -1;

    public float HatedMax;

    /// <summary>The sum and the average of the ratings this person receives.</summary>
    public float TotalEval;

    public float AVGEval;
}
