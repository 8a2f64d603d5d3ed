namespace Tolvane.Engine;

/// <summary>A named picture of a game, for looking at content: a scene, and what to do in it before the picture is taken.</summary>
/// <param name="Scene">The scene to load, or null for an empty one that <paramref name="Arrange"/> fills.</param>
public sealed record View(string Name, string? Scene, Action<HeadlessHost> Arrange)
{
    public Vector2 Size { get; init; } = new(1280, 720);

    /// <summary>Changes the outside world for this picture: the language, say, or the date.</summary>
    public Func<Platform, Platform>? Platform { get; init; }
}
