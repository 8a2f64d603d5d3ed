using Tolvane.Engine.Text;

namespace Tolvane.School.Content.People;

/// <summary>The floating text "point": a short outlined word such as "+5eval", readable from 6 m.</summary>
public static class FloatingText
{
    private static readonly Color Ink = Color.Hex(0x3A2E3F);

    public static void AddTo(Catalog catalog) => catalog.AddTemplate(Character.PointTemplate, Build);

    private static Node Build()
    {
        var root = new Node(Character.PointTemplate).With(new point());
        root.AddChild("Text").Add(new WorldText { FontSize = 14f, CharacterSize = 0.01f, Outline = Ink, OutlineWidth = 0.09f });
        return root;
    }
}
