namespace Tolvane.Engine.Rendering;

public enum Shading
{
    /// <summary>Two tones, warm light and cool shade.</summary>
    Toon,

    /// <summary>Its colours as they are.</summary>
    Unlit,
}

/// <summary>How a surface looks. Materials are shared: changing one changes all its users, so copy it for one of your own.</summary>
public sealed class Material
{
    public string Name { get; set; } = "";

    public Shading Shading { get; set; }

    public Color Color { get; set; } = Color.White;

    public Texture? Texture { get; set; }

    public Vector2 TextureOffset { get; set; }

    public Material Copy() => (Material)MemberwiseClone();
}
