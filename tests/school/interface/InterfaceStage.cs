using Tolvane.School.Content.Panels;

namespace Tolvane.School.Tests.Interface;

/// <summary>
/// The small school stage with the game's own canvas, panels and row templates in place of its bare panels, and the
/// weather effects, started with the roster complete and the title panel showing.
/// </summary>
public static class InterfaceStage
{
    public static Catalog Catalog()
    {
        var catalog = SchoolStage.Catalog(SpanishTable.Text, standInHair: false);
        catalog.ExtendScene(SchoolStage.SceneName, static stage => stage.Find("Canvas")?.SetParent(null));
        SchoolPanels.AddTo(catalog, SchoolStage.SceneName);
        Content.People.LookTemplates.AddTo(catalog);
        catalog.AddTemplate("Tolvane/netGhost", Content.People.PersonTemplates.NetGhost);
        Content.Effects.Weather.AddTo(catalog);
        // The cat ears come with the school's things, which this stage leaves out.
        foreach (var ears in (string[])["Neko01", "Neko02"]) catalog.AddTemplate(ears, () => new Node(ears));
        return catalog;
    }

    /// <summary>A started school whose settings record is <paramref name="settings"/> as saved before this start.</summary>
    public static HeadlessHost Start(Main.envData? settings = null, Func<Platform, Platform>? adjust = null)
    {
        var host = new HeadlessHost(Catalog(), adjust: adjust);
        SaveData.SetClass(Main.SettingsKey, settings ?? new Main.envData());
        SaveData.Save();
        SaveData.Reset();
        host.World.LoadScene(SchoolStage.SceneName);
        host.LoadRoster();
        return host;
    }

    public static Main Main => SchoolStage.Main;

    public static Character User => Main.chcc[2]!;

    /// <summary>Clicks a button of the dispatcher as its handler does, and lets a frame pass.</summary>
    public static void Press(this HeadlessHost host, Main.buttonGroup group, int number)
    {
        Main.onButtonClick(group, number);
        host.Step();
    }

    /// <summary>Presses the widget at the path with the mouse and lets go a frame later, as a finger would.</summary>
    public static void Tap(this HeadlessHost host, string path)
    {
        host.MoveMouse(Engine.Ui.WidgetRect.CentreOnScreen(Scene.Require(path)));
        host.Hold(Engine.Input.MouseButton.Left);
        host.Step();
        host.Release(Engine.Input.MouseButton.Left);
        host.Step();
    }

    public static bool Shown(string panel) => Main.IsShown(panel);
}
