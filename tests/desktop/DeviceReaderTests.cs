/*
 * Checks that mouse edges logged between frames are replayed to the game without merging. The test
 * fills a MouseButtonLog, then alternates ReadMouseButtons with a host step, and notes through
 * Input which edges each frame saw.
 */
using Tolvane.Engine.Input;

namespace Tolvane.Desktop.Tests;

public sealed class DeviceReaderTests
{
    private const bool Down = true;
    private const bool Up = false;

    /// <summary>
    /// In the overlapping case both presses fit into the first frame because they belong to
    /// different buttons, but the left release has to wait for the second, since the left button
    /// has already changed in the first.
    /// </summary>
    public static TheoryData<string, (MouseButton Button, bool Down)[], string[]> Clicks => new()
    {
        { "a click between two looks", [(MouseButton.Left, Down), (MouseButton.Left, Up)], ["L+", "L-", ""] },
        {
            "a double click between two looks",
            [(MouseButton.Left, Down), (MouseButton.Left, Up), (MouseButton.Left, Down), (MouseButton.Left, Up)],
            ["L+", "L-", "L+", "L-", ""]
        },
        {
            "two buttons overlapping",
            [(MouseButton.Left, Down), (MouseButton.Right, Down), (MouseButton.Left, Up), (MouseButton.Right, Up)],
            ["L+R+", "L-R-", ""]
        },
    };

    /// <summary>Presses and releases logged since the last frame reach the game one edge a frame, none lost.</summary>
    [Theory]
    [MemberData(nameof(Clicks))]
    public void EveryLoggedEdgeReachesTheGameInOrder(string _, (MouseButton Button, bool Down)[] logged, string[] frames)
    {
        using var host = new HeadlessHost();
        var log = new MouseButtonLog();
        var reader = new DeviceReader(log);
        foreach (var (button, down) in logged) log.Add(button, down);

        // Reading comes before the first step and then after each one, so that a frame finds its
        // edges ready.
        reader.ReadMouseButtons();
        var seen = new List<string>();
        // The last expected frame is empty, which shows that no edge is repeated once the log has
        // run dry.
        for (var frame = 0; frame < frames.Length; frame++)
        {
            host.Step();
            seen.Add(Edges(MouseButton.Left, "L") + Edges(MouseButton.Right, "R"));
            reader.ReadMouseButtons();
        }

        Assert.Equal(frames, seen);
    }

    private static string Edges(MouseButton button, string name) =>
        (Input.WasPressed(button) ? name + "+" : "") + (Input.WasReleased(button) ? name + "-" : "");
}
