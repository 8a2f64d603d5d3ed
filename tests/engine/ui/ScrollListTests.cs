/*
 * Checks how a ScrollList stacks, clips and scrolls its rows, and how it tells a click from a
 * drag. Each test starts a HeadlessHost, builds the list in the static Scene, feeds it the mouse
 * and steps frames before it asserts. The list is centred in a 1280 by 720 window, so it covers y
 * 260 to 460, and the expected numbers follow from that.
 */
using Tolvane.Engine.Input;
using Tolvane.Engine.Ui;
using static Tolvane.Engine.Tests.Ui.WidgetFixture;

namespace Tolvane.Engine.Tests.Ui;

public sealed class ScrollListTests
{
    /// <summary>A list 200 high with ten rows of 50 that count their clicks, with no gaps or margins.</summary>
    private static ScrollList List(List<string> clicks)
    {
        var node = Box(Canvas(), "List", Vector2.Zero, new Vector2(300, 200), new Image(), new ScrollList { Spacing = 0, Padding = 0 });
        var list = node.Get<ScrollList>()!;
        for (var i = 0; i < 10; i++)
        {
            var row = list.AddRow(new Node($"Row{i}").With(new WidgetRect { Size = new Vector2(0, 50) }, new Image(), new Button()));
            // Declared inside the loop, so each listener keeps its own row's name; a lambda over i
            // would read 10 at any later click.
            var name = row.Name;
            row.Get<Button>()!.Clicked.AddListener(() => clicks.Add(name));
        }
        return list;
    }

    /// <summary>
    /// y 435, the middle of Row0, which covers 410 to 460 while the offset is 0.
    /// </summary>
    private static readonly Vector2 TopRow = ScreenCentre + new Vector2(0, 75);

    [Fact]
    public void RowsStackFromTheTopAtTheListsWidthAndThoseOutsideAreClipped()
    {
        using var host = new HeadlessHost();
        var clicks = new List<string>();
        var list = List(clicks);
        host.Step();
        Assert.Equal(new Rect(490, 410, 300, 50), Scene.Require("Row0").Get<WidgetRect>()!.ScreenRect);
        Assert.Equal(500f, list.ContentHeight);
        host.Click(TopRow);
        host.Step(2);
        // Row 5 lies below the list's bottom edge: the list's own picture takes the press there.
        host.Click(ScreenCentre + new Vector2(0, -125));
        host.Step(2);
        // The second click, at y 235, is where Row4 would lie unclipped (210 to 260), so its name
        // here would mean that clipping failed.
        Assert.Equal(["Row0"], clicks);
    }

    [Fact]
    public void ADragScrollsAndTakesTheClickFromTheRowItBeganOn()
    {
        using var host = new HeadlessHost();
        var clicks = new List<string>();
        var list = List(clicks);
        host.Drag(ScreenCentre - new Vector2(0, 75), ScreenCentre + new Vector2(0, 25), frames: 5);
        host.Step();
        Assert.Empty(clicks);
        // The finger rises 100, and the range lets up to 20 of that go before scrolling starts.
        Assert.InRange(list.Offset, 80f, 100f);

        // Five units are too few to count as a drag, so the row under the finger keeps its click.
        host.Drag(ScreenCentre, ScreenCentre + new Vector2(0, 5), frames: 2);
        host.Step();
        Assert.Single(clicks);
    }

    [Fact]
    public void TheWheelScrollsTheListUnderThePointerWithinReach()
    {
        using var host = new HeadlessHost();
        var list = List([]);
        host.MoveMouse(ScreenCentre);
        host.TurnWheel(-2);
        host.Step(2);
        Assert.Equal(2 * list.WheelStep, list.Offset);
        host.TurnWheel(-100);
        host.Step(2);
        // Content of 500 less a view of 200 leaves 300 as the furthest offset.
        Assert.Equal(300f, list.Offset);
        host.TurnWheel(100);
        host.Step(2);
        Assert.Equal(0f, list.Offset);
    }

    [Fact]
    public void RowsAddedOrHiddenAtRunTimeTakeTheirPlaceAtOnce()
    {
        using var host = new HeadlessHost();
        var list = List([]);
        Scene.Require("Row0").Hide();
        var added = list.AddRow(new Node("Late").With(new WidgetRect { Size = new Vector2(0, 30) }, new Image()));
        host.Step();
        // The hidden row gives up its 50 and the late one adds 30: 500 - 50 + 30.
        Assert.Equal(480f, list.ContentHeight);
        Assert.Equal(460f, Scene.Require("Row1").Get<WidgetRect>()!.ScreenRect.Max.Y);
        // Nine shown rows of 50 stand above it, so its top is 450 below the list's.
        Assert.Equal(460f - 450f, added.Get<WidgetRect>()!.ScreenRect.Max.Y);
    }
}
