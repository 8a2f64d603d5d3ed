using Tolvane.Engine.Storage;
using Tolvane.Engine.Ui;

namespace Tolvane.House;

/// <summary>
/// The pointing hand that shows a new player where the doll strip opens: 5 s after start it shows for 5 s, once per start,
/// until the strip has been opened once.
/// </summary>
public sealed class UITip : Component
{
    /// <summary>The preference that says the strip has been opened.</summary>
    public const string ClickedKey = "ClickedOnCharSelection";

    public Image? m_Image;
    public TweenScale? m_TweenScale;
    public TweenAnchorPosition? m_TweenPos;

    public static bool IsClicked() => Preferences.Has(ClickedKey);

    public void SetClicked()
    {
        Preferences.SetInt(ClickedKey, 1);
        HidePointer();
    }

    /// <summary>Shrinks the hand from twice its size to nothing, then hides it.</summary>
    public void HidePointer()
    {
        if (m_TweenScale is not { } tween) return;
        (tween.From, tween.To) = (Vector3.One * 2f, Vector3.Zero);
        tween.Finished = Node.Hide;
        tween.Reset();
        tween.Enabled = true;
    }

    protected override void OnStart()
    {
        m_Image = Node.Get<Image>();
        m_TweenScale = Node.Get<TweenScale>();
        m_TweenPos = Node.Get<TweenAnchorPosition>();
        if (IsClicked())
        {
            Node.Hide();
            return;
        }
        Run(ShowOnce());
    }

    private IEnumerator<Wait> ShowOnce()
    {
        yield return Wait.Seconds(5f);
        if (!IsClicked())
        {
            m_Image?.Enabled = true;
            m_TweenScale?.Enabled = true;
            m_TweenPos?.Enabled = true;
        }
        yield return Wait.Seconds(5f);
        HidePointer();
    }
}
