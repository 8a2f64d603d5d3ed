using System.Globalization;
using Tolvane.Engine.Tweens;
using Tolvane.Engine.Ui;

namespace Tolvane.House;

/// <summary>Fills an interface image from 0 to 1; reads 0 without one.</summary>
public sealed class TweenFillAmount : Tween<float>
{
    public Image? mImage;

    public TweenFillAmount() => To = 1f;

    public override float Value
    {
        get => (mImage ??= Node.Get<Image>())?.FillAmount ?? 0f;
        set => (mImage ??= Node.Get<Image>())?.FillAmount = value;
    }

    public static TweenFillAmount Begin(Node go, float duration, float to) => Begin<TweenFillAmount>(go, duration, to).JumpIfInstant(duration);

    public static TweenFillAmount Begin(Node go, float duration, float to, float delay)
    {
        var tween = Begin<TweenFillAmount>(go, duration, to);
        tween.Delay = delay;
        return tween.JumpIfInstant(duration);
    }

    /// <summary>Sets both ends and the delay; a run of no length ends on its first frame.</summary>
    public static TweenFillAmount Begin(Node go, float duration, float from, float to, float delay)
    {
        var tween = Begin<TweenFillAmount>(go, duration);
        (tween.From, tween.To, tween.Delay) = (from, to, delay);
        return tween;
    }

    protected override float Blend(float from, float to, float factor) => from + (to - from) * factor;
}

/// <summary>Counts a number shown as text: the text shows it rounded, followed by <see cref="m_Postfix"/>.</summary>
public sealed class TweenTextNumber : Tween<float>
{
    public string m_Postfix = "";
    public Label? mText;

    /// <summary>The number as it stands, unrounded.</summary>
    public float currentNumber;

    public override float Value
    {
        get => currentNumber;
        set
        {
            currentNumber = value;
            (mText ??= Node.Get<Label>())?.Text = value.ToString("0", CultureInfo.InvariantCulture) + m_Postfix;
        }
    }

    protected override float Blend(float from, float to, float factor) => from + (to - from) * factor;
}
