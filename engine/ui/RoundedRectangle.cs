using System.Collections.Concurrent;
using SkiaSharp;
using Tolvane.Engine.Modelling;
using Tolvane.Engine.Rendering;

namespace Tolvane.Engine.Ui;

/// <summary>
/// Draws white rounded rectangles as nine-part sprites, for cards, buttons and fields that any tint can colour. A sprite
/// is made once for each radius and outline and then shared.
/// </summary>
public static class RoundedRectangle
{
    /// <summary>Texture pixels per canvas unit, so that corners stay smooth on windows taller than the canvas.</summary>
    private const float Detail = 2f;

    private static readonly ConcurrentDictionary<(float Radius, float Outline), Sprite> Made = new();

    /// <param name="radius">The corners' radius in canvas units.</param>
    /// <param name="outline">The width of a ring drawn in place of a filled shape; 0 to fill it.</param>
    public static Sprite Sprite(float radius, float outline = 0f) => Made.GetOrAdd((radius, outline), static key => Make(key.Radius, key.Outline));

    private static Sprite Make(float radius, float outline)
    {
        var border = MathF.Max(radius, outline) + 1f;
        var side = (int)MathF.Ceiling((2f * border + 2f) * Detail);
        var texture = new Texture(side, side) { HasMipmaps = false };
        SvgPicture.Paint(texture, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            var inset = outline > 0f ? outline * Detail / 2f : 0f;
            var shape = new SKRect(inset, inset, side - inset, side - inset);
            paint.Style = outline > 0f ? SKPaintStyle.Stroke : SKPaintStyle.Fill;
            paint.StrokeWidth = outline * Detail;
            canvas.DrawRoundRect(shape, radius * Detail, radius * Detail, paint);
        });
        return new Sprite(texture, new Vector2(side / Detail), new Vector2(0.5f, 0.5f))
        {
            Name = $"rounded {radius}/{outline}",
            Border = border,
        };
    }
}
