using Tolvane.Engine.Rendering;
using Tolvane.Engine.Wayfinding;

#pragma warning disable CS8981 // the rigs keep their short lower-case names

namespace Tolvane.Demos;

/// <summary>
/// The path viewer: on "joystick button 0" finds the way from its object to "GOAL", draws it half a metre above the
/// ground shading from red to blue, and puts the markers "NAV1" to "NAV3" on its first three corners.
/// </summary>
public sealed class navtest : Component
{
    public LineRenderer? LR;
    public NavPath path = new();
    public NavAgent? agent;
    public int index;
    public int length;

    /// <summary>One line per leg after the first, whose own line is <see cref="LR"/>, so the colour can shade along the path.</summary>
    private readonly List<LineRenderer> legs = [];

    protected override void OnStart()
    {
        LR = Node.GetOrAdd<LineRenderer>();
        LR.Width = 0.1f;
        LR.Enabled = true;
        agent = Node.Get<NavAgent>();
        if (agent is not null) agent.UpdatePosition = false;
    }

    protected override void OnFrame()
    {
        if (!Engine.Input.Input.WasPressed("joystick button 0") || LR is null || Scene.Find("GOAL") is not { } goal) return;
        Navigation.CalculatePath(Node.Position, goal.Position, NavMesh.AllAreas, path);
        length = path.Corners.Count;
        Draw();
        string[] markers = ["NAV1", "NAV2", "NAV3"];
        for (var i = 0; i < markers.Length && i < length; i++)
        {
            if (Scene.Find(markers[i]) is { } marker) marker.Position = path.Corners[i];
        }
    }

    private void Draw()
    {
        var legCount = Math.Max(length - 1, 0);
        while (legs.Count < legCount - 1) legs.Add(Node.AddChild($"Leg{legs.Count + 1}").Add(new LineRenderer { Width = LR!.Width }));
        for (var i = 0; i < Math.Max(legCount, legs.Count + 1); i++)
        {
            var line = i == 0 ? LR! : legs[i - 1];
            if (i >= legCount)
            {
                line.Clear();
                continue;
            }
            line.Color = Maths.Lerp(Color.Red, Color.Blue, legCount == 1 ? 0f : (float)i / (legCount - 1));
            line.SetLine(Corner(i), Corner(i + 1));
        }
    }

    private Vector3 Corner(int i) => (i < index ? Node.Position : path.Corners[i]) + Vector3.Up * 0.5f;
}
