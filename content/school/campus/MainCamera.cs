using Tolvane.Engine.Audio;
using Tolvane.Engine.Rendering;

namespace Tolvane.School.Content.Campus;

/// <summary>
/// The player's camera, which the scene opens on: it stands west of the title spot looking east along the gate road, so
/// that the figure on the title spot has the street and the school behind it.
/// </summary>
internal static class MainCamera
{
    public const string Name = "Main Camera";

    public static readonly Vector3 Eye = new(-75.5f, 1.7f, 21.4f);
    public static readonly Vector3 Target = new(-58f, 2.6f, 19.5f);

    /// <summary>The camera with its listener, a source for music and one-shots and a second for a loop, and the hidden second eye.</summary>
    public static Node Build(Node stage)
    {
        var node = stage.AddChild(new Node(Name) { Tag = Camera.MainTag, LocalPosition = Eye });
        node.Add(new Camera { FieldOfView = 60f, Near = 0.1f, Far = 1200f });
        node.Add(new AudioListener());
        node.Add(new AudioSource());
        node.Add(new AudioSource { Loop = true });
        node.LookAt(Target);
        var second = node.AddChild(new Node("Camera") { LocalPosition = new(0.3f, 0f, 0f) });
        second.Add(new Camera { FieldOfView = 60f, Near = 0.1f, Far = 1200f, Viewport = new Rect(0.5f, 0f, 0.5f, 1f) });
        second.Hide();
        return node;
    }
}
