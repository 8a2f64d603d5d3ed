namespace Tolvane.Engine.Text;

/// <summary>A glyph placed in a laid-out text: its pen position on the baseline, in pixels from the box's top left, y up.</summary>
/// <param name="Color">The colour its markup gives it, or null for the text's own colour.</param>
internal readonly record struct PlacedGlyph(Glyph Glyph, Vector2 Pen, Color? Color);

/// <summary>
/// A text set at one pixel size within a box: which glyph goes where. Building it again reuses its lists, so that a text
/// which changes every frame allocates little.
/// </summary>
internal sealed class TextLayout
{
    private readonly List<StyledCharacter> characters = [];
    private readonly List<(int Start, int End, float Width)> lines = [];
    private readonly Stack<Color> colors = new();

    public List<PlacedGlyph> Glyphs { get; } = [];

    public int PixelSize { get; private set; }

    public int LineCount => lines.Count;

    /// <summary>The width of the widest line and the height of all lines, in pixels.</summary>
    public Vector2 Size { get; private set; }

    /// <param name="box">The box in pixels; its width is where lines wrap. An endless side takes the text's own size.</param>
    public void Build(string text, in TextFormat format, int pixelSize, Vector2 box, bool chineseForms)
    {
        PixelSize = pixelSize;
        Markup.Read(text, format, chineseForms, characters, colors);
        foreach (ref var character in System.Runtime.InteropServices.CollectionsMarshal.AsSpan(characters))
        {
            character.Glyph = GlyphAtlas.Current.Get(character.Face, pixelSize);
        }
        LineBreaking.Split(characters, format.Wrap ? box.X : float.PositiveInfinity, lines);
        Place(format, pixelSize, box);
    }

    private void Place(in TextFormat format, int pixelSize, Vector2 box)
    {
        Glyphs.Clear();
        var measures = Fonts.Measures(pixelSize);
        var lineHeight = measures.Height(pixelSize) * format.LineSpacing;
        var height = lines.Count == 0 ? 0f : measures.Ascent + measures.Descent + (lines.Count - 1) * lineHeight;
        var widest = 0f;
        foreach (var line in lines) widest = MathF.Max(widest, line.Width);
        Size = new Vector2(widest, height);
        box = new Vector2(float.IsFinite(box.X) ? box.X : widest, float.IsFinite(box.Y) ? box.Y : height);

        var top = format.Vertical switch
        {
            VerticalAlignment.Middle => (height - box.Y) / 2f,
            VerticalAlignment.Bottom => height - box.Y,
            _ => 0f,
        };
        for (var i = 0; i < lines.Count; i++)
        {
            var (start, end, width) = lines[i];
            var pen = new Vector2(
                format.Horizontal switch
                {
                    HorizontalAlignment.Center => (box.X - width) / 2f,
                    HorizontalAlignment.Right => box.X - width,
                    _ => 0f,
                },
                top - measures.Ascent - i * lineHeight);
            for (var c = start; c < end; c++)
            {
                var character = characters[c];
                if (!character.Glyph!.Box.Size.Equals(Vector2.Zero)) Glyphs.Add(new PlacedGlyph(character.Glyph, pen, character.Color));
                pen.X += character.Glyph.Advance;
            }
        }
    }
}
