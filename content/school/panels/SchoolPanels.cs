using Tolvane.Engine.Audio;
using Tolvane.Engine.Rendering;
using Tolvane.Engine.Ui;
using Tolvane.School.Content.Campus;

namespace Tolvane.School.Content.Panels;

/// <summary>
/// The school's interface in the scene "Tolvane": the canvas "/Canvas" with its nine panels and the loading panel, the
/// list-row templates, and the controller on "/Main" with what the scene gives it: the panels, sticks and pads, its
/// named spots, and the clips and skies of the catalog that its fields are named after.
/// </summary>
public static class SchoolPanels
{
    public const float ReferenceHeight = 720f;

    public static void Register(Catalog catalog)
    {
        AddTo(catalog, CampusScene.SceneName);
        PanelViews.AddTo(catalog);
    }

    /// <summary>Adds the interface to the scene <paramref name="sceneName"/> and its templates to the catalog.</summary>
    public static void AddTo(Catalog catalog, string sceneName)
    {
        catalog.ExtendScene(sceneName, Build);
        PanelTemplates.AddTo(catalog);
    }

    /// <summary>
    /// Builds the canvas and gives the controller on "/Main", made if the scene has none, the panels, sticks and pads
    /// and whatever else it still lacks, with the component that wires the panels once it has started.
    /// </summary>
    public static void Build(Node stage)
    {
        var (_, parts, loading) = BuildCanvas(stage);
        var controller = Markers.Ensure(stage, Main.NodePath);
        var main = controller.Get<Main>() ?? controller.Add(new Main());
        main.loadingpanel ??= loading;
        main._joystickL ??= parts.LeftStick;
        main._joystickR ??= parts.RightStick;
        if (main._joypadA is null)
        {
            (main._joypadA, main._joypadB, main._joypadX, main._joypadY, main._joypadL, main._joypadR) =
                (parts.Pads[0], parts.Pads[1], parts.Pads[2], parts.Pads[3], parts.Pads[4], parts.Pads[5]);
        }
        if (main.points.Length == 0) main.points = SpotsUnder(controller);
        if (controller.Get<InterfaceStart>() is null) controller.Add(new InterfaceStart());
        AddOrbitCamera(stage);
    }

    /// <summary>
    /// The main camera follows the user round an empty marker "Target", where it parks its ideal pose; in first person it
    /// leaves the user's own model undrawn.
    /// </summary>
    private static void AddOrbitCamera(Node stage)
    {
        if (stage.Find("Target") is null) stage.AddChild("Target");
        foreach (var root in stage.Children)
        {
            if (root.Tag != Camera.MainTag || root.Get<TPSCamera>() is not null) continue;
            root.Add(new TPSCamera());
            root.Add(new FirstPersonView());
            return;
        }
    }

    /// <summary>The canvas with its panels in drawing order: game bar, title, pop-ups, confirmation, loading panel.</summary>
    internal static (Node Canvas, GameBarPanel.Parts Parts, Node Loading) BuildCanvas(Node stage)
    {
        var canvas = stage.AddChild("Canvas");
        canvas.Add(new Canvas { ReferenceHeight = ReferenceHeight });
        var parts = GameBarPanel.Build(canvas);
        TitlePanel.Build(canvas);
        SettingsPanel.Build(canvas);
        MovePanel.Build(canvas);
        SmallPanels.BuildMission(canvas);
        SmallPanels.BuildSmartPhone(canvas);
        SmallPanels.BuildChat(canvas);
        SmallPanels.BuildGhost(canvas);
        SmallPanels.BuildKakunin(canvas);
        var loading = SmallPanels.BuildLoading(canvas);
        return (canvas, parts, loading);
    }

    /// <summary>The controller's numbered spots, the children of "/Main/points" in order.</summary>
    private static Node?[] SpotsUnder(Node controller) =>
        controller.Find("points") is { } points ? [.. points.Children] : [];
}
