namespace Tolvane;

/// <summary>The controller's fixed tables of object names and weekdays. Object names are the same in every language.</summary>
public sealed partial class Main
{
    /// <summary>Food object names; the index is the food's item number.</summary>
    public string[] foods =
    [
        "Cola", "water_bottle", "Cake", "Donuts", "Hambuger", "HamEgg", "IceCream", "Milk", "Waffle", "conserv", "fish",
        "Cauldron", "Pumpkin", "medicine", "bag",
    ];

    /// <summary>Weapon object names; 100 + index is the weapon's item number.</summary>
    public string[] weapons =
    [
        "Sword", "chair", "Knife", "Axe", "Bat", "tacticKnife", "katana", "Carbine", "Pistol", "Broom", "Rock", "Neko01",
        "Neko02", "lowball", "Lighter", "Mine", "BigMine", "TimeBomb", "BigTimeBomb", "RocketLauncher", "trashbox",
        "syringe", "FaceMask", "shield", "cart", "notepc",
    ];

    /// <summary>Other item names; 200 + index is the item number.</summary>
    public string[] items = ["vaulting horse", "item", "Chair"];

    /// <summary>Hat templates under "hats/", for hat numbers 1 to 5.</summary>
    public string[] hats = ["ArmyHat", "CapHat", "CowboyHat", "EarFlapsHat", "WinterHat"];

    /// <summary>Weekday names, Monday to Friday; day 0 is a Monday.</summary>
    public string[] weekly = ["月", "火", "水", "木", "金"];

    public string[] weeklyE = ["周一", "周二", "周三", "周四", "周五"];

    /// <summary>The item number of an object name: a food, 100 + a weapon, 200 + another item, or -1.</summary>
    public int getItemNo(string name)
    {
        if (Array.IndexOf(foods, name) is var food and >= 0) return food;
        if (Array.IndexOf(weapons, name) is var weapon and >= 0) return 100 + weapon;
        if (Array.IndexOf(items, name) is var item and >= 0) return 200 + item;
        return -1;
    }
}
