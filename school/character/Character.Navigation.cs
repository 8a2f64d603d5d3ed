using Tolvane.Engine.Wayfinding;

namespace Tolvane;

/// <summary>
/// The goal, the path to it, random points that spread people out, and the push that keeps them apart. The agent stays
/// disabled but while a query runs.
/// </summary>
public sealed partial class Character
{
    /// <summary>The radii the goal is snapped to the mesh with: from 0.1 m in steps of 0.3 m while below 2 m.</summary>
    public const float GoalSnapFirst = 0.1f, GoalSnapStep = 0.3f, GoalSnapLimit = 2f;

    /// <summary>Tries of a random point before the person stays where it is, and how far from it a point may snap.</summary>
    public const int EscapeTries = 20;

    public const float EscapeSnap = 3f;

    /// <summary>Area mask of the ordinary walkable ground.</summary>
    public const int OrdinaryArea = 1;

    /// <summary>How close others may come, wider while chasing someone.</summary>
    public const float PersonalSpace = 1.1f, CapturePersonalSpace = 1.2f;

    /// <summary>The radii the pushed position is snapped with: 0 to 1.8 m in steps of 0.2 m.</summary>
    public const float PushSnapStep = 0.2f, PushSnapLimit = 2f;

    /// <summary>Resolves the goal, adds the spread, snaps it to the mesh and plans the path to it.</summary>
    public void calcPath()
    {
        if (agent is { Enabled: false }) StartQuery();
        if (goalNo >= 0 && goal is null && goalNo < Main.ch.Count && Main.ch[goalNo] is { } person && person.Exists()) goal = person;
        if (goal.Exists()) goalPos = goal.Position;
        goalPos += goalBias;
        for (var radius = GoalSnapFirst; radius < GoalSnapLimit; radius += GoalSnapStep)
        {
            if (!Navigation.SamplePosition(goalPos, radius, NavMesh.AllAreas, out var hit)) continue;
            goalPos = hit.Position;
            break;
        }
        path ??= new NavPath();
        Navigation.CalculatePath(Node.Position, goalPos, NavMesh.AllAreas, path);
        index = 1;
        length = path.Corners.Count;
        EndQuery();
        NextPos = length >= 2 ? path.Corners[1] : Vector3.Zero;
    }

    /// <summary>A random mesh point around the person, at least half of <paramref name="dis"/> away; else its own position.</summary>
    public Vector3 getEscapePos(float dis) => RandomPointAround(Node.Position, Vector3.UnitZ, Vector3.UnitX, dis, dis);

    /// <summary>A random mesh point around <paramref name="pos0"/>, on about its level.</summary>
    public Vector3 getEscapePos(Vector3 pos0, float dis) => RandomPointAround(pos0, Vector3.UnitZ, Vector3.UnitX, dis, 0.3f);

    /// <summary>The next wandering point, along the person's own axes.</summary>
    public Vector3 getZombieNextPos(float dis) => RandomPointAround(Node.Position, Node.Forward, Node.Right, dis, dis);

    private static Vector3 RandomPointAround(Vector3 origin, Vector3 forward, Vector3 right, float dis, float rise)
    {
        for (var i = 0; i < EscapeTries; i++)
        {
            var candidate = origin + forward * Rng.Game.Float(-dis, dis) + right * Rng.Game.Float(-dis, dis) + Vector3.UnitY * Rng.Game.Float(-rise, rise);
            if (Vector3.Distance(candidate, origin) < dis / 2f) continue;
            if (Navigation.SamplePosition(candidate, EscapeSnap, OrdinaryArea, out var hit)) return hit.Position;
        }
        return origin;
    }

    /// <summary>Steps out of the others' personal space, averaging the pushes, onto the nearest mesh point.</summary>
    public void personalSpace()
    {
        var radius = state == st.gotoCapture ? CapturePersonalSpace : PersonalSpace;
        var push = Vector3.Zero;
        var count = 0;
        var here = Node.Position;
        var people = Main.ch;
        for (var i = 0; i < people.Count; i++)
        {
            if (people[i] is not { } other || other == Node || !other.Exists()) continue;
            var d = Vector3.Distance(here, other.Position);
            if (d == 0f) push -= Node.Forward * radius;
            else if (d <= radius) push += Vector3.Normalize(here - other.Position) * (radius - d);
            else continue;
            count++;
        }
        if (count == 0 || !agent.Exists()) return;
        push /= count;
        StartQuery();
        for (var snap = 0f; snap <= PushSnapLimit; snap += PushSnapStep)
        {
            if (!Navigation.SamplePosition(here + push, snap, NavMesh.AllAreas, out var hit)) continue;
            Node.Position = hit.Position;
            break;
        }
        EndQuery();
    }

    /// <summary>The work place of person <paramref name="no"/>.</summary>
    public Node? getMyDesk(int no) => main?.getMyDesk(no);

    /// <summary>A new state and goal, refused for the dead and gone, and while fleeing or called to an accident or capture.</summary>
    public void newGoal0(int state0, Node? goal0)
    {
        if (!CanBeDispatched || state is st.escape or st.gotoAccident or st.gotoCapture) return;
        // Ending a chat puts back the state it began in: end it first, or that state would undo the one given here.
        if (isCommunicate) stopTaklingEachOther();
        state = state0;
        goal = goal0;
        goalNo = -1;
        newGoal();
    }

    /// <summary>Draws the path: corners already passed sit at the person, the rest at their corners, raised to mid-head height.</summary>
    public void LineRender()
    {
        if (LR is null || path is not { Corners: { Count: > 0 } corners } || index <= 0 || index >= corners.Count) return;
        var lift = Vector3.UnitY * ((playerHead?.Position.Y ?? 0f) / 2f);
        Span<Vector3> line = corners.Count <= 64 ? stackalloc Vector3[corners.Count] : new Vector3[corners.Count];
        for (var i = 0; i < corners.Count; i++) line[i] = (i < index ? Node.Position : corners[i]) + lift;
        LR.SetPoints(line);
    }

    private void StartQuery()
    {
        if (!agent.Exists()) return;
        agent.Enabled = true;
        agent.UpdatePosition = agent.UpdateRotation = true;
    }

    private void EndQuery() => agent?.Enabled = false;
}
