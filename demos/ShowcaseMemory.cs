using Tolvane.Engine.Storage;
using Tolvane.Engine.Ui;

namespace Tolvane.Demos;

/// <summary>Counts the presses of the showcase's start button and keeps the name typed, in the preferences, between runs.</summary>
public sealed class ShowcaseMemory : Component
{
    public const string PressesKey = "ui-showcase/presses";
    public const string NameKey = "ui-showcase/name";

    public Button? Start { get; set; }

    public InputField? Name { get; set; }

    protected override void OnStart()
    {
        if (Name is not null) Name.Text = Preferences.GetString(NameKey);
        Start?.Clicked.AddListener(() => Preferences.SetInt(PressesKey, Preferences.GetInt(PressesKey) + 1));
    }

    protected override void OnQuit()
    {
        if (Name is not null) Preferences.SetString(NameKey, Name.Text);
    }
}
