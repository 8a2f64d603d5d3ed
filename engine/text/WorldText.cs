using Tolvane.Engine.Rendering;

namespace Tolvane.Engine.Text;

/// <summary>
/// Text in the world, in its node's x-y plane: it reads the right way round when the node's +z points away from the camera.
/// Its glyphs are drawn at the size the camera shows them, so it stays sharp near and far.
/// </summary>
public sealed class WorldText : FlatRenderer
{
    /// <summary>A layout for each of the last two cameras, since a split view shows the same text at two sizes.</summary>
    [NotCopied]
    private readonly (Camera? Camera, TextBlock Block)[] blocks = [(null, new TextBlock()), (null, new TextBlock())];

    [NotCopied]
    private int lastSlot;

    /// <summary>The block's size when last drawn, in world units before the node's scale.</summary>
    [NotCopied]
    private Vector2 lastSize;

    public string Text { get; set; } = "";

    public Color Color { get; set; } = Color.White;

    /// <summary>The height of the font, in <see cref="CharacterSize"/>s.</summary>
    public float FontSize { get; set; } = 20f;

    /// <summary>World units per unit of <see cref="FontSize"/>.</summary>
    public float CharacterSize { get; set; } = 0.01f;

    /// <summary>The point of the text's block that lies on the node, from (0, 0) at its bottom left to (1, 1) at its top right.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>The colour of a rim drawn round every glyph, so that the text reads on any ground; clear for none.</summary>
    public Color Outline { get; set; } = Color.Clear;

    /// <summary>How far the rim reaches out from the glyphs, as a share of <see cref="FontSize"/>; never under one pixel.</summary>
    public float OutlineWidth { get; set; } = 0.08f;

    /// <summary>How it is set; its size is replaced by <see cref="FontSize"/>. By default lines break only at "\n".</summary>
    public TextFormat Format { get; set; } = new() { Wrap = false, Horizontal = HorizontalAlignment.Center };

    /// <summary>How many times it has been laid out, for tests of the cache.</summary>
    internal int Layouts => blocks[0].Block.Builds + blocks[1].Block.Builds;

    public override Bounds Bounds
    {
        get
        {
            var em = FontSize * CharacterSize;
            var size = lastSize == Vector2.Zero ? new Vector2(em * Math.Max(1, Text.Length) * 0.6f, em) : lastSize;
            var min = -Pivot * size;
            return new Bounds(min.WithZ(0f), (min + size).WithZ(0f)).Transformed(Node.WorldMatrix);
        }
    }

    internal override void Emit(FlatGeometry geometry, Camera camera)
    {
        var pixelsPerUnit = PixelsPerFontUnit(camera);
        if (Text.Length == 0 || pixelsPerUnit <= 0f) return;
        var format = Format with { Size = FontSize };
        var block = BlockFor(camera);
        var layout = block.Get(Text, format, pixelsPerUnit, new Vector2(float.PositiveInfinity));
        var unitsPerPixel = block.UnitsPerPixel;
        lastSize = layout.Size * unitsPerPixel * CharacterSize;
        var topLeft = new Vector2(-Pivot.X, 1f - Pivot.Y) * layout.Size;
        var toWorld = Matrix4x4.CreateScale(unitsPerPixel * CharacterSize) * Node.WorldMatrix;
        if (Outline.A > 0f)
        {
            // Eight copies pushed out round the glyphs, drawn first, make the rim; the text itself goes over them.
            var reach = MathF.Max(1f, OutlineWidth * FontSize / unitsPerPixel);
            var rim = Outline with { A = Outline.A * Color.A };
            foreach (var step in RimSteps)
            {
                TextDrawing.Emit(geometry, layout, Matrix4x4.CreateTranslation((topLeft + step * reach).WithZ(0f)) * toWorld, rim, ownColours: false);
            }
        }
        TextDrawing.Emit(geometry, layout, Matrix4x4.CreateTranslation(topLeft.WithZ(0f)) * toWorld, Color);
    }

    private static readonly Vector2[] RimSteps =
        [new(1f, 0f), new(-1f, 0f), new(0f, 1f), new(0f, -1f), new(0.7071f, 0.7071f), new(-0.7071f, 0.7071f), new(0.7071f, -0.7071f), new(-0.7071f, -0.7071f)];

    private TextBlock BlockFor(Camera camera)
    {
        for (var i = 0; i < blocks.Length; i++)
        {
            if (blocks[i].Camera == camera) return blocks[lastSlot = i].Block;
        }
        lastSlot = 1 - lastSlot;
        blocks[lastSlot].Camera = camera;
        return blocks[lastSlot].Block;
    }

    /// <summary>How many of the camera's pixels one unit of font size covers where the node stands; 0 behind the camera.</summary>
    private float PixelsPerFontUnit(Camera camera)
    {
        var position = Node.Position;
        var up = Node.ToWorld(Vector3.Up) - position;
        var (here, above) = (camera.WorldToScreen(position), camera.WorldToScreen(position + camera.Node.Up * up.Length()));
        return here.Z <= camera.Near && camera.OrthographicSize is null ? 0f : (above.XY - here.XY).Length() * CharacterSize;
    }
}
