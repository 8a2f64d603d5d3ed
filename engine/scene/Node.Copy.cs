namespace Tolvane.Engine;

public sealed partial class Node
{
    /// <summary>What the name of a copy or of a template's instance ends in.</summary>
    public const string CopySuffix = "(Clone)";

    /// <summary>
    /// Copies it as it stands, with its descendants and their components, into the scene under <paramref name="newParent"/>
    /// or at the top. The copy has the same local pose. See <see cref="NotCopiedAttribute"/> for what happens to fields.
    /// </summary>
    public Node Copy(Node? newParent = null) => Scene.Add(CopyDetached(), newParent);

    /// <summary>Like <see cref="Copy(Node)"/>, at a world pose.</summary>
    public Node Copy(Vector3 position, Quaternion rotation, Node? newParent = null) =>
        Scene.Add(CopyDetached(), new Pose(position, rotation), newParent);

    /// <summary>A copy that is not yet in the scene, so that it can be changed before its hooks run.</summary>
    public Node CopyDetached()
    {
        var copier = new Copier();
        var copy = Checked.CopyTree(copier);
        copier.CopyFields();
        copy.Name += CopySuffix;
        return copy;
    }

    /// <summary>Gives a copy the name of its original, and returns it.</summary>
    public Node DropCopySuffix()
    {
        Name = Name.Replace(CopySuffix, "", StringComparison.Ordinal);
        return this;
    }

    private Node CopyTree(Copier copier)
    {
        var copy = new Node(Name)
        {
            Tag = Tag,
            Layer = Layer,
            shown = shown,
            localPosition = localPosition,
            localRotation = localRotation,
            localScale = localScale,
            writtenAngles = writtenAngles,
        };
        copier.Pair(this, copy);
        foreach (var component in components) copy.Add(copier.Blank(component));
        foreach (var child in children) copy.AddChild(child.CopyTree(copier));
        return copy;
    }
}
