namespace Tolvane.Engine;

/// <summary>A recipe for a tree of nodes. It is followed afresh for each instance, so it should share its meshes and pictures.</summary>
public sealed class Template(Func<Node> build)
{
    /// <summary>The game's template at a path such as "foods/Cake". A missing one is logged as an error and gives null.</summary>
    public static Template? Load(string path) => Assets.Load<Template>(path);

    /// <summary>The tree as authored: detached, and under its own name. For placing it while a scene is built.</summary>
    public Node Build() => build();

    /// <summary>An instance in the scene, under a parent or at the top, with its authored local pose.</summary>
    public Node Spawn(Node? parent = null) => Scene.Add(BuildInstance(), parent);

    /// <summary>An instance in the scene at a world pose.</summary>
    public Node Spawn(Vector3 position, Quaternion rotation, Node? parent = null) =>
        Scene.Add(BuildInstance(), new Pose(position, rotation), parent);

    private Node BuildInstance()
    {
        var node = build();
        node.Name += Node.CopySuffix;
        return node;
    }
}
