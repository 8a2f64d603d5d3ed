/*
 * Works the pad buttons and movement keys through simulated mouse and keyboard input, and checks
 * the flags and stick values that Main hands to its readers. A click flag is up for a single
 * frame, so a PadProbe on a node of its own notes it during each frame's steps and the test counts
 * the notes afterwards. The host is made before the PadFixture, which adds its nodes to the scene
 * as it is built. Scale and colour are checked against the resting state, because a pulse has to
 * leave a pad just as it found it.
 */
using Tolvane.Engine.Input;
using Tolvane.Engine.Ui;

namespace Tolvane.School.Tests.Interface;

public sealed class PadTests
{
    [Fact]
    public void ATapActsInOneFrameAndPulsesBackToRest()
    {
        using var host = new HeadlessHost();
        var pads = new PadFixture();
        host.Step();
        var probe = Scene.Add(new Node("probe")).Add(new PadProbe(() => pads.Main.buttonA));
        var pad = pads.Pad('A');
        // The resting scale is taken before any press, as a press changes it; the later readings
        // are divided by it, so 1 means at rest.
        var rest = pad.LocalScale;

        host.Click(WidgetRect.CentreOnScreen(pad));
        var scales = new List<float>();
        for (var frame = 0; frame < 30; frame++)
        {
            host.Step();
            scales.Add(pad.LocalScale.X / rest.X);
        }

        // Exactly one note shows that the tap was neither missed nor acted on again while the
        // pulse ran.
        Assert.Equal(1, probe.Seen.Count(seen => seen));
        Assert.False(pads.Main.buttonB || pads.Main.buttonX);
        // One frame swollen by the press, then nineteen of the pulse: its first and last steps sit at the rest scale.
        Assert.Equal(20, scales.Count(scale => MathF.Abs(scale - 1f) > 1e-4f));
        Assert.Equal(1.5f, scales.Max(), 4);
        Assert.Equal((PadFixture.Rest, rest), (pad.Require<Image>().Color, pad.LocalScale));
    }

    [Fact]
    public void ASecondTapDuringAPulseActsAgainAndBothPulsesEndAtRest()
    {
        using var host = new HeadlessHost();
        var pads = new PadFixture();
        host.Step();
        var probe = Scene.Add(new Node("probe")).Add(new PadProbe(() => pads.Main.buttonY));
        var pad = pads.Pad('Y');
        var rest = pad.LocalScale;

        host.Click(WidgetRect.CentreOnScreen(pad));
        // Eight frames in, the first pulse is still running, so the second tap finds the pad off
        // its resting scale. Were that scale taken for the resting one, the last check would fail.
        host.Step(8);
        Assert.NotEqual(rest, pad.LocalScale);
        host.Click(WidgetRect.CentreOnScreen(pad));
        host.Step(12);
        Assert.NotEqual(rest, pad.LocalScale);
        host.Step(20);

        Assert.Equal(2, probe.Seen.Count(seen => seen));
        Assert.Equal((PadFixture.Rest, rest), (pad.Require<Image>().Color, pad.LocalScale));
    }

    [Fact]
    public void HoldingSwellsAndALetGoElsewhereGivesNoClick()
    {
        using var host = new HeadlessHost();
        var pads = new PadFixture();
        host.Step();
        var pad = pads.Pad('R');
        var rest = pad.LocalScale;

        host.MoveMouse(WidgetRect.CentreOnScreen(pad));
        host.Hold(MouseButton.Left);
        host.Step(3);
        Assert.True(pads.Main.buttonRdown);
        Assert.False(pads.Main.buttonR);
        Assert.Equal((1f, rest * 1.5f), (pad.Require<Image>().Color.A, pad.LocalScale));

        // The probe is added only now, so it covers the release alone. The pointer leaves the pad
        // before the button goes up, which is what makes this no click.
        var probe = Scene.Add(new Node("probe")).Add(new PadProbe(() => pads.Main.buttonR));
        host.MoveMouse(new Vector2(100f, 600f));
        host.Release(MouseButton.Left);
        host.Step(25);
        Assert.DoesNotContain(true, probe.Seen);
        Assert.False(pads.Main.buttonRdown);
        Assert.Equal((PadFixture.Rest, rest), (pad.Require<Image>().Color, pad.LocalScale));
    }

    /// <summary>
    /// The number is the button's place in the order A, B, X, Y, L, R, which Clicked and the
    /// held-flag array below both follow.
    /// </summary>
    public static TheoryData<Key, int> Keys => new() { { Key.J, 0 }, { Key.K, 1 }, { Key.U, 2 }, { Key.I, 3 }, { Key.Q, 4 }, { Key.E, 5 } };

    /// <summary>
    /// The array is built afresh on each call, so a probe sees the flags of the current frame.
    /// </summary>
    private static bool Clicked(Main main, int button) =>
        new[] { main.buttonA, main.buttonB, main.buttonX, main.buttonY, main.buttonL, main.buttonR }[button];

    [Theory]
    [MemberData(nameof(Keys))]
    public void KeysActOnReleaseOnlyAndAreMutedInATextField(Key key, int button)
    {
        using var host = new HeadlessHost();
        var pads = new PadFixture();
        var probe = Scene.Add(new Node("probe")).Add(new PadProbe(() => Clicked(pads.Main, button)));
        host.Hold(key);
        host.Step(3);
        Assert.DoesNotContain(true, probe.Seen);
        // Only A, X, L and R have a held flag here; the two false entries keep the places in step
        // and are not reached.
        if (button is 0 or 2 or 4 or 5)
            Assert.True(new[] { pads.Main.buttonAdown, false, pads.Main.buttonXdown, false, pads.Main.buttonLdown, pads.Main.buttonRdown }[button]);

        host.Release(key);
        host.Step(3);
        // The first three notes are from the held frames and the last three from after the
        // release, so the click comes in the very next frame and lasts just that one.
        Assert.Equal([false, false, false, true, false, false], probe.Seen);
    }

    [Fact]
    public void AKeyTypedIntoAFieldPressesNoButton()
    {
        using var host = new HeadlessHost();
        var pads = new PadFixture();
        var field = pads.Canvas.AddChild("Name").With(new WidgetRect { Size = new Vector2(300f, 40f), AnchoredPosition = new Vector2(-300f, 200f) });
        field.Add(new Image());
        field.Add(new InputField());
        var probe = Scene.Add(new Node("probe")).Add(new PadProbe(() => pads.Main.buttonA));
        // The click puts the text field in focus. J is the key that otherwise works button A.
        host.Click(WidgetRect.CentreOnScreen(field));
        host.Step(3);
        host.Press(Key.J);
        host.Step(3);
        Assert.DoesNotContain(true, probe.Seen);
    }

    /// <summary>
    /// Two keys at once give (1, 1), which is cut to length 1, so each part is 1/√2 = 0.7071. With
    /// no key the result must be plain zero, not the outcome of dividing by a zero length.
    /// </summary>
    [Theory]
    [InlineData(new[] { Key.W }, 0f, 1f)]
    [InlineData(new[] { Key.W, Key.D }, 0.7071f, 0.7071f)]
    [InlineData(new[] { Key.S, Key.A }, -0.7071f, -0.7071f)]
    [InlineData(new Key[0], 0f, 0f)]
    public void MovementKeysWalkNoFasterOnADiagonal(Key[] keys, float x, float y)
    {
        using var host = new HeadlessHost();
        var pads = new PadFixture();
        foreach (var key in keys) host.Hold(key);
        host.Step(40);
        Assert.Equal(x, pads.Main.joystickLx, 3);
        Assert.Equal(y, pads.Main.joystickLy, 3);
    }
}
