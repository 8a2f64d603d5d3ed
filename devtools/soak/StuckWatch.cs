using Tolvane.Engine.Physics3D;

namespace Tolvane.DevTools.Soak;

/// <summary>
/// Looks over the school's people and loose bodies every few seconds for what should never be: a position that is not a
/// number or lies outside the map, a person walking on the spot, or a falling body resting on nothing. Each thing is
/// reported once for each way it is stuck.
/// </summary>
public sealed class StuckWatch
{
    public const float CheckSeconds = 5f;

    /// <summary>How far from the origin across, and how far down, anything may be and still be on the map.</summary>
    public const float MapReach = 1500f, MapFloor = -30f;

    /// <summary>Checks in a row without moving that make a walker stuck: 15 s.</summary>
    private const int StillChecks = 3;

    /// <summary>Less than this between checks is standing still; a pace above this is walking.</summary>
    private const float StillDistance = 0.05f, WalkingPace = 0.1f;

    /// <summary>How far below a body the ground may be; resting higher than that is hanging in the air.</summary>
    private const float GroundBelow = 4f, RestingSpeed = 0.01f;

    /// <summary>The ray down starts this far above the body, since a body resting on the ground sits a little into it.</summary>
    private const float RayLift = 0.5f;

    private readonly Dictionary<object, (Vector3 Position, int Still)> last = [];
    private readonly HashSet<(object Thing, string Way)> reported = [];

    public void Check(SoakRun run)
    {
        for (var i = 0; i < Main.chcc.Count; i++)
        {
            if (Main.chcc[i] is { } person && person.Node.Exists()) CheckPerson(run, i, person);
        }
        foreach (var body in Scene.FindAll<Rigidbody>()) CheckBody(run, body);
    }

    private void CheckPerson(SoakRun run, int number, Character person)
    {
        var position = person.Node.Position;
        var name = $"person {number} ({person.type}) at {position}";
        if (CheckPlace(run, person, position, name)) return;
        var still = Still(person, position);
        // A walker's legs go at the "speed" its animator is given; the whole school holds still while paused.
        var walking = !Main.pause && person.anim is { Enabled: true } anim && anim.GetFloat("speed") > WalkingPace;
        if (!walking) last[person] = (position, 0);
        else if (still >= StillChecks) Report(run, person, "walking on the spot", $"{name}, {still * CheckSeconds} s, state {person.state}, goal {person.goalPos}");
        // One riding or carried hangs from what holds it, and one fallen from its ragdoll's hips, whose bones are watched as
        // bodies; one standing alone needs ground under it.
        if (person.Node.Parent is null && !HeldByJoint(person.Node) && Still(HangingKey(person), position) >= StillChecks && !GroundUnder(position))
            Report(run, person, "hanging in the air", $"{name}, nothing within {GroundBelow} m below");
    }

    private void CheckBody(SoakRun run, Rigidbody body)
    {
        var position = body.Node.Position;
        var name = $"body {body.Node.Path} at {position}";
        if (CheckPlace(run, body, position, name) || body.IsKinematic || !body.UseGravity) return;
        if (IsPivot(body)) return;
        var resting = body.Velocity.Length() < RestingSpeed;
        if (resting && Still(body, position) >= 1 && !GroundUnder(position, body))
            Report(run, body, "hanging in the air", $"{name}, nothing within {GroundBelow} m below");
    }

    /// <summary>
    /// A body with no solid shape of its own, held by a joint, rests on nothing: it hangs where the joint keeps it, as a
    /// fallen person's own body and its ragdoll's root hang at the standing height below the hips, under the floor when
    /// the body lies slumped with its hips upright.
    /// </summary>
    private static bool IsPivot(Rigidbody body) =>
        HeldByJoint(body.Node) && !body.Node.GetAll<Collider>().Exists(collider => collider.IsActive && !collider.IsTrigger && collider.AttachedRigidbody == body);

    private static bool HeldByJoint(Node node) => node.Get<FixedJoint>() is { IsActive: true, ConnectedBody: not null };

    /// <summary>Whether anything but the body itself lies under the place within reach.</summary>
    private static bool GroundUnder(Vector3 position, Rigidbody? own = null)
    {
        var (from, left) = (position + Vector3.UnitY * RayLift, GroundBelow + RayLift);
        while (left > 0f && Physics.Raycast(from, -Vector3.UnitY, out var hit, left))
        {
            if (own is null || hit.Collider.AttachedRigidbody != own) return true;
            // The body's own shape is no ground: look on from just inside it, which the ray passes over.
            var past = hit.Distance + 0.01f;
            (from, left) = (from - Vector3.UnitY * past, left - past);
        }
        return false;
    }

    /// <summary>A person's stillness in the air is counted apart from its stillness while walking, which walking resets.</summary>
    private static (Character, string) HangingKey(Character person) => (person, "air");

    /// <summary>Reports a position off the map or not a number, and says whether it did.</summary>
    public bool CheckPlace(SoakRun run, object thing, Vector3 position, string name)
    {
        if (!float.IsFinite(position.X) || !float.IsFinite(position.Y) || !float.IsFinite(position.Z))
            return Report(run, thing, "not a number", name);
        if (MathF.Abs(position.X) > MapReach || MathF.Abs(position.Z) > MapReach || position.Y < MapFloor)
            return Report(run, thing, "outside the map", name);
        return false;
    }

    /// <summary>The checks in a row it has stayed within a few centimetres, counting this one.</summary>
    public int Still(object thing, Vector3 position)
    {
        var still = last.TryGetValue(thing, out var before) && Vector3.Distance(before.Position, position) < StillDistance ? before.Still + 1 : 0;
        last[thing] = (position, still);
        return still;
    }

    public bool Report(SoakRun run, object thing, string way, string what)
    {
        if (reported.Add((thing, way))) run.ReportStuck($"{way}: {what}");
        return true;
    }
}
