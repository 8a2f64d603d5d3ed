using Tolvane.Engine.Ui;

namespace Tolvane;

/// <summary>A backing card that shows behind a heads-up text only while the text has something to say.</summary>
public sealed class TextBacking : Component
{
    /// <summary>The text it backs, set in the scene.</summary>
    public Label? text;

    /// <summary>
    /// When set, the card takes the size of the text with this margin on each side, for a text of changing length
    /// set from the card's own corner; otherwise the card keeps the size the scene gives it.
    /// </summary>
    public Vector2? margin;

    private Image? card;

    protected override void OnStart() => card = Node.Get<Image>();

    protected override void OnLateFrame()
    {
        if (card is null || text is null) return;
        card.Enabled = text.Text.Length > 0;
        if (card.Enabled && margin is { } around && Node.Get<WidgetRect>() is { } rect) rect.Size = text.TextSize + around * 2f;
    }
}
