/*
 * Each tween is started on a node through its Begin method or added as a component, then driven by
 * stepping the host or by calling Sample with a factor. Callbacks write to local lists or
 * counters, so the tests can tell when an ending ran and whether it ran at all. Starters of no
 * length get separate checks, because some finish inside Begin and others on the next frame.
 */
using Tolvane.Engine.Tweens;
using Tolvane.Engine.Ui;

namespace Tolvane.House.Tests;

public sealed class TweenTests
{
    [Fact]
    public void ADelayedMoveStartsAfterItsDelayAndArrivesAfterBoth()
    {
        using var host = new HeadlessHost();
        var node = Scene.Add(new Node("Mover"));
        var arrived = -1L;

        // Delay and duration are 0.14 seconds each, and the target comes before the starting point
        // in the arguments.
        TweenPosition.Begin(node, 0.14f, 0.14f, Vector3.UnitX, Vector3.Zero, () => arrived = Time.Frame, TweenMethod.Linear);
        var start = Time.Frame;
        // Eight frames are 0.133 seconds, just short of the delay, so the node has not moved.
        host.Step(8);
        Assert.Equal(0f, node.Position.X);
        host.Step(9);

        // The total of 0.28 seconds is 16.8 frames and ends on the 17th. Rounding the delay and
        // the duration up separately would give 9 + 9 = 18, one more than the test steps.
        Assert.Equal(start + Time.FramesIn(0.28f), arrived);
        Assert.Equal(Vector3.UnitX, node.Position);
    }

    [Fact]
    public void ALocalMoveOfAnInterfaceElementMovesItOnScreen()
    {
        using var host = new HeadlessHost();
        var canvas = Scene.Add(new Node("Canvas").With(new Canvas()));
        var logo = canvas.AddChild(new Node("Logo").With(new WidgetRect { Size = new Vector2(100f, 50f), AnchoredPosition = new Vector2(32f, 342f) }));
        host.Step();
        var before = WidgetRect.CentreOnScreen(logo);

        TweenLocalPosition.Begin(logo, 0.2f, new Vector3(32f, 692f, 0f));
        host.StepSeconds(0.3f);

        Assert.Equal(new Vector2(32f, 692f), logo.Get<WidgetRect>()!.LocalPosition);
        var after = WidgetRect.CentreOnScreen(logo);
        // The target is 350 units higher; asking for 300 times the canvas scale leaves slack while
        // still proving real movement on screen.
        Assert.True(after.Y > before.Y + 300f * canvas.Get<Canvas>()!.Scale - 1f, $"{before} to {after}");
    }

    [Fact]
    public void StartersOfNoLengthJumpWithTheirCallbackButScaleEndsOnItsFirstFrame()
    {
        using var host = new HeadlessHost();
        var node = Scene.Add(new Node("Mover"));
        var calls = new List<string>();

        TweenLocalPosition.Begin(node, 0f, Vector3.One, () => calls.Add("moved"), TweenMethod.EaseIn);
        TweenScale.Begin(node, 0f, Vector3.One * 2f, () => calls.Add("scaled"));
        // The move has already finished inside Begin, while the scale waits for a frame and leaves
        // the node at its old size until then.
        Assert.Equal(["moved"], calls);
        Assert.Equal(Vector3.One, node.LocalPosition);
        Assert.Equal(Vector3.One, node.LocalScale);
        host.Step();

        Assert.Equal(["moved", "scaled"], calls);
        Assert.Equal(Vector3.One * 2f, node.LocalScale);
    }

    [Fact]
    public void AFallReplacesTheRunningOneAndHoldsItsLandingDepth()
    {
        using var rig = new HouseRig();
        var prop = rig.Prop<GravityObject>(new Vector2(6f, 4f), p => p.m_CanOrder = false);
        rig.Host.Step();
        var landings = new List<string>();

        TweenPositionY.Begin(prop.Node, 1f, 4.5f, 3f, 0f, true, TweenMethod.Linear, () => landings.Add("first"), 0);
        rig.Host.StepSeconds(0.5f);
        // Starts from wherever the first fall has got to, so the prop does not jump. The first
        // fall's callback must never run.
        TweenPositionY.Begin(prop.Node, 0.5f, prop.Node.Position.Y, 2.5f, -0.5f, true, TweenMethod.Linear, () => landings.Add("second"), 0);
        rig.Host.Step();
        // The depth is taken one frame into the second fall and must stay the same to the end: the
        // landing depth applies from the start, not gradually.
        var z = prop.Node.Position.Z;
        rig.Host.StepSeconds(0.2f);
        Assert.Equal(z, prop.Node.Position.Z);
        rig.Host.StepSeconds(0.5f);

        Assert.Equal(["second"], landings);
        Assert.Equal(2.5f, prop.Node.Position.Y, 4);
        // For x = 6 the middle term is 4 * 0.75 = 3, and the last 0.5 is the offset passed to
        // Begin. The height used, 2, is half a unit below the landing at 2.5.
        Assert.Equal(-10f * (1f - 2f / HouseRig.FloorHeight) - 4f * (1f - 6f / 24f) - 0.5f, z, 3);
        Assert.Single(prop.Node.GetAll<TweenPositionY>());
    }

    [Fact]
    public void TheTextColourReadsTheImageAndWritesBoth()
    {
        using var host = new HeadlessHost();
        var image = new Image { Color = Color.Red };
        var label = new Label { Color = Color.Green };
        var node = Scene.Add(new Node("Sign").With(image, label));

        // Image and label start in different colours, so From shows which one was read: the
        // image's red, not the label's green.
        var tween = TweenTextColor.Begin(node, 0f, Color.Blue);

        Assert.Equal(Color.Red, tween.From);
        Assert.Equal(Color.Blue, image.Color);
        Assert.Equal(Color.Blue, label.Color);
    }

    [Theory]
    [InlineData(0.333f, "33%", 33.3f)]
    [InlineData(0.996f, "100%", 99.6f)]
    public void ACountedNumberShowsWholeAndKeepsTheRest(float factor, string text, float number)
    {
        using var host = new HeadlessHost();
        var label = new Label();
        var tween = Scene.Add(new Node("Count").With(label)).Add(new TweenTextNumber { From = 0f, To = 100f, m_Postfix = "%", Enabled = false });

        // The text is rounded but currentNumber is not: 99.6 reads "100%" while the tween keeps
        // 99.6.
        tween.Sample(factor, isFinished: false);

        Assert.Equal(text, label.Text);
        Assert.Equal(number, tween.currentNumber, 3);
    }

    [Fact]
    public void HidingRewindsEveryTweenForTheNextShow()
    {
        using var host = new HeadlessHost();
        var node = Scene.Add(new Node("Card").With(new ResetTween(), new TweenScale { From = Vector3.Zero, To = Vector3.One, Duration = 1f }));
        host.StepSeconds(0.5f);

        // Hidden halfway, the card must go back to its starting scale at once, so that the next
        // show plays the whole second again.
        node.Hide();
        Assert.Equal(Vector3.Zero, node.LocalScale);
        node.Show();
        host.StepSeconds(1.1f);

        Assert.Equal(Vector3.One, node.LocalScale);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void TheStripHintShowsOnceFiveSecondsInUntilTheStripWasOpened(bool openedBefore, bool shows)
    {
        using var host = new HeadlessHost();
        // The preference has to be stored before the first step, because that is when the tip
        // decides whether to hide its node.
        if (openedBefore) Engine.Storage.Preferences.SetInt(UITip.ClickedKey, 1);
        var image = new Image { Enabled = false };
        var node = Scene.Add(new Node("Tip").With(image, new TweenScale { Enabled = false }, new TweenAnchorPosition { Enabled = false }, new UITip()));

        host.Step();
        Assert.Equal(!openedBefore, node.Shown);
        host.StepSeconds(5.1f);
        Assert.Equal(shows, image.Enabled);
        // With no press at all the tip goes away by itself, some 11.6 seconds after it appeared.
        host.StepSeconds(6.5f);

        Assert.False(node.Shown);
    }
}
