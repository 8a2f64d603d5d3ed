using Tolvane.Engine.Rendering;

namespace Tolvane.School.Content.Schedule;

/// <summary>
/// Moments of the school day on the campus, the clock run fast from seven to the moment: the morning at the shoe lockers,
/// a lesson, lunch at the shop, the assembly, each club and the café.
/// </summary>
public static class DayViews
{
    /// <summary>The name, the time of day in hours, where the camera looks, and from how far and how high.</summary>
    private static readonly (string Name, float Hour, string Place, float Back, float Up)[] Moments =
    [
        ("day-arrival", 7.2f, "/SCHOOL_ALL/SCHOOL_EQUIP/shoesLocker (1)", 5f, 2.2f),
        ("day-lesson", 8.2f, "/School/ClassRoom/Teacher", -6f, 2.4f),
        ("day-lunch", 11.75f, "/School/shop2", 5f, 2.2f),
        ("day-assembly", 9.2f, "/WayPoint/Gym0", -12f, 4f),
        ("day-tennis", 15f, "/WayPoint/tennis", 10f, 5f),
        ("day-swimming", 15f, "/WayPoint/pool", 10f, 5f),
        ("day-basketball", 15f, "/WayPoint/baske", 9f, 4f),
        ("day-karate", 15f, "/WayPoint/karate", 6f, 2.5f),
        ("day-game", 15f, "/WayPoint/game", 5f, 2.5f),
        ("day-cafe", 9.7f, "CafeChair", 5f, 2.5f),
    ];

    public static void AddTo(Catalog catalog)
    {
        foreach (var (name, hour, place, back, up) in Moments) catalog.AddView(new View(name, "Tolvane", host => At(host, hour, place, back, up)));
    }

    private static void At(HeadlessHost host, float hour, string place, float back, float up)
    {
        host.StepUntil(() => Scene.Find(Main.NodePath)?.Get<Main>() is { loadComplete: true }, withinSeconds: 30f);
        var main = Scene.Require(Main.NodePath).Require<Main>();
        Main.speed4 = 7f;
        for (var limit = 2000; main.datetime < hour * 3600f && limit > 0; limit--) host.StepSeconds(1f);
        Main.speed4 = 1f;
        var spot = place == "CafeChair" ? main.CafeChair.FirstOrDefault() : Scene.Find(place);
        if (spot is null || Camera.Main is not { } camera) return;
        foreach (var follow in camera.Node.GetAll<Component>())
        {
            if (follow is not Camera) follow.Enabled = false;
        }
        var target = spot.Position + Vector3.UnitY * 0.9f;
        var flat = new Vector3(spot.Forward.X, 0f, spot.Forward.Z);
        var away = flat.LengthSquared() > 0.01f ? Vector3.Normalize(flat) : Vector3.UnitZ;
        camera.Node.Position = target + away * back + Vector3.UnitY * up;
        camera.Node.Rotation = Quaternion.Facing(target - camera.Node.Position);
        host.Step();
    }
}
