/*
 * Sets up one view: an orthographic camera, then a room of flat pictures placed at different
 * depths, then a single step of the host. The Sprite helper turns a texture, size and position
 * into a child node with a renderer. Draw order rests on each sprite's z, so moving one in depth
 * can change what it covers.
 */
using Tolvane.Engine.Rendering;

namespace Tolvane.Demos;

public static partial class RenderShowcase
{
    /// <summary>A picture-book room seen without perspective, its sprites sorted by depth and some of them behind the camera.</summary>
    private static void Sprites(HeadlessHost host)
    {
        var camera = new Node("Camera") { Tag = Camera.MainTag, LocalPosition = new Vector3(0, 0, -10) };
        // The near distance is negative, so from z = -10 the camera covers z from -30 to 10. That
        // takes in the ball at z = -12, two units behind it.
        camera.Add(new Camera { OrthographicSize = 5f, Near = -20f, Far = 20f, Clear = ClearMode.Color, Background = Color.Hex(0xCFEBD9) });
        Scene.Add(camera);

        var room = new Node("Room");
        Sprite(room, "Wall", Pictures.Wallpaper(Color.Hex(0xD6F0E2), Color.Hex(0xA9DCC3)), new Vector2(18, 7.5f), new Vector3(0, 1.2f, 5f), 6f);
        Sprite(room, "Floor", Pictures.Shape(256, 64, Color.Hex(0xC9965B), 0.1f), new Vector2(18, 3), new Vector3(0, -3.6f, 4f));
        Sprite(room, "Shelf", Pictures.Shape(256, 160, Color.Hex(0xE3B27A), 0.15f), new Vector2(5, 3.2f), new Vector3(-4.5f, 0.3f, 3f));
        Sprite(room, "Jar", Pictures.Shape(96, 128, Color.Hex(0xF7C1D0), 0.6f), new Vector2(0.9f, 1.2f), new Vector3(-5.5f, 2.4f, 2.5f));
        Sprite(room, "Apple", Pictures.Shape(96, 96, Color.Hex(0xD9495B), 1f), new Vector2(0.8f, 0.8f), new Vector3(-4f, 2.2f, 2.5f));
        Sprite(room, "Window", Pictures.Shape(192, 192, Color.Hex(0x8FD0F5), 0.25f), new Vector2(3.4f, 3.4f), new Vector3(3.5f, 1.8f, 4.5f));
        Sprite(room, "Table", Pictures.Shape(256, 96, Color.Hex(0xB07A45), 0.3f), new Vector2(5.5f, 1.6f), new Vector3(2.5f, -2f, 1f));
        Sprite(room, "Cup", Pictures.Shape(96, 96, Color.Hex(0xF3EBDD), 0.45f), new Vector2(0.9f, 0.9f), new Vector3(2f, -0.8f, 0.5f));
        Sprite(room, "Ball", Pictures.Shape(128, 128, Color.Hex(0xF2C94C), 1f), new Vector2(1.4f, 1.4f), new Vector3(-1.5f, -3.2f, -12f));
        Scene.Add(room);
        host.Step();
    }

    private static void Sprite(Node parent, string name, Texture texture, Vector2 size, Vector3 at, float tiles = 1f)
    {
        // The region's height follows the sprite's proportions, so a repeat covers the same
        // distance both ways. The wall, 18 by 7.5 with 6 tiles, gets a region of 6 by 2.5, or 3
        // units a repeat.
        var sprite = new Sprite(texture, size, new Vector2(0.5f, 0.5f)) { Name = name, Region = new Rect(0, 0, tiles, tiles * size.Y / size.X) };
        // An untiled sprite shows its whole texture; by the proportions above, the 18 by 3 floor
        // would show only a sixth of its height.
        if (tiles == 1f) sprite = sprite with { Region = Rect.Unit };
        parent.AddChild(new Node(name) { LocalPosition = at }).Add(new SpriteRenderer { Sprite = sprite });
    }
}
