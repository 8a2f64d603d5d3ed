using Tolvane.Engine.Ui;

namespace Tolvane.House.Props;

/// <summary>
/// The winter gift calendar: on its dates a screen button drops that day's presents onto the floor shown, one after
/// another at fixed spots, from one present on the first day to nine on the last and every day of January. The date is
/// the outside world's local date at start-up.
/// </summary>
public sealed class XmasEvent : Component
{
    /// <summary>The most presents a day brings, and what every day of January brings.</summary>
    public const int MostGifts = 9;

    /// <summary>The calendar's days and their presents.</summary>
    public static readonly (DateOnly Date, int Gifts)[] Calendar =
    [
        (new(2018, 12, 24), 1), (new(2018, 12, 25), 2), (new(2018, 12, 26), 3), (new(2018, 12, 27), 4), (new(2018, 12, 28), 5),
        (new(2018, 12, 29), 6), (new(2018, 12, 30), 7), (new(2018, 12, 31), 8), (new(2019, 1, 1), 9),
    ];

    /// <summary>The pressed button's greyed colours.</summary>
    public static readonly Color PressedImage = new(0.8f, 0.431f, 0.431f, 1f), PressedLabel = new(1f, 1f, 1f, 0.549f);

    public DateOnly m_Today;
    public Dictionary<DateOnly, int> m_Dates = [];
    public int m_GiftCount;
    public Node? m_ButtonObject;
    public Label? m_ButtonText;
    public List<Template> m_Gifts = [];
    public List<Node> m_GiftPositions = [];

    protected override void OnStart()
    {
        m_Today = DateOnly.FromDateTime(Platform.Current.Clock.Now.DateTime);
        foreach (var (date, gifts) in Calendar) m_Dates[date] = gifts;
        m_ButtonObject?.Get<Button>()?.Clicked.AddListener(OnButtonPressed);
    }

    /// <summary>Does nothing: the calendar is fixed.</summary>
    public void Init(bool newRemoteConfigValues)
    {
    }

    public void CalculateGiftCount()
    {
        foreach (var (date, gifts) in m_Dates)
        {
            if (date == m_Today) m_GiftCount = gifts;
        }
        if (m_Today.Month == 1) m_GiftCount = MostGifts;
    }

    public void ActivateButton()
    {
        m_ButtonObject?.Show();
        if (m_ButtonText is not null) m_ButtonText.Text = m_GiftCount.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>Drops the presents; the button can be pressed once.</summary>
    public void OnButtonPressed()
    {
        Run(SummonGifts());
        if (m_ButtonObject?.Get<Button>() is { } button) button.Interactable = false;
        if (m_ButtonObject?.Get<Image>() is { } image) image.Color = PressedImage;
        if (m_ButtonText is null) return;
        m_ButtonText.Color = PressedLabel;
        m_ButtonText.Text = Math.Clamp(m_GiftCount + 1, 0, MostGifts).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public IEnumerator<Wait> SummonGifts()
    {
        for (var i = 0; i < m_GiftPositions.Count; i++)
        {
            if (i >= m_GiftCount) continue;
            InstantiateGift(i);
            yield return Wait.Seconds(0.2f + 0.5f * Rng.Game.Float());
        }
    }

    /// <summary>A present appears at its spot on the floor shown, with a burst, and falls to the ground under it.</summary>
    public void InstantiateGift(int index)
    {
        var app = App.Instance;
        var floor = app.GetCurrentFloor();
        var spot = m_GiftPositions[index].Position;
        var gift = m_Gifts[index].Spawn(spot, Quaternion.Identity);
        gift.SetParent(app.GetCurrentFloorObject());
        app.m_Particles?.CreateParticle(ParticleType.GiftOpen, spot, 2f);
        if (gift.Get<GravityObject>() is not { } gravity) return;
        gravity.m_Floor = floor;
        gravity.ManualInit();
        gravity.AddEvent(ActionType.Down, gift, () =>
        {
            gravity.m_Mask = LayerMask.Of(GravityObject.GroundLayer);
            gravity.RemoveAllEvents();
        }, 1f);
        gravity.ActionUp(Vector3.Zero);
    }
}
