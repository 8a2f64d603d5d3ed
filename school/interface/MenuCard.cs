using Tolvane.Engine.Ui;

namespace Tolvane;

/// <summary>
/// The card behind the information window and the user's menus. The code shows and hides it; this puts it behind what
/// it backs: the information text at its corner when that has something to say, and otherwise (the item menu and the
/// locker window, which speak on the prompt lines) behind the prompt lines, sized to them. Left at the corner, those
/// menus would open an empty card far from their words.
/// </summary>
public sealed class MenuCard : Component
{
    /// <summary>The information text that the card backs at its own place.</summary>
    public Label? text;

    /// <summary>The prompt lines, each hung from the bottom middle of the window.</summary>
    public Label?[] lines = [];

    /// <summary>The room left round the prompt lines' words.</summary>
    public Vector2 margin = new(14f, 6f);

    private WidgetRect? rect;
    private Image? card;
    private (Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Position, Vector2 Size) home;

    protected override void OnStart()
    {
        rect = Node.Get<WidgetRect>();
        card = Node.Get<Image>();
        if (rect is not null) home = (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.AnchoredPosition, rect.Size);
    }

    protected override void OnLateFrame()
    {
        if (rect is null || card is not { Enabled: true }) return;
        if (text is { Text.Length: > 0 } || !BehindLines())
        {
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.AnchoredPosition, rect.Size) = home;
        }
    }

    /// <summary>Puts the card round the prompt lines that have words; false when none has.</summary>
    private bool BehindLines()
    {
        var (low, high, wide) = (float.MaxValue, float.MinValue, 0f);
        foreach (var line in lines)
        {
            if (line is not { Text.Length: > 0 } || line.Node.Get<WidgetRect>() is not { } box) continue;
            var words = line.TextSize;
            var (middle, tall) = (box.AnchoredPosition.Y + box.Size.Y / 2f, MathF.Max(box.Size.Y, words.Y));
            (low, high, wide) = (MathF.Min(low, middle - tall / 2f), MathF.Max(high, middle + tall / 2f), MathF.Max(wide, words.X));
        }
        if (wide <= 0f) return false;
        var bottom = new Vector2(0.5f, 0f);
        (rect!.AnchorMin, rect.AnchorMax, rect.Pivot) = (bottom, bottom, bottom);
        rect.AnchoredPosition = new Vector2(0f, low - margin.Y);
        rect.Size = new Vector2(wide + margin.X * 2f, high - low + margin.Y * 2f);
        return true;
    }
}
