/*
 * Paints white particle pictures in code: each property hands ModelCache its own key and a lambda
 * that Painting.Draw runs on a canvas. The colour comes later, from the StartColor of the particle
 * systems in Effects and Weather. Coordinates are fractions of Size with y growing downwards, so
 * shapes keep their proportions if Size changes.
 */
using SkiaSharp;
using Tolvane.Engine.Modelling;
using Tolvane.Engine.Rendering;

namespace Tolvane.School.Content.Effects;

/// <summary>White pictures for the effects' particles, flat-edged so that they read as cartoon shapes, for the systems to tint.</summary>
public static class EffectTextures
{
    private const int Size = 64;

    /// <summary>A thin falling streak, for rain.</summary>
    public static Texture Streak => ModelCache.Get("effect streak", () => Painting.Draw(Size, Size, canvas =>
        canvas.FillRoundRect(new SKRect(Size * 0.46f, Size * 0.02f, Size * 0.54f, Size * 0.98f), Size * 0.04f, Color.White.WithAlpha(0.85f))));

    /// <summary>A round blob with two small drops beside it: a flat splash.</summary>
    public static Texture Splash => ModelCache.Get("effect splash", () => Painting.Draw(Size, Size, canvas =>
    {
        canvas.FillEllipse(new SKRect(Size * 0.2f, Size * 0.2f, Size * 0.8f, Size * 0.8f), Color.White);
        // The drops lie at opposite corners, with gaps of about 0.13 and 0.11 of Size to the blob,
        // so the three read as separate.
        canvas.FillEllipse(new SKRect(Size * 0.04f, Size * 0.08f, Size * 0.2f, Size * 0.24f), Color.White);
        canvas.FillEllipse(new SKRect(Size * 0.78f, Size * 0.76f, Size * 0.92f, Size * 0.9f), Color.White);
    }));

    /// <summary>A teardrop flame, pointed at the top, with a paler heart.</summary>
    public static Texture Flame => ModelCache.Get("effect flame", () => Painting.Draw(Size, Size, canvas =>
    {
        using var path = new SKPathBuilder();
        path.MoveTo(Size * 0.5f, Size * 0.02f);
        // The curves run down the right, round the bottom and up the left, mirrored about x = 0.5
        // (0.62 against 0.38), so change them in pairs.
        path.CubicTo(Size * 0.62f, Size * 0.3f, Size * 0.9f, Size * 0.5f, Size * 0.86f, Size * 0.7f);
        path.CubicTo(Size * 0.82f, Size * 0.95f, Size * 0.18f, Size * 0.95f, Size * 0.14f, Size * 0.7f);
        path.CubicTo(Size * 0.1f, Size * 0.5f, Size * 0.38f, Size * 0.3f, Size * 0.5f, Size * 0.02f);
        path.Close();
        canvas.FillPath(path, Color.White.WithAlpha(0.85f));
        canvas.FillEllipse(new SKRect(Size * 0.34f, Size * 0.5f, Size * 0.66f, Size * 0.86f), Color.White);
    }));

    /// <summary>A six-armed snowflake.</summary>
    public static Texture Flake => ModelCache.Get("effect flake", () => Painting.Draw(Size, Size, canvas =>
    {
        canvas.FillRadialGradient(new SKPoint(Size / 2f, Size / 2f), Size * 0.3f, Color.White, Color.White.WithAlpha(0f));
        using var paint = new SKPaint { Color = SKColors.White, StrokeWidth = Size * 0.07f, IsAntialias = true, StrokeCap = SKStrokeCap.Round };
        for (var arm = 0; arm < 3; arm++)
        {
            // Each line crosses the centre and makes two arms, so turns of 0, 60 and 120 degrees
            // give six. An arm reaches 25.6 pixels plus its round cap, inside the 32 to the edge.
            var turn = arm * MathF.PI / 3f;
            var (x, y) = (MathF.Cos(turn) * Size * 0.4f, MathF.Sin(turn) * Size * 0.4f);
            canvas.DrawLine(Size / 2f - x, Size / 2f - y, Size / 2f + x, Size / 2f + y, paint);
        }
    }));

    /// <summary>A zigzag bolt, for lightning.</summary>
    public static Texture Bolt => ModelCache.Get("effect bolt", () => Painting.Draw(Size * 2, Size * 2, canvas =>
    {
        using var path = new SKPathBuilder();
        ReadOnlySpan<(float X, float Y)> points = [(0.55f, 0f), (0.35f, 0.3f), (0.6f, 0.34f), (0.3f, 0.66f), (0.55f, 0.7f), (0.4f, 1f), (0.8f, 0.62f), (0.56f, 0.6f), (0.8f, 0.28f), (0.58f, 0.26f), (0.75f, 0f)];
        path.MoveTo(Size * (0.5f + points[0].X), points[0].Y * Size * 2);
        // The added 0.5 centres the figure on the doubled canvas: the tip (0.4, 1) lands at x
        // 57.6, y 128.
        foreach (var (x, y) in points[1..]) path.LineTo(Size * (0.5f + x), y * Size * 2);
        path.Close();
        canvas.FillPath(path, Color.White);
    }));
}
