namespace Tolvane.School.Content.People;

/// <summary>Everything that decides how one person looks: body, clothes, hair, eyes and glasses.</summary>
public sealed record PersonLook(BodyLook Body, Outfit Outfit)
{
    public int HairStyle { get; init; }
    public int HairColor { get; init; }
    public int EyeColor { get; init; } = 1;

    /// <summary>0 for none, else which of the three pairs.</summary>
    public int Glasses { get; init; }

    /// <summary>The drawn mouth: above 0 it smiles, below it frowns.</summary>
    public float Smile { get; init; } = 0.6f;

    /// <summary>How open the drawn eyes are, 1 wide open.</summary>
    public float Openness { get; init; } = 1f;
}
