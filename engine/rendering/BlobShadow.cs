namespace Tolvane.Engine.Rendering;

/// <summary>
/// A soft dark patch on the ground under its node, for when the sun casts no shadows: it shows only while
/// <see cref="Lighting.Shadows"/> is off, and fades as the node rises.
/// </summary>
public sealed class BlobShadow : FlatRenderer
{
    private const int PictureSize = 64;

    /// <summary>Enough to stay above paths and decals laid on the ground.</summary>
    private const float LiftAboveGround = 0.04f;
    private static Texture? picture;

    public float Radius { get; set; } = 0.35f;

    /// <summary>How dark its middle is, 0 to 1.</summary>
    public float Darkness { get; set; } = 0.45f;

    /// <summary>The height of the ground it lies on.</summary>
    public float GroundHeight { get; set; }

    /// <summary>At this height above the ground it has faded away.</summary>
    public float FadeHeight { get; set; } = 2f;

    /// <summary>A deep violet rather than black, dark enough to darken even ground at night.</summary>
    public Color Tint { get; set; } = Color.Hex(0x231B38);

    public override Bounds Bounds => Bounds.Around(Ground, new Vector3(Radius * 2f, 0.01f, Radius * 2f));

    private Vector3 Ground => Node.Position.WithY(GroundHeight + LiftAboveGround);

    internal override void Emit(FlatGeometry geometry, Camera camera)
    {
        var height = Node.Position.Y - GroundHeight;
        var strength = Darkness * (1f - Maths.Clamp01(height / FadeHeight));
        if (Lighting.Current.Shadows || strength <= 0f) return;
        geometry.Style = new FlatStyle(Picture);
        var lying = Matrix4x4.CreateRotationX(MathF.PI / 2f) * Matrix4x4.CreateTranslation(Ground);
        geometry.AddRect(new Rect(-Radius, -Radius, Radius * 2f, Radius * 2f), Rect.Unit, Tint.WithAlpha(strength), lying);
    }

    /// <summary>A round patch, solid in the middle and fading smoothly to nothing at its rim.</summary>
    private static Texture Picture => picture ??= MakePicture();

    private static Texture MakePicture()
    {
        var texture = new Texture(PictureSize, PictureSize);
        for (var y = 0; y < PictureSize; y++)
        {
            for (var x = 0; x < PictureSize; x++)
            {
                var distance = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(PictureSize / 2f)) / (PictureSize / 2f);
                var alpha = (byte)(255f * (1f - Maths.SmoothStep(0.4f, 1f, distance)));
                texture.Pixels.AsSpan((y * PictureSize + x) * 4, 4).Fill(alpha);
            }
        }
        return texture;
    }
}
