/*
 * Pulls dolls out of the selection strip with raw mouse moves and frame steps, since the outcome
 * turns on which frame a press, move or release falls in. A test opens a floor, clicks the
 * selection button to open the strip, finds a parked doll's chest on screen through the strip's
 * camera, and drags from there. It then checks that the doll left the strip, and, depending on the
 * test, that the strip stayed open, the main camera kept its place, or the doll landed in sight.
 */
using Tolvane.Engine.Input;
using Tolvane.Engine.Rendering;
using Tolvane.House.Content;
using Tolvane.House.Props;

namespace Tolvane.House.Tests;

/// <summary>Dolls pulled out of the strip in the real house, with the mouse, the way a child pulls them one after another.</summary>
public sealed class StripPullTests
{
    /// <summary>
    /// Built once for the class and handed to the host that each test opens.
    /// </summary>
    private static readonly Catalog Shared = HouseGame.CreateCatalog();

    /// <summary>
    /// Looked up again on each use, so it belongs to the scene of the current host; Single throws
    /// unless exactly one root is named "Game".
    /// </summary>
    private static Node Game => Scene.Roots.ToList().Single(root => root.Name == "Game");

    private static CharSelectionRefactor Strip => (CharSelectionRefactor)Game.Require("App").Require<App>().m_CharSelectionR!;

    /// <summary>
    /// Moves first and runs a frame, so the pointer is on the target before the button goes down.
    /// The hold lasts three frames, and the second afterwards gives the strip time to open.
    /// </summary>
    private static void Click(HeadlessHost host, Vector2 screen)
    {
        host.MoveMouse(screen);
        host.Step();
        host.Hold(MouseButton.Left);
        host.Step(3);
        host.Release(MouseButton.Left);
        host.StepSeconds(1f);
    }

    /// <summary>The screen point on the chest of a parked doll, through the strip's camera.</summary>
    private static Vector2 Chest(Character doll) => Strip.m_Camera!.WorldToScreen(doll.Node.Position + new Vector3(0f, 0.9f, 0f)).XY;

    /// <summary>
    /// The press must win over the closing timer, both in the last frame before it runs out and in
    /// the one before that.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_doll_pressed_as_the_strip_runs_out_of_time_is_taken_and_the_strip_stays_open(int framesLeft)
    {
        using var host = new HeadlessHost(Shared, "Game");
        FloorPlay.OpenFloor(host, "Floor1a", 0);
        var main = Game.Require("Main Camera");
        Click(host, Engine.Ui.WidgetRect.CentreOnScreen(Game.Require("App/GUI/Selection/Button")));
        var strip = Strip;
        var doll = strip.m_CharactersInGUI[1];
        host.MoveMouse(Chest(doll));
        // Left alone until the press comes in the frame that would close it, or in the one before.
        host.StepUntil(() => strip.m_TimerToClose < (framesLeft + 0.5f) * Time.Delta, 11f);
        var view = main.Position;

        host.Hold(MouseButton.Left);
        host.Step();

        Assert.True(strip.m_Opened, "the press on a parked doll closed the strip");
        Assert.True(doll.m_Pressed);
        // Taken once, after the press; each move is measured from this fixed point, 40 pixels a
        // frame up to 400, and not from the doll as she follows.
        var from = Chest(doll);
        for (var i = 1; i <= 10; i++)
        {
            host.MoveMouse(from + new Vector2(0f, 40f * i));
            host.Step();
        }
        host.Release(MouseButton.Left);
        host.StepSeconds(2f);
        Assert.False(doll.m_InGUI);
        // Only X is compared: dragging the doll must not pan the main camera sideways.
        Assert.Equal(view.X, main.Position.X, 3);
    }

    /// <summary>A flick whose last move comes in the frame of the release, after no frame or a few of following the finger.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void A_quick_flick_up_out_of_the_strip_takes_the_doll_and_leaves_the_strip_open(int framesBetween)
    {
        using var host = new HeadlessHost(Shared, "Game");
        FloorPlay.OpenFloor(host, "Floor2", 1);
        Click(host, Engine.Ui.WidgetRect.CentreOnScreen(Game.Require("App/GUI/Selection/Button")));
        var strip = Strip;
        var doll = strip.m_CharactersInGUI[3];
        var start = Chest(doll);
        host.MoveMouse(start);
        host.Step();

        host.Hold(MouseButton.Left);
        host.Step();
        // Covers part of the way only: 3 frames give 1/4, 2/4 and 3/4 of it, 1 frame gives half,
        // and 0 skips the loop.
        for (var i = 1; i <= framesBetween; i++)
        {
            host.MoveMouse(Vector2.Lerp(start, start with { Y = 0.5f * Engine.Screen.Height }, (float)i / (framesBetween + 1)));
            host.Step();
        }
        // No step may come between this move and the release, or the flick would no longer end in
        // a single frame.
        host.MoveMouse(start with { Y = 0.5f * Engine.Screen.Height });
        host.Release(MouseButton.Left);
        host.StepSeconds(1.5f);

        Assert.True(strip.m_Opened, "the flick closed the strip");
        Assert.False(doll.m_InGUI, "the flicked doll stayed in the strip");
        Assert.Equal(CharSelectionRefactor.DollScale, doll.Node.LocalScale.X, 2);
        // The floor is named here by the index 1 given to OpenFloor, not by the picture "Floor2".
        Assert.Contains(doll, Game.Require("Floor1").GetAllBelow<Character>());
    }

    /// <summary>Machines on the right halves that take nothing on top, so a doll let go over them falls to the floor before them.</summary>
    [Theory]
    [InlineData("Floor1a", 0, "DrinksMashine")]
    [InlineData("Floor2a", 1, "FoodExchanger")]
    public void Three_dolls_pulled_in_a_row_land_in_sight_and_one_let_go_over_a_machine_stands_before_it(string picture, int floorIndex, string piece)
    {
        using var host = new HeadlessHost(Shared, "Game");
        var floor = FloorPlay.OpenFloor(host, picture, floorIndex);
        var main = Game.Require("Main Camera").Require<Camera>();
        var machine = floor.Require(piece);
        Click(host, Engine.Ui.WidgetRect.CentreOnScreen(Game.Require("App/GUI/Selection/Button")));
        var over = main.WorldToScreen(machine.Position + new Vector3(0f, 1.6f, 0f)).XY;
        // The spot over the machine comes last, so two dolls are already out when the third is let
        // go there.
        Vector2[] targets = [new(500f, 300f), new(850f, 300f), over];
        // The lowest edge of any of the machine's pictures, used below as the line of its foot.
        var front = machine.GetAllBelow<SpriteRenderer>().Min(sprite => sprite.Bounds.Min.Y);
        foreach (var target in targets)
        {
            // The strip is read anew each round, because the doll taken in the round before has
            // left it.
            var doll = Strip.m_CharactersInGUI[0];
            var start = Chest(doll);
            host.MoveMouse(start);
            host.Step();
            host.Hold(MouseButton.Left);
            host.Step();
            // Straight up out of the band, then across to where it is let go.
            var lifted = start with { Y = 0.6f * Engine.Screen.Height };
            for (var i = 1; i <= 10; i++)
            {
                // Moves 1 to 4 rise by quarters and 5 to 10 cross by sixths: move 4 is exactly at
                // the lifted point, 7 is halfway across and 10 is on the target.
                host.MoveMouse(i <= 4 ? Vector2.Lerp(start, lifted, i / 4f) : Vector2.Lerp(lifted, target, (i - 4) / 6f));
                host.Step();
            }
            host.Release(MouseButton.Left);
            host.StepSeconds(2f);

            Assert.False(doll.m_InGUI, $"{doll.Node.Name} stayed in the strip");
            Assert.Contains(doll, floor.GetAllBelow<Character>());
            Assert.Equal(CharSelectionRefactor.DollScale, doll.Node.LocalScale.X, 2);
            var seen = main.WorldToScreen(doll.Node.Position);
            // The limits are those of a 1280 by 720 screen, written out, so another test
            // resolution needs them changed.
            Assert.True(seen.X is > 0f and < 1280f && seen.Y is > 0f and < 720f, $"{doll.Node.Name} rests out of sight at {seen}");
        }
        // Picks the doll nearest the machine sideways from those on the floor, whichever was
        // pulled; the next check makes sure she is really in line with it.
        var last = floor.GetAllBelow<Character>().MinBy(doll => MathF.Abs(doll.Node.Position.X - machine.Position.X))!;
        Assert.Equal(machine.Position.X, last.Node.Position.X, 1);
        // Lower on the floor means nearer the viewer, so her node must be below the machine's foot
        // as well as in front of it in Z.
        Assert.True(last.Node.Position.Y < front, $"the doll rests at {last.Node.Position.Y:0.00}, behind the machine's foot at {front:0.00}");
        Assert.True(last.Node.Position.Z < machine.Position.Z, "the doll is drawn behind the machine");
    }
}
