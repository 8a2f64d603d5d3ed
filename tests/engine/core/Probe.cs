namespace Tolvane.Engine.Tests.Core;

/// <summary>Notes each hook it gets, as "label:hook", in a journal that several probes may share.</summary>
public sealed class Probe : Component
{
    public string Label = "";

    [NotCopied]
    public List<string> Journal = [];

    /// <summary>Runs inside the named hook, after it is noted.</summary>
    [NotCopied]
    public Dictionary<string, Action> Inside = [];

    public Probe For(string label, List<string> journal)
    {
        Label = label;
        Journal = journal;
        return this;
    }

    public Probe On(string hook, Action action)
    {
        Inside[hook] = action;
        return this;
    }

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnPhysicsStep() => Note("physics");

    protected override void OnFrame() => Note("frame");

    protected override void OnLateFrame() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnQuit() => Note("quit");

    private void Note(string hook)
    {
        Journal.Add(Label == "" ? hook : $"{Label}:{hook}");
        if (Inside.TryGetValue(hook, out var action)) action();
    }
}

/// <summary>A component with no hooks of its own, to own routines and delayed calls.</summary>
public sealed class Runner : Component;

public static class TestScene
{
    /// <summary>A shown root node carrying a <see cref="Runner"/>.</summary>
    public static Runner AddRunner(string name = "Runner") => Scene.Add(new Node(name).With(new Runner())).Require<Runner>();
}
