namespace Tolvane.Engine;

/// <summary>
/// A named thing in the scene tree, with a pose and components. A new node is detached and nothing in it runs;
/// it comes alive when it is added to the <see cref="Scene"/> or put under a node that is.
/// </summary>
public sealed partial class Node(string name) : SceneObject
{
    private readonly List<Node> children = [];
    private Node? parent;
    private bool shown = true;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>One of 32 layers, for masks of cameras, casts and contacts. Children do not inherit it.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            LayerChanged?.Invoke();
        }
    }

    /// <summary>The node's own switch. Hiding takes its descendants out of the game too, at once.</summary>
    public bool Shown
    {
        get => Checked.shown;
        set
        {
            if (Checked.shown == value) return;
            shown = value;
            RefreshActivity();
        }
    }

    /// <summary>Whether it is in the scene and shown, along with all its ancestors.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Whether it belongs to the scene, shown or not.</summary>
    public bool IsInScene { get; private set; }

    public Node? Parent => Checked.parent;

    /// <summary>The topmost ancestor, or the node itself.</summary>
    public Node Root => Parent?.Root ?? this;

    /// <summary>All children in order, hidden ones included. Copy the list before moving them elsewhere in a loop.</summary>
    public ListView<Node> Children => new(Checked.children);

    public string Path => $"{parent?.Path}/{Name}";

    internal event Action? LayerChanged;

    /// <summary>Raised on a node whose own parent has changed.</summary>
    internal event Action? Reparented;

    private Node Checked => IsDestroyed ? throw new InvalidOperationException($"{Path} has been destroyed.") : this;

    public void Show() => Shown = true;

    public void Hide() => Shown = false;

    /// <summary>Makes an empty last child at a local position, turned by local Euler angles.</summary>
    public Node AddChild(string childName, Vector3 position = default, Vector3 angles = default) =>
        AddChild(new Node(childName) { LocalPosition = position, LocalAngles = angles });

    /// <summary>Takes a node as the last child, keeping its local pose, and returns it.</summary>
    public Node AddChild(Node child)
    {
        child.MoveUnder(Checked);
        child.Settle();
        return child;
    }

    /// <summary>Moves it under another node, or to the top for null, keeping its world position, rotation and scale.</summary>
    public void SetParent(Node? newParent)
    {
        if (Parent == newParent) return;
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        MoveUnder(newParent?.Checked);
        (Position, Rotation, WorldScale) = (position, rotation, scale);
        Settle();
    }

    /// <summary>Moves it among its siblings; an index past the end makes it the last.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Checked.Siblings is not { } siblings) return;
        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
    }

    /// <summary>Whether it is <paramref name="ancestor"/> or lies somewhere below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (parent?.IsWithin(ancestor) ?? false);

    /// <summary>Puts it and all its descendants on a layer.</summary>
    public Node OnLayer(int layer)
    {
        Layer = layer;
        foreach (var child in children) child.OnLayer(layer);
        return this;
    }

    public override string ToString() => Path;

    private List<Node>? Siblings => parent?.children ?? (IsInScene ? World.Current.Roots : null);

    private void MoveUnder(Node? newParent)
    {
        if (newParent?.IsWithin(this) == true) throw new InvalidOperationException($"{Path} cannot be put inside itself.");
        Checked.Siblings?.Remove(this);
        parent = newParent;
        SetInScene(newParent?.IsInScene ?? IsInScene);
        Siblings?.Add(this);
        MarkMoved();
    }

    private void Settle()
    {
        Reparented?.Invoke();
        RefreshActivity();
    }

    private void SetInScene(bool inScene)
    {
        if (IsInScene == inScene) return;
        IsInScene = inScene;
        foreach (var child in children) child.SetInScene(inScene);
    }
}
