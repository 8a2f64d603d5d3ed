namespace Tolvane.House;

/// <summary>
/// What the device and the store that distributed the house know: the distribution channel, the screen the player has
/// reached, the install referrer and a device id. The desktop has no such layer, so <see cref="DesktopPublisherLayer"/>
/// answers from the settings and keeps the states it is told.
/// </summary>
public interface IPublisherLayer
{
    string GetChannel();

    void ChangeState(int state);

    /// <summary>The text the store passed at install, "key=value" pairs joined by "&amp;"; empty when none.</summary>
    string GetReferrer();

    string GetDeviceId();
}

/// <summary>The desktop's layer: a channel, referrer and device id from the settings, and the states it was sent.</summary>
public sealed class DesktopPublisherLayer : IPublisherLayer
{
    public const string ChannelSetting = "publisherChannel", ReferrerSetting = "installReferrer", DeviceSetting = "deviceId";

    private readonly List<int> states = [];

    public static IPublisherLayer Current { get; set; } = new DesktopPublisherLayer();

    /// <summary>The states in the order they were sent.</summary>
    public IReadOnlyList<int> States => states;

    public string GetChannel() => Platform.Current.Setting(ChannelSetting, "desktop");

    public void ChangeState(int state) => states.Add(state);

    public string GetReferrer() => Platform.Current.Setting(ReferrerSetting);

    public string GetDeviceId() => Platform.Current.Setting(DeviceSetting);
}
