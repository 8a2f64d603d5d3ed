using Tolvane.Engine.Audio;
using Tolvane.Engine.Input;
using Tolvane.Engine.Planar;
using Tolvane.Engine.Rendering;
using Tolvane.Engine.Ui;

namespace Tolvane.House.Tests;

/// <summary>
/// A small house: four floors of 24 by 6.75 with a thick ground band, the camera over floor 0, the hub with its managers,
/// the fader and a catalog that holds a short clip for every named sound. The window is 1280 by 720, so the view is 12 wide.
/// </summary>
internal sealed class HouseRig : IDisposable
{
    public const float FloorHeight = 6.75f;
    public const float FloorPitch = 7.25f;
    public const float GroundTop = 1.7f;

    /// <param name="dressApp">Adds to the hub's node before the scene starts, as the interface under it.</param>
    /// <param name="gameShown">Whether the game root is shown when the scene starts, or waits for the title.</param>
    public HouseRig(bool withCar = false, Action<Node>? dressApp = null, bool gameShown = true)
    {
        Host = new HeadlessHost(MakeCatalog());
        Fader = Scene.Add(new Node("Fader").With(new Fader()));
        Fader.AddChild(new Node("Image").With(new Image { RaycastTarget = false, CountsAsPointerOver = false }, new TweenTextColor { Duration = 0.5f, Enabled = false }));

        GameRoot = new Node("Game") { LocalPosition = new Vector3(12f, 0f, 0f) };
        CameraNode = GameRoot.AddChild(new Node("Main Camera") { Tag = Engine.Rendering.Camera.MainTag, LocalPosition = new Vector3(-6f, 0f, -10f) }
            .With(new Engine.Rendering.Camera { OrthographicSize = 3.375f, Near = -50f, Far = 50f }, new TweenPosition { Enabled = false }));
        var appNode = GameRoot.AddChild(new Node("App"));
        Camera = new CameraControll { m_MinX = 0f, m_MaxX = 24f, m_SoftOffset = 1f };
        for (var i = 0; i < 4; i++)
        {
            var floor = GameRoot.AddChild(new Node($"Floor{i}") { LocalPosition = new Vector3(-12f, 0f, 0f) });
            floor.AddChild(new Node("Ground") { Layer = GravityObject.GroundLayer, LocalPosition = new Vector3(12f, FloorPitch * i + GroundTop / 2f, 0f) }
                .With(new BoxCollider2D { Size = new Vector2(26f, GroundTop) }));
            Camera.m_FloorRects.Add(new Rect(0f, FloorPitch * i, 24f, FloorHeight));
            Camera.m_FloorObjects.Add(floor);
            Camera.m_DoorTweens.Add(new DoorTweens());
        }
        if (withCar)
        {
            Car = GameRoot.AddChild(new Node("Car") { Layer = GravityObject.GroundLayer, LocalPosition = new Vector3(8f, 0f, 3f) }
                .With(new BoxCollider2D { Size = new Vector2(2.8f, 0.2f), Offset = new Vector2(0f, 2f) }, new TweenLocalPosition { Duration = 0.2f, Enabled = false }));
            Camera.m_ElevatorCollider = Car.Get<TweenLocalPosition>();
        }
        App = new App
        {
            m_Zorder = new Zorder(),
            m_Camera = Camera,
            m_Inputs = new InputProcess(),
            m_Sounds = new SoundManager(),
            m_Gravity = new GravityManager(),
        };
        appNode.AddChild(new Node("Camera").With(Camera));
        appNode.With(App.m_Zorder, App.m_Inputs, App.m_Sounds, new AudioSource(), App.m_Gravity, App);
        dressApp?.Invoke(appNode);
        GameRoot.Shown = gameShown;
        Scene.Add(GameRoot);
        Host.Step();
    }

    public HeadlessHost Host { get; }

    public App App { get; }

    public CameraControll Camera { get; }

    public Node GameRoot { get; }

    public Node CameraNode { get; }

    public Node Fader { get; }

    public Node? Car { get; }

    public Node Floor(int i) => Camera.m_FloorObjects[i];

    /// <summary>A draggable prop of a kind, standing with its foot at a world point on floor 0, with a 1 by 1 collider.</summary>
    public T Prop<T>(Vector2 foot, Action<T>? setUp = null, int floor = 0, string name = "Prop", bool collider = true) where T : OrderedObject, new()
    {
        var prop = new T { m_PFloor = floor };
        setUp?.Invoke(prop);
        var node = new Node(name) { Position = new Vector3(foot.X, foot.Y + 0.5f, 0f) }
            .With(new ObjectBottom { m_Center = new Vector3(0f, -0.5f, 0f) });
        if (collider) node.With(new BoxCollider2D { Size = Vector2.One });
        node.With(prop);
        Floor(floor).AddChild(node);
        return prop;
    }

    public Vector2 ScreenOf(Vector3 world) => Camera.m_Camera!.WorldToScreen(world).XY;

    /// <summary>Puts finger 0 down over a world point; it reaches the next step.</summary>
    public void Press(Vector3 world)
    {
        Host.MoveMouse(ScreenOf(world));
        Host.Hold(MouseButton.Left);
        Host.Step();
    }

    public void MoveTo(Vector3 world)
    {
        Host.MoveMouse(ScreenOf(world));
        Host.Step();
    }

    public void Lift()
    {
        Host.Release(MouseButton.Left);
        Host.Step();
    }

    /// <summary>
    /// Picks the thing up, waits a moment and drags it in ten steps so that it ends with its pivot at the point, then
    /// lets go. A dragged thing hangs 0.4 over the finger.
    /// </summary>
    public void DragTo(Node thing, Vector3 pivot)
    {
        var start = thing.Position;
        Press(start);
        Host.StepSeconds(0.25f);
        for (var i = 1; i <= 10; i++) MoveTo(Vector3.Lerp(start, pivot - new Vector3(0f, 0.4f, 0f), i / 10f));
        Lift();
    }

    /// <summary>Carries the thing over the point in five steps, holds it there long enough for receivers to see it, and lets go.</summary>
    public void DropOn(Node thing, Vector3 target)
    {
        Press(thing.Position);
        for (var i = 1; i <= 5; i++) MoveTo(Vector3.Lerp(thing.Position, target, i / 5f));
        Host.StepSeconds(0.6f);
        Lift();
    }

    public void Dispose() => Host.Dispose();

    private static Catalog MakeCatalog()
    {
        var catalog = new Catalog();
        catalog.AddReset(HouseStatics.Reset);
        foreach (var name in Enum.GetNames<SoundType>()) catalog.Add(name, () => new AudioClip(name, new float[4410]));
        return catalog;
    }
}
