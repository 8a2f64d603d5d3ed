using Tolvane.Engine.Rendering;

namespace Tolvane.Engine.Ui;

/// <summary>
/// The root of a tree of widgets, drawn over the cameras' pictures at the window's full resolution. Its units are scaled so
/// that the window is always <see cref="ReferenceHeight"/> units high; widths follow the window's shape. The widgets below
/// it draw in tree order, later over earlier, and canvases of a higher <see cref="Overlay.Order"/> draw over lower ones.
/// </summary>
public sealed class Canvas : Overlay
{
    public float ReferenceHeight { get; set; } = 720f;

    /// <summary>Window pixels per canvas unit.</summary>
    public float Scale => Screen.Height / ReferenceHeight;

    /// <summary>The window's size in canvas units.</summary>
    public Vector2 Size => Screen.Size / Scale;

    internal override void Emit(FlatGeometry geometry) => CanvasWalk.Draw(Node, WidgetRect.CanvasPlacement(this), geometry);

    private protected override void Register()
    {
        base.Register();
        WidgetSystem.Current.Canvases.Add(this);
    }

    private protected override void Unregister()
    {
        base.Unregister();
        WidgetSystem.Current.Canvases.Remove(this);
    }
}
