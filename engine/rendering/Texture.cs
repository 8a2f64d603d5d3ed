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

    /// <summary>Whether it is blended between pixels when drawn large; off for a crisp pixel look.</summary>
    public bool IsSmooth { get; init; } = true;

    /// <summary>Rises with each change, so that the window knows when to send it again.</summary>
    public int Version { get; private set; }

    /// <summary>A texture of one colour, for tests and plain surfaces.</summary>
    public static Texture Filled(int width, int height, Color color)
    {
        var texture = new Texture(width, height);
        var packed = color with { R = color.R * color.A, G = color.G * color.A, B = color.B * color.A };
        var bytes = BitConverter.GetBytes(packed.Packed);
        for (var i = 0; i < texture.Pixels.Length; i += 4) bytes.CopyTo(texture.Pixels, i);
        return texture;
    }

    public void MarkChanged() => Version++;
}
