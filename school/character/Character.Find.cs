namespace Tolvane;

/// <summary>Model parts are found by name at run time, never linked in the scene.</summary>
public sealed partial class Character
{
    /// <summary>The first shown node under and including <paramref name="parent"/>, depth first, whose name contains the text.</summary>
    public static Node? FindDeep(Node? parent, string name) => parent?.SearchContaining(name);

    /// <summary>Like <see cref="FindDeep"/>, for a name equal to the text.</summary>
    public static Node? FindDeep2(Node? parent, string name) => parent?.Search(name);
}
