/*
 * Plays the house from the title screen with real mouse presses and checks where the camera, the
 * lift and carried things end up. Each test makes its own host, opens a floor either by tapping
 * Play and a picture or through FloorPlay.OpenFloor, and then reads the nodes from the static
 * Scene. Pictures count floors from 1 and the code counts from 0, so both are passed side by side.
 * The waits between taps matter, because a widget must have come into view before it can be
 * pressed.
 */
using Tolvane.Engine.Input;
using Tolvane.Engine.Ui;
using Tolvane.House.Content;

namespace Tolvane.House.Tests;

/// <summary>The scene played as a child would: Play, a floor from the picker, and a ride in the lift.</summary>
public sealed class HousePlayTests
{
    /// <summary>
    /// Shared by the hosts of this class, so the catalogue is built once and not for each case.
    /// </summary>
    private static readonly Catalog Shared = HouseGame.CreateCatalog();

    /// <summary>
    /// Finds hidden roots too, which lets the tests ask whether the title or the game is shown. It
    /// throws unless exactly one root has the name.
    /// </summary>
    private static Node Root(string name) => Scene.Roots.ToList().Single(root => root.Name == name);

    /// <summary>
    /// Moves the mouse and steps once before pressing, holds for three frames and steps again after
    /// the release, so that the game sees each stage in a frame of its own.
    /// </summary>
    private static void Tap(HeadlessHost host, Node widget)
    {
        host.MoveMouse(WidgetRect.CentreOnScreen(widget));
        host.Step();
        host.Hold(MouseButton.Left);
        host.Step(3);
        host.Release(MouseButton.Left);
        host.Step();
    }

    /// <summary>
    /// A plain name is the left half and a trailing "a" the right: "Floor3a" opens floor 2 with
    /// right set to true.
    /// </summary>
    [Theory]
    [InlineData("Floor1", 0, false)]
    [InlineData("Floor3a", 2, true)]
    [InlineData("Floor4", 3, false)]
    public void Play_then_a_picture_opens_that_half_of_that_floor(string picture, int floor, bool right)
    {
        using var host = new HeadlessHost(Shared, "Game");
        host.StepSeconds(1f);
        var gui = Root("Title").Require("GUI");
        Tap(host, gui.Require("Play"));
        host.StepSeconds(1.5f);
        Assert.True(gui.Require("Levels").Shown, "Play should open the floor picker");

        Tap(host, gui.Require("Levels/" + picture));
        host.StepSeconds(3f);
        var game = Root("Game");
        Assert.True(game.Shown);
        Assert.False(Root("Title").Shown);
        var camera = game.Require("Main Camera");
        Assert.Equal(HouseLayout.CameraSpot(floor, right).X, camera.LocalPosition.X, 2);
        Assert.Equal(HouseLayout.CameraSpot(floor, right).Y, camera.LocalPosition.Y, 2);
    }

    [Fact]
    public void The_up_arrow_rides_the_lift_to_the_next_floor()
    {
        using var host = new HeadlessHost(Shared, "Game");
        host.StepSeconds(1f);
        var gui = Root("Title").Require("GUI");
        Tap(host, gui.Require("Play"));
        host.StepSeconds(1.5f);
        Tap(host, gui.Require("Levels/Floor1"));
        host.StepSeconds(3f);

        var game = Root("Game");
        Tap(host, game.Require("App/GUI/Up/Up"));
        host.StepSeconds(4f);
        Assert.Equal(HouseLayout.CameraSpot(1, right: false).Y, game.Require("Main Camera").LocalPosition.Y, 2);
        Assert.Equal(HouseLayout.FloorPitch, game.Require("Elevator").LocalPosition.Y, 2);
    }

    /// <summary>
    /// The last value is the sign of the expected scroll along x.
    /// </summary>
    [Theory]
    [InlineData("Floor2", 1, 1f)] // opened on the left half: towards the right
    [InlineData("Floor3a", 2, -1f)] // opened on the right half: towards the left
    public void A_prop_carried_into_the_screens_edge_band_scrolls_the_floor_that_way(string picture, int floorNumber, float side)
    {
        using var host = new HeadlessHost(Shared, "Game");
        var floor = FloorPlay.OpenFloor(host, picture, floorNumber);
        var camera = Root("Game").Require("Main Camera");
        var doll = FloorPlay.DollOn(floor).Node;
        var grip = doll.Position + new Vector3(0f, 0.9f, 0f);
        var start = camera.Position.X;

        host.MoveMouse(FloorPlay.Screen(grip));
        host.Step();
        host.Hold(MouseButton.Left);
        host.Step(2);
        // The band is a fifteenth of the window. At a width of 1280 it is about 85 pixels, so the
        // finger goes to its middle, some 43 pixels from the edge.
        var band = Screen.Width / 15f;
        var y = FloorPlay.Screen(grip).Y;
        host.MoveMouse(new Vector2(side > 0 ? Screen.Width - band / 2f : band / 2f, y));
        host.Step();
        // Read one frame after the finger reaches the band, so that only the scrolling of the next
        // second is counted.
        var before = camera.Position.X;
        host.StepSeconds(1f);
        var moved = camera.Position.X - before;
        host.Release(MouseButton.Left);
        host.Step();

        // The sign folds both directions into one check: a move of -1.5 with side -1 gives 1.5 and
        // passes, while scrolling the wrong way gives a negative number and fails.
        Assert.True(side * moved > 1f, $"the view should scroll {side} with the doll held in the band: moved {moved:0.000} from {before:0.00} (opened at {start:0.00})");
    }

    [Theory]
    [InlineData(0f)] // the middle, where its carrier zone lies in front of it
    [InlineData(-0.25f)] // its lower part, below the zone
    public void A_shopping_basket_pressed_anywhere_on_it_is_carried_with_what_lies_in_it(float below)
    {
        using var host = new HeadlessHost(Shared, "Game");
        var floor = FloorPlay.OpenFloor(host, "Floor1", 0);
        var basket = floor.Require("Basket0");
        var apple = floor.Require("ApplePile/Apple0");
        // An apple is dropped into the basket first, from 0.3 above its holder; the check on its
        // parent makes sure it is inside before the basket is moved.
        FloorPlay.Carry(host, apple.Position, basket.Require("HoldParent").Position + new Vector3(0f, 0.3f, 0f));
        Assert.Same(basket.Require("HoldParent"), apple.Parent);
        var start = basket.Position;

        var grip = start + new Vector3(0f, below, 0f);
        FloorPlay.Carry(host, grip, grip + FloorPlay.Lift + new Vector3(2f, 0f, 0f));

        // The basket is carried 2 to the right and must get more than 1.5, so half a unit of drift
        // is allowed.
        Assert.True(basket.Position.X - start.X > 1.5f, $"the basket pressed {below} below its middle should be carried 2 to the right: {start.X:0.00} -> {basket.Position.X:0.00}");
        Assert.Same(basket.Require("HoldParent"), apple.Parent);
    }

    /// <summary>
    /// The sizes give the ratios: 1260 / 540 is 21:9 and 720 / 540 is 4:3.
    /// </summary>
    [Theory]
    [InlineData("Floor3", 2, 1260, 540)] // 21:9, the left half
    [InlineData("Floor3a", 2, 1260, 540)] // 21:9, the right half
    [InlineData("Floor1", 0, 720, 540)] // 4:3
    public void A_floor_opened_in_a_window_of_any_shape_fills_it_from_side_to_side(string picture, int floor, int width, int height)
    {
        using var host = new HeadlessHost(Shared, "Game", screenSize: new Vector2(width, height));
        var rect = HouseLayout.FloorRect(floor);
        void AssertFilled(string when)
        {
            // Projects the floor's left and right edges onto the screen. The floor fills the
            // window when they fall on or outside its sides, with half a pixel allowed for
            // rounding.
            var (left, right) = (FloorPlay.Screen(new Vector3(rect.X, rect.Y + 1f, 0f)).X, FloorPlay.Screen(new Vector3(rect.X + rect.Width, rect.Y + 1f, 0f)).X);
            Assert.True(left <= 0.5f && right >= width - 0.5f, $"{when}, the floor should reach both sides of a {width}x{height} window: from {left:0} to {right:0}");
        }

        FloorPlay.OpenFloor(host, picture, floor);
        AssertFilled("opened first");

        // Opened again from the picker, once the game has started up.
        Tap(host, Root("Game").Require("App/GUI/Home"));
        host.StepSeconds(2f);
        // The picture is tapped without pressing Play first, so the picker must still be open when
        // Home leads back to the title.
        Tap(host, Root("Title").Require("GUI/Levels/" + picture));
        host.StepSeconds(3f);
        AssertFilled("opened again");
    }
}
