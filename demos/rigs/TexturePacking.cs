using Tolvane.Engine.Rendering;

namespace Tolvane.Demos;

/// <summary>Copies pictures side by side into one larger one, in rows, and tells where each went.</summary>
internal static class TexturePacking
{
    /// <returns>Each picture's place in <paramref name="atlas"/>, in texture coordinates, in the order given.</returns>
    public static Rect[] Pack(Texture atlas, IReadOnlyList<Texture> pictures, int padding)
    {
        var places = new Rect[pictures.Count];
        var (x, y, rowHeight) = (0, 0, 0);
        for (var i = 0; i < pictures.Count; i++)
        {
            var picture = pictures[i];
            if (x + picture.Width > atlas.Width)
            {
                (x, y, rowHeight) = (0, y + rowHeight + padding, 0);
            }
            if (y + picture.Height > atlas.Height) throw new InvalidOperationException($"The atlas has no room for picture {i}.");
            for (var row = 0; row < picture.Height; row++)
            {
                Array.Copy(picture.Pixels, row * picture.Width * 4, atlas.Pixels, ((y + row) * atlas.Width + x) * 4, picture.Width * 4);
            }
            places[i] = new Rect((float)x / atlas.Width, (float)y / atlas.Height, (float)picture.Width / atlas.Width, (float)picture.Height / atlas.Height);
            x += picture.Width + padding;
            rowHeight = Math.Max(rowHeight, picture.Height);
        }
        atlas.MarkChanged();
        return places;
    }
}
