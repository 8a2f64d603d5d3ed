namespace Tolvane.School.Content.Campus;

/// <summary>Makes the plan's markers as empty nodes, making each parent on the way at the origin.</summary>
internal static class Markers
{
    public static Node Place(Node stage, Marker marker)
    {
        var node = Ensure(stage, marker.Path);
        node.LocalPosition = marker.At;
        node.LocalAngles = new Vector3(0f, marker.Yaw, 0f);
        node.LocalScale = new Vector3(marker.Scale);
        return node;
    }

    /// <summary>The node at a path such as "/School/Toilet/Toilet01" under the stage, made if missing.</summary>
    public static Node Ensure(Node stage, string path)
    {
        var node = stage;
        foreach (var name in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            Node? found = null;
            foreach (var child in node.Children)
            {
                if (child.Name != name) continue;
                found = child;
                break;
            }
            node = found ?? node.AddChild(new Node(name));
        }
        return node;
    }
}
