using Tolvane.School.Content.Campus;

namespace Tolvane.School.Content.Schedule;

/// <summary>The clubs' balls kept to their grounds, so that a kick never sends one where its chasers cannot follow.</summary>
public static class ClubBalls
{
    /// <summary>Each ball and the corners of the ground it keeps to: the tennis apron, the pool's basin, the basketball court.</summary>
    private static readonly (string Name, Vector2 Min, Vector2 Max)[] Grounds =
    [
        ("ball", new(-16f, -40f), new(11.5f, -20f)),
        ("ball2", new(-35.5f, -70.5f), new(-19.5f, -59.5f)),
        ("ball3", new(13.8f, -79f), new(43f, -61f)),
    ];

    public static void AddTo(Catalog catalog) => catalog.ExtendScene(CampusScene.SceneName, Fence);

    private static void Fence(Node stage)
    {
        foreach (var (name, min, max) in Grounds) stage.Find(name)?.Add(new ClubBallFence { Min = min, Max = max, Ground = 0f });
    }
}
