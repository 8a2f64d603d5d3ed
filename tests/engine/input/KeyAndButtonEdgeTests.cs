/*
 * Checks the frame-by-frame edges of keys, pad buttons and named buttons: held, pressed and
 * released. Input posted to the host is queued, and each step takes from the queue what belongs to
 * the next frame, so a test posts, steps and then reads. Readings stay fixed until the next step,
 * however often they are read. A named button merges several keys and pad buttons into one state,
 * and its edges come from that merged state.
 */
using Tolvane.Engine.Input;

namespace Tolvane.Engine.Tests.Input;

public sealed class KeyAndButtonEdgeTests
{
    /// <summary>
    /// Gathers the three readings so that one assertion covers a whole frame. Inside this class the
    /// name Key means this method in expressions, which is why the enum's values are written with
    /// their full path.
    /// </summary>
    private static (bool Held, bool Pressed, bool Released) Key(Key key) =>
        (Engine.Input.Input.IsHeld(key), Engine.Input.Input.WasPressed(key), Engine.Input.Input.WasReleased(key));

    /// <summary>
    /// Press posts a down and an up together, yet they arrive in separate frames. In the frame of
    /// the release the key already reads as not held.
    /// </summary>
    [Fact]
    public void APressIsDownForOneFrameAndUpTheNextAndReadingConsumesNothing()
    {
        using var host = new HeadlessHost();
        host.Press(Engine.Input.Key.J);
        host.Step();
        Assert.Equal((true, true, false), Key(Engine.Input.Key.J));
        Assert.Equal((true, true, false), Key(Engine.Input.Key.J));
        host.Step();
        Assert.Equal((false, false, true), Key(Engine.Input.Key.J));
        host.Step();
        Assert.Equal((false, false, false), Key(Engine.Input.Key.J));
    }

    /// <summary>
    /// Two presses make four edges, down, up, down and up, which fill four frames; the fifth shows
    /// that the queue is empty. If edges were merged into one frame, a quick double press would be
    /// lost.
    /// </summary>
    [Fact]
    public void EdgesPostedTogetherAreSpreadOneFramePerEdgeInOrder()
    {
        using var host = new HeadlessHost();
        host.Press(Engine.Input.Key.K);
        host.Press(Engine.Input.Key.K);
        host.Type("x");
        var seen = new List<string>();
        for (var frame = 0; frame < 5; frame++)
        {
            host.Step();
            var (held, pressed, released) = Key(Engine.Input.Key.K);
            // Pressed is tested before held, because a key is also held in the frame in which it
            // goes down.
            seen.Add($"{(pressed ? "down" : released ? "up" : held ? "held" : "-")}{Engine.Input.Input.Typed}");
        }
        // The text typed after the second release reaches the frame of that release, not earlier.
        Assert.Equal(["down", "up", "down", "upx", "-"], seen);
    }

    [Fact]
    public void HeldHoldsAcrossFramesAndEdgesDoNotRepeatWhenStepsOutrunEvents()
    {
        using var host = new HeadlessHost();
        host.Hold(Engine.Input.Key.W);
        host.Step();
        // Three frames with nothing new posted: the key must stay held, but the press from the
        // first frame must not show again.
        host.Step(3);
        Assert.Equal((true, false, false), Key(Engine.Input.Key.W));
        host.Release(Engine.Input.Key.W);
        host.Step();
        Assert.Equal((false, false, true), Key(Engine.Input.Key.W));
    }

    /// <summary>
    /// Each row gives either a key or a pad button and leaves the other null. J and South share
    /// button 0, and E and the right shoulder share button 5, so both kinds of source must drive
    /// the same name.
    /// </summary>
    [Theory]
    [InlineData(Engine.Input.Key.J, null, "joystick button 0")]
    [InlineData(null, PadButton.South, "joystick button 0")]
    [InlineData(Engine.Input.Key.E, null, "joystick button 5")]
    [InlineData(null, PadButton.RightShoulder, "joystick button 5")]
    [InlineData(Engine.Input.Key.U, null, "joystick button 2")]
    public void NamedButtonsFollowTheirKeysAndPadButtons(Key? key, PadButton? pad, string name)
    {
        using var host = new HeadlessHost();
        if (key is { } k) host.Press(k);
        if (pad is { } p) host.Press(p);
        host.Step();
        Assert.True(Engine.Input.Input.IsHeld(name));
        Assert.True(Engine.Input.Input.WasPressed(name));
        Assert.False(Engine.Input.Input.WasReleased(name));
        host.Step();
        Assert.False(Engine.Input.Input.IsHeld(name));
        Assert.True(Engine.Input.Input.WasReleased(name));
        host.Step();
        Assert.False(Engine.Input.Input.WasReleased(name));
    }

    /// <summary>
    /// The release edge belongs to the name, not to its sources. Letting go of J while South is
    /// still down must give no edge; the edge comes only in the frame where the last source goes
    /// up.
    /// </summary>
    [Fact]
    public void ANamedButtonHeldByTwoSourcesReleasesOnlyWhenBothLetGo()
    {
        using var host = new HeadlessHost();
        host.Hold(Engine.Input.Key.J);
        host.Hold(PadButton.South);
        host.Step();
        host.Release(Engine.Input.Key.J);
        host.Step();
        Assert.True(Engine.Input.Input.IsHeld("joystick button 0"));
        Assert.False(Engine.Input.Input.WasReleased("joystick button 0"));
        host.Release(PadButton.South);
        host.Step();
        Assert.True(Engine.Input.Input.WasReleased("joystick button 0"));
    }

    [Fact]
    public void EscapeIsBackForEveryReaderOfThatFrameOnly()
    {
        using var host = new HeadlessHost();
        host.Press(Engine.Input.Key.Escape);
        host.Step();
        Assert.True(Engine.Input.Input.Back);
        Assert.True(Engine.Input.Input.Back);
        // The engine only reports Back; pressing Escape must not request a quit by itself.
        Assert.False(host.World.QuitRequested);
        host.Step();
        Assert.False(Engine.Input.Input.Back);
    }

    /// <summary>
    /// No release is posted here. Losing focus has to produce the release edges itself, or code
    /// waiting for a release would see the key and the button as held on.
    /// </summary>
    [Fact]
    public void LosingFocusLetsGoOfEverythingHeld()
    {
        using var host = new HeadlessHost();
        host.Hold(Engine.Input.Key.D);
        host.Hold(PadButton.East);
        host.Step();
        host.LoseFocus();
        host.Step();
        Assert.Equal((false, false, true), Key(Engine.Input.Key.D));
        Assert.True(Engine.Input.Input.WasReleased(PadButton.East));
    }

    /// <summary>
    /// The error must quote the name as it was asked for, so that a misspelt button can be found
    /// from the message.
    /// </summary>
    [Fact]
    public void AnUnboundNameIsAnError()
    {
        using var host = new HeadlessHost();
        host.Step();
        var errors = host.CatchErrors(_ => Engine.Input.Input.IsHeld("jump"));
        Assert.Contains(errors, error => error.Contains("\"jump\""));
    }
}
