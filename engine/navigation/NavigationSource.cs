using Tolvane.Engine.Rendering;

namespace Tolvane.Engine.Wayfinding;

/// <summary>
/// Marks its node's solid shape for the navigation mesh: a mesh, boxes in the node's own space, or both. While it is active,
/// moving its node or changing its shape has the mesh baked again before the next question.
/// </summary>
public sealed class NavigationSource : Component
{
    [NotCopied] private readonly Action markChanged;

    public NavigationSource() => markChanged = MarkChanged;

    public Mesh? Mesh
    {
        get;
        set
        {
            field = value;
            MarkChanged();
        }
    }

    /// <summary>Boxes in the node's own space.</summary>
    public Bounds[] Boxes
    {
        get;
        set
        {
            field = value;
            MarkChanged();
        }
    } = [];

    /// <summary>The area code its surfaces get, 0 to 31; 0 is the ordinary area.</summary>
    public int Area
    {
        get;
        set
        {
            field = value;
            MarkChanged();
        }
    }

    internal void AddTo(NavGeometry geometry)
    {
        ref readonly var world = ref Node.WorldMatrix;
        if (Mesh is { } mesh) geometry.AddMesh(mesh, world, Area);
        foreach (var box in Boxes) geometry.AddBox(box.Center, box.Size, world, Area);
    }

    private void MarkChanged()
    {
        if (IsActive) NavigationSystem.Current.SourcesChanged = true;
    }

    private protected override void Register()
    {
        NavigationSystem.Current.Sources.Add(this);
        NavigationSystem.Current.SourcesChanged = true;
        Node.Moved += markChanged;
    }

    private protected override void Unregister()
    {
        NavigationSystem.Current.Sources.Remove(this);
        NavigationSystem.Current.SourcesChanged = true;
        Node.Moved -= markChanged;
    }
}
