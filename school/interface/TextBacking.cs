using Tolvane.Engine.Ui;

namespace Tolvane;

/// <summary>A backing card that shows behind a heads-up text only while the text has something to say.</summary>
public sealed class TextBacking : Component
{
    /// <summary>The text it backs, set in the scene.</summary>
    public Label? text;

    private Image? card;

    protected override void OnStart() => card = Node.Get<Image>();

    protected override void OnLateFrame()
    {
        if (card is not null && text is not null) card.Enabled = text.Text.Length > 0;
    }
}
