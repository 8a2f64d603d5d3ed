namespace Tolvane.Engine.Rendering;

/// <summary>A strip through world points, of even width, turned to face the camera along its length.</summary>
public sealed class LineRenderer : FlatRenderer
{
    /// <summary>In world space. Change them in place or assign new ones; two equal points in a row draw nothing between them.</summary>
    public Vector3[] Points { get; set; } = [];

    /// <summary>In world units.</summary>
    public float Width { get; set; } = 0.01f;

    public Color Color { get; set; } = Color.White;

    public Texture? Texture { get; set; }

    public BlendMode Blend { get; set; }

    public override Bounds Bounds => Points.Length == 0 ? Bounds.Empty : Bounds.Of(Points).Grown(Width / 2f);

    internal override void Emit(FlatGeometry geometry, Camera camera)
    {
        geometry.Style = new FlatStyle(Texture, Blend);
        var eye = camera.Node.Position;
        var tint = Color.Packed;
        for (var i = 0; i + 1 < Points.Length; i++)
        {
            var (from, to) = (Points[i], Points[i + 1]);
            var along = to - from;
            if (along.LengthSquared() < Maths.Tiny * Maths.Tiny) continue;
            var toEye = camera.IsOrthographic ? -camera.Node.Forward : eye - from;
            var side = Vector3.Cross(along, toEye).Normalized * (Width / 2f);
            if (side == Vector3.Zero) continue;
            var (u0, u1) = ((float)i / (Points.Length - 1), (float)(i + 1) / (Points.Length - 1));
            geometry.AddQuad(
                new FlatVertex(from - side, new Vector2(u0, 1f), tint), new FlatVertex(from + side, new Vector2(u0, 0f), tint),
                new FlatVertex(to + side, new Vector2(u1, 0f), tint), new FlatVertex(to - side, new Vector2(u1, 1f), tint));
        }
    }
}
