namespace Tolvane.School.Content.People;

/// <summary>The costumes by the numbers the code uses for girls and for boys.</summary>
public static class Wardrobe
{
    public static Outfit Uniform(Build build) => build == Build.Girl
        ? new Outfit("girl uniform", Cut.SailorSkirt)
        : new Outfit("boy uniform", Cut.JacketTrousers) { Bottom = Color.Hex(0x3B3F4E), Collar = Color.Hex(0xF7F4EE), Shoes = Color.Hex(0x3A2A22) };
}
