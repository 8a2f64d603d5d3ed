using Tolvane.Engine.Rendering;

namespace Tolvane.House.Content;

/// <summary>The small first scene: a camera and a progress bar, shown for the moment it takes to load the house.</summary>
internal static class LoaderScene
{
    public const string Name = "LevelLoader";

    public static void Build(Node stage)
    {
        var loader = stage.AddChild("LevelLoader");
        loader.Add(new LevelLoader());
        loader.AddChild("Camera", new Vector3(0f, 0f, HouseLayout.CameraZ)).Add(new Camera { OrthographicSize = 1f });
        var bar = loader.AddSprite("Progress", "Fader", new Vector3(0f, -0.6f, 0f));
        var sprite = bar.Require<SpriteRenderer>();
        (sprite.Sprite, sprite.Color) = (sprite.Sprite! with { Size = new Vector2(1.2f, 0.08f) }, Color.Hex(0xFFB648));
    }
}
