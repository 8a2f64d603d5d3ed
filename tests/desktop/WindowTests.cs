namespace Tolvane.Desktop.Tests;

/// <summary>The real program, in a real window on the machine's screen (a virtual one under ./test).</summary>
public sealed class WindowTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly string dataFolder = Directory.CreateTempSubdirectory("tolvane-window-").FullName;

    public void Dispose() => Directory.Delete(dataFolder, recursive: true);

    [Fact]
    public void OpensAndQuitsCleanlyOnTerminate()
    {
        Assert.True(RunningProgram.ScreenAvailable, "The window test needs a screen; ./test provides a virtual one.");
        using var program = new RunningProgram("--data-dir", dataFolder, "--mute", "--size", "800x600");
        program.WaitForWindow(Patience);
        var (exitCode, errors) = program.Terminate(Patience);
        Assert.Equal(0, exitCode);
        Assert.Equal("", errors.Trim());
    }

    [Theory]
    [InlineData("school")]
    [InlineData("house")]
    public void EachGameDrawsItsFirstSceneAndQuitsCleanly(string game)
    {
        Assert.True(RunningProgram.ScreenAvailable, "The window test needs a screen; ./test provides a virtual one.");
        using var program = new RunningProgram(game, "--data-dir", dataFolder, "--mute", "--size", "800x600");
        var window = program.WaitForWindow(Patience);
        // A fresh data folder: the first start makes the scene's meshes, pictures and walkable map, which on a busy
        // machine takes minutes.
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(240);
        var colours = 0;
        while (DateTime.UtcNow < deadline && (colours = WindowPicture.ColoursIn(window)) < DrawnSceneColours) Thread.Sleep(500);
        Assert.True(colours >= DrawnSceneColours, $"The {game} window showed {colours} colours, not a drawn scene.");
        var (exitCode, errors) = program.Terminate(Patience);
        Assert.Equal(0, exitCode);
        Assert.Equal("", errors.Trim());
    }

    /// <summary>Fewer colours than this in a grid of samples means a blank or half-drawn window.</summary>
    private const int DrawnSceneColours = 60;
}
