using Tolvane.Engine.Animation;
using Tolvane.Engine.Wayfinding;

namespace Tolvane;

/// <summary>How the mob chases: plan a path to the user, walk its corners, rest a while at the end, and look at the user close by.</summary>
public sealed partial class Mob
{
    /// <summary>How close to a corner and to the goal counts as there, and the height difference under which they count as level.</summary>
    public const float CornerReach = 0.2f, GoalReach = 0.4f, SameLevel = 1.5f;

    /// <summary>How far the user must move before the mob plans afresh.</summary>
    public const float ReplanDistance = 1f;

    /// <summary>The chase routine: after the user, then a rest of 3 to 10 s, for as long as it has someone to look at.</summary>
    public IEnumerator<Wait> stateOfficer()
    {
        while (true)
        {
            goalNo = -1;
            if (lookTarget == -1) yield break;
            goal = RosterNode(lookTarget);
            if (goal is null)
            {
                yield return Wait.Frame;
                continue;
            }
            calcPath();
            isGoal = false;
            speed = 1f;
            while (!isGoal) yield return Wait.Frame;
            yield return Wait.Seconds(Rng.Game.Float(3f, 10f));
            yield return Wait.Frame;
        }
    }

    /// <summary>One frame along the path.</summary>
    public void MoveUpdate()
    {
        anim?.SetFloat("speed", 0f);
        if (isGoal || isAnime("Fire")) return;
        anim?.SetFloat("speed", 1f);
        if (timer3 >= 0f) timer3 -= Time.Delta;
        if (timer3 <= 0f && goal.Exists() && Vector3.Distance(goal.Position, goalPos) >= ReplanDistance)
        {
            timer3 = 1f;
            calcPath();
        }
        if (Vector3.Distance(OnLevelOf(goalPos), goalPos) < GoalReach)
        {
            Node.Position = goalPos;
            isGoal = true;
            return;
        }
        if (path.Corners.Count == 0) return;
        index = Math.Clamp(index, 0, path.Corners.Count - 1);
        var corner = path.Corners[index];
        if (Vector3.Distance(OnLevelOf(corner), corner) < CornerReach)
        {
            Node.Position = corner;
            if (index < path.Corners.Count - 1) index++;
            return;
        }
        var toward = corner - Node.Position;
        var level = toward with { Y = 0f };
        if (level != Vector3.Zero) Node.Rotation = Quaternion.Facing(level);
        var forward = Node.Forward;
        var step = Vector3.Normalize(new Vector3(forward.X, Vector3.Normalize(toward).Y, forward.Z));
        Node.Position += step * (Time.Delta * speed * Main.speed2 * Main.speed4);
    }

    private Vector3 OnLevelOf(Vector3 target)
    {
        var here = Node.Position;
        return MathF.Abs(here.Y - target.Y) < SameLevel ? here with { Y = target.Y } : here;
    }

    /// <summary>Plans a path to the goal, snapped to the walkable surface.</summary>
    public void calcPath()
    {
        EnableAgent();
        if (goal.Exists()) goalPos = goal.Position;
        for (var radius = 0.1f; radius < 2f; radius += 0.3f)
        {
            if (!Navigation.SamplePosition(goalPos, radius, NavMesh.AllAreas, out var hit)) continue;
            goalPos = hit.Position;
            break;
        }
        Navigation.CalculatePath(Node.Position, goalPos, NavMesh.AllAreas, path);
        index = 1;
        if (agent is not null) agent.Enabled = false;
    }

    /// <summary>The head turns toward the user close in front, at most four times; the user far off ends the looking for good.</summary>
    void IAnimatorIK.OnAnimatorIK(Animator ik)
    {
        if (lookTarget == -1 || RosterNode(lookTarget) is not { } target) return;
        if (MathF.Abs(target.Position.Y - Node.Position.Y) >= 2f) return;
        var d = getDistance(lookTarget);
        if (d > 1f && d < 4f && getDot(lookTarget) > 0f && lookCount < 4)
        {
            if (lookWeight < 1f && lookWeight + Time.Delta >= 1f) lookCount++;
            lookWeight = MathF.Min(lookWeight + Time.Delta, 1f);
            ik.SetLookAtWeight(lookWeight, 0.2f, 0.5f, 0.6f, 1f);
            ik.SetLookAtPosition(LookPoint(target));
            return;
        }
        lookWeight = 0f;
        if (d > 10f) lookTarget = -1;
        ik.SetLookAtWeight(0f, 0.2f, 0.8f, 0.9f, 1f);
    }

    /// <summary>Just above the target's head, lower while it stands or crouches in water.</summary>
    private Vector3 LookPoint(Node target)
    {
        var person = RosterPerson(lookTarget);
        var point = (person?.playerHead.OrNull() ?? target).Position + new Vector3(0f, 0.2f, 0f);
        if (person is { inWater: true }) point.Y -= person.isCrouch ? 1.4f : 0.6f;
        return point;
    }
}
