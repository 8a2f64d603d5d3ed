using SkiaSharp;
using Tolvane.Engine.Rendering;

namespace Tolvane.Engine.Modelling;

/// <summary>Drawing textures in code: soft shapes and gradients, on a canvas the size of the texture in pixels.</summary>
public static class Painting
{
    /// <summary>A new texture, cleared, and whatever <paramref name="draw"/> puts on it.</summary>
    public static Texture Draw(int width, int height, Action<SKCanvas> draw, bool repeats = false)
    {
        var texture = new Texture(width, height) { Repeats = repeats };
        SvgPicture.Paint(texture, canvas =>
        {
            canvas.Clear(SKColors.Transparent);
            draw(canvas);
        });
        return texture;
    }

    extension(Color color)
    {
        public SKColor ToSkia()
        {
            var packed = color.Packed;
            return new SKColor((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));
        }
    }

    extension(SKCanvas canvas)
    {
        public void FillRoundRect(SKRect area, float radius, Color color)
        {
            using var paint = Fill(color);
            canvas.DrawRoundRect(area, radius, radius, paint);
        }

        public void FillEllipse(SKRect area, Color color)
        {
            using var paint = Fill(color);
            canvas.DrawOval(area, paint);
        }

        /// <summary>A rectangle, rounded if asked, shading from one colour at the top to another at the bottom.</summary>
        public void FillVerticalGradient(SKRect area, Color top, Color bottom, float radius = 0f)
        {
            using var paint = Fill(Color.White);
            paint.Shader = SKShader.CreateLinearGradient(new SKPoint(area.MidX, area.Top), new SKPoint(area.MidX, area.Bottom),
                [top.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp);
            canvas.DrawRoundRect(area, radius, radius, paint);
        }

        /// <summary>A soft round glow from a colour at the centre to another at the rim.</summary>
        public void FillRadialGradient(SKPoint centre, float radius, Color inner, Color outer)
        {
            using var paint = Fill(Color.White);
            paint.Shader = SKShader.CreateRadialGradient(centre, radius, [inner.ToSkia(), outer.ToSkia()], SKShaderTileMode.Clamp);
            canvas.DrawCircle(centre, radius, paint);
        }

        /// <summary>Fills the path built so far, and leaves the builder empty.</summary>
        public void FillPath(SKPathBuilder builder, Color color)
        {
            using var paint = Fill(color);
            using var path = builder.Detach();
            canvas.DrawPath(path, paint);
        }

        /// <summary>A line with round ends along the path built so far, as a pen draws it; it leaves the builder empty.</summary>
        public void StrokePath(SKPathBuilder builder, Color color, float width)
        {
            using var path = builder.Detach();
            using var paint = Fill(color);
            (paint.Style, paint.StrokeWidth, paint.StrokeCap, paint.StrokeJoin) = (SKPaintStyle.Stroke, width, SKStrokeCap.Round, SKStrokeJoin.Round);
            canvas.DrawPath(path, paint);
        }
    }

    private static SKPaint Fill(Color color) => new() { Color = color.ToSkia(), IsAntialias = true, Style = SKPaintStyle.Fill };
}
