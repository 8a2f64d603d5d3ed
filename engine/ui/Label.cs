using Tolvane.Engine.Rendering;
using Tolvane.Engine.Text;

namespace Tolvane.Engine.Ui;

/// <summary>
/// Text set in a widget's rectangle, wrapped to its width unless told otherwise. It is laid out when drawn, and only again
/// when something it depends on changes, so a text that is rewritten each frame with the same words costs nothing.
/// </summary>
public sealed class Label : Graphic
{
    [NotCopied]
    private readonly TextBlock block = new();

    public string Text { get; set; } = "";

    /// <summary>How it is set; the size is in the canvas's units.</summary>
    public TextFormat Format { get; set; } = new(24f);

    /// <summary>The size of the text as set in its rectangle now, in the widget's units: its wrapped height, say.</summary>
    public Vector2 TextSize => Layout(WidgetRect.Placement) is var layout ? layout.Size * block.UnitsPerPixel : default;

    /// <summary>How many times it has been laid out, for tests of the cache.</summary>
    internal int Layouts => block.Builds;

    internal TextLayout Layout(in Placement placement) =>
        block.Get(Text, Format, placement.PixelsPerUnit, placement.Rect.Size);

    internal float UnitsPerPixel => block.UnitsPerPixel;

    internal override void Emit(FlatGeometry geometry, in Placement placement)
    {
        if (Text.Length == 0 || placement.PixelsPerUnit <= 0f) return;
        var layout = Layout(placement);
        var topLeft = new Vector2(placement.Rect.X, placement.Rect.Max.Y);
        var matrix = Matrix4x4.CreateScale(block.UnitsPerPixel) * Matrix4x4.CreateTranslation(topLeft.WithZ(0f)) * placement.ToScreen3D;
        TextDrawing.Emit(geometry, layout, matrix, DrawnColor, placement.Clip);
    }
}
