using Tolvane.Engine.Rendering;
using static Tolvane.House.Content.Dolls.Palette;

namespace Tolvane.House.Content.Props;

/// <summary>
/// The play floor's held toys and its two cabinets, at 100 units to a world unit: the skipping rope and its hook, the
/// hoop, the glove, the violin with its bow, the clapper, the puppet theatre with its curtain and the toy cupboard.
/// </summary>
internal static class ToyArt
{
    private const string Rope = "#F25C7A";

    private static string Handle(float x, float y, float angle) =>
        $"""<rect x="{F(x - 5f)}" y="{F(y - 12f)}" width="10" height="24" rx="5" transform="rotate({F(angle)} {F(x)} {F(y)})" {Outlined("#FFD23F", 2.4f)}/>""";

    public static Sprite Hook() => StageArt.Make("rope-hook", 40f, 30f, $"""
        <rect x="6" y="2" width="28" height="12" rx="5" {Outlined("#C9965B", 2.6f)}/>
        <path d="M 20 14 L 20 20 Q 20 28 12 26" fill="none" stroke="{Outline}" stroke-width="6" stroke-linecap="round"/>
        <path d="M 20 14 L 20 20 Q 20 28 12 26" fill="none" stroke="#B5B9C4" stroke-width="3" stroke-linecap="round"/>
        """, 0.8f);

    /// <summary>The rope hanging by its middle, both handles down; its pivot is the top of the loop.</summary>
    public static Sprite RopeHanging() => StageArt.Make("rope-hang", 50f, 110f, $"""
        <path d="M 14 86 Q 6 30 25 6 Q 44 30 36 86" fill="none" stroke="{Outline}" stroke-width="6.5" stroke-linecap="round"/>
        <path d="M 14 86 Q 6 30 25 6 Q 44 30 36 86" fill="none" stroke="{Rope}" stroke-width="3.5" stroke-linecap="round"/>
        {Handle(14f, 96f, 4f)}{Handle(36f, 96f, -4f)}
        """, 0.95f);

    /// <summary>The rope lying in a heap on the floor.</summary>
    public static Sprite RopeCoil() => StageArt.Make("rope-coil", 80f, 34f, $"""
        <path d="M 16 24 Q 4 14 24 8 Q 48 2 58 14 Q 64 26 40 26 Q 20 26 30 16 Q 40 8 62 24" fill="none" stroke="{Outline}" stroke-width="6.5" stroke-linecap="round"/>
        <path d="M 16 24 Q 4 14 24 8 Q 48 2 58 14 Q 64 26 40 26 Q 20 26 30 16 Q 40 8 62 24" fill="none" stroke="{Rope}" stroke-width="3.5" stroke-linecap="round"/>
        {Handle(12f, 26f, 70f)}{Handle(68f, 27f, -75f)}
        """, 0.1f);

    /// <summary>The rope swinging: an arc from hand to hand under the feet, which the swing flips over the head.</summary>
    public static Sprite RopeArc() => StageArt.Make("rope-arc", 80f, 120f, $"""
        <path d="M 8 8 Q 0 112 40 114 Q 80 112 72 8" fill="none" stroke="{Outline}" stroke-width="6.5" stroke-linecap="round"/>
        <path d="M 8 8 Q 0 112 40 114 Q 80 112 72 8" fill="none" stroke="{Rope}" stroke-width="3.5" stroke-linecap="round"/>
        """, 0.93f);

    public static Sprite RopeHandles() => StageArt.Make("rope-handles", 86f, 30f, $"{Handle(10f, 15f, 0f)}{Handle(76f, 15f, 0f)}");

    /// <summary>A hoop seen standing: a striped ring.</summary>
    public static Sprite Hoop() => StageArt.Make("hoop", 110f, 110f, $"""
        <circle cx="55" cy="55" r="48" fill="none" stroke="{Outline}" stroke-width="10"/>
        <circle cx="55" cy="55" r="48" fill="none" stroke="#7CC6F2" stroke-width="6"/>
        <circle cx="55" cy="55" r="48" fill="none" stroke="#FFD23F" stroke-width="6" stroke-dasharray="14 16"/>
        """);

    /// <summary>A baseball glove, fingers up.</summary>
    public static Sprite Glove() => StageArt.Make("glove", 50f, 56f, $"""
        <path d="M 10 50 L 6 24 Q 4 8 12 8 Q 16 8 17 18 L 18 8 Q 20 2 25 2 Q 30 2 31 8 L 32 18 L 34 8 Q 37 4 41 7 Q 44 10 43 20 L 42 30 Q 48 26 48 34 Q 44 44 38 50 Z" {Outlined("#C97B3A", 2.8f)}/>
        <path d="M 14 30 Q 24 38 36 30" fill="none" stroke="{Shade(0xC97B3A)}" stroke-width="3"/>
        <rect x="8" y="46" width="32" height="8" rx="3" {Outlined("#8A5A33", 2.4f)}/>
        <path d="M 17 18 L 18 28 M 31 18 L 31 28" stroke="{Outline}" stroke-width="1.6"/>
        """, 0.2f);

    /// <summary>A violin lying on its side, scroll to the right.</summary>
    public static Sprite Violin() => StageArt.Make("violin", 90f, 40f, $"""
        <path d="M 52 18 L 84 17 L 86 23 L 52 22 Z" {Outlined("#3A2E3F", 2f)}/>
        <circle cx="84" cy="20" r="4.5" {Outlined("#8A4B24", 2f)}/>
        <path d="M 8 20 Q 8 6 20 6 Q 27 6 29 12 Q 31 8 36 8 Q 52 8 52 20 Q 52 32 36 32 Q 31 32 29 28 Q 27 34 20 34 Q 8 34 8 20 Z" {Outlined("#D9783A", 2.8f)}/>
        <path d="M 30 15 Q 28 20 30 25 M 36 15 Q 38 20 36 25" fill="none" stroke="{Outline}" stroke-width="1.8"/>
        <path d="M 12 19 L 52 19 M 12 21 L 52 21" stroke="#FFF1D6" stroke-width="0.8"/>
        <rect x="16" y="15" width="5" height="10" rx="1.5" fill="#3A2E3F"/>
        <ellipse cx="20" cy="12" rx="6" ry="2.5" fill="#FFFFFF" fill-opacity="0.4"/>
        """);

    public static Sprite Bow() => StageArt.Make("bow", 90f, 14f, $"""
        <path d="M 4 4 L 86 4" stroke="{Outline}" stroke-width="4.5" stroke-linecap="round"/><path d="M 4 4 L 86 4" stroke="#8A4B24" stroke-width="2" stroke-linecap="round"/>
        <path d="M 8 9 L 84 6" stroke="#FFF1D6" stroke-width="1.6"/><rect x="4" y="4" width="10" height="7" rx="2" {Outlined("#3A2E3F", 1.4f)}/>
        """);

    /// <summary>One half of the clapper: a round wooden paddle on a handle.</summary>
    public static Sprite ClapperHalf(uint colour) => StageArt.Make($"clapper-{colour:X6}", 34f, 60f, $"""
        <rect x="13" y="30" width="8" height="28" rx="4" {Outlined("#C9965B", 2.4f)}/>
        <circle cx="17" cy="18" r="15" {Outlined(Fill(colour), 2.8f)}/>
        <circle cx="17" cy="18" r="7" fill="#FFFFFF" fill-opacity="0.6"/><circle cx="12" cy="12" r="3" fill="#FFFFFF" fill-opacity="0.6"/>
        """, 0.1f);

    /// <summary>The puppet theatre: a striped booth with a stage opening and a little roof.</summary>
    public static Sprite Theatre() => StageArt.Make("theatre", 160f, 230f, $"""
        <rect x="10" y="60" width="140" height="166" rx="8" {Outlined("#FFE27A", 3.4f)}/>
        {string.Concat(Enumerable.Range(0, 5).Select(i => $"<rect x=\"{F(18f + i * 26f)}\" y=\"150\" width=\"12\" height=\"72\" fill=\"#F25C7A\" fill-opacity=\"0.75\"/>"))}
        <rect x="26" y="76" width="108" height="70" rx="6" fill="#3A2E3F" stroke="{Outline}" stroke-width="3"/>
        <rect x="20" y="140" width="120" height="12" rx="4" {Outlined("#C9965B", 2.6f)}/>
        <path d="M 4 62 L 80 20 L 156 62 Z" {Outlined("#F25C7A", 3.4f)}/>
        <path d="M 28 50 L 80 22 L 132 50" fill="none" stroke="#FFFFFF" stroke-width="3" stroke-opacity="0.6"/>
        <circle cx="80" cy="12" r="9" {Outlined("#FFD23F", 2.6f)}/>
        <circle cx="40" cy="110" r="6" fill="#FFD23F" fill-opacity="0.5"/><circle cx="120" cy="100" r="5" fill="#FFFFFF" fill-opacity="0.4"/>
        """, 0f);

    /// <summary>The theatre's curtain, hanging from its rail; its pivot is the left edge, where it gathers.</summary>
    public static Sprite TheatreCurtain() => StageArt.Make("theatre-curtain", 112f, 72f, $"""
        <path d="M 2 2 L 110 2 L 110 68 Q 96 72 84 68 Q 70 72 56 68 Q 42 72 28 68 Q 14 72 2 68 Z" {Outlined("#8E44AD", 3f)}/>
        <path d="M 20 6 L 20 66 M 42 6 L 42 66 M 64 6 L 64 66 M 86 6 L 86 66" stroke="{Shade(0x8E44AD)}" stroke-width="5"/>
        <path d="M 2 2 L 110 2 L 108 12 L 4 12 Z" {Outlined("#FFD23F", 2.4f)}/>
        """, 0.5f, 0f);

    /// <summary>The toy cupboard hung on the wall, its inside painted with a back board and a shelf.</summary>
    public static Sprite Cupboard() => StageArt.Make("cupboard", 140f, 150f, $"""
        <rect x="4" y="4" width="132" height="142" rx="10" {Outlined("#7CC6F2", 3.4f)}/>
        <rect x="14" y="14" width="112" height="122" rx="6" fill="#F4E7C8" stroke="{Outline}" stroke-width="2.6"/>
        <rect x="14" y="74" width="112" height="8" fill="{Shade(0xF4E7C8)}"/>
        <rect x="10" y="128" width="120" height="10" rx="4" {Outlined("#C9965B", 2.4f)}/>
        <rect x="10" y="70" width="120" height="8" rx="3" {Outlined("#C9965B", 2.4f)}/>
        """, 0f);

    /// <summary>The cupboard's door, hinged on its left edge.</summary>
    public static Sprite CupboardDoor() => StageArt.Make("cupboard-door", 120f, 130f, $"""
        <rect x="2" y="2" width="116" height="126" rx="8" {Outlined("#4FA3D9", 3f)}/>
        <rect x="14" y="14" width="92" height="102" rx="6" fill="none" stroke="{Shade(0x4FA3D9)}" stroke-width="3"/>
        <path d="M 60 44 L 66 58 L 82 60 L 70 70 L 74 86 L 60 78 L 46 86 L 50 70 L 38 60 L 54 58 Z" {Outlined("#FFD23F", 2.4f)}/>
        <circle cx="104" cy="66" r="6" {Outlined("#FFD23F", 2.4f)}/>
        """, 0.5f, 0f);
}
