using Tolvane.Engine.Physics3D;
using Tolvane.Engine.Rendering;
using static Tolvane.Character.st;

namespace Tolvane.School.Content.Schedule;

/// <summary>
/// Moments of the school day on the campus, the clock run fast from seven to the moment: the morning at the shoe lockers,
/// a lesson, lunch at the shop, the assembly, each club and the café.
/// </summary>
public static class DayViews
{
    /// <summary>The name, the time of day in hours, the state whose people the camera looks at, and from how far and how high.</summary>
    private static readonly (string Name, float Hour, int State, float Back, float Up)[] Moments =
    [
        ("day-arrival", 7.2f, gotoGate, 5f, 2.2f),
        ("day-lesson", 8.2f, gotoClassRoom, 4.5f, 2f),
        ("day-lunch", 11.75f, gotoShop, 5f, 2.2f),
        ("day-assembly", 9.2f, allSchoolMeetings, 9f, 3.5f),
        ("day-tennis", 15.5f, toTennisClub, 9f, 6f),
        ("day-swimming", 15.5f, toSwimmingClub, 9f, 6f),
        ("day-basketball", 15.5f, toBaskeClub, 8f, 5f),
        ("day-karate", 15.5f, toKarateClub, 4.5f, 2f),
        ("day-game", 15.5f, toGameClub, 4f, 2f),
        ("day-cafe", 12.1f, cafe, 4f, 2f),
    ];

    public static void AddTo(Catalog catalog)
    {
        foreach (var (name, hour, state, back, up) in Moments) catalog.AddView(new View(name, "Tolvane", host => At(host, hour, state, back, up)));
    }

    /// <summary>Where most of the people in the state stand: the one with the most others of that state within 5 m.</summary>
    private static Vector3? Crowd(int state)
    {
        Vector3? best = null;
        var most = 0;
        foreach (var person in Main.chcc)
        {
            if (person is not { isDead: false, isExit: false } || person.state != state) continue;
            var near = 0;
            foreach (var other in Main.chcc)
            {
                if (other is { isExit: false } && other.state == state && Vector3.Distance(other.Node.Position, person.Node.Position) < 5f) near++;
            }
            if (near > most) (best, most) = (person.Node.Position, near);
        }
        return best;
    }

    /// <summary>Inside the café, between its tables and the counter, where the customers sit and the maid serves.</summary>
    private static Vector3? CafeRoom(Main main)
    {
        if (main.CafeChair.Length == 0 || main.CafeFood.Length == 0) return null;
        var tables = Vector3.Zero;
        foreach (var chair in main.CafeChair) tables += chair.Position;
        tables /= main.CafeChair.Length;
        var between = (tables + main.CafeFood[0].Position) / 2f;
        return between with { Y = tables.Y };
    }

    private static void At(HeadlessHost host, float hour, int state, float back, float up)
    {
        host.StepUntil(() => Scene.Find(Main.NodePath)?.Get<Main>() is { loadComplete: true }, withinSeconds: 30f);
        var main = Scene.Require(Main.NodePath).Require<Main>();
        Main.speed4 = 7f;
        // The assembly falls on a lesson only now and then; its picture calls it at nine.
        var assemblyAt = state == allSchoolMeetings ? 9f * 3600f : float.MaxValue;
        for (var limit = 2000; main.datetime < hour * 3600f && limit > 0; limit--)
        {
            host.StepSeconds(1f);
            if (main.datetime < assemblyAt) continue;
            main.AllSchoolMeetings();
            assemblyAt = float.MaxValue;
        }
        Main.speed4 = 1f;
        Scene.Find("/Canvas")?.Shown = false;
        var place = state switch
        {
            toTennisClub => Scene.Find("/WayPoint/tennis")?.Position,
            toSwimmingClub => Scene.Find("/WayPoint/pool")?.Position,
            toBaskeClub => Scene.Find("/WayPoint/baske")?.Position,
            cafe => CafeRoom(main),
            _ => null,
        };
        if ((place ?? Crowd(state)) is not { } crowd || Camera.Main is not { } camera) return;
        foreach (var follow in camera.Node.GetAll<Component>())
        {
            if (follow is not Camera) follow.Enabled = false;
        }
        var target = crowd + Vector3.UnitY * 1f;
        var eye = target + new Vector3(0f, up, back);
        for (var turn = 0; turn < 8; turn++)
        {
            var candidate = target + Quaternion.Euler(0f, turn * 45f, 0f) * new Vector3(0f, up, back);
            if (Physics.Linecast(target, candidate)) continue;
            eye = candidate;
            break;
        }
        camera.Node.Position = eye;
        camera.Node.Rotation = Quaternion.Facing(target - eye);
        host.Step();
    }
}
