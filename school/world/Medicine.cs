namespace Tolvane;

/// <summary>A bottle of liquid, the object "medicine", that a syringe can be filled from.</summary>
public sealed class Medicine : Component
{
    /// <summary>Liquid kinds.</summary>
    public const int Poison = 0, Revival = 1, Sleeping = 2, Zombie = 3, Hunger = 4, AntiZombie = 5;

    /// <summary>The shown name of each kind, and of any other.</summary>
    private static readonly Character.Pair[] Names =
    [
        new("毒薬", "Poison"),
        new("蘇生薬", "Survive liquid"),
        new("睡眠薬", "Sleeping liquid"),
        new("ゾンビ薬", "Zombie liquid"),
        new("空腹薬", "Hunger liquid"),
        new("抗ゾンビ薬", "AntiZombie liquid"),
    ];

    private static readonly Character.Pair Unknown = new("不明の薬", "Unknown liquid");

    /// <summary>The liquid kind.</summary>
    public int no;

    /// <summary>The shown name; a name given before the bottle starts (a bought one) is kept.</summary>
    public string name = "";

    public bool empty;

    /// <summary>The shown name of a liquid kind in the language in use.</summary>
    public static string NameOf(int kind)
    {
        var pair = kind >= 0 && kind < Names.Length ? Names[kind] : Unknown;
        return Main.English ? pair.Second : pair.Japanese;
    }

    protected override void OnStart()
    {
        empty = false;
        if (name.Length == 0) name = NameOf(no);
    }
}
