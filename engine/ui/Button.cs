namespace Tolvane.Engine.Ui;

/// <summary>The tints a button gives its graphic in each state.</summary>
public sealed record ButtonTints(Color Normal, Color Hover, Color Pressed, Color Disabled)
{
    public static ButtonTints Default { get; } = new(
        Color.White, new Color(1.12f, 1.12f, 1.12f), new Color(0.78f, 0.78f, 0.78f), new Color(0.7f, 0.7f, 0.7f, 0.5f));
}

/// <summary>Calls its listeners when clicked, if interactable, and tints its graphic to show hover, press and disabled.</summary>
public sealed class Button : Component, IPointerHandler
{
    [NotCopied]
    private readonly UiEvent clicked = new();

    /// <summary>Off, it still takes presses, so nothing below it is clicked, but it calls no one.</summary>
    public bool Interactable { get; set; } = true;

    public ButtonTints Tints { get; set; } = ButtonTints.Default;

    public UiEvent Clicked => clicked;

    /// <summary>The graphic it tints: the first on its node, unless set.</summary>
    public Graphic? Target
    {
        get => field.OrNull() ?? NodeOrNull?.Get<Graphic>();
        set;
    }

    /// <summary>The tint for the state it is in now.</summary>
    public Color Tint
    {
        get
        {
            if (!Interactable) return Tints.Disabled;
            var widgets = WidgetSystem.Current;
            if (widgets.Pressed == this) return widgets.Hovered == this ? Tints.Pressed : Tints.Hover;
            return widgets.Hovered == this && widgets.Pressed is null ? Tints.Hover : Tints.Normal;
        }
    }

    void IPointerHandler.OnClick(PointerEvent pointer)
    {
        if (Interactable) clicked.Invoke();
    }
}
