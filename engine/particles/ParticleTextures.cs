/*
 * Paints the particle pictures in code and shares them. A read of a public property opens its Lazy
 * field, whose lambda hands Painting.Draw the shapes to paint; later reads return the same
 * Texture, so a change made to it shows in every system using it. If a painting throws, Lazy keeps
 * the exception and throws it again at each later read.
 */
using SkiaSharp;
using Tolvane.Engine.Modelling;
using Tolvane.Engine.Rendering;

namespace Tolvane.Engine.Particles;

/// <summary>Soft white pictures for particles, for the system's colours to tint. Each is drawn once, when first used.</summary>
public static class ParticleTextures
{
    /// <summary>
    /// Side of the square canvas; shapes are fractions of it, so they keep their proportions if it
    /// changes.
    /// </summary>
    private const int Size = 64;

    /// <summary>
    /// Both ends are white and only alpha falls, so the tint does not darken towards the rim.
    /// </summary>
    private static readonly Lazy<Texture> dot = new(() => Painting.Draw(Size, Size, canvas =>
        canvas.FillRadialGradient(new SKPoint(Size / 2f, Size / 2f), Size / 2f, Color.White, Color.White.WithAlpha(0f))));

    private static readonly Lazy<Texture> star = new(() => Painting.Draw(Size, Size, canvas =>
    {
        // The faint halo goes down first, so that the solid star covers its middle.
        canvas.FillRadialGradient(new SKPoint(Size / 2f, Size / 2f), Size / 2f, Color.White.WithAlpha(0.5f), Color.White.WithAlpha(0f));
        using var path = new SKPathBuilder();
        var outline = Curves.Star(5, Size * 0.42f, Size * 0.18f);
        // Canvas y grows downwards, so the outline's y is subtracted to keep the star upright.
        path.MoveTo(Size / 2f + outline[0].X, Size / 2f - outline[0].Y);
        foreach (var point in outline[1..]) path.LineTo(Size / 2f + point.X, Size / 2f - point.Y);
        path.Close();
        canvas.FillPath(path, Color.White);
    }));

    private static readonly Lazy<Texture> spark = new(() => Painting.Draw(Size, Size, canvas =>
    {
        canvas.FillRadialGradient(new SKPoint(Size / 2f, Size / 2f), Size * 0.2f, Color.White, Color.White.WithAlpha(0f));
        // The upright streak spans 5.12 by 57.6; the level one is thinner and fainter, at 57.6 by
        // 3.84.
        canvas.FillEllipse(new SKRect(Size * 0.46f, Size * 0.05f, Size * 0.54f, Size * 0.95f), Color.White.WithAlpha(0.9f));
        canvas.FillEllipse(new SKRect(Size * 0.05f, Size * 0.47f, Size * 0.95f, Size * 0.53f), Color.White.WithAlpha(0.7f));
    }));

    private static readonly Lazy<Texture> smoke = new(() => Painting.Draw(Size, Size, canvas =>
    {
        // A few overlapping soft blobs make a lumpy puff rather than a perfect disc.
        ReadOnlySpan<(float X, float Y, float R)> blobs = [(0.5f, 0.55f, 0.36f), (0.36f, 0.42f, 0.24f), (0.64f, 0.4f, 0.26f), (0.5f, 0.3f, 0.2f)];
        // Centres and radii are fractions of Size; the blobs stay between 0.1 and 0.91, so no edge
        // cuts them.
        foreach (var (x, y, r) in blobs)
        {
            canvas.FillRadialGradient(new SKPoint(x * Size, y * Size), r * Size, Color.White.WithAlpha(0.6f), Color.White.WithAlpha(0f));
        }
    }));

    private static readonly Lazy<Texture> heart = new(() => Painting.Draw(Size, Size, canvas =>
    {
        using var path = new SKPathBuilder();
        path.MoveTo(Size * 0.5f, Size * 0.88f);
        path.CubicTo(Size * 0.12f, Size * 0.6f, Size * 0.02f, Size * 0.32f, Size * 0.24f, Size * 0.18f);
        // Ends in the notch at (32, 19.2); the next two curves mirror the left half, each x
        // becoming 1 - x, as 0.38 and 0.62.
        path.CubicTo(Size * 0.38f, Size * 0.1f, Size * 0.48f, Size * 0.2f, Size * 0.5f, Size * 0.3f);
        path.CubicTo(Size * 0.52f, Size * 0.2f, Size * 0.62f, Size * 0.1f, Size * 0.76f, Size * 0.18f);
        path.CubicTo(Size * 0.98f, Size * 0.32f, Size * 0.88f, Size * 0.6f, Size * 0.5f, Size * 0.88f);
        path.Close();
        canvas.FillPath(path, Color.White);
    }));

    /// <summary>A round glow fading to nothing at the rim.</summary>
    public static Texture Dot => dot.Value;

    public static Texture Star => star.Value;

    /// <summary>A bright point with a cross of streaks.</summary>
    public static Texture Spark => spark.Value;

    public static Texture Smoke => smoke.Value;

    public static Texture Heart => heart.Value;
}
