using Tolvane.Engine.Ui;

namespace Tolvane.House;

/// <summary>A settings panel whose opening is reported to the publisher's layer.</summary>
public sealed class GameCanvasUIController : Component
{
    public Button? setting;
    public Button? close;
    public Node? showPanel;

    protected override void OnStart()
    {
        showPanel?.Hide();
        setting?.Clicked.AddListener(() =>
        {
            showPanel?.Show();
            Constant.instance?.changeState(Constant.SettingsState);
        });
        close?.Clicked.AddListener(() => showPanel?.Hide());
    }
}

/// <summary>Shows the objects within <see cref="radius"/> of a character and hides the rest, every frame.</summary>
public sealed class ObjectVisibility : Component
{
    public Node? character;
    public float radius = 100f;
    public Node[] objectsToControl = [];

    protected override void OnFrame()
    {
        if (character is null) return;
        var centre = character.Position;
        foreach (var target in objectsToControl) target.Shown = Vector3.Distance(target.Position, centre) <= radius;
    }
}
