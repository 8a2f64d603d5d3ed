/*
 * Paints textures in code, one pixel at a time. Shape works out each pixel's distance from the
 * edge of a rounded rectangle and derives coverage and outline from it, with shading by position;
 * Wallpaper blends a pattern into one tile that repeats. Both write through Paint, which stores
 * colour already multiplied by alpha, and call MarkChanged once the pixels are in.
 */
using Tolvane.Engine.Rendering;

namespace Tolvane.Demos;

/// <summary>Flat picture-book shapes painted into textures: a fill, a soft shade at the bottom, a highlight and an even outline.</summary>
internal static class Pictures
{
    public static readonly Color Outline = Color.Hex(0x5B3A29);

    /// <param name="roundness">0 for a rectangle, 1 for an ellipse.</param>
    public static Texture Shape(int width, int height, Color fill, float roundness, float outline = 5f)
    {
        var texture = new Texture(width, height);
        var radius = roundness * MathF.Min(width, height) / 2f;
        var half = new Vector2(width, height) / 2f;
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var point = new Vector2(x + 0.5f, y + 0.5f) - half;
                // The extra 1 keeps the shape a pixel clear of the texture's border, leaving room
                // for the soft edge. Inside the shape the distance comes out negative, on its edge
                // zero.
                var corner = Vector2.Abs(point) - (half - new Vector2(radius + 1f));
                var distance = Vector2.Max(corner, Vector2.Zero).Length() + MathF.Min(MathF.Max(corner.X, corner.Y), 0f) - radius;
                var coverage = Maths.Clamp01(0.5f - distance);
                // Full ink from the edge inwards for the outline's width: with 5, it fades out
                // around distance -5.
                var ink = Maths.Clamp01(distance + outline + 0.5f);
                var lower = Maths.SmoothStep(0.1f * height, 0.45f * height, point.Y);
                var glint = (point - new Vector2(-0.22f * width, -0.24f * height)) / new Vector2(0.16f * width, 0.1f * height);
                var shine = 0.14f * (1f - Maths.SmoothStep(0.7f, 1f, glint.Length()));
                var body = Maths.Lerp(fill, fill.Scaled(0.86f), lower);
                body = Maths.Lerp(body, Color.White, shine);
                Paint(texture, x, y, Maths.Lerp(body, Outline, ink), coverage);
            }
        }
        texture.MarkChanged();
        return texture;
    }

    /// <summary>Wallpaper: a base colour with soft upright stripes and a row of small dots.</summary>
    public static Texture Wallpaper(Color paper, Color pattern)
    {
        const int size = 64;
        var texture = new Texture(size, size) { Repeats = true };
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var stripe = MathF.Abs(x - size / 2f) < 6f ? 0.5f : 0f;
                var dot = Vector2.Distance(new Vector2(x, y), new Vector2(8, 16)) < 3.5f ? 1f : 0f;
                // The stronger mark wins: a stripe tints by 0.175, a dot by 0.7.
                Paint(texture, x, y, Maths.Lerp(paper, pattern, MathF.Max(stripe * 0.35f, dot * 0.7f)), 1f);
            }
        }
        texture.MarkChanged();
        return texture;
    }

    private static void Paint(Texture texture, int x, int y, Color color, float alpha)
    {
        // Four bytes to a pixel, row by row. Alpha has to be within 0 to 1, since only the colour
        // is clamped; adding 0.5 rounds, so white at alpha 0.5 is stored as 128 in all four bytes.
        var at = (y * texture.Width + x) * 4;
        texture.Pixels[at] = (byte)(Maths.Clamp01(color.R) * alpha * 255f + 0.5f);
        texture.Pixels[at + 1] = (byte)(Maths.Clamp01(color.G) * alpha * 255f + 0.5f);
        texture.Pixels[at + 2] = (byte)(Maths.Clamp01(color.B) * alpha * 255f + 0.5f);
        texture.Pixels[at + 3] = (byte)(alpha * 255f + 0.5f);
    }
}
