/*
 * Draws the juicer's parts, the vessels with their drinks, and the fruit as SVG text, which Make
 * or Texture turns into a sprite or a bare texture. A vessel and its drink are two pictures: the
 * vessel's see-through fill lets the drink show from behind, and the drink is white so that the
 * material made in DrinksCorner.Drink sets its colour and fullness. Their outlines have to agree,
 * so change a vessel's shape together with its drink's. Fruit picks its drawing by name and falls
 * back to the lemon for a name it does not list.
 */
using Tolvane.Engine.Rendering;
using static Tolvane.House.Content.Dolls.Palette;

namespace Tolvane.House.Content.Props;

internal static partial class KitchenArt
{
    /// <summary>The juicer: a hopper on top, a squeezer's body and a spout over the glass's place; it stands on its foot.</summary>
    public static Sprite Juicer() => Make("juicer", 110f, 190f, $"""
        <rect x="74" y="60" width="26" height="120" rx="8" {Inked("#5FBF7F")}/>
        <rect x="8" y="176" width="96" height="12" rx="5" {Inked("#5FBF7F")}/>
        <rect x="10" y="24" width="90" height="84" rx="16" {Inked("#9FE3A8")}/>
        <rect x="72" y="28" width="26" height="78" rx="10" fill="{Shade(0x9FE3A8)}" fill-opacity="0.5"/>
        <path d="M 34 106 L 52 106 L 48 124 L 38 124 Z" {Inked("#5FBF7F")}/>
        <circle cx="30" cy="52" r="7" {Inked("#FFD23F")}/><circle cx="30" cy="78" r="7" {Inked("#F25C7A")}/>
        <rect x="52" y="44" width="14" height="44" rx="5" {Outlined("#E0F7F0", 2.4f)}/>
        """, 0f);

    /// <summary>The hopper on the juicer's top, which shakes while it squeezes.</summary>
    public static Sprite Hopper() => Make("hopper", 100f, 46f, $"""
        <path d="M 4 6 L 96 6 L 80 42 L 20 42 Z" {Inked("#E0F7F0")}/>
        <path d="M 14 12 L 86 12" {Line(2.2f)}/>
        <rect x="8" y="2" width="84" height="8" rx="4" {Inked("#5FBF7F")}/>
        """, 0.1f);

    /// <summary>An empty drinking glass; its drink is a separate picture behind the glass's front.</summary>
    public static Sprite Glass() => Make("glass", 34f, 46f, $"""
        <path d="M 4 3 L 30 3 L 27 42 Q 27 44 25 44 L 9 44 Q 7 44 7 42 Z" fill="#E6F6FF" fill-opacity="0.35" stroke="{Outline}" stroke-width="2.6" stroke-linejoin="round"/>
        <path d="M 9 8 L 11 38" stroke="#FFFFFF" stroke-width="2.5" stroke-linecap="round" stroke-opacity="0.85"/>
        """);

    /// <summary>The drink inside a glass: white, so that it takes its drink's colour.</summary>
    public static Texture Drink() => Texture("drink", 32f, 40f, """
        <path d="M 3 3 L 29 3 L 26.6 38 Q 26.6 39 25 39 L 7 39 Q 5.4 39 5.4 38 Z" fill="#FFFFFF"/>
        <rect x="3" y="3" width="26" height="4" fill="#FFFFFF" fill-opacity="0.7"/>
        """);

    /// <summary>
    /// The handle is one curve stroked twice, a wide line under a narrow grey one, which leaves an
    /// edge of (6 - 2.5) / 2 = 1.75 units on either side; keep both paths alike. It takes up the
    /// picture's right, so the body, from x 4 to 40, is centred at 22 and not 28: hence the -0.06
    /// by which DrinksCorner.Jug shifts the drink.
    /// </summary>
    public static Sprite Jug() => Make("jug", 56f, 64f, $"""
        <path d="M 40 18 Q 56 18 54 32 Q 52 44 40 44" fill="none" stroke="{Outline}" stroke-width="6" stroke-linecap="round"/>
        <path d="M 40 18 Q 56 18 54 32 Q 52 44 40 44" fill="none" stroke="#B9C3D6" stroke-width="2.5" stroke-linecap="round"/>
        <path d="M 4 6 L 40 6 L 40 60 Q 40 62 38 62 L 8 62 Q 6 62 6 60 L 6 14 Z" fill="#E6F6FF" fill-opacity="0.35" stroke="{Outline}" stroke-width="2.8" stroke-linejoin="round"/>
        <path d="M 11 14 L 12 54" stroke="#FFFFFF" stroke-width="2.5" stroke-linecap="round" stroke-opacity="0.85"/>
        """);

    /// <summary>
    /// White, so that the colour comes from the drink's material. The slanted corner from 5,8 to
    /// 3,3 follows the jug's lip. DrinksCorner.Jug stretches this over a plane of 0.34 by 0.52, so
    /// that plane, not the size here, decides how large the drink looks.
    /// </summary>
    public static Texture JugDrink() => Texture("jug-drink", 36f, 56f, """<path d="M 3 3 L 33 3 L 33 53 L 5 53 L 5 8 Z" fill="#FFFFFF"/>""");

    /// <summary>A fruit of one colour with its leaf and shine; each kind has its own outline.</summary>
    public static Sprite Fruit(string kind) => kind switch
    {
        "Orange" => Make("orange", 40f, 40f, $"""
            <circle cx="20" cy="22" r="15" {Inked("#F7A541")}/><circle cx="15" cy="17" r="3.5" fill="#FFD08A"/>
            <path d="M 20 8 Q 26 2 31 6 Q 26 10 20 8 Z" {Outlined("#6CC36F", 2.4f)}/>
            """),
        "Strawberry" => Make("strawberry", 38f, 42f, $"""
            <path d="M 19 39 Q 3 26 5 15 Q 7 9 19 10 Q 31 9 33 15 Q 35 26 19 39 Z" {Inked("#F2545B")}/>
            <circle cx="13" cy="19" r="1.3" fill="#FFE27A"/><circle cx="22" cy="17" r="1.3" fill="#FFE27A"/><circle cx="17" cy="26" r="1.3" fill="#FFE27A"/><circle cx="26" cy="24" r="1.3" fill="#FFE27A"/>
            <path d="M 9 11 L 19 4 L 29 11 L 19 13 Z" {Outlined("#6CC36F", 2.4f)}/>
            """),
        "Kiwi" => Make("kiwi", 40f, 36f, $"""
            <ellipse cx="20" cy="19" rx="16" ry="13" {Inked("#A07A4B")}/>
            <ellipse cx="23" cy="19" rx="10" ry="9" {Outlined("#8CCB5E", 2f)}/>
            <ellipse cx="23" cy="19" rx="3" ry="2.5" fill="#F4F9E0"/>
            <circle cx="18" cy="16" r="0.9" fill="#2E211B"/><circle cx="28" cy="16" r="0.9" fill="#2E211B"/><circle cx="23" cy="25" r="0.9" fill="#2E211B"/>
            """),
        _ => Make("lemon", 42f, 34f, $"""
            <path d="M 4 17 Q 6 4 21 4 Q 36 4 38 17 Q 36 30 21 30 Q 6 30 4 17 Z" {Inked("#FFE45C")}/>
            <ellipse cx="15" cy="12" rx="4" ry="2.5" fill="#FFF6B3"/>
            """),
    };

    /// <summary>
    /// The pivot lies a tenth of the way up, 5 of 50 units or 0.05 in the world, and FruitBowl sets
    /// the picture 0.05 above its foot, so the lower edge meets the foot; change the two together.
    /// </summary>
    public static Sprite Bowl() => Make("bowl", 150f, 50f, $"""
        <path d="M 4 8 L 146 8 Q 140 46 75 46 Q 10 46 4 8 Z" {Inked("#7CC6F2")}/>
        <path d="M 14 20 Q 75 30 136 20" {Line(2.2f)}/>
        <rect x="2" y="4" width="146" height="8" rx="4" {Inked("#A8DAF7")}/>
        """, 0.1f);
}
