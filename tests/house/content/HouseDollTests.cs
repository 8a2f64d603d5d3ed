/*
 * Drives the assembled house frame by frame through a headless host and checks where dolls, view,
 * lift and strip end up. Each test builds its own host with OnFloorZero, which enters floor 0 by
 * calling the title's LoadLevel, and looks nodes up through the static Scene, so a host has to
 * exist before Game or anything built on it is read. Gestures are made of Press, DragTo and Lift,
 * which share the static finger: a drag starts where the last Point left it and the button stays
 * down until Lift. Time moves only through Step and StepSeconds, so each wait must outlast the
 * motion it covers.
 */
using Tolvane.Engine.Input;
using Tolvane.Engine.Rendering;
using Tolvane.House.Content;
using Tolvane.House.Content.Dolls;
using Tolvane.House.Props;

namespace Tolvane.House.Tests;

/// <summary>The dolls in the real house, played as a child would: standing, picked up, dropped, ridden and pulled from the strip.</summary>
public sealed class HouseDollTests
{
    /// <summary>
    /// One catalogue serves every host in this class; only the hosts are made anew for each test.
    /// </summary>
    private static readonly Catalog Shared = HouseGame.CreateCatalog();

    /// <summary>Where the face stands, above its corner, while the strip is open.</summary>
    private const float GameGuiRaised = 459.5f;

    /// <summary>
    /// Looked up on each use, so it finds the root of the current host's scene and not one kept
    /// from an earlier test. Single throws if there is no such root or more than one.
    /// </summary>
    private static Node Game => Scene.Roots.ToList().Single(root => root.Name == "Game");

    private static Camera MainCamera => Game.Require("Main Camera").Require<Camera>();

    /// <summary>
    /// Looks only at the floor's direct children and throws unless exactly one is a doll. A doll
    /// carried into the car becomes the car's child and is no longer found here, so tests fetch it
    /// before they move it.
    /// </summary>
    private static Character FloorDoll(int floor) =>
        Game.Require($"Floor{floor}").Children.Select(child => child.Get<Character>()).OfType<Character>().Single();

    /// <summary>
    /// A doll's position is at its feet, so presses aim 0.9 higher to land on the body.
    /// </summary>
    private static Vector3 Chest(Character doll) => doll.Node.Position + new Vector3(0f, 0.9f, 0f);

    /// <summary>Starts the house and opens floor 0's left half through Play and the picker.</summary>
    private static HeadlessHost OnFloorZero()
    {
        var host = new HeadlessHost(Shared, "Game");
        host.StepSeconds(1f);
        var title = Scene.Roots.ToList().Single(root => root.Name == "Title");
        // The picker's action is called directly, without clicking a picture; the arguments are
        // the floor and whether its right half is wanted.
        title.Require<Intro>().LoadLevel(0, false);
        host.StepSeconds(3f);
        return host;
    }

    /// <summary>Where the mouse was last moved to; the tests run one at a time.</summary>
    private static Vector2 finger;

    /// <summary>
    /// Mouse moves in this class go through here so that finger stays equal to the mouse's place. A
    /// direct MoveMouse would make the next DragTo start from a stale point.
    /// </summary>
    private static void Point(HeadlessHost host, Vector2 screen)
    {
        finger = screen;
        host.MoveMouse(screen);
    }

    /// <summary>A click on a widget of the game's interface: pressed on one frame, let go on the next.</summary>
    private static void Click(HeadlessHost host, string widget)
    {
        Point(host, Engine.Ui.WidgetRect.CentreOnScreen(Game.Require(widget)));
        host.Step();
        host.Hold(MouseButton.Left);
        host.Step();
        Lift(host);
    }

    /// <summary>
    /// Projects the world point through the given camera, or the main one, and steps once before
    /// the button goes down so that the pointer is already over its target. The button is still
    /// held on return, so the caller must Lift.
    /// </summary>
    private static void Press(HeadlessHost host, Vector3 world, Camera? through = null)
    {
        Point(host, (through ?? MainCamera).WorldToScreen(world).XY);
        host.Step();
        host.Hold(MouseButton.Left);
        host.Step();
    }

    /// <summary>Moves the held finger to a world point in a few strokes, as a hand would.</summary>
    private static void DragTo(HeadlessHost host, Vector3 world, int strokes = 8)
    {
        var from = finger;
        // Projected once, before the first stroke, so a view that scrolls during the drag does not
        // shift the target on the screen.
        var to = MainCamera.WorldToScreen(world).XY;
        for (var i = 1; i <= strokes; i++)
        {
            // The cast keeps the division fractional: with 8 strokes the finger goes 0.125, 0.25
            // and so on up to 1 of the way. In whole numbers it would stand still until the last
            // stroke.
            Point(host, Vector2.Lerp(from, to, i / (float)strokes));
            host.Step();
        }
    }

    /// <summary>
    /// The step after the release lets the game see the button up before the test goes on; anything
    /// let go has had only one frame to fall.
    /// </summary>
    private static void Lift(HeadlessHost host)
    {
        host.Release(MouseButton.Left);
        host.Step();
    }

    [Fact]
    public void One_doll_stands_on_each_floor_and_the_rest_wait_in_the_strip()
    {
        using var host = OnFloorZero();
        var app = Game.Require("App").Require<App>();
        var standing = new List<Character>();
        for (var floor = 0; floor < HouseLayout.Floors; floor++)
        {
            var doll = FloorDoll(floor);
            standing.Add(doll);
            var rect = HouseLayout.FloorRect(floor);
            var foot = doll.Node.Position;
            Assert.Equal(floor, doll.m_PFloor);
            Assert.False(doll.m_InGUI);
            // Turns the world x into a distance from the floor's left edge, the floor being
            // centred on the game's root, and keeps half a unit free at either side.
            Assert.InRange(foot.X - HouseLayout.GameRootX + rect.Width / 2f, 0.5f, rect.Width - 0.5f);
            Assert.InRange(foot.Y, rect.Y, rect.Y + HouseLayout.GroundDepth);
            // Not over the lift's gap, where the ground gives way to the car.
            Assert.True(MathF.Abs(foot.X - HouseLayout.GameRootX) > HouseLayout.CarWidth / 2f + 0.5f, $"the doll of floor {floor} stands at the lift");
        }
        var strip = Assert.IsType<CharSelectionRefactor>(app.m_CharSelectionR);
        Assert.Same(Game.Require("CharSelection"), strip.Node);
        // One look stands on each floor, so the strip holds the rest.
        Assert.Equal(DollCast.Looks.Length - HouseLayout.Floors, strip.m_CharactersInGUI.Count);
        Assert.All(strip.m_CharactersInGUI, doll => Assert.True(doll.m_InGUI && doll.Node.Position.Y < -30f, $"{doll.Node.Name} is not parked"));
        // Comparing sorted names finds a look used twice as well as one left out, which the count
        // alone would miss.
        Assert.Equal(DollCast.Looks.Select(look => look.Name).Order(),
            standing.Concat(strip.m_CharactersInGUI).Select(doll => doll.Node.Name).Order());

        var registry = Assert.IsType<CharRepositioning>(app.m_Reposition);
        Assert.Same(app.Node, registry.Node);
        // Only the shown floor's doll has started; the others join when their floor first shows.
        Assert.Contains(standing[0], registry.m_Characters);
        Assert.Same(strip.Node.Find("Rig/Camera")!.Get<Camera>(), strip.m_Camera);
        // The strip keeps its camera between world x 0 and the row's end, so the row must start there.
        Assert.Equal(0f, strip.Node.Position.X, 3);
    }

    [Fact]
    public void Dragging_empty_floor_moves_the_view_and_it_springs_back_inside_the_house()
    {
        using var host = OnFloorZero();
        var camera = MainCamera.Node;
        var home = camera.Position.X;
        Press(host, new Vector3(4f, 5.5f, 0f));
        DragTo(host, new Vector3(8f, 5.5f, 0f));
        // The finger goes 4 units right, yet the view may give way by only about 1 to the left,
        // since the left half is already at the house's edge.
        Assert.InRange(camera.Position.X, home - 1.01f, home - 0.3f);
        Lift(host);
        host.StepSeconds(2f);
        Assert.Equal(home, camera.Position.X, 2);
    }

    [Fact]
    public void A_pressed_doll_squeaks_rises_nearer_and_lands_when_let_go_above_the_ground()
    {
        using var host = OnFloorZero();
        var doll = FloorDoll(0);
        var rest = doll.Node.Position;
        // Marked just before the press, so that sounds from the opening of the floor cannot
        // satisfy the check.
        host.MarkSounds();
        Press(host, Chest(doll));
        Assert.Contains("Pick", host.SoundsSinceMark);
        Assert.True(doll.m_Pressed);
        Assert.Equal(Character.DragLayer, doll.Node.Layer);

        // The doll is asked to rise 2.5 and must rise more than 2, which leaves half a unit of
        // slack for the way it follows.
        DragTo(host, Chest(doll) + new Vector3(0f, 2.5f, 0f));
        Assert.True(doll.Node.Position.Y > rest.Y + 2f, "the doll follows the finger up");
        Assert.True(doll.Node.Position.Z < rest.Z, $"a held doll is drawn nearer: z {doll.Node.Position.Z} from {rest.Z}");
        Lift(host);
        host.StepSeconds(1.5f);
        Assert.False(doll.m_IsFalling);
        Assert.Equal(HouseLayout.GroundDepth, doll.Node.Position.Y, 2);
        Assert.Equal(Character.RestLayer, doll.Node.Layer);
    }

    [Fact]
    public void A_doll_left_in_the_car_rides_to_the_floor_whose_button_is_pressed()
    {
        using var host = OnFloorZero();
        var doll = FloorDoll(0);
        var car = Game.Require("Elevator");
        Press(host, Chest(doll));
        DragTo(host, new Vector3(11f, 3.5f, 0f));
        Lift(host);
        host.StepSeconds(1.5f);
        Assert.Same(car, doll.Node.Parent);

        // Slide the view right until the car's buttons are in sight, then press floor 2's.
        Press(host, new Vector3(9f, 5.5f, 0f));
        // Pulling the floor 4 units left brings what lies further right into view.
        DragTo(host, new Vector3(5f, 5.5f, 0f));
        Lift(host);
        host.StepSeconds(1f);
        host.MarkSounds();
        var button = car.Require("Buttons/Button2");
        // Projected only now, after the view has had a second to settle; a point taken earlier
        // would miss the button.
        Press(host, button.Position);
        Lift(host);
        Assert.Contains("Elevator", host.SoundsSinceMark);
        host.StepSeconds(6f);

        var control = Game.Require("App/CameraControll").Require<CameraControll>();
        Assert.Equal(2, control.m_CurrentFloor);
        Assert.Equal(2 * HouseLayout.FloorPitch, car.LocalPosition.Y, 2);
        // The car stands two pitches up and the doll stands CarBand above the car's base, so it
        // was carried along and not left on floor 0.
        Assert.Equal(2 * HouseLayout.FloorPitch + HouseLayout.CarBand, doll.Node.Position.Y, 1);
        var floor = Game.Require("Floor2");
        // The doors stand a full slide apart from their closed spots a quarter of the car's width either side of its middle.
        Assert.Equal(-HouseLayout.CarWidth / 4f - 0.025f - 1f, floor.Require("d1").LocalPosition.X, 2);
        Assert.Equal(HouseLayout.CarWidth / 4f + 0.025f + 1f, floor.Require("d2").LocalPosition.X, 2);
    }

    [Fact]
    public void Opening_the_strip_and_pulling_a_doll_up_puts_it_in_the_house()
    {
        using var host = OnFloorZero();
        // The cast gives access to the row of parked dolls and the strip's own camera.
        var strip = (CharSelectionRefactor)Game.Require("App").Require<App>().m_CharSelectionR!;
        var button = Game.Require("App/GUI/Selection/Button");
        Point(host, Engine.Ui.WidgetRect.CentreOnScreen(button));
        host.Step();
        host.Hold(MouseButton.Left);
        host.Step(3);
        Lift(host);
        host.StepSeconds(1f);
        Assert.True(strip.m_Opened);
        Assert.True(UITip.IsClicked(), "the first press on the face puts its hint hand away for good");
        // The face rises out of the strip's way, and the lift's arrows with it.
        Assert.Equal(GameGuiRaised, button.Require<Engine.Ui.WidgetRect>().AnchoredPosition.Y, 1);
        var view = strip.m_Camera!;
        Assert.All(strip.m_CharactersInGUI.Take(5), parked => Assert.InRange(view.WorldToScreen(parked.Node.Position).X, 0f, 1280f));

        var doll = strip.m_CharactersInGUI[1];
        // Parked dolls are seen by the strip's camera, so the main one would give the wrong screen
        // point. For the same reason the pull below is measured in pixels and not made with
        // DragTo.
        Press(host, Chest(doll), strip.m_Camera);
        // Kept apart because Point overwrites finger. From this fixed start the offsets are 40, 80
        // and so on up to 400; added to finger itself they would pile up to 2200.
        var from = finger;
        for (var i = 1; i <= 10; i++)
        {
            Point(host, from + new Vector2(0f, 40f * i));
            host.Step();
        }
        Lift(host);
        host.StepSeconds(2f);

        Assert.False(doll.m_InGUI);
        Assert.DoesNotContain(doll, strip.m_CharactersInGUI);
        Assert.False(doll.m_IsFalling);
        var rect = HouseLayout.FloorRect(0);
        Assert.InRange(doll.Node.Position.Y, rect.Y, rect.Y + HouseLayout.GroundDepth + 0.01f);
        // Out of the strip the doll must have the size that dolls have in the house.
        Assert.Equal(DollBuilder.Scale, doll.Node.LocalScale.X, 2);
    }

    [Fact]
    public void A_floor_chosen_on_the_title_during_a_ride_is_where_the_camera_and_the_car_stay()
    {
        using var host = OnFloorZero();
        var app = Game.Require("App").Require<App>();
        var control = Game.Require("App/CameraControll").Require<CameraControll>();
        app.UpperFloor();
        // Short enough that the ride is still under way when the menu is called. The later waits
        // give a leftover of that ride time to pull the camera or the car off floor 0.
        host.StepSeconds(0.2f);
        app.LoadMenu();
        host.StepSeconds(2f);
        Scene.Roots.ToList().Single(root => root.Name == "Title").Require<Intro>().LoadLevel(0, false);
        host.StepSeconds(4f);

        Assert.Equal(0, control.m_CurrentFloor);
        Assert.Equal(control.CameraHeight(0), MainCamera.Node.Position.Y, 3);
        Assert.Equal(control.CarHeight(0), control.m_ElevatorCollider!.Node.LocalPosition.Y, 3);
        Assert.True(app.m_Inputs!.m_InputsEnabled);
    }

    [Fact]
    public void A_ride_taken_with_the_strip_open_is_deaf_to_touches_until_it_ends()
    {
        using var host = OnFloorZero();
        var app = Game.Require("App").Require<App>();
        var control = Game.Require("App/CameraControll").Require<CameraControll>();
        Click(host, "App/GUI/Selection/Button");
        host.StepSeconds(2f);
        Assert.True(app.m_CharSelectionR!.m_Opened);

        app.UpperFloor();
        // One frame is enough for the ride to have shut the inputs; the longer wait below covers
        // the whole ride.
        host.Step();
        Assert.False(app.m_Inputs!.m_InputsEnabled, "a touch in the ride would take things up between the floors");
        host.StepSeconds(3f);
        Assert.True(app.m_Inputs.m_InputsEnabled);
        Assert.Equal(1, control.m_CurrentFloor);
        Assert.Equal(control.CameraHeight(1), MainCamera.Node.Position.Y, 2);
    }

    /// <summary>
    /// Opens the strip early and later in the same ride. The view is then expected 2 units below
    /// CameraHeight(1), whereas a ride begun with the strip already open ends at CameraHeight(1)
    /// itself.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.6f)]
    public void The_strip_opened_during_a_ride_leaves_the_ride_to_end_on_the_new_floor(float into)
    {
        using var host = OnFloorZero();
        var app = Game.Require("App").Require<App>();
        var control = Game.Require("App/CameraControll").Require<CameraControll>();
        Click(host, "App/GUI/Up/Up");
        host.StepSeconds(into);
        Click(host, "App/GUI/Selection/Button");
        host.StepSeconds(3f);

        Assert.True(app.m_CharSelectionR!.m_Opened);
        Assert.Equal(1, control.m_CurrentFloor);
        Assert.True(app.m_Inputs!.m_InputsEnabled, "the house stays deaf to touches after the ride");
        Assert.False(Game.Require("Floor0").Shown);
        // The view of the new floor, lowered above the open strip.
        Assert.Equal(control.CameraHeight(1) - 2f, MainCamera.Node.Position.Y, 2);
    }

    [Fact]
    public void A_doll_that_lands_in_the_car_as_the_ride_starts_rides_to_the_new_floor_and_stays_there()
    {
        using var host = OnFloorZero();
        var doll = FloorDoll(0);
        var car = Game.Require("Elevator");
        Press(host, Chest(doll));
        // Let go at height 5.5, not 3.5 as in the ride test above, so that the doll is still in
        // the air when the up arrow is clicked.
        DragTo(host, new Vector3(11f, 5.5f, 0f));
        Lift(host);
        Assert.True(doll.m_IsFalling);
        Click(host, "App/GUI/Up/Up");
        host.StepSeconds(3f);
        Assert.Same(car, doll.Node.Parent);
        Assert.Equal(1, doll.m_PFloor);

        Press(host, Chest(doll));
        // Two units to the left takes the doll out of the car and onto the floor it has reached.
        DragTo(host, Chest(doll) + new Vector3(-2f, 0f, 0f));
        Lift(host);
        host.StepSeconds(1.5f);

        // Kept inside floor 1, not clamped back into floor 0 where nobody can see it.
        var rect = HouseLayout.FloorRect(1);
        Assert.Same(Game.Require("Floor1"), doll.Node.Parent);
        Assert.InRange(doll.Node.Position.Y, rect.Y, rect.Y + rect.Height);
    }
}
