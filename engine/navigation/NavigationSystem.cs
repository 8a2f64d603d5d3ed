namespace Tolvane.Engine.Wayfinding;

/// <summary>
/// The navigation mesh of a world, baked from its sources when first asked for after a change, and the agents that
/// keep their nodes on it.
/// </summary>
internal sealed class NavigationSystem : EngineSystem
{
    /// <summary>How far an agent's node may be from the mesh and still be put onto it.</summary>
    public const float SnapReach = 0.5f;

    private readonly NavGeometry geometry = new();
    private readonly List<INavigationShapes> shapes = [];
    private NavMesh? mesh;

    public static NavigationSystem Current => World.Current.System<NavigationSystem>();

    public override Phase? Phase => Engine.Phase.Navigation;

    public Roster<NavigationSource> Sources { get; } = new();

    public Roster<NavAgent> Agents { get; } = new();

    public bool SourcesChanged { get; set; } = true;

    public NavBuildSettings Settings
    {
        get;
        set
        {
            field = value;
            SourcesChanged = true;
        }
    } = NavBuildSettings.Default;

    /// <summary>The mesh as the sources now stand, or one set by hand.</summary>
    public NavMesh Mesh
    {
        get
        {
            if (mesh is null || SourcesChanged || AnyShapesChanged()) Rebake();
            return mesh!;
        }
        set
        {
            mesh = value;
            SourcesChanged = false;
            Fixed = true;
        }
    }

    /// <summary>Whether the mesh was given by hand, so the sources are not baked.</summary>
    private bool Fixed { get; set; }

    public void AddShapes(INavigationShapes added)
    {
        shapes.Add(added);
        SourcesChanged = true;
    }

    public void RemoveShapes(INavigationShapes removed) => SourcesChanged |= shapes.Remove(removed);

    /// <summary>Puts every active agent that drives its node's position onto the mesh near it.</summary>
    public override void Run()
    {
        if (Agents.Count == 0) return;
        foreach (var agent in Agents) agent.Snap(SnapReach);
    }

    public override void OnSceneUnloaded()
    {
        mesh = null;
        Fixed = false;
        SourcesChanged = true;
    }

    private bool AnyShapesChanged()
    {
        foreach (var source in shapes)
        {
            if (source.HasChanged) return true;
        }
        return false;
    }

    private void Rebake()
    {
        SourcesChanged = false;
        if (Fixed && mesh is not null) return;
        geometry.Clear();
        foreach (var source in Sources) source.AddTo(geometry);
        foreach (var source in shapes) source.AddTo(geometry);
        mesh = NavMeshBaker.Bake(geometry, Settings);
    }
}
