namespace Tolvane.Engine.Rendering;

/// <summary>Something that cameras draw. Disabling it hides the picture and leaves the node in the game.</summary>
public abstract class Renderer : Component
{
    /// <summary>What it covers, in world space.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Whether some camera had it in view at the end of the last frame. This is worked out with no window too.</summary>
    [field: NotCopied]
    public bool IsVisible { get; internal set; }

    /// <summary>See-through things are drawn by queue, lowest first, and from back to front within one queue.</summary>
    public int Queue { get; set; }

    private protected override void Register() => RenderSystem.Current.Renderers.Add(this);

    private protected override void Unregister()
    {
        RenderSystem.Current.Renderers.Remove(this);
        IsVisible = false;
    }
}

/// <summary>A renderer that makes its triangles afresh for each camera: sprites, text, particles, lines.</summary>
public abstract class FlatRenderer : Renderer
{
    /// <summary>Sets the style and adds its triangles, in world space.</summary>
    internal abstract void Emit(FlatGeometry geometry, Camera camera);
}

/// <summary>Something drawn over all cameras' pictures, at the window's full resolution.</summary>
public abstract class Overlay : Component
{
    /// <summary>Overlays draw from the lowest order to the highest.</summary>
    public int Order { get; set; }

    /// <summary>Sets the style and adds its triangles, in screen pixels from the bottom left.</summary>
    internal abstract void Emit(FlatGeometry geometry);

    private protected override void Register() => RenderSystem.Current.Overlays.Add(this);

    private protected override void Unregister() => RenderSystem.Current.Overlays.Remove(this);
}
