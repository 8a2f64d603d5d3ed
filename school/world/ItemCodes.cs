namespace Tolvane;

/// <summary>
/// The item code of every loose thing of the school, taken from its object name: -1 none, 0 to 15 foods, 100 to 130 weapons
/// and tools, 200 to 204 large items. Names compare exactly, case included: "chair" (a weapon) is not "Chair" (a seat).
/// </summary>
public static class ItemCodes
{
    public const int None = -1;

    /// <summary>The first weapon code and the first large-item code.</summary>
    public const int FirstWeapon = 100, FirstItem = 200;

    /// <summary>The foods, by code 0 to 15.</summary>
    public static readonly string[] Foods = Character.foods;

    /// <summary>The weapons and tools, by code less 100.</summary>
    public static readonly string[] Weapons =
    [
        "Sword", "chair", "Knife", "Axe", "Bat", "tacticKnife", "katana", "Carbine", "Pistol", "Broom", "Rock", "Neko01",
        "Neko02", "lowball", "Lighter", "Mine", "BigMine", "TimeBomb", "BigTimeBomb", "RocketLauncher", "trashbox",
        "syringe", "FaceMask", "shield", "cart", "notepc", "SMG", "AssaultRifle", "Shotgun", "Revolver", "flamegun",
    ];

    /// <summary>The large items, by code less 200: a shop article is "item", a fixed seat "Chair".</summary>
    public static readonly string[] Items = ["vaulting horse", "item", "Chair", "Ski", "bag"];

    /// <summary>The code of an object name: the food table first, then weapons, then large items; -1 for any other name.</summary>
    public static int Of(string name)
    {
        if (Array.IndexOf(Foods, name) is var food and >= 0) return food;
        if (Array.IndexOf(Weapons, name) is var weapon and >= 0) return FirstWeapon + weapon;
        if (Array.IndexOf(Items, name) is var item and >= 0) return FirstItem + item;
        return None;
    }

    /// <summary>The object name of a code, or null for a code outside the tables.</summary>
    public static string? NameOf(int code) => code switch
    {
        >= 0 and < FirstWeapon when code < Foods.Length => Foods[code],
        >= FirstWeapon and < FirstItem when code - FirstWeapon < Weapons.Length => Weapons[code - FirstWeapon],
        >= FirstItem when code - FirstItem < Items.Length => Items[code - FirstItem],
        _ => null,
    };

    /// <summary>Whether the name belongs to the table entry of exactly this code.</summary>
    public static bool Names(int code, string name) => NameOf(code) == name;
}
