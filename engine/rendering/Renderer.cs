namespace Tolvane.Engine.Rendering;

/// <summary>Something that cameras draw. Disabling it hides the picture and leaves the node in the game.</summary>
public abstract class Renderer : Component
{
    /// <summary>What it covers, in world space.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>
    /// Whether some camera had it in view at the end of the last frame: what the game reads in a frame was worked out after
    /// all the steps of the frame before. This is worked out with no window too.
    /// </summary>
    [field: NotCopied]
    public bool IsVisible { get; internal set; }

    /// <summary>See-through things are drawn by queue, lowest first, and from back to front within one queue.</summary>
    public int Queue { get; set; }

    /// <summary>Whether it casts sun shadows when they are on.</summary>
    public bool CastsShadows { get; set; } = true;

    /// <summary>Beyond this distance from the eye it is neither drawn nor visible.</summary>
    public float CullDistance { get; set; } = float.PositiveInfinity;

    /// <summary>
    /// Scenery that never moves. Static meshes are merged with their neighbours of the same material when first drawn, so
    /// changes to their nodes after that go unseen; changing the flag, mesh or materials merges them again.
    /// </summary>
    public bool IsStatic
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            MarkStaticsChanged();
        }
    }

    /// <summary>Raised in the visibility pass at the end of each frame in which some camera has it in view.</summary>
    public event Action? WillBeDrawn;

    internal void RaiseWillBeDrawn()
    {
        try
        {
            WillBeDrawn?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Error(this, exception);
        }
    }

    internal bool IsSeenBy(Camera camera) => camera.Mask.Has(Node.Layer);

    /// <summary>Whether <see cref="Bounds"/> is known to be the box it was when last asked for; false where that is not kept.</summary>
    internal virtual bool BoundsHeld => false;

    /// <summary>What the visibility last answered from: the cameras' views, the layer and the cull distance.</summary>
    [NotCopied]
    internal int SeenInViews;

    [NotCopied]
    internal int SeenLayer;

    [NotCopied]
    internal float SeenCullDistance;

    private protected void MarkStaticsChanged()
    {
        if (IsStatic && IsActive) RenderSystem.Current.StaticsChanged = true;
    }

    private protected override void Register()
    {
        RenderSystem.Current.Renderers.Add(this);
        SeenInViews = 0;
        MarkStaticsChanged();
    }

    private protected override void Unregister()
    {
        RenderSystem.Current.Renderers.Remove(this);
        if (IsStatic) RenderSystem.Current.StaticsChanged = true;
        IsVisible = false;
        SeenInViews = 0;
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
