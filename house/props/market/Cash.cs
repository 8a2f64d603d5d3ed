using System.Globalization;
using Tolvane.Engine.Planar;
using Tolvane.Engine.Text;

namespace Tolvane.House.Props;

/// <summary>
/// The till: a tap opens or closes its drawer, and a priced item over its scanner shows its price. Only an item a finger
/// drags over it flashes the light and beeps, and nothing beeps in the first half second after the floor is shown.
/// </summary>
public sealed class Cash : InteractableObject, ITriggerListener2D
{
    /// <summary>How long after the till is shown a scan stays silent.</summary>
    public const float QuietSeconds = 0.5f;

    public CashDrawer? m_CashDrawer;
    public TweenLocalPosition? m_DrawerTween;
    public Vector3 m_ClosedPosition;
    public Vector3 m_OpenedPosition;
    public bool m_IsOpened;
    public WorldText? m_Text;
    public Node? m_TriggerLight;
    public float m_TimeEnabled;

    protected override void OnEnable() => m_TimeEnabled = Time.Now;

    protected override void SetUp()
    {
        if (m_CashDrawer is { } drawer)
        {
            drawer.m_Cash = this;
            m_DrawerTween = drawer.Node.Get<TweenLocalPosition>();
        }
        m_Text = Node.Find("Text")?.Get<WorldText>();
        if (m_DrawerTween is { } tween) (m_ClosedPosition, m_OpenedPosition) = (tween.From, tween.To);
        m_TriggerLight = Node.Find("Light");
        base.SetUp();
    }

    public override void ActionClick(Vector3 position)
    {
        m_IsOpened = !m_IsOpened;
        if (m_CashDrawer is { } drawer) drawer.m_IsOpened = m_IsOpened;
        ToggleDrawer(m_IsOpened);
        App.Instance.m_Sounds?.PlayOneShot(m_IsOpened ? SoundType.CashOpen : SoundType.CashClose);
        base.ActionClick(position);
    }

    /// <summary>Slides the drawer from the far end of its travel towards the new state, always from the start.</summary>
    public void ToggleDrawer(bool open)
    {
        if (m_DrawerTween is not { } tween) return;
        (tween.From, tween.To) = open ? (m_ClosedPosition, m_OpenedPosition) : (m_OpenedPosition, m_ClosedPosition);
        tween.Reset();
        tween.Enabled = true;
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        var item = other.Node;
        if (item.Get<GravityObject>() is null || item.Get<PriceObject>() is not { } price) return;
        if (m_Text is { } text) text.Text = price.m_Price.ToString(CultureInfo.CurrentCulture);
        if (m_TriggerLight is not { } light || Time.Now - m_TimeEnabled <= QuietSeconds) return;
        if (item.Get<InteractableObject>() is not { m_Pressed: true }) return;
        if (light.Get<TweenScale>() is { } flash)
        {
            flash.Finished = light.Hide;
            flash.Reset();
            flash.Enabled = true;
        }
        light.Show();
        App.Instance.m_Sounds?.PlayOneShot(SoundType.CashBeep);
    }
}
