using Tolvane.Engine.Modelling;
using Tolvane.Engine.Particles;
using Tolvane.Engine.Planar;
using Tolvane.Engine.Rendering;
using Tolvane.Engine.Tweens;
using Tolvane.Engine.Ui;
using Tolvane.House.Props;
using static Tolvane.House.Content.Props.PropNodes;

namespace Tolvane.House.Content.Props;

/// <summary>The photo corner on the fashion floor's right half: the backdrop roller, the camera on its tripod and the lens that sees the backdrop.</summary>
internal static class PhotoCornerProps
{
    public const int Floor = FashionFloor.Floor;

    /// <summary>The roller hangs this high above the floor's foot; the backdrops hang from it.</summary>
    public static readonly Vector3 RollerSpot = At(17.7f, 4.45f, -1f);

    public static readonly Vector3 TripodFoot = At(15.2f, 0.7f);

    /// <summary>How much the lens sees around the backdrop's middle, and how many pixels a photo has across.</summary>
    public const float LensHalfHeight = 1.45f;

    public const int PhotoPixels = 256;

    /// <summary>The flash's plain white picture.</summary>
    public const string WhiteSprite = "BlitzWhite";

    public static void Build(Node floor)
    {
        Roller(floor);
        Camera(floor);
    }

    private static void Roller(Node floor)
    {
        var roller = Prop(floor, "PhotoBackground", PhotoArt.Roller(), RollerSpot);
        var shape = roller.Require<BoxCollider2D>();
        (shape.Size, shape.Offset) = (new Vector2(2.5f, 2.5f), new Vector2(0f, -1.2f));
        var photos = roller.AddChild("Photos", new Vector3(0f, -0.05f, 0.02f));
        for (var i = 0; i < PhotoBackground.Backdrops; i++)
        {
            var backdrop = Picture(photos, $"Photo{i + 1}", PhotoArt.Backdrop(i), Vector3.Zero);
            backdrop.Add(new TweenScale { Duration = 0.45f, Method = TweenMethod.EaseInOut, Enabled = false });
            backdrop.Shown = i == 0;
        }
        var bar = Picture(roller, "PhotoBackgroundBottom", PhotoArt.Bar(), PhotoBackground.BarDown);
        bar.Add(new TweenLocalPosition { Duration = 0.5f, Method = TweenMethod.EaseInOut, Enabled = false });
        roller.Add(new PhotoBackground { m_PFloor = Floor, m_CanOrder = false });
    }

    private static void Camera(Node floor)
    {
        var tripod = Prop(floor, "PhotoCamera", PhotoArt.Tripod(), TripodFoot, new OrderedObject { m_PFloor = Floor });
        var shape = tripod.Require<BoxCollider2D>();
        (shape.Size, shape.Offset) = (new Vector2(1.2f, 1.9f), new Vector2(0f, 1.2f));
        var rest = new Vector3(0f, 1.5f, -0.02f);
        var body = Picture(tripod, "Camera2", PhotoArt.Camera(), rest);
        body.Add(new TweenLocalPosition { From = rest + new Vector3(0f, 0.18f, 0f), To = rest, Duration = 0.8f, Method = TweenMethod.EaseOut, Enabled = false });
        body.Add(new TweenScale { From = new Vector3(1.15f, 0.85f, 1f), To = Vector3.One, Duration = 0.8f, Method = TweenMethod.EaseOut, Enabled = false });

        var sparkles = Stream(tripod, "Particle System", rest + new Vector3(0.3f, 0.3f, -0.05f), Color.Hex(0xFFF3B0), 1f, 90f, 0.1f, 40f);
        sparkles.EmissionEnabled = true;
        sparkles.Node.Hide();

        var lens = new RenderTexture(PhotoPixels, PhotoPixels);
        var middle = RollerSpot + new Vector3(0f, -LensHalfHeight + 0.2f, 0f);
        floor.AddChild("PhotoLens", middle with { Z = -10f }).Add(new Engine.Rendering.Camera
        {
            OrthographicSize = LensHalfHeight, Near = -50f, Far = 50f, Target = lens, Order = -5, Clear = ClearMode.Color, Background = Color.Hex(0xFFF1DC),
        });

        var photo = tripod.AddChild("PhotoReference", rest + new Vector3(0.05f, -0.55f, -0.03f));
        photo.Add(new SpriteRenderer { Sprite = PhotoArt.Frame() });
        photo.Add(new BoxCollider2D { Size = new Vector2(0.64f, 0.72f) });
        photo.Add(new ObjectBottom { m_Center = new Vector3(0f, -0.36f, 0f) });
        // The photo hangs out of the camera until it is first taken; from then on it keeps its depth like anything else.
        photo.Add(new GravityObject { m_PFloor = Floor, m_CanOrder = false, m_PickSound = SoundType.ClothesPick, m_DropSound = SoundType.DropClothes });
        var mesh = ModelCache.Get("photo picture", () => new MeshBuilder().Plane(new Vector2(0.54f, 0.54f)).ToMesh("photo picture"));
        photo.AddChild("Photo", new Vector3(0f, 0.05f, -0.005f), new Vector3(-90f, 0f, 0f))
            .Add(new MeshRenderer(mesh, new Material(Color.White, Shading.Unlit) { Queue = 3001 }));
        photo.Hide();
        tripod.Add(new PhotoCamera { m_PFloor = Floor, m_CanOrder = false, m_RenderPhoto = lens });
    }

    /// <summary>The white flash over the whole screen, between the game's buttons and the fader.</summary>
    public static void Flash(Node stage)
    {
        var canvas = stage.AddCanvas("Blitz", 600f, Overlays.FaderOrder - 10);
        var white = canvas.AddPicture("White", WhiteSprite, Anchor.Middle, Vector2.Zero);
        white.Require<WidgetRect>().Stretched();
        var image = white.Require<Image>();
        (image.Color, image.RaycastTarget, image.CountsAsPointerOver) = (Color.Clear, false, false);
        white.Add(new TweenTextColor { From = Color.White, To = Color.White.WithAlpha(0f), Duration = 0.5f, Enabled = false });
        canvas.Add(new BlitzEffect());
    }
}
