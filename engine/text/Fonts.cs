using SkiaSharp;

namespace Tolvane.Engine.Text;

/// <summary>The measures of a line of text at one pixel size, taken from the Latin face.</summary>
/// <param name="Ascent">From the top of the line down to the baseline.</param>
/// <param name="Descent">From the baseline down to the bottom of the line.</param>
internal readonly record struct LineMeasures(float Ascent, float Descent)
{
    /// <summary>The least distance between baselines, whatever the face says, so that kanji never touch.</summary>
    public float Height(int pixelSize) => MathF.Max(Ascent + Descent, pixelSize * 1.25f);
}

internal static class Fonts
{
    private static readonly Lock Gate = new();
    private static readonly Dictionary<int, LineMeasures> MeasuresBySize = [];

    public static SKFont Make(SKTypeface face, int pixelSize) => new(face, pixelSize)
    {
        Edging = SKFontEdging.Antialias,
        Hinting = SKFontHinting.Slight,
        Subpixel = true,
    };

    public static LineMeasures Measures(int pixelSize)
    {
        lock (Gate)
        {
            if (MeasuresBySize.TryGetValue(pixelSize, out var known)) return known;
            using var font = Make(FontChain.Latin, pixelSize);
            font.GetFontMetrics(out var metrics);
            return MeasuresBySize[pixelSize] = new LineMeasures(-metrics.Ascent, metrics.Descent);
        }
    }
}
