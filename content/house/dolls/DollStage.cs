using Tolvane.Engine.Audio;
using Tolvane.Engine.Planar;
using Tolvane.Engine.Rendering;
using Tolvane.House.Props;

namespace Tolvane.House.Content.Dolls;

/// <summary>A wall and floor with the house's hub, for looking at dolls on their own.</summary>
internal static class DollStage
{
    public const float GroundTop = 1f;

    /// <summary>Builds the stage around a camera centred on <paramref name="centre"/> with that half-height; gives the floor root.</summary>
    public static Node Build(Vector2 centre, float halfHeight)
    {
        var game = Scene.Add(new Node("Game"));
        game.AddChild(new Node("Main Camera") { Tag = Camera.MainTag, LocalPosition = new Vector3(centre, -10f) }
            .With(new Camera { OrthographicSize = halfHeight, Near = -50f, Far = 50f, Clear = ClearMode.Color, Background = Color.Hex(0xFFF1DC) }, new TweenPosition { Enabled = false }));
        var floor = game.AddChild(new Node("Floor0"));
        floor.AddChild(new Node("Ground") { Layer = GravityObject.GroundLayer, LocalPosition = new Vector3(12f, GroundTop / 2f, 0f) }
            .With(new BoxCollider2D { Size = new Vector2(40f, GroundTop) }));
        Plain(floor, "Wall", 0xFCE3C4, new Vector3(12f, 8f, 5f), new Vector2(40f, 14f));
        Plain(floor, "Boards", 0xE2B483, new Vector3(12f, GroundTop / 2f - 1f, 4f), new Vector2(40f, GroundTop + 2f));
        Plain(floor, "Skirting", 0xC98E5E, new Vector3(12f, GroundTop + 0.3f, 4.5f), new Vector2(40f, 0.08f));
        var camera = new CameraControll { m_MinX = -20f, m_MaxX = 40f, m_SoftOffset = 1f };
        // The camera stands over its floor's rectangle, half its height above the rectangle's foot.
        camera.m_FloorRects.Add(new Rect(-20f, centre.Y - halfHeight, 60f, 2f * halfHeight));
        camera.m_FloorObjects.Add(floor);
        camera.m_DoorTweens.Add(new DoorTweens());
        var app = new App
        {
            m_Zorder = new Zorder(),
            m_Camera = camera,
            m_Inputs = new InputProcess(),
            m_Sounds = new SoundManager(),
            m_Gravity = new GravityManager(),
            m_Reposition = new CharRepositioning(),
            m_Clothes = new ClothesManager { m_Clothes = GarmentCatalogue.Records() },
        };
        var hub = game.AddChild(new Node("App"));
        hub.AddChild(new Node("Camera").With(camera));
        hub.With(app.m_Zorder, app.m_Inputs, app.m_Sounds, new AudioSource(), app.m_Gravity, (CharRepositioning)app.m_Reposition, app.m_Clothes, app);
        return floor;
    }

    /// <summary>A long shelf whose top is at height y, for a second row of dolls.</summary>
    public static void Shelf(Node floor, float y)
    {
        Plain(floor, "Shelf", 0xC98E5E, new Vector3(12f, y - 0.08f, 3f), new Vector2(40f, 0.16f));
        Plain(floor, "ShelfEdge", 0x5B3A29, new Vector3(12f, y - 0.17f, 2.9f), new Vector2(40f, 0.03f));
    }

    private static void Plain(Node parent, string name, uint colour, Vector3 position, Vector2 size) =>
        parent.AddChild(new Node(name) { LocalPosition = position })
            .Add(new SpriteRenderer { Sprite = new Sprite(Texture.Filled(4, 4, Color.Hex(colour)), size, new Vector2(0.5f)) });
}
