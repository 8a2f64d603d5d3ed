using Tolvane.Engine.Ui;

namespace Tolvane.House;

public sealed partial class App
{
    /// <summary>Press feedback: the button's first scale tween grows it from where it stands to <paramref name="target"/> times.</summary>
    public static void ScaleUp(Node g, float target)
    {
        if (g.Get<TweenScale>() is not { } tween) return;
        tween.From = g.LocalScale;
        tween.To = Vector3.One * target;
        tween.Reset();
        tween.PlayForward();
    }

    /// <summary>Gives an interface object under the hub a click sound and a grow on press, and a shrink on release.</summary>
    public void SetUpButton(string path)
    {
        if (Node.Find(path) is not { } target || target.Get<EventTrigger>() is not { } trigger) return;
        AddEventTrigger(trigger, () =>
        {
            m_Sounds?.PlayOneShot(SoundType.PickPlastic);
            ScaleUp(target, 1.2f);
        }, PointerEventType.Down);
        AddEventTrigger(trigger, () => ScaleUp(target, 1f), PointerEventType.Up);
    }

    /// <summary>Appends an entry of that kind to the trigger; the entries already there stay.</summary>
    public static void AddEventTrigger(EventTrigger trigger, Action action, PointerEventType type)
    {
        var entry = type switch
        {
            PointerEventType.Down => trigger.Down,
            PointerEventType.Up => trigger.Up,
            _ => trigger.Click,
        };
        entry.AddListener(_ => action());
    }
}

/// <summary>The pointer events of an interface object that press feedback listens to.</summary>
public enum PointerEventType
{
    Down,
    Up,
    Click,
}
