using Tolvane.Engine.Network;
using Tolvane.Engine.Storage;
using Tolvane.Engine.Ui;

namespace Tolvane.House;

/// <summary>
/// A banner for another of the maker's apps: shown at most once a run and four times in all, and only after three minutes
/// of play; its picture leads through the parental gate to the app's store page. Nothing in the house calls
/// <see cref="LoadMenuAd"/>, so it stays hidden.
/// </summary>
public sealed class MenuAd : Component
{
    public const string CountKey = "MenuAd", PlayedKey = "PlayedBefore";

    /// <summary>The store page it leads to; without one, the gate's answer only hides the banner.</summary>
    public const string LinkSetting = "housePromotedApp";

    public const int MaxShows = 4;
    public const float MinPlaySeconds = 180f;

    public static MenuAd? _Instance;

    /// <summary>Lasts for the process, not the scene.</summary>
    public static bool m_ShowedThisSession;

    /// <summary>The banner, with the buttons "Image" (the picture) and "Close".</summary>
    public Node? m_Banner;

    protected override void OnCreate()
    {
        _Instance = this;
        m_Banner?.Find("Image")?.Get<Button>()?.Clicked.AddListener(OpenMenuAdLink);
        m_Banner?.Find("Close")?.Get<Button>()?.Clicked.AddListener(() => CloseMenuAd(0));
    }

    /// <summary>Shows the banner when it has not been seen this run, was seen at most 3 times, and there was play enough.</summary>
    public void LoadMenuAd()
    {
        if (m_ShowedThisSession)
        {
            Log.Debug("MenuAd_Hide_AlreadyShowedThisSession");
            return;
        }
        var shown = Preferences.GetInt(CountKey);
        if (shown >= MaxShows)
        {
            Log.Debug("MenuAd_Hide_ShowedMoreThen3");
            return;
        }
        // Once a pause has stored the play time, only that counts; before it, the time of this run.
        var played = Preferences.Has(PlayedKey) ? Preferences.GetFloat(PlayedKey) : Time.Real;
        if (played < MinPlaySeconds)
        {
            Log.Debug("MenuAd_Hide_PlayedLessThen3");
            return;
        }
        m_ShowedThisSession = true;
        Preferences.SetInt(CountKey, shown + 1);
        m_Banner?.Show();
    }

    public void OpenMenuAdLink()
    {
        if (App._Gate is not KidLock gate) return;
        gate.m_DelegateUnlock = () =>
        {
            if (Platform.Current.Setting(LinkSetting) is { Length: > 0 } link) Links.Open(link);
            m_Banner?.Hide();
        };
        gate.m_DelegateLocked = static () => { };
        gate.InitLock();
    }

    public void CloseMenuAd(int button) => m_Banner?.Hide();

    protected override void OnPause(bool paused)
    {
        if (paused) AddPlayTime();
    }

    protected override void OnQuit() => AddPlayTime();

    /// <summary>How much of the run, on which clock, is already in the stored play time.</summary>
    private static (object? Clock, float Seconds) counted;

    /// <summary>Adds the run's time since the last addition, so that two pauses in one run count each second once.</summary>
    private static void AddPlayTime()
    {
        var clock = Platform.Current.Clock;
        var now = Time.Real;
        var since = ReferenceEquals(counted.Clock, clock) ? counted.Seconds : 0f;
        Preferences.SetFloat(PlayedKey, Preferences.GetFloat(PlayedKey) + (now - since));
        counted = (clock, now);
    }
}
