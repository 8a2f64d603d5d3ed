using Tolvane.Engine.Rendering;

namespace Tolvane.Engine.Text;

/// <summary>A character drawn at one pixel size and kept in the atlas.</summary>
/// <param name="Page">The atlas texture that holds it.</param>
/// <param name="Region">Where it lies in the page, in texture coordinates.</param>
/// <param name="Box">Its pixels about the pen on the baseline, y up; empty for a blank such as a space.</param>
/// <param name="Advance">How far the pen moves on after it, in pixels.</param>
internal sealed record Glyph(Texture Page, Rect Region, Rect Box, float Advance);
