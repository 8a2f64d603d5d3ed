namespace Tolvane.House;

/// <summary>
/// The bridge to the publisher's layer: asks for the distribution channel and reports which screen the player reached.
/// In test mode, the default, it only logs.
/// </summary>
public sealed class Constant : Component
{
    /// <summary>The screens the layer is told about.</summary>
    public const int PlayState = 2, GrownUpsState = 4, SelectionState = 5, SettingsState = 6;

    public static Constant? instance;

    public bool isTest = true;

    /// <summary>The channel last known; "none" while testing.</summary>
    public string sChannel = "";

    public IPublisherLayer m_Layer = DesktopPublisherLayer.Current;

    protected override void OnCreate()
    {
        instance = this;
        Log.Debug("Constant Start");
    }

    public string getChannel()
    {
        Log.Debug($"getChannel: {sChannel}");
        if (isTest) return "none";
        sChannel = m_Layer.GetChannel();
        return sChannel;
    }

    public void changeState(int state)
    {
        Log.Debug($"changeState{state}");
        if (!isTest) m_Layer.ChangeState(state);
    }
}

/// <summary>Buttons that only tell the publisher's layer which screen they lead to.</summary>
public sealed class BtnOpenVidioController : Component
{
    public void PlayBtnOpenVideo() => Constant.instance?.changeState(Constant.PlayState);

    public void GrownUpsBtnOpenVideo() => Constant.instance?.changeState(Constant.GrownUpsState);

    public void SelectionBtnOpenVideo() => Constant.instance?.changeState(Constant.SelectionState);
}
