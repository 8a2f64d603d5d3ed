namespace Tolvane.Engine.Text;

/// <summary>
/// Keeps a text's layout until the text, its format, its size in pixels or its box changes, so that a text which stays the
/// same costs nothing to lay out each frame.
/// </summary>
internal sealed class TextBlock
{
    /// <summary>Sizes beyond this are drawn at it and scaled, to keep the atlas from filling with a few huge glyphs.</summary>
    public const int LargestPixelSize = 256;

    private readonly TextLayout layout = new();
    private string? text;
    private TextFormat format;
    private int pixelSize;
    private Vector2 box;
    private bool chineseForms;

    /// <summary>How many times it has been laid out, for tests of the cache.</summary>
    public int Builds { get; private set; }

    /// <summary>The units of the format's size that one pixel of the layout covers, whether or not it shrank.</summary>
    public float UnitsPerPixel => format.Size / pixelSize;

    /// <param name="pixelsPerUnit">How many pixels one unit of the format's size and the box covers where the text is shown.</param>
    /// <param name="boxSize">The box in those units.</param>
    public TextLayout Get(string value, in TextFormat wanted, float pixelsPerUnit, Vector2 boxSize)
    {
        pixelsPerUnit = MathF.Max(pixelsPerUnit, Maths.Tiny);
        var size = PixelSize(wanted.Size * pixelsPerUnit);
        var scaledBox = boxSize * size / MathF.Max(wanted.Size, Maths.Tiny);
        var chinese = Platform.Current.Language == Language.Chinese;
        if (value == text && wanted == format && size == pixelSize && scaledBox == box && chinese == chineseForms) return layout;

        (text, format, pixelSize, box, chineseForms) = (value, wanted, size, scaledBox, chinese);
        Build(size);
        if (wanted.ShrinkTo is { } least && !Fits()) Shrink(PixelSize(least * pixelsPerUnit), size);
        return layout;
    }

    /// <summary>The largest size between the two that fits, found by halving; the smallest if none does.</summary>
    private void Shrink(int smallest, int largest)
    {
        var (low, high) = (smallest, largest - 1);
        while (low < high)
        {
            var middle = (low + high + 1) / 2;
            Build(middle);
            if (Fits()) low = middle;
            else high = middle - 1;
        }
        if (layout.PixelSize != low) Build(low);
    }

    private void Build(int size)
    {
        Builds++;
        layout.Build(text!, format, size, box, chineseForms);
    }

    private bool Fits()
    {
        const float slack = 0.5f;
        return layout.Size.Y <= box.Y + slack && (format.Wrap || layout.Size.X <= box.X + slack);
    }

    private static int PixelSize(float size) => Math.Clamp((int)MathF.Round(size), 1, LargestPixelSize);
}
