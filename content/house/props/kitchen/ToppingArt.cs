/*
 * Draws the pizza toppings as small vector pictures and lists their names; the pizza counter walks
 * the list and asks for a sprite by each name.
 */
using Tolvane.Engine.Rendering;
using static Tolvane.House.Content.Dolls.Palette;

namespace Tolvane.House.Content.Props;

internal static partial class KitchenArt
{
    /// <summary>
    /// The order here is the order of the piles along the counter, left to right.
    /// </summary>
    public static readonly string[] Toppings = ["Tomato", "Mushroom", "Olive", "Pepper", "Cheese"];

    /// <summary>
    /// Cheese has no arm of its own and falls to the default, so a misspelt or new name quietly
    /// yields cheese instead of an error. A new topping needs both a name in Toppings and an arm
    /// here.
    /// </summary>
    public static Sprite Topping(string kind) => kind switch
    {
        "Tomato" => Make("tomato", 26f, 26f, $"""
            <circle cx="13" cy="13" r="10" {Outlined("#E8453C", 2.4f)}/><circle cx="13" cy="13" r="6" fill="#F7786B"/>
            <circle cx="10" cy="11" r="1.4" fill="#FFE27A"/><circle cx="16" cy="12" r="1.4" fill="#FFE27A"/><circle cx="13" cy="16" r="1.4" fill="#FFE27A"/>
            """),
        "Mushroom" => Make("mushroom", 26f, 24f, $"""
            <rect x="10" y="11" width="6" height="10" rx="2" {Outlined("#F6E3C0", 2.2f)}/>
            <path d="M 3 13 Q 3 3 13 3 Q 23 3 23 13 Z" {Outlined("#C9A27A", 2.2f)}/>
            """),
        "Olive" => Make("olive", 20f, 20f, $"""<circle cx="10" cy="10" r="7" {Outlined("#3F4B3A", 2.2f)}/><circle cx="10" cy="10" r="2.6" fill="#7FB045"/>"""),
        "Pepper" => Make("pepper", 28f, 18f, $"""<path d="M 3 12 Q 6 3 14 4 Q 22 3 25 12 Q 20 8 14 9 Q 8 8 3 12 Z" {Outlined("#7FB045", 2.2f)}/>"""),
        _ => Make("cheese", 26f, 22f, $"""
            <path d="M 3 18 L 23 18 L 23 8 L 8 4 Z" {Outlined("#FFD23F", 2.2f)}/>
            <circle cx="12" cy="12" r="2" fill="#F2B84B"/><circle cx="18" cy="14" r="1.5" fill="#F2B84B"/>
            """),
    };
}
