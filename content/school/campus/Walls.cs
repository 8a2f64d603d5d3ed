namespace Tolvane.School.Content.Campus;

/// <summary>A hole in a wall, measured along it and up from the floor: a window or a doorway.</summary>
internal readonly record struct Opening(float From, float To, float Bottom, float Top)
{
    public bool IsDoor => Bottom <= 0.01f;

    public static Opening Door(float from, float width = 1.2f, float height = 2.2f) => new(from, from + width, 0f, height);

    public static Opening Window(float from, float width, float sill = 0.9f, float top = 2.6f) => new(from, from + width, sill, top);

    /// <summary>A row of windows of one width spaced evenly between two points along a wall.</summary>
    public static IEnumerable<Opening> Windows(float from, float to, float width, float gap, float sill = 0.9f, float top = 2.6f)
    {
        var count = (int)MathF.Floor((to - from + gap) / (width + gap));
        var start = from + (to - from - (count * width + (count - 1) * gap)) / 2f;
        for (var i = 0; i < count; i++) yield return Window(start + i * (width + gap), width, sill, top);
    }
}

/// <summary>Walls with their holes, frames, glass and skirting, laid into the scenery.</summary>
internal static class Walls
{
    private const float Skirting = 0.12f;

    extension(Blocks blocks)
    {
        /// <summary>
        /// A straight wall from <paramref name="from"/> to <paramref name="to"/> along x (or along z when
        /// <paramref name="alongZ"/>), centred on <paramref name="at"/> across it, standing on <paramref name="floor"/>. A wall
        /// that <paramref name="hides"/> is also one of the slabs that hide what lies wholly beyond it, less its openings.
        /// </summary>
        public void Wall(bool alongZ, float at, float from, float to, float floor, float height, float thickness, Color color,
            IEnumerable<Opening>? openings = null, bool skirting = true, bool hides = false)
        {
            var holes = (openings ?? []).OrderBy(hole => hole.From).ToList();
            if (hides)
            {
                blocks.Slabs.Add((Box(alongZ, at, from, to, floor, floor + height, thickness),
                    [.. holes.Select(hole => Box(alongZ, at, hole.From, hole.To, floor + hole.Bottom, floor + hole.Top, thickness))]));
            }
            var cursor = from;
            foreach (var hole in holes)
            {
                blocks.Span(alongZ, at, cursor, hole.From, floor, floor + height, thickness, color, skirting);
                if (hole.Bottom > 0f) blocks.Span(alongZ, at, hole.From, hole.To, floor, floor + hole.Bottom, thickness, color, skirting);
                blocks.Span(alongZ, at, hole.From, hole.To, floor + hole.Top, floor + height, thickness, color, false);
                blocks.Frame(alongZ, at, hole, floor, thickness);
                cursor = hole.To;
            }
            blocks.Span(alongZ, at, cursor, to, floor, floor + height, thickness, color, skirting);
        }

        private void Span(bool alongZ, float at, float from, float to, float bottom, float top, float thickness, Color color, bool skirting)
        {
            if (to - from < 0.01f || top - bottom < 0.01f) return;
            blocks.Solid(Box(alongZ, at, from, to, bottom, top, thickness), color);
            if (!skirting) return;
            blocks.Drawn(Box(alongZ, at, from, to, bottom, bottom + Skirting, thickness + 0.04f), Palette.DarkHoney);
        }

        /// <summary>A honey-wood frame round a hole; windows also get a sill, glass and a middle bar.</summary>
        private void Frame(bool alongZ, float at, Opening hole, float floor, float thickness)
        {
            const float bar = 0.07f;
            var (bottom, top) = (floor + hole.Bottom, floor + hole.Top);
            var depth = thickness + 0.06f;
            var wood = hole.IsDoor ? Palette.Honey : Palette.Trim;
            // The frame lines the hole, covering the wall's cut ends, and stands a little proud of both faces.
            blocks.Drawn(Box(alongZ, at, hole.From - bar, hole.From + bar, bottom, top + bar, depth), wood);
            blocks.Drawn(Box(alongZ, at, hole.To - bar, hole.To + bar, bottom, top + bar, depth), wood);
            blocks.Drawn(Box(alongZ, at, hole.From - bar, hole.To + bar, top - bar, top + bar, depth), wood);
            if (hole.IsDoor) return;
            blocks.Drawn(Box(alongZ, at, hole.From - bar, hole.To + bar, bottom - 0.05f, bottom, depth + 0.12f), Palette.Trim);
            blocks.Pane(Box(alongZ, at, hole.From, hole.To, bottom, top, 0.03f), Palette.Glass, Palette.WindowGlass);
            var middle = (hole.From + hole.To) / 2f;
            blocks.Drawn(Box(alongZ, at, middle - 0.03f, middle + 0.03f, bottom, top, 0.08f), Palette.Trim);
            blocks.Drawn(Box(alongZ, at, hole.From, hole.To, bottom + (top - bottom) * 0.62f, bottom + (top - bottom) * 0.62f + 0.05f, 0.08f), Palette.Trim);
        }
    }

    public static Bounds Box(bool alongZ, float at, float from, float to, float bottom, float top, float thickness) => alongZ
        ? new(new(at - thickness / 2f, bottom, from), new(at + thickness / 2f, top, to))
        : new(new(from, bottom, at - thickness / 2f), new(to, top, at + thickness / 2f));
}
