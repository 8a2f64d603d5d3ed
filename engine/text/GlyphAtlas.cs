using SkiaSharp;
using Tolvane.Engine.Rendering;

namespace Tolvane.Engine.Text;

/// <summary>
/// Draws characters into atlas textures the first time each is wanted at a pixel size, and keeps them. Text is laid out at
/// the size it is shown in pixels, so it stays sharp at any window size. A full page starts another.
/// </summary>
internal sealed class GlyphAtlas : EngineSystem
{
    public const int PageSize = 1024;

    /// <summary>Clear pixels left round each glyph, so that smoothing never bleeds a neighbour in.</summary>
    private const int Padding = 1;

    private readonly Dictionary<(FaceGlyph Glyph, int Size), Glyph> glyphs = [];
    private readonly List<Texture> pages = [];
    private int cursorX, cursorY, rowHeight;

    public static GlyphAtlas Current => World.Current.System<GlyphAtlas>();

    public IReadOnlyList<Texture> Pages => pages;

    public Glyph Get(FaceGlyph face, int pixelSize)
    {
        if (!glyphs.TryGetValue((face, pixelSize), out var glyph)) glyphs[(face, pixelSize)] = glyph = Draw(face, pixelSize);
        return glyph;
    }

    private Glyph Draw(FaceGlyph face, int pixelSize)
    {
        if (face.Face == FontChain.Missing) return DrawMissingBox(pixelSize);
        using var font = Fonts.Make(FontChain.Face(face.Face), pixelSize);
        using var path = font.GetGlyphPath(face.Glyph);
        var stroke = face.Embolden ? pixelSize / 24f : 0f;
        var advance = Advance(font, face.Glyph) + stroke;
        if (path is null || path.Bounds.IsEmpty) return new Glyph(FirstPage, default, default, advance);
        return Place(path.Bounds, stroke, advance, (canvas, paint) =>
        {
            paint.Style = stroke > 0f ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
            paint.StrokeWidth = stroke * 2f;
            canvas.DrawPath(path, paint);
        });
    }

    /// <summary>An empty box, for a character that no font has.</summary>
    private Glyph DrawMissingBox(int pixelSize)
    {
        var line = MathF.Max(1f, pixelSize / 14f);
        var box = new SKRect(pixelSize * 0.08f, -pixelSize * 0.7f, pixelSize * 0.52f, 0f);
        return Place(box, line, pixelSize * 0.6f, (canvas, paint) =>
        {
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = line;
            canvas.DrawRect(box, paint);
        });
    }

    /// <summary>Finds room for pixels covering <paramref name="bounds"/> (about the pen, y down) grown by a stroke, and draws them there.</summary>
    private Glyph Place(SKRect bounds, float stroke, float advance, Action<SKCanvas, SKPaint> draw)
    {
        var (left, top) = ((int)MathF.Floor(bounds.Left - stroke) - Padding, (int)MathF.Floor(bounds.Top - stroke) - Padding);
        var width = (int)MathF.Ceiling(bounds.Right + stroke) + Padding - left;
        var height = (int)MathF.Ceiling(bounds.Bottom + stroke) + Padding - top;
        var (page, x, y) = Reserve(width, height);
        Modelling.SvgPicture.Paint(page, canvas =>
        {
            canvas.ClipRect(new SKRect(x, y, x + width, y + height));
            canvas.Translate(x - left, y - top);
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            draw(canvas, paint);
        });
        var region = new Rect((float)x / PageSize, (float)y / PageSize, (float)width / PageSize, (float)height / PageSize);
        return new Glyph(page, region, new Rect(left, -top - height, width, height), advance);
    }

    private Texture FirstPage => pages.Count > 0 ? pages[0] : NewPage();

    private (Texture Page, int X, int Y) Reserve(int width, int height)
    {
        if (cursorX + width > PageSize)
        {
            (cursorX, cursorY, rowHeight) = (0, cursorY + rowHeight, 0);
        }
        if (cursorY + height > PageSize || pages.Count == 0) NewPage();
        var spot = (pages[^1], cursorX, cursorY);
        cursorX += width;
        rowHeight = Math.Max(rowHeight, height);
        return spot;
    }

    private Texture NewPage()
    {
        pages.Add(new Texture(PageSize, PageSize) { HasMipmaps = false });
        (cursorX, cursorY, rowHeight) = (0, 0, 0);
        return pages[^1];
    }

    private static float Advance(SKFont font, ushort glyph)
    {
        Span<float> widths = stackalloc float[1];
        font.GetGlyphWidths([glyph], widths, [], null);
        return widths[0];
    }
}
