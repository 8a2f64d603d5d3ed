using Tolvane.School.Content.Campus;

namespace Tolvane.School.Content.Panels;

/// <summary>
/// Pictures of every panel in the school itself, in each of the three languages, and of the game bar at the two other
/// window shapes: "panel-" + panel + "-" + language.
/// </summary>
internal static class PanelViews
{
    private static readonly (string Code, Language Language)[] Languages =
        [("ja", Language.Japanese), ("zh", Language.Chinese), ("es", Language.Spanish)];

    /// <summary>Each panel's name and how it is opened from the game bar, after a new game; the title needs nothing.</summary>
    private static readonly (string Name, Action<HeadlessHost, Main> Open)[] Pictures =
    [
        ("title", static (_, _) => { }),
        ("game", Play((host, main) => ShowTip(main))),
        ("settings", Play((_, main) => main.onButtonClick(Main.buttonGroup.Game, 1))),
        ("move", Play((_, main) => main.onButtonClick(Main.buttonGroup.Game, 10))),
        ("mission", Play((_, main) => main.onButtonClick(Main.buttonGroup.Game, 4))),
        ("phone", Play(static (_, main) =>
        {
            foreach (var no in (int[])[0, 1, 9, 17, 48]) main.env1.email[no] = 1;
            main.onButtonClick(Main.buttonGroup.Game, 7);
            main.onButtonClick(Main.buttonGroup.SmartPhone, 2);
        })),
        ("timeline", Play(static (_, main) =>
        {
            main.addTimeline(9, 2, Main.English ? "I'm comming" : "今から行く");
            main.addTimeline(9, 2, Main.English ? "你好" : "おはよう");
            main.onButtonClick(Main.buttonGroup.Game, 7);
            main.onButtonClick(Main.buttonGroup.ShowContactTimeline, 9);
        })),
        ("chat", Play((_, main) => main.onButtonClick(Main.buttonGroup.Game, 8))),
        ("ghost", Play((_, main) => main.onButtonClick(Main.buttonGroup.Game, 9))),
        ("confirm", Play((_, main) => main.onButtonClick(Main.buttonGroup.Game, 2))),
    ];

    public static void AddTo(Catalog catalog)
    {
        foreach (var (name, open) in Pictures)
        {
            foreach (var (code, language) in Languages)
            {
                catalog.AddView(new View($"panel-{name}-{code}", CampusScene.SceneName, host => Arrange(host, open))
                {
                    Platform = platform => platform with { Language = language },
                });
            }
        }
        for (var hat = 1; hat <= Main.HatCount; hat++)
        {
            var presses = hat;
            catalog.AddView(new View($"panel-title-hat{hat}", CampusScene.SceneName, host => Arrange(host, (_, main) =>
            {
                for (var i = 0; i < presses; i++) main.onButtonClick(Main.buttonGroup.TopMenu, 19);
            })));
        }
        for (var body = 1; body <= 4; body++)
        {
            var presses = body;
            catalog.AddView(new View($"panel-title-body{body}", CampusScene.SceneName, host => Arrange(host, (h, main) =>
            {
                for (var i = 0; i < presses; i++)
                {
                    main.onButtonClick(Main.buttonGroup.TopMenu, 18);
                    h.Step();
                }
            })));
        }
        foreach (var size in (Vector2[])[new(1024, 768), new(1920, 1080)])
        {
            catalog.AddView(new View($"panel-game-{size.X}x{size.Y}", CampusScene.SceneName, host => Arrange(host, Pictures[1].Open)) { Size = size });
        }
    }

    /// <summary>Waits for the school to be ready and the loading panel to go, then opens the panel.</summary>
    private static void Arrange(HeadlessHost host, Action<HeadlessHost, Main> open)
    {
        var main = Scene.Require(Main.NodePath).Require<Main>();
        host.StepUntil(() => main.loadComplete, withinSeconds: 5f);
        host.StepSeconds(Main.LoadingPanelSeconds);
        open(host, main);
        host.Step(30);
    }

    /// <summary>A new game begun first, as the panels of play are opened from the game bar.</summary>
    private static Action<HeadlessHost, Main> Play(Action<HeadlessHost, Main> then) => (host, main) =>
    {
        main.onButtonClick(Main.buttonGroup.TopMenu, 1);
        host.Step(10);
        then(host, main);
    };

    private static void ShowTip(Main main) => main.onButtonClick(Main.buttonGroup.Game, 6);
}
