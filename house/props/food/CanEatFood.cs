namespace Tolvane.House.Props;

/// <summary>Whether a food may be eaten, and which dolls will not eat it. Food that must be cooked first starts inedible.</summary>
public sealed class CanEatFood : Component
{
    public List<Character> m_CharacterLikeEat = [];
    public List<Character> m_CharactersWontEat = [];
    public bool m_Eatable = true;

    public bool CanEat(Character c) => m_Eatable && CharacterEat(c);

    public bool CharacterEat(Character c) => !m_CharactersWontEat.Contains(c);
}

/// <summary>The colour a food, a fruit or a tub of ice cream lends to crumbs, juice and ice-cream balls.</summary>
public sealed class ObjectColor : Component
{
    public Color m_Color = Color.White;
}

/// <summary>The tags that make an object food for a doll's mouth.</summary>
public static class FoodTags
{
    public const string Food = "Food", Exchangable = "FoodExchangable", ExchangableNoEat = "FoodExchangableNoEat", Fruit = "Fruit",
        Potatoes = "Potatoes", FriesBag = "FriesBag", Log = "Log";

    /// <summary>Cups, glasses and pots lie on this layer, where streams look for them; cones lie on the next.</summary>
    public const int VesselLayer = 11, ConeLayer = 12;

    public static bool IsMouthFood(string tag) => tag is Food or Exchangable or Fruit or Potatoes or FriesBag;

    /// <summary>The crumbs of a food without a colour of its own: a toasted brown.</summary>
    public static readonly Color Crumbs = new(126f / 255f, 105f / 255f, 36f / 255f, 1f);
}
