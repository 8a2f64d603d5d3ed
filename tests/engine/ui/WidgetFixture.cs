using Tolvane.Engine.Ui;

namespace Tolvane.Engine.Tests.Ui;

/// <summary>Small widget trees for tests. Unless told otherwise the window is 1280 by 720 and so is the canvas.</summary>
internal static class WidgetFixture
{
    public static readonly Vector2 ScreenCentre = new(640, 360);

    public static Node Canvas(float referenceHeight = 720f, int order = 0) =>
        Scene.Add(new Node($"Canvas{order}").With(new Canvas { ReferenceHeight = referenceHeight, Order = order }));

    /// <summary>A widget of a size with its centre at an offset from its parent's centre.</summary>
    public static Node Box(Node parent, string name, Vector2 offset, Vector2 size, params Component[] extra)
    {
        var node = new Node(name).With(new WidgetRect { AnchoredPosition = offset, Size = size });
        node.With(extra);
        return parent.AddChild(node);
    }

    /// <summary>A button with a picture, whose clicks are counted in <paramref name="clicks"/> under its name.</summary>
    public static Node Button(Node parent, string name, Vector2 offset, Vector2 size, List<string> clicks)
    {
        var node = Box(parent, name, offset, size, new Image(), new Button());
        node.Get<Button>()!.Clicked.AddListener(() => clicks.Add(name));
        return node;
    }
}
