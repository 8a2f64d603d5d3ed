namespace Tolvane.House.Content.Dolls;

/// <summary>The hairstyles a doll can wear; one is shown at a time.</summary>
public enum Hairstyle
{
    Short,
    Afro,
    Bob,
    Ponytail,
    Bunches,
    Curls,
}

/// <summary>What makes one doll look like itself: skin, hair, eyes and the colours of its T-shirt, leggings and shoes.</summary>
public sealed record DollLook(
    string Name, uint Skin, Hairstyle Hair, uint HairColour, uint Eyes, uint Shirt, uint Leggings, uint Shoes)
{
    /// <summary>Whether the doll has freckles across its nose.</summary>
    public bool Freckles { get; init; }
}
