using Tolvane.Engine.Rendering;
using Tolvane.Engine.Ui;
using Tolvane.House;
using Tolvane.House.Content;

namespace Tolvane.DevTools.Soak;

/// <summary>
/// The doll house played by a seeded finger: taps anywhere and on shown buttons, drags and flicks of the props and dolls,
/// and rides of the elevator through its floor buttons, all through the touch the mouse gives.
/// </summary>
public sealed class HouseSoak : IDisposable
{
    /// <summary>
    /// The house's extent: a floor's width either side of the floors, from under the parked dolls' strip, which lies 40
    /// below the ground floor, to a floor above the top one.
    /// </summary>
    private const float HouseReach = HouseLayout.FloorWidth * 2f, StripDepth = 40f,
        HouseFloor = -StripDepth - HouseLayout.FloorHeight, HouseTop = (HouseLayout.Floors + 1) * HouseLayout.FloorPitch;

    /// <summary>Frames a drag takes, and a flick.</summary>
    private const int DragFramesMin = 10, DragFramesMax = 40, FlickFramesMin = 2, FlickFramesMax = 4;

    /// <summary>Checks in a row a prop may fall without moving before it is hanging in the air.</summary>
    private const int FallingStillChecks = 2;

    private readonly SoakRun run;
    private readonly StuckWatch watch = new();

    /// <summary>The state at every check, folded together, so that runs ending on the same screen still differ.</summary>
    private readonly Digest journey = new();

    public HouseSoak(long seed)
    {
        var catalog = HouseGame.CreateCatalog();
        run = new SoakRun(catalog, catalog.SceneNames[0], seed);
    }

    public SoakRun Run => run;

    public void Play(float minutes)
    {
        var end = run.Frames + Time.FramesIn(minutes * 60f);
        var nextCheck = run.Frames;
        while (run.Frames < end)
        {
            run.Guard(Act);
            run.StepSeconds(run.Random.Float(0.1f, 1f));
            if (run.Frames < nextCheck) continue;
            nextCheck = run.Frames + Time.FramesIn(StuckWatch.CheckSeconds);
            run.Guard(Check);
            journey.Add(State());
        }
    }

    /// <summary>Where every prop and doll ended, and the camera, with the state at every check on the way.</summary>
    public string FinalDigest()
    {
        var digest = new Digest();
        digest.Add(State());
        digest.Add(journey.ToString());
        return digest.ToString();
    }

    /// <summary>The frame, the scene, where every prop and doll is, and the camera.</summary>
    private string State()
    {
        var digest = new Digest();
        digest.Add(run.Frames);
        digest.Add(Scene.Name);
        foreach (var thing in Scene.FindAll<InteractableObject>()) digest.Add(thing.Node.Position);
        if (Camera.Main is { } camera) digest.Add(camera.Node.Position);
        return digest.ToString();
    }

    public void Dispose() => run.Dispose();

    private void Act()
    {
        switch (run.Random.Int(0, 10))
        {
            case < 3: Tap(run.AnyScreenPoint(), "a tap"); break;
            case < 5: ClickAnyButton(); break;
            case < 7: DragAThing(run.Random.Int(DragFramesMin, DragFramesMax + 1)); break;
            case < 9: DragAThing(run.Random.Int(FlickFramesMin, FlickFramesMax + 1)); break;
            default: PressAnElevatorButton(); break;
        }
    }

    private void ClickAnyButton()
    {
        var buttons = Scene.FindAll<Button>().FindAll(button => button.Interactable && button.Node.Get<WidgetRect>() is not null);
        if (buttons.Count > 0 && run.Random.Pick(buttons).Node is var button) Tap(WidgetRect.CentreOnScreen(button), "a click on " + button.Path);
    }

    /// <summary>Picks up a prop or doll that is on the screen and lets it go elsewhere, slowly or as a flick.</summary>
    private void DragAThing(int frames)
    {
        var things = OnScreen(Scene.FindAll<InteractableObject>().ConvertAll(thing => thing.Node));
        var (from, to) = (things.Count > 0 ? run.Random.Pick(things) : run.AnyScreenPoint(), run.AnyScreenPoint());
        run.Doing = $"a drag from {from} to {to} over {frames} frames";
        run.Drag(from, to, frames);
    }

    private void PressAnElevatorButton()
    {
        var buttons = OnScreen(Scene.FindAll<ElevatorButton>().ConvertAll(button => button.Node));
        if (buttons.Count > 0) Tap(run.Random.Pick(buttons), "a press of an elevator button");
    }

    private void Tap(Vector2 point, string what)
    {
        run.Doing = $"{what} at {point}";
        run.Tap(point);
    }

    /// <summary>The screen points of those nodes that lie inside the window.</summary>
    private static List<Vector2> OnScreen(List<Node> nodes)
    {
        List<Vector2> points = [];
        if (Camera.Main is not { } camera) return points;
        var screen = new Rect(0f, 0f, SoakRun.ScreenSize.X, SoakRun.ScreenSize.Y);
        foreach (var node in nodes)
        {
            var point = camera.WorldToScreen(node.Position);
            if (screen.Contains(point.XY)) points.Add(point.XY);
        }
        return points;
    }

    /// <summary>No prop or doll off the house or not a number, and none falling forever on the spot.</summary>
    private void Check()
    {
        foreach (var thing in Scene.FindAll<InteractableObject>())
        {
            var position = thing.Node.Position;
            var name = $"{thing.Node.Path} at {position}";
            if (!float.IsFinite(position.X) || !float.IsFinite(position.Y) || !float.IsFinite(position.Z)) watch.Report(run, thing, "not a number", name);
            else if (MathF.Abs(position.X) > HouseReach || position.Y > HouseTop || position.Y < HouseFloor) watch.Report(run, thing, "outside the house", name);
            else if (thing is GravityObject { m_IsFalling: true } && watch.Still(thing, position) >= FallingStillChecks)
                watch.Report(run, thing, "hanging in the air", $"{name}, falling without moving");
        }
    }
}
