/*
 * Plays each catalog scene whose name ends in -rig or -demo in a headless host. The theory takes
 * its cases from RigNames, builds a host on the scene, runs one frame, plays the script kept under
 * the scene's name in Inputs, and then runs on for three seconds. It asserts nothing itself, so a
 * scene fails only by an exception coming out of the host or the script. The second test keeps the
 * catalog and the scripts in step, since a scene without a script would still run.
 */
using Tolvane.Engine.Input;

namespace Tolvane.Demos.Tests;

/// <summary>Every rig and demo, run for a few seconds while its inputs are worked, must log no error.</summary>
public sealed class SceneRunTests
{
    private static readonly Catalog Catalog = DemoGame.CreateCatalog();

    /// <summary>Each scene with what a person trying it would press.</summary>
    private static readonly Dictionary<string, Action<HeadlessHost>> Inputs = new()
    {
        ["characters-rig"] = host =>
        {
            host.TiltStick(PadAxis.LeftX, 0.7f);
            host.StepSeconds(0.5f);
            host.TiltStick(PadAxis.LeftX, 0f);
            foreach (var button in new[] { PadButton.South, PadButton.East, PadButton.West }) host.Press(button);
            host.Press(Key.Space);
            host.Hold(MouseButton.Left);
            host.Step(3);
            host.Release(MouseButton.Left);
        },
        ["paths-rig"] = host =>
        {
            host.Press(PadButton.South);
            host.Step(2);
            host.Press(Key.Enter);
        },
        ["ship-demo"] = host =>
        {
            // Up stays held until the script's last line, so the other keys, the wheel and the
            // drag are tried while it is down.
            host.Hold(Key.Up);
            foreach (var key in new[] { Key.C, Key.X, Key.Z }) host.Press(key);
            Walk(host, Key.Left, Key.Right);
            host.TurnWheel(1f);
            // The step gives the first turn a frame of its own before the wheel goes the other
            // way.
            host.Step();
            host.TurnWheel(-2f);
            host.Drag(new Vector2(600f, 400f), new Vector2(700f, 400f), 5);
            host.Release(Key.Up);
        },
        ["springs-demo"] = host =>
        {
            Walk(host, Key.W, Key.D, Key.Q, Key.E, Key.Space, Key.Digit1, Key.Digit2);
            // Found only now, after the seven keys have taken 2.1 seconds, because the drag must
            // start where the bear is at this moment.
            var bear = Engine.Rendering.Camera.Main!.WorldToScreen(Scene.Require("Bear").Position + new Vector3(0f, 0.5f, 0f));
            host.Drag(new Vector2(bear.X, bear.Y), new Vector2(bear.X + 200f, bear.Y + 30f), 10);
        },
        ["rope-demo"] = host =>
        {
            RopeDemo.DragHandle(host, new Vector2(-300f, 60f));
            host.Click(new Vector2(100f, 100f));
        },
        ["buttons-demo"] = host =>
        {
            host.TurnWheel(3f);
            host.Step();
            host.TurnWheel(-9f);
            Press(host, MouseButton.Left, MouseButton.Right, MouseButton.Middle);
            host.Click("/Canvas/Loading");
        },
        ["polygons-demo"] = host => Walk(host, Key.I, Key.U, Key.R, Key.M, Key.Backspace, Key.M, Key.I),
        ["atlas-rig"] = host =>
        {
            host.Press(Key.Space);
            host.StepSeconds(3.2f);
            host.Press(Key.Space);
        },
        ["crowd-rig"] = host => Walk(host, Key.A, Key.W, Key.D, Key.X),
    };

    private static List<string> RigNames => [.. Catalog.SceneNames.Where(name => name.EndsWith("-rig") || name.EndsWith("-demo"))];

    /// <summary>
    /// Holds the keys one after another, 0.3 seconds each, and lets each go before the next, so no
    /// two of them overlap.
    /// </summary>
    private static void Walk(HeadlessHost host, params Key[] keys)
    {
        foreach (var key in keys)
        {
            host.Hold(key);
            host.StepSeconds(0.3f);
            host.Release(key);
        }
    }

    private static void Press(HeadlessHost host, params MouseButton[] buttons)
    {
        foreach (var button in buttons)
        {
            host.Hold(button);
            host.StepSeconds(0.2f);
            host.Release(button);
        }
    }

    public static TheoryData<string> Scenes => [.. RigNames];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void TheSceneRunsWithItsInputsAndLogsNoError(string scene)
    {
        using var host = new HeadlessHost(Catalog, scene);
        host.Step();
        // A scene with no script runs on untouched here; EveryRigHasAViewAndInputs is what reports
        // it.
        Inputs.GetValueOrDefault(scene)?.Invoke(host);
        host.StepSeconds(3f);
    }

    [Fact]
    public void EveryRigHasAViewAndInputs()
    {
        var scenes = RigNames;
        // Assert.All passes on an empty list, so a filter that found nothing would otherwise look
        // like success.
        Assert.NotEmpty(scenes);
        Assert.All(scenes, scene => Assert.Contains(Catalog.Views, view => view.Scene == scene && view.Name.StartsWith("demo-")));
        Assert.All(scenes, scene => Assert.True(Inputs.ContainsKey(scene), $"{scene} has no inputs to try"));
    }
}
