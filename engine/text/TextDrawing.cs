using Tolvane.Engine.Rendering;

namespace Tolvane.Engine.Text;

internal static class TextDrawing
{
    /// <summary>
    /// Adds a laid-out text's glyphs. <paramref name="matrix"/> takes the layout's pixels, from the box's top left with y up,
    /// to the space being drawn in. Without <paramref name="ownColours"/> every glyph takes <paramref name="color"/>, whatever
    /// colour the markup gave it.
    /// </summary>
    public static void Emit(FlatGeometry geometry, TextLayout layout, in Matrix4x4 matrix, Color color, Rect? clip = null, bool ownColours = true)
    {
        foreach (var placed in layout.Glyphs)
        {
            var glyph = placed.Glyph;
            geometry.Style = new FlatStyle(glyph.Page, BlendMode.Alpha, clip);
            var area = glyph.Box with { X = glyph.Box.X + placed.Pen.X, Y = glyph.Box.Y + placed.Pen.Y };
            geometry.AddRect(area, glyph.Region, ownColours && placed.Color is { } own ? own with { A = own.A * color.A } : color, matrix);
        }
    }
}
