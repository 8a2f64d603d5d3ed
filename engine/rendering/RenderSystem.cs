namespace Tolvane.Engine.Rendering;

/// <summary>Knows all that can be drawn, and works out at the end of each frame what the cameras see.</summary>
internal sealed class RenderSystem : EngineSystem
{
    private readonly Dictionary<Camera, DrawList> drawLists = new(ReferenceEqualityComparer.Instance);
    private readonly List<Camera> cameraOrder = [];
    private readonly List<Overlay> overlayOrder = [];
    private Frustum[] frustums = [];
    private View[] views = [];

    /// <summary>Rises whenever some camera's view differs from the last pass; a renderer's answer holds within one.</summary>
    private int viewsVersion = 1;

    private int lastCameraCount = -1;

    public static RenderSystem Current => World.Current.System<RenderSystem>();

    public override Phase? Phase => Engine.Phase.Visibility;

    public Roster<Camera> Cameras { get; } = new();

    public Roster<Renderer> Renderers { get; } = new();

    public Roster<Overlay> Overlays { get; } = new();

    /// <summary>Floors and roofs that hide what lies beyond them from cameras with perspective.</summary>
    public Roster<Occluder> Occluders { get; } = new();

    /// <summary>Walled spaces, whose static scenery is merged apart and whose closed sides hide what lies outside from an eye within.</summary>
    public Roster<Room> Rooms { get; } = new();

    public Lighting Lighting { get; set; } = new();

    public float RenderScale { get; set; } = 1f;

    public bool SmoothEdges { get; set; } = true;

    /// <summary>Set when static scenery comes, goes or changes, so that it is merged again before the next picture.</summary>
    public bool StaticsChanged { get; set; }

    public StaticBatches Statics { get; } = new();

    public FlatGeometry OverlayGeometry { get; } = new();

    /// <summary>Sets each renderer's visibility for the frame to come and tells those in view.</summary>
    public override void Run()
    {
        var cameraCount = 0;
        var sameViews = Cameras.Count == lastCameraCount;
        if (frustums.Length < Cameras.Count)
        {
            (frustums, views) = (new Frustum[Cameras.Count * 2], new View[Cameras.Count * 2]);
            sameViews = false;
        }
        foreach (var camera in Cameras)
        {
            var (frustum, view) = (camera.Frustum, new View(camera, camera.Mask, camera.Node.Position));
            sameViews &= view == views[cameraCount] && frustum.SameAs(frustums[cameraCount]);
            (frustums[cameraCount], views[cameraCount++]) = (frustum, view);
        }
        lastCameraCount = cameraCount;
        if (!sameViews) viewsVersion++;

        foreach (var renderer in Renderers)
        {
            var (layer, cullDistance) = (renderer.Node.Layer, renderer.CullDistance);
            if (renderer.SeenInViews == viewsVersion && renderer.SeenLayer == layer &&
                renderer.SeenCullDistance.Equals(cullDistance) && renderer.BoundsHeld) continue;
            renderer.IsVisible = cameraCount > 0 && IsInAnyView(renderer, cameraCount);
            (renderer.SeenInViews, renderer.SeenLayer, renderer.SeenCullDistance) = (viewsVersion, layer, cullDistance);
        }
        foreach (var renderer in Renderers)
        {
            if (renderer.IsVisible) renderer.RaiseWillBeDrawn();
        }
    }

    public override void OnSceneUnloaded()
    {
        drawLists.Clear();
        StaticsChanged = true;
    }

    public DrawList DrawListOf(Camera camera)
    {
        if (!drawLists.TryGetValue(camera, out var list)) drawLists.Add(camera, list = new DrawList());
        return list;
    }

    /// <summary>Cameras that draw into textures first, then by order; those of one order in the order they came.</summary>
    public List<Camera> CamerasInOrder()
    {
        cameraOrder.Clear();
        foreach (var camera in Cameras) cameraOrder.Add(camera);
        OrderStably(cameraOrder, static camera => (camera.Target is null ? 1L : 0L) << 40 | (uint)(camera.Order + int.MinValue));
        return cameraOrder;
    }

    public List<Overlay> OverlaysInOrder()
    {
        overlayOrder.Clear();
        foreach (var overlay in Overlays) overlayOrder.Add(overlay);
        OrderStably(overlayOrder, static overlay => (uint)(overlay.Order + int.MinValue));
        return overlayOrder;
    }

    /// <summary>The box is worked out only once some camera's mask takes the renderer's layer.</summary>
    private bool IsInAnyView(Renderer renderer, int cameraCount)
    {
        var layer = renderer.Node.Layer;
        var cullDistance = renderer.CullDistance;
        var bounds = Bounds.Empty;
        var boundsKnown = false;
        for (var index = 0; index < cameraCount; index++)
        {
            ref readonly var view = ref views[index];
            if (!view.Mask.Has(layer)) continue;
            if (!boundsKnown) (bounds, boundsKnown) = (renderer.Bounds, true);
            if (!float.IsPositiveInfinity(cullDistance) && bounds.Nearest(view.Eye).DistanceTo(view.Eye) > cullDistance) continue;
            if (frustums[index].Overlaps(bounds)) return true;
        }
        return false;
    }

    private readonly record struct View(Camera Camera, LayerMask Mask, Vector3 Eye);

    /// <summary>An insertion sort: the lists are short and nearly always in order already, and it allocates nothing.</summary>
    private static void OrderStably<T>(List<T> items, Func<T, long> key)
    {
        for (var i = 1; i < items.Count; i++)
        {
            var item = items[i];
            var itemKey = key(item);
            var j = i - 1;
            for (; j >= 0 && key(items[j]) > itemKey; j--) items[j + 1] = items[j];
            items[j + 1] = item;
        }
    }
}
