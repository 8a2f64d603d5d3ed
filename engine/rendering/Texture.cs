namespace Tolvane.Engine.Rendering;

/// <summary>A picture in memory. Texture coordinates run from (0, 0) at its top left to (1, 1) at its bottom right.</summary>
public class Texture(int width, int height)
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    /// <summary>Rows from the top; four bytes a pixel (red, green, blue, alpha), with the colour multiplied by the alpha.</summary>
    public byte[] Pixels { get; } = new byte[width * height * 4];

    /// <summary>Whether it tiles; otherwise its edge pixels run on.</summary>
    public bool Repeats { get; init; }

    /// <summary>Whether it is smoothed when drawn small. Turn it off for a texture that changes often.</summary>
    public bool HasMipmaps { get; init; } = true;

    /// <summary>Rises with each change, so that the window knows when to send it again.</summary>
    public int Version { get; private set; }

    public void MarkChanged() => Version++;
}
