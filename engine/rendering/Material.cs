namespace Tolvane.Engine.Rendering;

public enum Shading
{
    /// <summary>Two tones, warm light and cool shade, with a rim light.</summary>
    Toon,

    /// <summary>Toon, with an ink outline when outlines are on.</summary>
    ToonOutlined,

    /// <summary>Its colours as they are.</summary>
    Unlit,

    /// <summary>Light that falls off smoothly, for things that should not look drawn.</summary>
    Diffuse,

    /// <summary>Toon, with snow settling on what faces up by <see cref="Material.Snow"/>.</summary>
    Snow,

    /// <summary>Moving waves over a see-through surface.</summary>
    Water,
}

public enum Transparency
{
    Opaque,

    /// <summary>Blended over what lies behind it by its alpha, drawn back to front.</summary>
    Blended,

    /// <summary>Adds its light to what lies behind it.</summary>
    Additive,
}

/// <summary>How a surface looks. Materials are shared: changing one changes all its users, so copy it for one of your own.</summary>
public sealed partial class Material
{
    public Material()
    {
    }

    public Material(Color color, Shading shading = Shading.Toon, Texture? texture = null) =>
        (Color, Shading, Texture) = (color, shading, texture);

    public string Name { get; set; } = "";

    public Shading Shading { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Its straight alpha multiplies the colour's; premultiplied pixels, as every texture holds.</summary>
    public Texture? Texture { get; set; }

    /// <summary>Added to texture coordinates; with a repeating texture it scrolls the picture.</summary>
    public Vector2 TextureOffset { get; set; }

    /// <summary>Multiplies texture coordinates before the offset, to tile a picture.</summary>
    public Vector2 TextureScale { get; set; } = Vector2.One;

    public Transparency Transparency { get; set; }

    /// <summary>
    /// Drawn by queue, lowest first. Queues up to <see cref="FirstBlendedQueue"/> are drawn with the opaque pass;
    /// the rest, and all that is see-through, are drawn after it, back to front within one queue.
    /// </summary>
    public int Queue { get; set; } = DefaultQueue;

    /// <summary>Whether both faces show, for leaves, paper and cloth.</summary>
    public bool TwoSided { get; set; }

    /// <summary>The outline's width as a share of the height of the view, for outlined shading.</summary>
    public float OutlineWidth { get; set; } = 0.0022f;

    /// <summary>
    /// How far towards the sun, in metres, the sun's shadow is looked up from. A surface whose light is made up rather
    /// than true to its shape, such as a face lit as a whole, lies beyond the head that would shade it, while what
    /// shades the whole figure still does.
    /// </summary>
    public float ShadowLift { get; set; }

    public bool IsBlended => Transparency != Transparency.Opaque || Queue >= FirstBlendedQueue || Alpha < 1f;

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.extras = extras is null ? null : new Dictionary<string, object>(extras);
        return copy;
    }

    public override string ToString() => Name.Length > 0 ? Name : $"{Shading} {Color.ToHex()}";
}
