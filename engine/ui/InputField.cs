using Tolvane.Engine.Input;
using Tolvane.Engine.Rendering;
using Tolvane.Engine.Text;

namespace Tolvane.Engine.Ui;

/// <summary>
/// A line of text that the player types into. A press gives it the keyboard, and the game's keys fall silent until it lets
/// go: Enter submits, Escape or a press elsewhere just lets go. It shows its text literally in its "Text" label, the
/// placeholder in its "Placeholder" label while empty, and draws the caret in its own colour.
/// </summary>
public sealed partial class InputField : Graphic, IPointerHandler
{
    /// <summary>How long the caret shows and then hides, in seconds.</summary>
    public const float CaretBlink = 0.5f;

    [NotCopied] private readonly UiEvent<string> submitted = new();
    [NotCopied] private readonly UiEvent<string> changed = new();
    [NotCopied] private readonly TextBlock caretMeasure = new();
    [NotCopied] private readonly TextBlock lineMeasure = new();
    [NotCopied] private string textBeforeCaret = "";
    [NotCopied] private readonly KeyRepeat repeats = new();

    public string Text
    {
        get;
        set
        {
            field = Limited(value ?? "");
            CaretIndex = Math.Min(CaretIndex, field.Length);
            ShowText();
        }
    } = "";

    public string Placeholder
    {
        get;
        set
        {
            field = value;
            ShowText();
        }
    } = "";

    /// <summary>The most characters it takes; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>Where typing goes, as an index into <see cref="Text"/>.</summary>
    public int CaretIndex
    {
        get;
        set => field = Math.Clamp(value, 0, Text.Length);
    }

    public Label? TextLabel
    {
        get => field.OrNull() ?? NodeOrNull?.Find("Text")?.Get<Label>();
        set;
    }

    public Label? PlaceholderLabel
    {
        get => field.OrNull() ?? NodeOrNull?.Find("Placeholder")?.Get<Label>();
        set;
    }

    /// <summary>Called with the text when the player presses Enter.</summary>
    public UiEvent<string> Submitted => submitted;

    /// <summary>Called with the text after each edit the player makes.</summary>
    public UiEvent<string> Changed => changed;

    public bool IsFocused => WidgetSystem.Current.Focused == this;

    protected override void OnStart() => ShowText();

    internal override void Emit(FlatGeometry geometry, in Placement placement)
    {
        ShowText();
        if (!IsFocused || Maths.Wrap(Time.Now, 2f * CaretBlink) >= CaretBlink || TextLabel is not { IsActive: true } label) return;
        var place = label.WidgetRect.Placement;
        if (place.PixelsPerUnit <= 0f) return;
        var format = label.Format with { Wrap = false, Literal = true, Horizontal = HorizontalAlignment.Left };
        if (textBeforeCaret.Length != CaretIndex || !Text.StartsWith(textBeforeCaret, StringComparison.Ordinal)) textBeforeCaret = Text[..CaretIndex];
        var before = caretMeasure.Get(textBeforeCaret, format, place.PixelsPerUnit, new Vector2(float.PositiveInfinity));
        var x = place.Rect.X + LineStart(label, format, place) + before.Size.X * caretMeasure.UnitsPerPixel;
        var height = MathF.Min(place.Rect.Height, format.Size * 1.2f);
        var caret = new Rect(x, place.Rect.Center.Y - height / 2f, MathF.Max(1f, format.Size / 12f), height);
        geometry.Style = new FlatStyle(null, BlendMode.Alpha, place.Clip);
        geometry.AddRect(caret, Rect.Unit, Color, place.ToScreen3D);
    }

    /// <summary>How far from the label's left edge its line of text begins, as its alignment places it.</summary>
    private float LineStart(Label label, in TextFormat format, in Placement place)
    {
        if (label.Format.Horizontal == HorizontalAlignment.Left) return 0f;
        var line = lineMeasure.Get(Text, format, place.PixelsPerUnit, new Vector2(float.PositiveInfinity));
        var spare = place.Rect.Width - line.Size.X * lineMeasure.UnitsPerPixel;
        return label.Format.Horizontal == HorizontalAlignment.Center ? spare / 2f : spare;
    }

    private void ShowText()
    {
        if (NodeOrNull is null) return;
        if (TextLabel is { } label)
        {
            label.Text = Text;
            // One line, as typed, at one size, so that the caret can follow it.
            label.Format = label.Format with { Literal = true, Wrap = false, ShrinkTo = null };
        }
        if (PlaceholderLabel is { } hint)
        {
            hint.Text = Placeholder;
            hint.Node.Shown = Text.Length == 0;
        }
    }

    private string Limited(string text)
    {
        if (CharacterLimit <= 0 || text.Length <= CharacterLimit) return text;
        var length = char.IsHighSurrogate(text[CharacterLimit - 1]) ? CharacterLimit - 1 : CharacterLimit;
        return text[..length];
    }
}
