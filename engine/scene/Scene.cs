namespace Tolvane.Engine;

/// <summary>The tree of nodes that is being played.</summary>
public static class Scene
{
    public static string Name => World.Current.SceneName;

    /// <summary>The topmost nodes in order, hidden ones included.</summary>
    public static ListView<Node> Roots => new(World.Current.Roots);

    /// <summary>Brings a detached tree alive, under a parent or at the top, keeping its local pose.</summary>
    public static Node Add(Node node, Node? parent = null)
    {
        if (parent is not null) return parent.AddChild(node);
        Node.EnterScene([node]);
        return node;
    }

    /// <summary>Brings a detached tree alive at a world pose, which it has before any hook runs.</summary>
    public static Node Add(Node node, Pose pose, Node? parent = null)
    {
        node.LocalPose = parent is null ? pose : new Pose(parent.ToLocal(pose.Position), parent.ToLocal(pose.Rotation));
        return Add(node, parent);
    }

    /// <summary>
    /// The shown node at a path, or null. "/A/B" starts at a root; in "A/B" the first name may lie at any depth.
    /// </summary>
    public static Node? Find(string path) => path.StartsWith('/')
        ? Node.Follow(World.Current.Roots, path.AsSpan(1), shownOnly: true)
        : Node.FollowFromAnywhere(World.Current.Roots, path);

    /// <summary>Like <see cref="Find"/>, where its absence is a fault.</summary>
    public static Node Require(string path) =>
        Find(path) ?? throw new InvalidOperationException($"The scene shows no \"{path}\".");

    /// <summary>All shown nodes with a tag, in tree order.</summary>
    public static List<Node> FindTagged(string tag) => [.. ShownNodes().Where(node => node.Tag == tag)];

    /// <summary>All components of a type on shown nodes, in tree order.</summary>
    public static List<T> FindAll<T>() => [.. ShownNodes().SelectMany(node => node.Components).OfType<T>()];

    /// <summary>Replaces the scene at the end of this frame. Its nodes, routines and delayed calls end; statics stay.</summary>
    public static void Load(string name) => World.Current.RequestScene(name);

    /// <summary>Loads a scene by its place in the game's catalogue.</summary>
    public static void Load(int index) => Load(World.Current.Catalog.SceneNames[index]);

    private static IEnumerable<Node> ShownNodes() => Roots.Where(root => root.Shown).SelectMany(root => root.Walk());
}
