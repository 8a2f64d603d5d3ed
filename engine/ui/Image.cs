using Tolvane.Engine.Rendering;

namespace Tolvane.Engine.Ui;

/// <summary>
/// Fills a widget's rectangle with a sprite, or with plain colour when it has none. A sprite with a border is drawn in nine
/// parts, so that its corners keep their size as the rectangle stretches.
/// </summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>The share of the rectangle shown, from its left edge: 0 shows nothing, 1 all.</summary>
    public float FillAmount { get; set; } = 1f;

    internal override void Emit(FlatGeometry geometry, in Placement placement)
    {
        var fill = Maths.Clamp01(FillAmount);
        if (fill <= 0f) return;
        var place = placement;
        if (fill < 1f)
        {
            var rect = placement.Rect with { Width = placement.Rect.Width * fill };
            place = placement.ClippedTo((placement with { Rect = rect }).ScreenBounds);
        }
        geometry.Style = new FlatStyle(Sprite?.Texture, BlendMode.Alpha, place.Clip);
        var matrix = place.ToScreen3D;
        if (Sprite is { Border: > 0f } sliced) AddSliced(geometry, sliced, place.Rect, DrawnColor, matrix);
        else geometry.AddRect(place.Rect, Sprite?.Region ?? Rect.Unit, DrawnColor, matrix);
    }

    /// <summary>Nine rectangles: fixed corners, edges stretched one way, the middle both ways.</summary>
    private static void AddSliced(FlatGeometry geometry, Sprite sprite, Rect area, Color color, in Matrix4x4 matrix)
    {
        var border = Vector2.Min(new Vector2(sprite.Border), area.Size / 2f);
        var uvBorder = new Vector2(sprite.Border) / sprite.Size * sprite.Region.Size;
        Span<float> xs = [area.X, area.X + border.X, area.Max.X - border.X, area.Max.X];
        Span<float> ys = [area.Y, area.Y + border.Y, area.Max.Y - border.Y, area.Max.Y];
        var region = sprite.Region;
        Span<float> us = [region.X, region.X + uvBorder.X, region.Max.X - uvBorder.X, region.Max.X];
        // Texture rows run down while the rectangle's run up.
        Span<float> vs = [region.Max.Y, region.Max.Y - uvBorder.Y, region.Y + uvBorder.Y, region.Y];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var part = Rect.Between(new Vector2(xs[column], ys[row]), new Vector2(xs[column + 1], ys[row + 1]));
                if (part.Width <= 0f || part.Height <= 0f) continue;
                var uv = Rect.Between(new Vector2(us[column], vs[row + 1]), new Vector2(us[column + 1], vs[row]));
                geometry.AddRect(part, uv, color, matrix);
            }
        }
    }
}
