/*
 * Checks how a pointer press finds its widget and what the handlers there hear. The tests lay out
 * overlapping boxes and buttons around the screen centre, drive a simulated mouse through the
 * host, and compare a list of names or events with the expected order. The topmost graphic under
 * the pointer takes the press, which then goes up the tree to the nearest node with a handler;
 * that node also gets the release and perhaps a click. Input is only seen when the host steps, so
 * a click is followed by two steps before its result is read. Widgets in a test write to one
 * shared list, which is what makes the order between them visible.
 */
using Tolvane.Engine.Input;
using Tolvane.Engine.Ui;
using static Tolvane.Engine.Tests.Ui.WidgetFixture;

namespace Tolvane.Engine.Tests.Ui;

public sealed class DispatchTests
{
    /// <summary>Records what reaches it, as "name:event".</summary>
    private sealed class Recorder : Component, IPointerHandler
    {
        public List<string> Log { get; set; } = [];

        void IPointerHandler.OnPointerDown(PointerEvent pointer) => Log.Add($"{Node.Name}:down");

        void IPointerHandler.OnPointerUp(PointerEvent pointer) => Log.Add($"{Node.Name}:up");

        void IPointerHandler.OnClick(PointerEvent pointer) => Log.Add($"{Node.Name}:click");
    }

    /// <summary>
    /// Passes in the caller's own list, so recorders on different nodes interleave their entries in
    /// the order of the events.
    /// </summary>
    private static Recorder Record(Node node, List<string> log) => node.Add(new Recorder { Log = log });

    [Fact]
    public void TheTopmostGraphicTakesThePressAcrossOverlappingWidgetsAndCanvases()
    {
        using var host = new HeadlessHost();
        var clicks = new List<string>();
        var low = Canvas(order: 0);
        Button(low, "Below", Vector2.Zero, new Vector2(200, 200), clicks);
        Button(low, "Above", new Vector2(50, 0), new Vector2(200, 200), clicks);
        var high = Canvas(order: 5);
        Button(high, "Far", new Vector2(300, 0), new Vector2(100, 100), clicks);
        // The later canvas draws under the earlier one when its order is lower.
        Button(Canvas(order: -1), "Under", Vector2.Zero, new Vector2(600, 600), clicks);

        // At -80 only Below (-100 to 100) is hit among the low canvas's buttons; at 0 Above (-50
        // to 150) overlaps it and wins as the later sibling; at 300 the click lands on Far. Under
        // lies beneath the first two points as well but never gets a click.
        foreach (var x in new[] { -80f, 0f, 300f })
        {
            host.Click(ScreenCentre + new Vector2(x, 0));
            host.Step(2);
        }
        Assert.Equal(["Below", "Above", "Far"], clicks);
    }

    [Fact]
    public void APressBubblesFromAGraphicToTheNearestHandlerAboveIt()
    {
        using var host = new HeadlessHost();
        var log = new List<string>();
        // Outer and Inner have no image and so cannot be hit themselves; a press reaches them only
        // through the graphics below them.
        var outer = Box(Canvas(), "Outer", Vector2.Zero, new Vector2(300, 300));
        Record(outer, log);
        var inner = Box(outer, "Inner", Vector2.Zero, new Vector2(100, 100));
        Record(inner, log);
        Box(inner, "Icon", Vector2.Zero, new Vector2(50, 50), new Image());
        Box(outer, "Plain", new Vector2(100, 0), new Vector2(50, 50), new Image());

        host.Click(ScreenCentre);
        host.Step(2);
        host.Click(ScreenCentre + new Vector2(100, 0));
        host.Step(2);
        // The icon's press stops at Inner, and Outer hears nothing of it. Plain has no handler
        // between itself and Outer, so Outer takes the second press.
        Assert.Equal(["Inner:down", "Inner:up", "Inner:click", "Outer:down", "Outer:up", "Outer:click"], log);
    }

    [Fact]
    public void UpGoesToThePressedWidgetWhereverThePointerIsAndClickOnlyIfReleasedOverIt()
    {
        using var host = new HeadlessHost();
        var log = new List<string>();
        var canvas = Canvas();
        Record(Box(canvas, "A", Vector2.Zero, new Vector2(100, 100), new Image()), log);
        Record(Box(canvas, "B", new Vector2(300, 0), new Vector2(100, 100), new Image()), log);

        host.MoveMouse(ScreenCentre);
        host.Hold(MouseButton.Left);
        host.Step();
        host.MoveMouse(ScreenCentre + new Vector2(300, 0));
        host.Step();
        host.Release(MouseButton.Left);
        host.Step();
        // The release happens over B, yet A gets the up because it took the press. There is no
        // click, and B hears nothing at all.
        Assert.Equal(["A:down", "A:up"], log);

        // The list is cleared, not replaced, because both recorders hold this same instance.
        log.Clear();
        host.MoveMouse(ScreenCentre);
        host.Hold(MouseButton.Left);
        host.Step();
        host.MoveMouse(ScreenCentre + new Vector2(300, 0));
        host.Step();
        // The pointer comes back to (20, 20), inside A's half width of 50, before the release.
        // Leaving in between does not forfeit the click; only the place of release counts.
        host.MoveMouse(ScreenCentre + new Vector2(20, 20));
        host.Release(MouseButton.Left);
        host.Step();
        Assert.Equal(["A:down", "A:up", "A:click"], log);
    }

    [Fact]
    public void GraphicsThatTakeNoPointerLetPressesThrough()
    {
        using var host = new HeadlessHost();
        var clicks = new List<string>();
        var canvas = Canvas();
        Button(canvas, "Button", Vector2.Zero, new Vector2(100, 100), clicks);
        // Added last and as large as the screen, this image would take the press if it were a
        // raycast target.
        Box(canvas, "Flash", Vector2.Zero, new Vector2(1280, 720), new Image { RaycastTarget = false });
        host.Click(ScreenCentre);
        host.Step(2);
        Assert.Equal(["Button"], clicks);
    }

    [Fact]
    public void ADisabledButtonSwallowsThePressButCallsNoOne()
    {
        using var host = new HeadlessHost();
        var clicks = new List<string>();
        var canvas = Canvas();
        Button(canvas, "Back", Vector2.Zero, new Vector2(300, 300), clicks);
        var front = Button(canvas, "Front", Vector2.Zero, new Vector2(100, 100), clicks);
        // The front button still takes the press while it is off, so the click does not fall
        // through to Back either.
        front.Get<Button>()!.Interactable = false;
        host.Click("Front");
        host.Step(2);
        Assert.Empty(clicks);
        Assert.Equal(ButtonTints.Default.Disabled, front.Get<Button>()!.Tint);
    }

    [Fact]
    public void ClickListenersRunInOrderWithDuplicatesFromASnapshot()
    {
        using var host = new HeadlessHost();
        var calls = new List<string>();
        var button = Box(Canvas(), "Button", Vector2.Zero, new Vector2(100, 100), new Image(), new Button()).Get<Button>()!;
        Action second = () => calls.Add("second");
        // Declared before it is assigned so that the lambda can name itself when it removes its
        // own listener.
        Action? first = null;
        first = () =>
        {
            calls.Add("first");
            // The list changes in the middle of a call. Without a snapshot, the removal could skip
            // a listener and the addition could run in the same click.
            button.Clicked.RemoveListener(first!);
            button.Clicked.AddListener(() => calls.Add("added"));
        };
        button.Clicked.AddListener(first);
        button.Clicked.AddListener(second);
        button.Clicked.AddListener(second);

        host.Click("Button");
        host.Step(2);
        // The listener added twice runs twice, and "added" has to wait for the next click.
        Assert.Equal(["first", "second", "second"], calls);

        calls.Clear();
        host.Click("Button");
        host.Step(2);
        Assert.Equal(["second", "second", "added"], calls);

        button.Clicked.RemoveAllListeners();
        host.Click("Button");
        host.Step(2);
        // The list was not cleared this time, so the count stays at the 3 entries of the second
        // click.
        Assert.Equal(3, calls.Count);
    }

    [Fact]
    public void ACopiedButtonStartsWithNoListenersAndTintsItsOwnPicture()
    {
        using var host = new HeadlessHost();
        var clicks = new List<string>();
        var original = Button(Canvas(), "Original", new Vector2(-200, 0), new Vector2(100, 100), clicks);
        var copy = original.Copy(original.Parent);
        // Moves the copy 400 units from the original so that a click can only hit one of them.
        copy.Get<WidgetRect>()!.AnchoredPosition = new Vector2(200, 0);
        // The copied button must point at the image on its own node. If it kept the original's,
        // hovering over the copy would tint the wrong picture.
        Assert.Same(copy.Get<Image>(), copy.Get<Button>()!.Target);
        Assert.Equal(0, copy.Get<Button>()!.Clicked.Count);
        host.Click(copy.Path);
        host.Step(2);
        Assert.Empty(clicks);
        host.Click(original.Path);
        host.Step(2);
        Assert.Equal(["Original"], clicks);
    }

    [Fact]
    public void AListenerThatThrowsIsLoggedAndTheRestStillRun()
    {
        using var host = new HeadlessHost();
        var calls = new List<string>();
        var button = Box(Canvas(), "Button", Vector2.Zero, new Vector2(100, 100), new Image(), new Button()).Get<Button>()!;
        button.Clicked.AddListener(() => throw new InvalidOperationException("broken"));
        button.Clicked.AddListener(() => calls.Add("after"));
        host.Click("Button");
        var errors = host.CatchErrors(_ => host.World.Step());
        // The click takes two steps to complete, so errors are gathered from both of them.
        errors.AddRange(host.CatchErrors(_ => host.World.Step()));
        Assert.Contains(errors, error => error.Contains("broken"));
        // The failing listener comes first, so "after" shows that the loop goes on past an
        // exception.
        Assert.Equal(["after"], calls);
    }

    [Fact]
    public void ButtonsShowHoverAndPressWhileThePointerIsOverThem()
    {
        using var host = new HeadlessHost();
        var button = Button(Canvas(), "Button", Vector2.Zero, new Vector2(100, 100), []).Get<Button>()!;
        var tints = new List<Color>();
        host.MoveMouse(new Vector2(5, 5));
        host.Step();
        tints.Add(button.Tint);
        host.MoveMouse(ScreenCentre);
        host.Step();
        tints.Add(button.Tint);
        host.Hold(MouseButton.Left);
        host.Step();
        tints.Add(button.Tint);
        // The button is still held while the pointer moves off. It then shows the hover tint,
        // neither staying pressed nor returning to normal.
        host.MoveMouse(new Vector2(5, 5));
        host.Step();
        tints.Add(button.Tint);
        var expected = ButtonTints.Default;
        Assert.Equal([expected.Normal, expected.Hover, expected.Pressed, expected.Hover], tints);
    }

    [Fact]
    public void AnEventTriggerHearsDownUpClickAndDragsWithPointerIdAndDelta()
    {
        using var host = new HeadlessHost();
        var log = new List<string>();
        var trigger = Box(Canvas(), "Pad", Vector2.Zero, new Vector2(400, 400), new Image(), new EventTrigger()).Get<EventTrigger>()!;
        trigger.Down.AddListener(p => log.Add($"down{p.PointerId}"));
        trigger.Up.AddListener(p => log.Add("up"));
        trigger.Click.AddListener(p => log.Add("click"));
        trigger.BeginDrag.AddListener(p => log.Add("begin"));
        trigger.Drag.AddListener(p => log.Add($"drag{p.Delta.X:0}"));
        trigger.EndDrag.AddListener(p => log.Add("end"));

        // 40 pixels over 4 frames give four drags of 10. The drag begins after the press and ends
        // before the up; the pad reaches 200 pixels to each side, so the release is still over it
        // and a click follows.
        host.Drag(ScreenCentre, ScreenCentre + new Vector2(40, 0), frames: 4);
        host.Step();
        Assert.Equal(["down0", "begin", "drag10", "drag10", "drag10", "drag10", "end", "up", "click"], log);
    }

    [Fact]
    public void EveryPointerHandlerOnThePressedWidgetHearsIt()
    {
        using var host = new HeadlessHost();
        var log = new List<string>();
        // The button writes its bare name to the same list when clicked, which tells its entry
        // from the recorder's "Both:click". It was added before the recorders and hears the click
        // first.
        var node = Button(Canvas(), "Both", Vector2.Zero, new Vector2(100, 100), log);
        Record(node, log);
        var off = Record(node, log);
        // A disabled handler must stay silent; otherwise the recorder's entries would appear
        // twice.
        off.Enabled = false;

        host.Click(ScreenCentre);
        host.Step(2);

        Assert.Equal(["Both:down", "Both:up", "Both", "Both:click"], log);
    }

    [Fact]
    public void PointerOverAWidgetLeavesOutGraphicsThatOptOut()
    {
        using var host = new HeadlessHost();
        var canvas = Canvas();
        Box(canvas, "Panel", Vector2.Zero, new Vector2(100, 100), new Image());
        Box(canvas, "Fader", Vector2.Zero, new Vector2(1280, 720), new Image { CountsAsPointerOver = false });
        // The fader covers the panel here but is looked through, so the panel still counts. At (5,
        // 5) there is nothing but the fader, and the answer is false.
        Assert.True(Widgets.IsOverWidget(ScreenCentre));
        Assert.False(Widgets.IsOverWidget(new Vector2(5, 5)));
        // IsPointerOverWidget takes no point and goes by the mouse, which has to be moved and
        // stepped first.
        host.MoveMouse(ScreenCentre);
        host.Step();
        Assert.True(Widgets.IsPointerOverWidget());
    }
}
