using Tolvane.Engine.Ui;

namespace Tolvane;

/// <summary>The controller's first frame, its tick and its last step.</summary>
public sealed partial class Main
{
    /// <summary>How long the loading panel stays.</summary>
    public const float LoadingPanelSeconds = 3f;

    /// <summary>Classrooms, each with its own clock.</summary>
    public const int ClassroomClocks = 6;

    /// <summary>Before the first frame: the loading panel, the morning sky, the heads-up texts and clocks, then only the title panel.</summary>
    protected override void OnStart()
    {
        loadingpanel?.Show();
        After(LoadingPanelSeconds, ClosePanel);
        KakuninMode = 0;
        if (skyboxMorning is not null) Engine.Rendering.Lighting.Current.Sky = skyboxMorning;
        StatusText = Scene.Find("/Canvas/Game/StatusText")?.Get<Label>();
        text = Scene.Find("/Canvas/Game/Text")?.Get<Label>();
        busStop = Scene.Find("/WayPoint/busStop");
        FindClassroomClocks();
        setSnow(0f);
        foreach (var panel in Panels) SetActive(canvas, panel, panel == "TopMenu");
    }

    /// <summary>Hides the loading panel.</summary>
    public void ClosePanel() => loadingpanel?.Hide();

    /// <summary>The tick: while loading, one step of the roster build; then the clock.</summary>
    protected override void OnFrame() => CreateCharacter();

    /// <summary>When the program ends, the settings are saved.</summary>
    protected override void OnQuit() => envSave();

    /// <summary>The hands of the six clocks "/CLASSROOMS/CLASSROOM/clock01", which share one path.</summary>
    private void FindClassroomClocks()
    {
        ClockLong2 = new Node?[ClassroomClocks];
        ClockShort2 = new Node?[ClassroomClocks];
        var found = 0;
        foreach (var root in Scene.Roots)
        {
            if (root.Name != "CLASSROOMS" || !root.Shown) continue;
            foreach (var room in root.Children)
            {
                if (room.Name != "CLASSROOM" || !room.Shown) continue;
                foreach (var clock in room.Children)
                {
                    if (clock.Name != "clock01" || !clock.Shown || found >= ClassroomClocks) continue;
                    ClockLong2[found] = clock.Find("long");
                    ClockShort2[found] = clock.Find("short");
                    found++;
                }
            }
        }
    }
}
