/*
 * Checks that the left mouse button is reported as a single touch that goes through the usual
 * phases. The tests post mouse input to a headless host, step it and read the touch list, which is
 * rebuilt by a step and not by the posting. A finger begins, moves or rests, then ends or is
 * cancelled, and is gone from the list one frame later.
 */
using Tolvane.Engine.Input;

namespace Tolvane.Engine.Tests.Input;

public sealed class TouchTests
{
    /// <summary>
    /// Turns the list into short text with whole-number coordinates. More than one touch yields
    /// only the count, so an unwanted second finger fails with a readable message.
    /// </summary>
    private static string Describe() => Engine.Input.Input.Touches switch
    {
        [] => "none",
        [var touch] => $"{touch.Phase} {touch.Position.X:0},{touch.Position.Y:0} d{touch.Delta.X:0},{touch.Delta.Y:0}",
        var many => $"{many.Count} touches",
    };

    /// <summary>
    /// The delta is measured from the frame before: (110, 44) less (100, 50) gives 10,-6. The first
    /// frame reads zero although the mouse was moved before the button went down.
    /// </summary>
    [Fact]
    public void TheMouseIsOneFingerThroughEveryPhase()
    {
        using var host = new HeadlessHost();
        host.MoveMouse(new Vector2(100, 50));
        host.Hold(MouseButton.Left);
        var seen = new List<string>();
        host.Step();
        seen.Add(Describe());
        host.MoveMouse(new Vector2(110, 44));
        host.Step();
        seen.Add(Describe());
        host.Step();
        seen.Add(Describe());
        host.Release(MouseButton.Left);
        host.Step();
        seen.Add(Describe());
        host.Step();
        seen.Add(Describe());
        Assert.Equal(
            ["Began 100,50 d0,0", "Moved 110,44 d10,-6", "Stationary 110,44 d0,0", "Ended 110,44 d0,0", "none"], seen);
    }

    /// <summary>
    /// Down and up are posted together but take one frame each, so a reader that looks once per
    /// frame sees both phases.
    /// </summary>
    [Fact]
    public void AQuickClickNeverBeginsAndEndsInOneFrame()
    {
        using var host = new HeadlessHost();
        host.Click(new Vector2(5, 5));
        host.Step();
        Assert.Equal("Began 5,5 d0,0", Describe());
        host.Step();
        Assert.Equal("Ended 5,5 d0,0", Describe());
    }

    [Fact]
    public void LosingFocusCancelsTheFingerForOneFrame()
    {
        using var host = new HeadlessHost();
        host.Hold(MouseButton.Left);
        // Two steps carry the finger past its first frame, so the cancellation meets a touch that
        // is already under way.
        host.Step(2);
        host.LoseFocus();
        host.Step();
        Assert.Equal(TouchPhase.Cancelled, Assert.Single(Engine.Input.Input.Touches).Phase);
        host.Step();
        Assert.Empty(Engine.Input.Input.Touches);
    }

    [Fact]
    public void TheTouchListStaysTheSameWithinAFrame()
    {
        using var host = new HeadlessHost();
        host.Hold(MouseButton.Left);
        host.Step();
        var first = Engine.Input.Input.Touches[0];
        // Moved without a step, so the list must still show the position from the last frame.
        host.MoveMouse(new Vector2(300, 300));
        Assert.Equal(first, Engine.Input.Input.Touches[0]);
    }
}
