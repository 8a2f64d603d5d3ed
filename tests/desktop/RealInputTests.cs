using System.Text.Json;
using Tolvane.Demos;
using Tolvane.Engine.Ui;

namespace Tolvane.Desktop.Tests;

/// <summary>Real clicks and typing, sent by the X server to the real program's window.</summary>
public sealed class RealInputTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private static readonly Vector2 WindowSize = new(800, 600);

    private readonly string dataFolder = Directory.CreateTempSubdirectory("tolvane-input-").FullName;

    public void Dispose() => Directory.Delete(dataFolder, recursive: true);

    [Fact]
    public void AClickPressesAButtonAndTypingFillsAField()
    {
        Assert.True(RunningProgram.ScreenAvailable, "The window test needs a screen; ./test provides a virtual one.");
        var (button, field) = WhereWidgetsAre();
        using var program = new RunningProgram(
            "--scene", UiShowcase.SceneName, "--data-dir", dataFolder, "--mute", "--size", $"{WindowSize.X}x{WindowSize.Y}");
        var window = program.WaitForWindow(Patience);
        Thread.Sleep(1500);

        RunningProgram.XDoTool("windowfocus", "--sync", window);
        ClickAt(window, button);
        // A click that starts and ends between two frames counts as well.
        RunningProgram.XDoTool("click", "1");
        Thread.Sleep(250);
        ClickAt(window, field);
        RunningProgram.XDoTool("type", "--delay", "60", "Hana");
        Thread.Sleep(800);

        var (exitCode, errors) = program.Terminate(Patience);
        Assert.Equal(0, exitCode);
        Assert.Equal("", errors.Trim());
        using var saved = JsonDocument.Parse(File.ReadAllText(Path.Combine(dataFolder, "preferences.json")));
        Assert.Equal(2, saved.RootElement.GetProperty("ints").GetProperty(ShowcaseMemory.PressesKey).GetInt32());
        Assert.Equal("Hana", saved.RootElement.GetProperty("strings").GetProperty(ShowcaseMemory.NameKey).GetString());
    }

    /// <summary>The centres of the start button and the name field, in window pixels from the top left.</summary>
    private static (Vector2 Button, Vector2 Field) WhereWidgetsAre()
    {
        using var host = new HeadlessHost(DemoGame.CreateCatalog(), UiShowcase.SceneName, screenSize: WindowSize);
        host.Step();
        return (FromTop(WidgetRect.CentreOnScreen(Scene.Require("Start"))), FromTop(WidgetRect.CentreOnScreen(Scene.Require("Name"))));
    }

    private static Vector2 FromTop(Vector2 point) => new(point.X, WindowSize.Y - point.Y);

    private static void ClickAt(string window, Vector2 point)
    {
        // A person's click lasts a few frames; the window reads the button's state once a frame.
        RunningProgram.XDoTool("mousemove", "--window", window, $"{(int)point.X}", $"{(int)point.Y}");
        Thread.Sleep(150);
        RunningProgram.XDoTool("mousedown", "1");
        Thread.Sleep(120);
        RunningProgram.XDoTool("mouseup", "1");
        Thread.Sleep(250);
    }
}
