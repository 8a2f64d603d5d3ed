/*
 * Adds components to nodes the layout has already built, and wires those components to one
 * another. Attach is the entry: it finds the stage's roots by name, builds the App hub first and
 * hands it to the floor and title steps, then does the fader and the grown-ups' part. The tweens
 * made here are added disabled, so none starts moving its node at this point; some get both ends
 * here, others only a duration or an easing. Node paths are plain strings that must match the
 * names the layout gave.
 */
using Tolvane.Engine.Audio;
using Tolvane.Engine.Rendering;
using Tolvane.Engine.Tweens;
using Tolvane.Engine.Ui;
using Tolvane.House.Props;
using static Tolvane.House.Content.HouseLayout;

namespace Tolvane.House.Content;

/// <summary>
/// Gives the laid-out scene its behaviour: the title and picker, the hub and its managers, the camera's floors and the lift,
/// the in-game buttons and the fader. Each step finds its nodes by the paths the layout made.
/// </summary>
internal static class HouseBehaviour
{
    /// <summary>How long a press makes a button swell, and how long the title's sliders and the picker's zoom take.</summary>
    private const float PressSeconds = 0.1f, SlideSeconds = 0.4f, ZoomSeconds = 0.5f;
    /// <summary>
    /// CarSeconds times the lift; the cars in the title's street take TitleScreen.CarSeconds, 6
    /// seconds, instead.
    /// </summary>
    private const float ArrowSlideSeconds = 0.7f, DoorSeconds = 0.6f, CarSeconds = 0.2f, FadeSeconds = 0.5f;

    public static void Attach(Node stage)
    {
        // Root names must be distinct, since ToDictionary throws on a repeated key, and reading an
        // absent "Game", "Title" or "Fader" throws too.
        var roots = stage.Children.ToDictionary(root => root.Name);
        var game = roots["Game"];
        // The hub comes first because later steps read from it: AttachFloors needs its m_Camera,
        // the GUI is looked up under its node, and Intro keeps a reference to it.
        var app = AttachHub(game, roots["Title"]);
        AttachFloors(game, app);
        AttachGui(app.Node.Require("GUI"));
        AttachTitle(roots["Title"], game, app);
        AttachFader(roots["Fader"]);
        GrownUpsBehaviour.Attach(roots);
    }

    private static App AttachHub(Node game, Node title)
    {
        var node = game.Require("App");
        var sounds = node.Require("Sounds");
        sounds.Add(new AudioSource());
        // Each manager is added to its node while the hub's fields are being filled. The character
        // strip is the exception: its CharSelectionRefactor is only looked up, so it must already
        // be on the node.
        var hub = new App
        {
            m_Zorder = node.Require("Zorder").Add(new Zorder()),
            m_Camera = node.Require("CameraControll").Add(new CameraControll { m_MinX = 0f, m_MaxX = FloorWidth, m_SoftOffset = 1f }),
            m_Inputs = node.Require("InputProcess").Add(new InputProcess()),
            m_Sounds = sounds.Add(new SoundManager { m_AudioShot = Template.Load(HouseTemplates.AudioShot) }),
            m_Gravity = node.Require("Gravity").Add(new GravityManager()),
            m_Particles = node.Require("Particles").Add(new Particles { m_Particles = [.. HouseTemplates.Particles.Select(Template.Load)] }),
            m_Intro = title,
            m_Reposition = node.Add(new CharRepositioning()),
            m_Clothes = node.Add(new ClothesManager { m_Clothes = Dolls.GarmentCatalogue.Records() }),
            m_CharSelectionR = game.Require(GameDolls.StripName).Require<CharSelectionRefactor>(),
        };
        // Added last, so the hub already holds its managers when it joins the node.
        node.Add(hub);
        return hub;
    }

    /// <summary>The camera's floors, their doors, and the car that rides between them.</summary>
    private static void AttachFloors(Node game, App app)
    {
        var control = app.m_Camera!;
        var camera = game.Require("Main Camera");
        control.m_Camera = camera.Require<Camera>();
        control.m_Tween = camera.Add(new TweenPosition { Enabled = false });
        // Each pass appends one entry to each list, so the same index means the same floor in the
        // rectangles, the objects and the door tweens. Skipping a floor in one list would pair
        // doors with the wrong floor.
        for (var floor = 0; floor < Floors; floor++)
        {
            var root = game.Require(GameWorld.FloorName(floor));
            control.m_FloorRects.Add(FloorRect(floor));
            control.m_FloorObjects.Add(root);
            app.m_FloorObjects.Add(root);
            control.m_DoorTweens.Add(new DoorTweens { d1 = Door(root.Require("d1"), right: false), d2 = Door(root.Require("d2"), right: true) });
        }
        var car = game.Require("Elevator");
        control.m_ElevatorCollider = car.Add(new TweenLocalPosition { Duration = CarSeconds, Enabled = false });
        for (var floor = 0; floor < Floors; floor++)
        {
            var button = car.Require($"Buttons/Button{floor}");
            // The button's present position is taken as its unpressed one, so it must be at rest
            // when this runs; the pressed position differs from it by ButtonPress on the y axis
            // alone.
            button.Add(new ElevatorButton
            {
                m_FloorNumber = floor, m_CanOrder = false, m_PFloor = 0,
                m_OffPosition = button.LocalPosition, m_OnPosition = button.LocalPosition - new Vector3(0f, GameWorld.ButtonPress, 0f),
                m_Outline = button.Require("ElevatorOutline").Require<SpriteRenderer>(),
            });
        }
    }

    private static TweenLocalPosition Door(Node door, bool right)
    {
        var (closed, open) = GameWorld.DoorSpots(right);
        // From is closed and To is open, so played forward the tween opens the door and played
        // backward it shuts it.
        return door.Add(new TweenLocalPosition { From = closed, To = open, Duration = DoorSeconds, Method = TweenMethod.EaseInOut, Enabled = false });
    }

    private static void AttachGui(Node gui)
    {
        foreach (var path in (ReadOnlySpan<string>)["Home", "Up/Up", "Down/Down", "Selection/Button"]) Pressable(gui.Require(path), 1.2f);
        // The arrows slide on the outer "Up" and "Down" nodes but swell on the inner "Up/Up" and
        // "Down/Down". "Selection/Button" carries both tweens, which do not clash because one
        // drives position and the other scale.
        foreach (var path in (ReadOnlySpan<string>)["Up", "Down", "Selection/Button"])
        {
            gui.Require(path).Add(new TweenAnchorPosition { Duration = ArrowSlideSeconds, Method = TweenMethod.EaseOut, Enabled = false });
        }
        var tip = gui.Require("Selection/Tip");
        // BackOut overshoots its end, so the tip grows a little past 2 before it settles there.
        var scale = tip.Add(new TweenScale { From = Vector3.Zero, To = new Vector3(2f), Duration = 0.5f, Method = TweenMethod.BackOut, Enabled = false });
        var bob = tip.Add(new TweenAnchorPosition { Duration = 0.6f, Style = TweenStyle.PingPong, Method = TweenMethod.EaseInOut, Enabled = false });
        tip.Add(new UITip { m_Image = tip.Require<Image>(), m_TweenScale = scale, m_TweenPos = bob });
    }

    private static void AttachTitle(Node title, Node game, App app)
    {
        var gui = title.Require("GUI");
        title.Add(new Intro
        {
            m_GUI = gui, m_Game = game, m_App = app, m_PressButton = Assets.Load<AudioClip>("PickPlastic"),
            m_TweenPlayButtonOn = time => Easing.Apply(TweenMethod.BackOut, time), m_TweenPlayButtonOff = time => Easing.Apply(TweenMethod.BackIn, time),
        });

        var play = gui.Require("Play");
        // The first scale tween makes the button vanish into the picker; the last is for presses.
        play.Add(new TweenScale { From = Vector3.One, To = Vector3.Zero, Duration = SlideSeconds, Enabled = false });
        // The button floats between its two spots until it is pressed.
        play.Add(new TweenLocalPosition { Method = TweenMethod.EaseInOut, Enabled = false });
        // The spots share x = 0 and lie 40 units apart, at y = -335 and y = -295.
        play.Add(new RandomLocalTween { m_Positions = [TitleScreen.PlaySpot.WithZ(0f), TitleScreen.PlayHighSpot.WithZ(0f)] });
        // The button now holds two TweenScale components, so their order matters to code that
        // tells them apart by it.
        Pressable(play, 1.2f);
        foreach (var path in (ReadOnlySpan<string>)["Back", "GrownUps", "Reload", "MoreApps"])
        {
            var button = gui.Require(path);
            // The resting scale must equal the one the layout set, or a press would start with a
            // jump. TitleScreen draws MoreApps at 2, so it swells from 2 to 2.4, the same 1.2
            // times as the others, which go from 1 to 1.2.
            Pressable(button, path == "MoreApps" ? 2.4f : 1.2f, path == "MoreApps" ? 2f : 1f);
            button.Add(new TweenAnchorPosition { Duration = SlideSeconds, Method = TweenMethod.EaseOut, Enabled = false });
        }
        AttachMoreApps(gui.Require("MoreApps").Require<Button>());
        var street = gui.Require("Background");
        // The count and the names "BGCar1" to "BGCar3" repeat TitleScreen's Cars table, so a car
        // added there needs this loop extended too.
        for (var n = 1; n <= 3; n++)
        {
            street.Require($"BGCar{n}").Add(new TweenAnchorPosition { Duration = TitleScreen.CarSeconds, Method = TweenMethod.Linear, Enabled = false });
        }
        street.Add(new BackgroundCars());
        // The logos and cars are children of the background and zoom with it. The picker's
        // "Levels" is not, which is why its pictures are placed to fit the house at its zoomed
        // size.
        gui.Require("Background").Add(new TweenScale { From = Vector3.One, To = new Vector3(TitleScreen.PickerZoom), Duration = ZoomSeconds, Method = TweenMethod.EaseInOut, Enabled = false });
        foreach (var path in (ReadOnlySpan<string>)["Background/Logo", "Background/Free"])
        {
            gui.Require(path).Add(new TweenLocalPosition { Duration = SlideSeconds, Method = TweenMethod.EaseOut, Enabled = false });
        }
        for (var floor = 0; floor < Floors; floor++)
        {
            foreach (var right in (ReadOnlySpan<bool>)[false, true])
            {
                Pressable(gui.Require("Levels/" + HouseArt.PickerPicture(floor, right)), 1.85f, PickerRestScale);
            }
        }
    }

    private static void AttachFader(Node fader)
    {
        fader.Add(new Fader());
        fader.Require("Image").Add(new TweenTextColor { Duration = FadeSeconds, Enabled = false });
    }

    /// <summary>
    /// The title's button to the maker's other apps: behind the parental gate, it opens the maker's website; with no
    /// website set it shows faded and does nothing.
    /// </summary>
    private static void AttachMoreApps(Button button)
    {
        // Read once here and captured by the listener below, so a later change of the setting has
        // no effect on this button.
        var site = Engine.Platform.Current.Setting(GrownUps.WebsiteSetting);
        button.Interactable = site.Length > 0;
        button.Clicked.AddListener(() =>
        {
            // Leaves when there is no gate or it is already open, so a second press cannot replace
            // the action of a gate in use. Otherwise the action is set before InitLock, and the
            // site opens through that delegate, not through the press itself.
            if (App._Gate is not { m_Opened: false } gate) return;
            gate.m_DelegateUnlock = () => Engine.Network.Links.Open(site);
            gate.InitLock();
        });
    }

    /// <summary>A button that swells a little while pressed.</summary>
    private static void Pressable(Node button, float pressed, float rest = 1f) =>
        button.Add(new TweenScale { From = new Vector3(rest), To = new Vector3(pressed), Duration = PressSeconds, Enabled = false });
}
