using Tolvane.Engine.Input;
using Tolvane.Engine.Physics3D;
using Tolvane.Engine.Ui;
using Tolvane.School.Content;

namespace Tolvane.DevTools.Soak;

/// <summary>
/// The school played by a seeded player: a New Game through the title panel's buttons, then walking and looking on the
/// named axes, every pad button, and clicks on whatever buttons are shown (the Move panel's warps, fights and rides
/// among them), with a round of saving, going back to the title and loading each game minute, all through the device
/// events.
/// </summary>
/// <param name="dataFolder">The player's data folder to play with, or null for a new, temporary one.</param>
public sealed class SchoolSoak(long seed, string? dataFolder = null) : IDisposable
{
    /// <summary>How long the roster may take to build, and how long the title takes to let a New Game in.</summary>
    private const float LoadSeconds = 60f;

    /// <summary>The school's one scene, which the title and the game share.</summary>
    public const string SceneName = "Tolvane";

    private const string NewGameButton = "/Canvas/TopMenu/Button1";

    /// <summary>The round of saving, going back to the title and loading: the game bar's settings, the first save, the
    /// way back to the title and its OK, and the title's first load.</summary>
    private const string SettingsButton = "/Canvas/Game/Button1", SaveButton = "/Canvas/SetupMenu/Button1",
        BackToGameButton = "/Canvas/SetupMenu/Button18", TitleButton = "/Canvas/Game/Button2", OkButton = "/Canvas/Kakunin/Button1",
        LoadButton = "/Canvas/TopMenu/Button2";

    /// <summary>Game seconds between rounds of saving, restarting and loading.</summary>
    private const float SaveRoundSeconds = 60f;

    private static readonly Key[] Keys = [Key.J, Key.K, Key.U, Key.I, Key.Q, Key.E, Key.Z, Key.C, Key.Escape, Key.Tab, Key.Space];

    private readonly SoakRun run = new(SchoolGame.CreateCatalog(), SceneName, seed, dataFolder);
    private readonly StuckWatch watch = new();

    public SoakRun Run => run;

    /// <summary>The running school, once its scene is in.</summary>
    public static Main? School => Scene.Find(Main.NodePath)?.Get<Main>();

    public void Play(float minutes)
    {
        Begin();
        var end = run.Frames + Time.FramesIn(minutes * 60f);
        var nextCheck = run.Frames;
        var nextRound = run.Frames + Time.FramesIn(SaveRoundSeconds);
        while (run.Frames < end)
        {
            run.Guard(Act);
            if (run.Frames >= nextRound)
            {
                run.Guard(SaveRestartAndLoad);
                // Counted from the round's end, so that a round as long as the gap still leaves the player a minute to play.
                nextRound = run.Frames + Time.FramesIn(SaveRoundSeconds);
            }
            run.StepSeconds(run.Random.Float(0.2f, 1.5f));
            if (run.Frames < nextCheck) continue;
            nextCheck = run.Frames + Time.FramesIn(StuckWatch.CheckSeconds);
            run.Guard(() => watch.Check(run));
        }
    }

    /// <summary>The school's clock, its people and its bodies, rounded.</summary>
    public string FinalDigest()
    {
        var digest = new Digest();
        digest.Add(run.Frames);
        if (School is { } main) digest.Add(main.datetime);
        foreach (var person in Main.chcc)
        {
            if (person is null || !person.Node.Exists()) continue;
            digest.Add(person.Node.Position);
            digest.Add(person.power);
        }
        foreach (var body in Scene.FindAll<Rigidbody>()) digest.Add(body.Node.Position);
        return digest.ToString();
    }

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Saves to the first slot from the settings, goes back to the title through its question, and loads that save as
    /// the game starts again. A step whose button is not shown is left out, as a player would find it missing; with no
    /// way back to the title shown (the split screen hides it), the round ends after saving.
    /// </summary>
    public void SaveRestartAndLoad()
    {
        TapShown(SettingsButton, "the settings");
        TapShown(SaveButton, "save game 1");
        TapShown(BackToGameButton, "back to the game");
        TapShown(TitleButton, "the way back to the title");
        if (!TapShown(OkButton, "OK to the title")) return;
        if (!run.StepUntil(() => School?.loadComplete == true && Main.isTopMenu, LoadSeconds)) return;
        TapShown(LoadButton, "load game 1");
        run.StepSeconds(Main.LoadingPanelSeconds + 0.5f);
        TapShown(LoadButton, "load game 1");
        if (Main.isTopMenu) TapShown(NewGameButton, "New Game");
        run.Step(2);
    }

    /// <summary>Taps the button if it is shown, and says whether it was.</summary>
    private bool TapShown(string path, string what)
    {
        if (Scene.Find(path) is not { } button) return false;
        Tap(WidgetRect.CentreOnScreen(button), what);
        run.StepSeconds(0.5f);
        return true;
    }

    /// <summary>Waits for the roster, taps New Game, waits out the loading panel, and taps it again to leave the title.</summary>
    public void Begin()
    {
        if (!run.StepUntil(() => School?.loadComplete == true, LoadSeconds)) run.ReportStuck("the roster never finished loading");
        run.Guard(() => Tap(WidgetRect.CentreOnScreen(Scene.Require(NewGameButton)), "New Game"));
        run.StepSeconds(Main.LoadingPanelSeconds + 0.5f);
        run.Guard(() => Tap(WidgetRect.CentreOnScreen(Scene.Require(NewGameButton)), "New Game"));
        run.Step(2);
        if (Main.isTopMenu) run.ReportStuck("New Game left the title panel showing");
    }

    private void Act()
    {
        switch (run.Random.Int(0, 10))
        {
            case < 3: Walk(); break;
            case 3: Look(); break;
            case 4: PressPad(); break;
            case 5: PressKey(); break;
            case < 9: ClickAnyButton(); break;
            default: Tap(run.AnyScreenPoint(), "a tap"); break;
        }
    }

    /// <summary>Holds a direction on the keys or the left stick for a while, then lets go.</summary>
    private void Walk()
    {
        var seconds = run.Random.Float(0.3f, 3f);
        if (run.Random.Chance(0.5f))
        {
            var key = run.Random.Pick((Key[])[Key.W, Key.A, Key.S, Key.D]);
            run.Doing = $"holding {key} for {seconds:F1} s";
            run.Host.Hold(key);
            run.StepSeconds(seconds);
            run.Host.Release(key);
            return;
        }
        var tilt = new Vector2(run.Random.Float(-1f, 1f), run.Random.Float(-1f, 1f));
        run.Doing = $"the left stick at {tilt} for {seconds:F1} s";
        run.Host.TiltStick(PadAxis.LeftX, tilt.X);
        run.Host.TiltStick(PadAxis.LeftY, tilt.Y);
        run.StepSeconds(seconds);
        run.Host.TiltStick(PadAxis.LeftX, 0f);
        run.Host.TiltStick(PadAxis.LeftY, 0f);
    }

    private void Look()
    {
        var tilt = new Vector2(run.Random.Float(-1f, 1f), run.Random.Float(-1f, 1f));
        run.Doing = $"the right stick at {tilt}";
        run.Host.TiltStick(PadAxis.RightX, tilt.X);
        run.Host.TiltStick(PadAxis.RightY, tilt.Y);
        run.StepSeconds(run.Random.Float(0.2f, 1f));
        run.Host.TiltStick(PadAxis.RightX, 0f);
        run.Host.TiltStick(PadAxis.RightY, 0f);
    }

    private void PressPad()
    {
        var button = (PadButton)run.Random.Int(0, Enum.GetValues<PadButton>().Length);
        run.Doing = $"a press of pad {button}";
        run.Host.Press(button);
        run.Step(2);
    }

    private void PressKey()
    {
        var key = run.Random.Pick(Keys);
        run.Doing = $"a press of {key}";
        run.Host.Press(key);
        run.Step(2);
    }

    /// <summary>Clicks the centre of one of the buttons shown now that can be pressed.</summary>
    private void ClickAnyButton()
    {
        var buttons = Scene.FindAll<Button>().FindAll(button => button.Interactable && button.Node.Get<WidgetRect>() is not null);
        if (buttons.Count == 0) return;
        var button = run.Random.Pick(buttons).Node;
        Tap(WidgetRect.CentreOnScreen(button), "a click on " + button.Path);
    }

    private void Tap(Vector2 point, string what)
    {
        run.Doing = $"{what} at {point}";
        run.Tap(point);
    }
}
