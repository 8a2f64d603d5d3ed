using Tolvane.Engine.Storage;
using Tolvane.Engine.Ui;

namespace Tolvane.House;

/// <summary>A button to another of the maker's apps, and the cached list of them. Nothing in the house shows it.</summary>
public sealed class MoreApps : Component
{
    public const string VersionKey = "MoreAppsVersion", InfoKey = "MoreAppsInfo";

    public Button? m_Button;
    public Image? m_Sprite;
    public AppInfo? m_Info;

    public static string GetCachedVersion() => Preferences.GetString(VersionKey, "0");

    public static void SetCachedVersion(string version) => Preferences.SetString(VersionKey, version);

    public static void SaveJSON(string value) => Preferences.SetString(InfoKey, value);

    public static string GetJSON() => Preferences.GetString(InfoKey);

    public static void SaveFile(string path, byte[] bytes, string name) => PictureFiles.Save(path, bytes, name);
}

/// <summary>One row of a page of the maker's apps: its name, words and icon, and buttons to open it or watch its video.</summary>
public sealed class MoreAppsButton : Component
{
    public Label? m_AppName;
    public Label? m_Description;
    public Image? m_Icon;
    public Button? m_Open;
    public Button? m_WatchVideo;
}
