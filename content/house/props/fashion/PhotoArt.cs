/*
 * Draws the photo corner's pictures as SVG text, which PhotoCornerProps hangs on nodes, moves and
 * photographs. Backdrop puts the same white-edged sheet under a scene chosen by index, and an
 * index outside 0 to 3 gets the undersea one. Things that move by themselves, such as the camera
 * and the bottom bar, are separate sprites, so their tweens leave the tripod and roller still.
 * Sizes here are matched by hand to offsets and colliders in PhotoCornerProps.
 */
using Tolvane.Engine.Rendering;
using static Tolvane.House.Content.Dolls.Palette;

namespace Tolvane.House.Content.Props;

/// <summary>The photo corner's pictures, at 100 units to a world unit: the roller and its five backdrops, the camera and a photo's frame.</summary>
internal static class PhotoArt
{
    /// <summary>
    /// The pivot is centred across; pivotY runs from 0 at the bottom edge to 1 at the top, so a
    /// backdrop passes 1 to hang and the tripod 0 to stand.
    /// </summary>
    private static Sprite Make(string name, float width, float height, string body, float pivotY = 0.5f) =>
        PropSprite("photo-" + name, width, height, body, new Vector2(0.5f, pivotY));

    /// <summary>
    /// These set only the canvas, 2.4 by 2.3 world units. The scenes' rectangles are written out as
    /// numbers, from 4,2 to 236,226 inside the sheet's edge, so a new size means redrawing them,
    /// and checking that LensHalfHeight still takes in the whole sheet.
    /// </summary>
    public const float BackdropWidth = 240f, BackdropHeight = 230f;

    /// <summary>The five backdrops, each hanging from its top edge: seaside, night sky, forest, sweet land and under the sea.</summary>
    public static Sprite Backdrop(int index) => Make($"backdrop{index}", BackdropWidth, BackdropHeight, $"<rect x=\"2\" y=\"0\" width=\"236\" height=\"228\" {Outlined("#FFFFFF", 3f)}/>" + index switch
    {
        0 => """
            <rect x="4" y="2" width="232" height="140" fill="#8FD0F5"/><circle cx="190" cy="44" r="22" fill="#FFD23F"/>
            <rect x="4" y="140" width="232" height="40" fill="#4FA3D9"/><path d="M 4 150 Q 30 142 60 150 Q 90 158 120 150 Q 150 142 180 150 Q 210 158 236 150" stroke="#FFFFFF" stroke-width="3" fill="none"/>
            <rect x="4" y="180" width="232" height="46" fill="#F6E3A1"/><path d="M 40 200 Q 60 186 80 200 Z" fill="#F25C7A"/><circle cx="170" cy="204" r="8" fill="#F7A541"/>
            """,
        1 => """
            <rect x="4" y="2" width="232" height="224" fill="#2E3A6E"/><circle cx="60" cy="60" r="26" fill="#FFF3B0"/><circle cx="70" cy="52" r="22" fill="#2E3A6E"/>
            <path d="M 160 40 L 164 50 L 174 52 L 164 56 L 160 66 L 156 56 L 146 52 L 156 50 Z" fill="#FFD23F"/><circle cx="120" cy="30" r="3" fill="#FFFFFF"/><circle cx="200" cy="110" r="3" fill="#FFFFFF"/><circle cx="40" cy="150" r="3" fill="#FFFFFF"/>
            <circle cx="150" cy="150" r="30" fill="#E8574A"/><ellipse cx="150" cy="150" rx="50" ry="10" fill="none" stroke="#FFD23F" stroke-width="5"/>
            """,
        2 => """
            <rect x="4" y="2" width="232" height="224" fill="#CDEBFF"/><rect x="4" y="170" width="232" height="56" fill="#7FB045"/>
            <rect x="40" y="110" width="14" height="70" fill="#8A5A33"/><circle cx="47" cy="100" r="32" fill="#4FB286"/>
            <rect x="170" y="100" width="14" height="80" fill="#8A5A33"/><circle cx="177" cy="88" r="38" fill="#5FBF7F"/>
            <circle cx="110" cy="200" r="6" fill="#F25C7A"/><circle cx="130" cy="208" r="6" fill="#FFD23F"/>
            """,
        3 => """
            <rect x="4" y="2" width="232" height="224" fill="#FFE1EC"/><path d="M 4 190 Q 60 160 120 190 Q 180 220 236 190 L 236 226 L 4 226 Z" fill="#F7A8C4"/>
            <rect x="56" y="90" width="8" height="90" fill="#FFFFFF"/><circle cx="60" cy="80" r="26" fill="#B58AE0"/><path d="M 40 70 Q 60 90 80 70" stroke="#FFFFFF" stroke-width="5" fill="none"/>
            <rect x="172" y="110" width="8" height="70" fill="#FFFFFF"/><circle cx="176" cy="100" r="22" fill="#7CC6F2"/><path d="M 160 92 Q 176 110 192 92" stroke="#FFFFFF" stroke-width="5" fill="none"/>
            """,
        _ => """
            <rect x="4" y="2" width="232" height="224" fill="#3FB3C8"/><rect x="4" y="190" width="232" height="36" fill="#F6E3A1"/>
            <path d="M 50 190 Q 40 150 56 120 Q 66 150 58 190 Z" fill="#5FBF7F"/><path d="M 190 190 Q 200 160 186 130 Q 176 160 184 190 Z" fill="#5FBF7F"/>
            <path d="M 110 90 Q 130 70 150 90 Q 130 110 110 90 Z M 150 90 L 164 78 L 164 102 Z" fill="#F7A541"/><circle cx="122" cy="88" r="2.5" fill="#2E211B"/>
            <circle cx="70" cy="60" r="6" fill="none" stroke="#FFFFFF" stroke-width="2"/><circle cx="80" cy="40" r="4" fill="none" stroke="#FFFFFF" stroke-width="2"/>
            """,
    }, 1f);

    /// <summary>
    /// Wider than a backdrop by 15 units at each end. The backdrops hang 5 units below its middle
    /// and a little behind it, so the pole, reaching 9 units down, covers their top edge.
    /// </summary>
    public static Sprite Roller() => Make("roller", 270f, 26f, $"""
        <rect x="4" y="4" width="262" height="18" rx="9" {Outlined("#C98E5E", 3f)}/><circle cx="10" cy="13" r="8" {Outlined("#8A5A33", 2.6f)}/><circle cx="260" cy="13" r="8" {Outlined("#8A5A33", 2.6f)}/>
        """);

    /// <summary>
    /// Its 244-unit rod reaches 4 units past the backdrop's 236-unit sheet on both sides when their
    /// centres line up.
    /// </summary>
    public static Sprite Bar() => Make("bar", 250f, 16f, $"""<rect x="3" y="3" width="244" height="10" rx="5" {Outlined("#C98E5E", 2.6f)}/>""");

    /// <summary>
    /// Standing on its bottom edge, it can be placed by its foot; the camera's middle then rests
    /// 1.5 world units above that.
    /// </summary>
    public static Sprite Tripod() => Make("tripod", 80f, 120f, $"""
        <path d="M 40 10 L 40 70 M 40 70 L 12 116 M 40 70 L 68 116 M 40 70 L 40 116" {Stroke(4.5f)}/>
        <path d="M 40 10 L 40 70" stroke="#8A93A8" stroke-width="2" stroke-linecap="round"/>
        """, 0f);

    /// <summary>
    /// The middle pivot is what the squash tween scales around. The lower band is shaded from the
    /// body's own colour, so change both colour values together.
    /// </summary>
    public static Sprite Camera() => Make("camera", 110f, 76f, $"""
        <rect x="18" y="4" width="30" height="14" rx="4" {Outlined("#4F5B73", 3f)}/>
        <rect x="4" y="14" width="102" height="58" rx="12" {Outlined("#F25C7A", 3.2f)}/>
        <rect x="6" y="48" width="98" height="20" rx="8" fill="{Shade(0xF25C7A)}" fill-opacity="0.45"/>
        <circle cx="58" cy="42" r="22" {Outlined("#4F5B73", 3f)}/><circle cx="58" cy="42" r="13" {Outlined("#7CC6F2", 2.4f)}/><circle cx="53" cy="37" r="4" fill="#FFFFFF"/>
        <rect x="84" y="20" width="16" height="10" rx="3" {Outlined("#FFF3B0", 2.2f)}/>
        """);

    /// <summary>
    /// The size is repeated in PhotoCornerProps as the 0.64 by 0.72 collider and the bottom at
    /// -0.36, half the height. The 54-unit photo sits 5 units above the middle, from y 4 to 58,
    /// which leaves the wide white strip below it.
    /// </summary>
    public static Sprite Frame() => Make("frame", 64f, 72f, $"""<rect x="3" y="3" width="58" height="66" rx="3" {Outlined("#FFFFFF", 2.6f)}/>""");
}
