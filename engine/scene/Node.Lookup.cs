namespace Tolvane.Engine;

public sealed partial class Node
{
    /// <summary>The descendant at a path such as "Body/Arm", hidden or not, or null.</summary>
    public Node? Find(string path) => Follow(Checked.children, path, shownOnly: false);

    /// <summary>Like <see cref="Find"/>, where its absence is a fault.</summary>
    public Node Require(string path) => Find(path) ?? throw new InvalidOperationException($"{Path} has no \"{path}\".");

    /// <summary>The first shown node of exactly this name: itself, then its descendants depth first.</summary>
    public Node? Search(string exactName) => Checked.Search(exactName, static (name, text) => name == text);

    /// <summary>Like <see cref="Search(string)"/>, for the first name that contains the text.</summary>
    public Node? SearchContaining(string part) =>
        Checked.Search(part, static (name, text) => name.Contains(text, StringComparison.Ordinal));

    /// <summary>Itself, then its descendants depth first, as they stand now.</summary>
    public List<Node> Walk(bool includeHidden = false)
    {
        List<Node> found = [];
        Checked.Collect(found, includeHidden);
        return found;
    }

    /// <summary>Follows a path down from any of the nodes, trying each of several that share a name.</summary>
    internal static Node? Follow(List<Node> nodes, ReadOnlySpan<char> path, bool shownOnly)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        var rest = slash < 0 ? [] : path[(slash + 1)..];
        foreach (var node in nodes)
        {
            if ((shownOnly && !node.shown) || !first.SequenceEqual(node.Name)) continue;
            if ((rest.IsEmpty ? node : Follow(node.children, rest, shownOnly)) is { } found) return found;
        }
        return null;
    }

    /// <summary>Follows a path of shown nodes whose first name may lie at any depth.</summary>
    internal static Node? FollowFromAnywhere(List<Node> nodes, string path)
    {
        if (Follow(nodes, path, shownOnly: true) is { } direct) return direct;
        foreach (var node in nodes)
        {
            if (node.shown && FollowFromAnywhere(node.children, path) is { } found) return found;
        }
        return null;
    }

    private Node? Search(string text, Func<string, string, bool> matches)
    {
        if (!shown) return null;
        if (matches(Name, text)) return this;
        foreach (var child in children)
        {
            if (child.Search(text, matches) is { } found) return found;
        }
        return null;
    }

    private void Collect(List<Node> found, bool includeHidden)
    {
        found.Add(this);
        foreach (var child in children)
        {
            if (includeHidden || child.shown) child.Collect(found, includeHidden);
        }
    }
}
