using Tolvane.Engine.Rendering;

namespace Tolvane.Engine.Text;

/// <summary>Labels drawn over everything for one frame, by a call each frame that they should show.</summary>
public static class ScreenText
{
    /// <summary>Overlays of a higher order draw over the labels.</summary>
    public const int Order = 1000;

    /// <summary>Shows a text this frame with its box's top left at a screen point.</summary>
    /// <param name="format">Its size is in pixels; it has no box, so it breaks lines only at "\n".</param>
    public static void Draw(string text, Vector2 screenPoint, Color color, TextFormat format) =>
        ScreenLabels.Current.Add(text, screenPoint, color, format);

    public static void Draw(string text, Vector2 screenPoint, float pixelSize = 20f) =>
        Draw(text, screenPoint, Color.White, new TextFormat(pixelSize) { Wrap = false });
}

/// <summary>The labels asked for since the widget phase of this frame. Each is laid out again only when it changes.</summary>
internal sealed class ScreenLabels : EngineSystem
{
    private readonly List<(string Text, Vector2 Point, Color Color, TextFormat Format)> labels = [];
    private readonly List<TextBlock> blocks = [];
    private LabelOverlay? overlay;

    public static ScreenLabels Current => World.Current.System<ScreenLabels>();

    public override Phase? Phase => Engine.Phase.Widgets;

    public override void Run() => labels.Clear();

    public override void OnSceneUnloaded() => overlay = null;

    public void Add(string text, Vector2 point, Color color, TextFormat format)
    {
        if (!overlay.Exists())
        {
            overlay = Scene.Add(new Node("Screen Labels")).Add(new LabelOverlay { Order = ScreenText.Order });
        }
        labels.Add((text, point, color, format));
    }

    public void Emit(FlatGeometry geometry)
    {
        while (blocks.Count < labels.Count) blocks.Add(new TextBlock());
        for (var i = 0; i < labels.Count; i++)
        {
            var (text, point, color, format) = labels[i];
            var layout = blocks[i].Get(text, format, 1f, new Vector2(float.PositiveInfinity));
            var matrix = Matrix4x4.CreateScale(blocks[i].UnitsPerPixel) * Matrix4x4.CreateTranslation(point.WithZ(0f));
            TextDrawing.Emit(geometry, layout, matrix, color);
        }
    }

    private sealed class LabelOverlay : Overlay
    {
        internal override void Emit(FlatGeometry geometry) => Current.Emit(geometry);
    }
}
