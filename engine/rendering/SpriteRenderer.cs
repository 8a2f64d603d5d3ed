namespace Tolvane.Engine.Rendering;

/// <summary>Draws a sprite in its node's x-y plane; it reads the right way round when +z points away from the camera.</summary>
public sealed class SpriteRenderer : FlatRenderer
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    public BlendMode Blend { get; set; }

    public override Bounds Bounds =>
        new Bounds(Sprite?.Extent.Min.WithZ(0f) ?? default, Sprite?.Extent.Max.WithZ(0f) ?? default).Transformed(Matrix);

    private Matrix4x4 Matrix => Matrix4x4.CreateScale(FlipX ? -1f : 1f, FlipY ? -1f : 1f, 1f) * Node.WorldMatrix;

    internal override void Emit(FlatGeometry geometry, Camera camera)
    {
        if (Sprite is null) return;
        geometry.Style = new FlatStyle(Sprite.Texture, Blend);
        geometry.AddRect(Sprite.Extent, Sprite.Region, Color, Matrix);
    }
}
