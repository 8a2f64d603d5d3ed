using SkiaSharp;
using Tolvane.Engine.Rendering;

namespace Tolvane.Engine.Modelling;

/// <summary>
/// A texture for hair laid with v running from the crown (top) to the tips (bottom): fine strands, darker roots and
/// tips, and the glossy band of light that rings shiny hair.
/// </summary>
public static class HairTexture
{
    /// <param name="band">How far down the band of light lies, as a share of the height.</param>
    public static Texture Draw(Color color, float band = 0.3f, int size = 256, int seed = 6)
    {
        var noise = new PeriodicNoise(seed);
        var texture = Painting.Draw(size, size, canvas =>
        {
            var area = new SKRect(0f, 0f, size, size);
            using var paint = new SKPaint { IsAntialias = true };
            paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0f, 0f), new SKPoint(0f, size),
                [color.Scaled(0.8f).ToSkia(), color.ToSkia(), color.Scaled(0.92f).ToSkia(), color.Scaled(0.75f).ToSkia()],
                [0f, 0.2f, 0.7f, 1f], SKShaderTileMode.Clamp);
            canvas.DrawRect(area, paint);
            for (var x = 0; x < size; x += 2)
            {
                // Strands: thin lines a shade lighter or darker, so the hair reads as combed.
                var shade = noise.At((float)x / size, 0.5f, 32, 2);
                using var strand = new SKPaint { Color = (shade > 0.5f ? Color.White : Color.Black).WithAlpha(MathF.Abs(shade - 0.5f) * 0.25f).ToSkia(), StrokeWidth = 1.2f };
                canvas.DrawLine(x, 0f, x, size, strand);
            }
            // The band waves a little with the strands and is brightest in its middle.
            for (var x = 0; x < size; x++)
            {
                var middle = band * size + (noise.At((float)x / size, 0.2f, 8, 1) - 0.5f) * size * 0.06f;
                var half = size * 0.035f * (0.6f + noise.At((float)x / size, 0.7f, 16, 1));
                using var shine = new SKPaint { IsAntialias = true, StrokeWidth = 1.5f };
                shine.Shader = SKShader.CreateLinearGradient(new SKPoint(x, middle - half), new SKPoint(x, middle + half),
                    [Color.White.WithAlpha(0f).ToSkia(), Color.White.WithAlpha(0.55f).ToSkia(), Color.White.WithAlpha(0f).ToSkia()], SKShaderTileMode.Clamp);
                canvas.DrawLine(x + 0.5f, middle - half, x + 0.5f, middle + half, shine);
            }
        });
        return texture;
    }
}
