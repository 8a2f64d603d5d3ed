using Tolvane.Engine.Rendering;
using static Tolvane.House.Content.Dolls.Palette;

namespace Tolvane.House.Content.Props;

/// <summary>The café's pictures: the coffee machine and its buttons, cups, the teapot and its pot, fries and the rice bowl.</summary>
internal static partial class KitchenArt
{
    /// <summary>The coffee machine on its foot: a panel on top, a dark recess with two spouts, and a grate to stand cups on.</summary>
    public static Sprite CoffeeMachine() => Make("coffee-machine", 130f, 170f, $"""
        <rect x="6" y="8" width="118" height="156" rx="16" {Inked("#E8553F")}/>
        <rect x="96" y="12" width="24" height="148" rx="12" fill="{Shade(0xE8553F)}" fill-opacity="0.45"/>
        <rect x="14" y="62" width="102" height="86" rx="10" {Inked("#4A3B35")}/>
        <rect x="36" y="62" width="14" height="14" rx="3" {Inked("#B5B9C4")}/>
        <rect x="82" y="62" width="14" height="14" rx="3" {Inked("#B5B9C4")}/>
        <rect x="10" y="144" width="110" height="12" rx="4" {Inked("#B5B9C4")}/>
        <path d="M 22 150 L 108 150" stroke="#8A93A8" stroke-width="2.4" stroke-dasharray="6 5"/>
        <rect x="20" y="18" width="44" height="26" rx="6" {Outlined("#2E3A52", 2.6f)}/>
        <path d="M 28 34 Q 34 26 40 34 Q 46 42 52 34" stroke="#7CC6F2" stroke-width="3" fill="none" stroke-linecap="round"/>
        """, 0f);

    /// <summary>The big round serve button, with a cup on it.</summary>
    public static Sprite ServeButton() => Make("serve-button", 34f, 34f, $"""
        <circle cx="17" cy="17" r="14" {Inked("#FFD23F")}/>
        <path d="M 10 12 L 22 12 L 21 23 L 11 23 Z" {Outlined("#FFFFFF", 2f)}/><path d="M 22 14 Q 27 15 22 20" {Line(2f)}/>
        """);

    /// <summary>The small tap on the machine's side, for cocoa.</summary>
    public static Sprite TapButton() => Make("tap-button", 26f, 26f, $"""
        <circle cx="13" cy="13" r="10" {Inked("#7CC6F2")}/><path d="M 8 13 L 18 13 M 13 8 L 13 18" stroke="#FFFFFF" stroke-width="3" stroke-linecap="round"/>
        """);

    /// <summary>A mug; its drink is a separate picture behind its front.</summary>
    public static Sprite Mug(uint colour) => Make($"mug-{colour:X6}", 44f, 36f, $"""
        <path d="M 30 10 Q 42 10 41 19 Q 40 27 30 27" fill="none" stroke="{Outline}" stroke-width="6" stroke-linecap="round"/>
        <path d="M 30 10 Q 42 10 41 19 Q 40 27 30 27" fill="none" stroke="{Fill(colour)}" stroke-width="2.4" stroke-linecap="round"/>
        <path d="M 3 4 L 33 4 L 31 31 Q 31 34 28 34 L 8 34 Q 5 34 5 31 Z" fill="#E6F6FF" fill-opacity="0.25" stroke="{Outline}" stroke-width="2.6" stroke-linejoin="round"/>
        <rect x="4" y="4" width="29" height="5" fill="{Fill(colour)}" fill-opacity="0.9"/>
        <path d="M 3 25 L 32 25 L 31 31 Q 31 34 28 34 L 8 34 Q 5 34 5 31 Z" {Outlined(Fill(colour), 2.6f)}/>
        <path d="M 9 8 L 10 22" stroke="#FFFFFF" stroke-width="2.5" stroke-linecap="round" stroke-opacity="0.8"/>
        """);

    /// <summary>The drink inside a mug: white, so that it takes its drink's colour.</summary>
    public static Texture MugDrink() => Texture("mug-drink", 30f, 28f, """<path d="M 2 2 L 28 2 L 27 26 L 4 26 Z" fill="#FFFFFF"/>""");

    /// <summary>A teapot with its spout to the left, so that it pours when it tips.</summary>
    public static Sprite TeaPot() => Make("teapot", 90f, 66f, $"""
        <path d="M 24 36 Q 10 34 4 18 L 10 16 Q 16 26 26 28 Z" {Inked("#F2C27A")}/>
        <path d="M 66 22 Q 86 20 84 38 Q 82 52 66 52" fill="none" stroke="{Outline}" stroke-width="7" stroke-linecap="round"/>
        <path d="M 66 22 Q 86 20 84 38 Q 82 52 66 52" fill="none" stroke="#F2C27A" stroke-width="3" stroke-linecap="round"/>
        <path d="M 20 40 Q 20 16 46 16 Q 72 16 72 40 Q 72 62 46 62 Q 20 62 20 40 Z" {Inked("#9FD8E8")}/>
        <path d="M 22 40 Q 46 48 70 40" fill="none" stroke="#FFFFFF" stroke-width="5" stroke-dasharray="2 8" stroke-linecap="round"/>
        <path d="M 30 18 Q 46 6 62 18 Z" {Inked("#F2C27A")}/><circle cx="46" cy="8" r="4.5" {Inked("#F25C7A")}/>
        <path d="M 30 30 Q 32 24 38 22" stroke="#FFFFFF" stroke-width="3" fill="none" stroke-linecap="round" stroke-opacity="0.8"/>
        """, 0.05f);

    /// <summary>The pot's front: a glass window over a painted ceramic foot that hides the tea below the window.</summary>
    public static Sprite TeaJar() => Make("tea-jar", 70f, 70f, $"""
        <path d="M 8 6 L 62 6 L 60 36 L 10 36 Z" fill="#E6F6FF" fill-opacity="0.3" stroke="{Outline}" stroke-width="2.8" stroke-linejoin="round"/>
        <path d="M 14 10 L 15 32" stroke="#FFFFFF" stroke-width="2.5" stroke-linecap="round" stroke-opacity="0.85"/>
        <path d="M 10 34 L 60 34 L 58 62 Q 58 66 54 66 L 16 66 Q 12 66 12 62 Z" {Inked("#F6E3C0")}/>
        <circle cx="24" cy="48" r="4" fill="#F25C7A"/><circle cx="35" cy="52" r="4" fill="#7FB045"/><circle cx="46" cy="48" r="4" fill="#FFD23F"/>
        <rect x="4" y="2" width="62" height="8" rx="4" {Inked("#C98E5E")}/>
        """, 0f);

    /// <summary>The tea in the pot: a white column that takes the tea's colour and rises behind the glass.</summary>
    public static Sprite TeaLevel() => Make("tea-level", 50f, 30f, """
        <rect x="0" y="0" width="50" height="30" fill="#FFFFFF"/><rect x="0" y="0" width="50" height="4" fill="#FFFFFF" fill-opacity="0.6"/>
        """, 0f);

    /// <summary>The fryer: a steel tub of oil on legs, seen a little from above.</summary>
    public static Sprite Fryer() => Make("fryer", 150f, 110f, $"""
        <path d="M 24 70 L 18 106 M 126 70 L 132 106" {Line(5f)}/>
        <path d="M 6 28 L 144 28 L 136 80 Q 134 86 128 86 L 22 86 Q 16 86 14 80 Z" {Inked("#B5B9C4")}/>
        <path d="M 104 32 L 140 32 L 134 78 Q 132 82 126 82 L 108 82 Z" fill="{Shade(0xB5B9C4)}" fill-opacity="0.4"/>
        <ellipse cx="75" cy="28" rx="69" ry="12" {Inked("#8A93A8")}/>
        <ellipse cx="75" cy="29" rx="60" ry="8" fill="#F2C94C"/>
        <circle cx="50" cy="28" r="2.6" fill="#FFF1A8"/><circle cx="92" cy="30" r="2" fill="#FFF1A8"/><circle cx="74" cy="27" r="1.6" fill="#FFF1A8"/>
        <rect x="56" y="54" width="38" height="14" rx="5" {Outlined("#2E3A52", 2.4f)}/><circle cx="66" cy="61" r="3" fill="#F25C7A"/>
        """, 0f);

    /// <summary>The fryer's basket, wire with a long handle.</summary>
    public static Sprite FryerBasket() => Make("fryer-basket", 110f, 40f, $"""
        <path d="M 70 10 L 106 4" {Line(5f)}/><path d="M 70 10 L 106 4" stroke="#2E3A52" stroke-width="2" fill="none" stroke-linecap="round"/>
        <path d="M 6 8 L 72 8 L 66 36 L 12 36 Z" fill="#E6E9F0" fill-opacity="0.35" stroke="{Outline}" stroke-width="2.8" stroke-linejoin="round"/>
        <path d="M 22 10 L 24 34 M 39 10 L 39 34 M 56 10 L 54 34 M 9 22 L 69 22" stroke="#8A93A8" stroke-width="2" fill="none"/>
        """);

    /// <summary>A potato wedge, raw and pale.</summary>
    public static Sprite Potato() => Make("potato", 34f, 18f, $"""<path d="M 3 13 Q 6 3 18 3 Q 31 4 31 12 Q 24 16 16 15 Q 8 16 3 13 Z" {Outlined("#F6E3A8", 2.2f)}/>""");

    /// <summary>A red paper bag of golden fries.</summary>
    public static Sprite FriesBag() => Make("fries-bag", 44f, 56f, $"""
        <path d="M 10 22 L 12 6 M 17 22 L 19 2 M 24 22 L 25 5 M 31 22 L 32 1 M 36 22 L 38 8" stroke="{Outline}" stroke-width="7" stroke-linecap="round"/>
        <path d="M 10 22 L 12 6 M 17 22 L 19 2 M 24 22 L 25 5 M 31 22 L 32 1 M 36 22 L 38 8" stroke="#FFD23F" stroke-width="3.6" stroke-linecap="round"/>
        <path d="M 5 18 L 39 18 L 35 53 L 9 53 Z" {Inked("#E8453C")}/>
        <path d="M 5 18 Q 22 28 39 18" fill="none" stroke="{Outline}" stroke-width="2.6"/>
        <circle cx="22" cy="38" r="6" fill="#FFD23F"/>
        """);

    /// <summary>A rice bowl seen a little from above, its rice heaped white.</summary>
    public static Sprite RiceBowl() => Make("rice-bowl", 90f, 50f, $"""
        <path d="M 8 20 Q 45 4 82 20 Z" {Outlined("#FFFFFF", 2.6f)}/>
        <path d="M 4 20 L 86 20 Q 82 46 45 46 Q 8 46 4 20 Z" {Inked("#7CC6F2")}/>
        <path d="M 14 28 Q 30 34 46 28 Q 62 34 76 28" fill="none" stroke="#FFFFFF" stroke-width="3" stroke-linecap="round"/>
        """, 0.1f);

    /// <summary>One dish on a rice bowl's heap, by the child's name.</summary>
    public static Sprite RiceDish(string dish) => dish switch
    {
        "Cheese" => Make("rice-cheese", 60f, 24f, $"""
            <ellipse cx="18" cy="14" rx="11" ry="9" {Outlined("#2E3A52", 2.2f)}/><ellipse cx="18" cy="14" rx="6" ry="5" fill="#FFFFFF"/><circle cx="18" cy="14" r="2.6" fill="#FFD23F"/>
            <ellipse cx="42" cy="14" rx="11" ry="9" {Outlined("#2E3A52", 2.2f)}/><ellipse cx="42" cy="14" rx="6" ry="5" fill="#FFFFFF"/><circle cx="42" cy="14" r="2.6" fill="#FFD23F"/>
            """),
        "Shrims" => Make("rice-shrimps", 60f, 24f, $"""
            <path d="M 8 16 Q 10 4 22 6 Q 28 10 22 16 Q 16 20 8 16 Z" {Outlined("#F7A07A", 2.2f)}/>
            <path d="M 32 18 Q 34 6 46 8 Q 52 12 46 18 Q 40 22 32 18 Z" {Outlined("#F7A07A", 2.2f)}/>
            """),
        "Brocol" => Make("rice-broccoli", 60f, 24f, $"""
            <circle cx="20" cy="10" r="7" {Outlined("#5FAE4F", 2.2f)}/><circle cx="30" cy="8" r="7" {Outlined("#6CBF5B", 2.2f)}/><circle cx="40" cy="11" r="7" {Outlined("#5FAE4F", 2.2f)}/>
            <rect x="27" y="13" width="6" height="9" rx="2" {Outlined("#A8D88F", 2f)}/>
            """),
        _ => Make("rice-mushroom", 60f, 24f, $"""
            <path d="M 10 14 Q 10 4 20 4 Q 30 4 30 14 Z" {Outlined("#C9A27A", 2.2f)}/><rect x="17" y="13" width="6" height="8" rx="2" {Outlined("#F6E3C0", 2f)}/>
            <path d="M 32 16 Q 32 6 42 6 Q 52 6 52 16 Z" {Outlined("#C9A27A", 2.2f)}/><rect x="39" y="15" width="6" height="7" rx="2" {Outlined("#F6E3C0", 2f)}/>
            """),
    };

    /// <summary>A sushi roll, a shrimp and a broccoli floret: the rice bowl's toppings.</summary>
    public static Sprite RiceTopping(string kind) => kind switch
    {
        "Sushi" => Make("sushi", 28f, 24f, $"""<ellipse cx="14" cy="12" rx="11" ry="9" {Outlined("#2E3A52", 2.2f)}/><ellipse cx="14" cy="12" rx="6" ry="5" fill="#FFFFFF"/><circle cx="14" cy="12" r="2.6" fill="#FFD23F"/>"""),
        "Shrimp" => Make("shrimp", 30f, 22f, $"""<path d="M 4 16 Q 6 3 18 4 Q 27 8 20 15 Q 13 20 4 16 Z" {Outlined("#F7A07A", 2.2f)}/><path d="M 20 15 L 27 19" {Line(2f)}/>"""),
        _ => Make("broccoli", 28f, 28f, $"""
            <rect x="11" y="14" width="6" height="11" rx="2" {Outlined("#A8D88F", 2f)}/>
            <circle cx="9" cy="11" r="6" {Outlined("#5FAE4F", 2.2f)}/><circle cx="19" cy="10" r="6" {Outlined("#5FAE4F", 2.2f)}/><circle cx="14" cy="6" r="5" {Outlined("#6CBF5B", 2.2f)}/>
            """),
    };

    /// <summary>A plate seen a little from above.</summary>
    public static Sprite Plate(uint rim) => Make($"plate-{rim:X6}", 80f, 22f, $"""
        <ellipse cx="40" cy="11" rx="37" ry="8.5" {Inked("#FFFFFF")}/>
        <ellipse cx="40" cy="10" rx="26" ry="5" fill="none" stroke="{Fill(rim)}" stroke-width="2.6"/>
        """);

    /// <summary>A round café table on one leg, so many units wide.</summary>
    public static Sprite CafeTable(float width)
    {
        var w = width * 100f;
        return Make($"cafe-table-{w:0}", w, 90f, $"""
            <rect x="{F(w / 2f - 7f)}" y="20" width="14" height="62" {Inked("#8A93A8")}/>
            <ellipse cx="{F(w / 2f)}" cy="84" rx="34" ry="5" {Inked("#8A93A8")}/>
            <ellipse cx="{F(w / 2f)}" cy="16" rx="{F(w / 2f - 5f)}" ry="12" {Inked("#F2C27A")}/>
            <path d="M 20 14 Q {F(w / 2f)} 24 {F(w - 20f)} 14" fill="none" stroke="#FFE7C4" stroke-width="3" stroke-linecap="round"/>
            """, 0f);
    }

    /// <summary>A low wooden crate.</summary>
    public static Sprite Crate() => Make("crate", 80f, 36f, $"""
        <rect x="3" y="6" width="74" height="27" rx="5" {Inked("#C98E5E")}/>
        <path d="M 6 19 L 74 19" {Line(2.4f)}/><rect x="30" y="11" width="20" height="6" rx="3" fill="#8A5A3A"/>
        """, 0f);

    /// <summary>A café chair seen from the side, its back to the left or right.</summary>
    public static Sprite CafeChair(bool backLeft) => Make($"cafe-chair-{(backLeft ? "l" : "r")}", 60f, 100f, $"""
        <g transform="{(backLeft ? "" : "translate(60 0) scale(-1 1)")}">
        <path d="M 12 6 L 12 96 M 50 56 L 50 96" {Line(5f)}/>
        <rect x="6" y="4" width="12" height="52" rx="5" {Inked("#7CC6F2")}/>
        <rect x="6" y="50" width="50" height="10" rx="4" {Inked("#7CC6F2")}/>
        </g>
        """, 0f);
}
