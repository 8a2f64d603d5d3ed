namespace Tolvane.Engine.Ui;

/// <summary>Questions about the widgets as a whole.</summary>
public static class Widgets
{
    /// <summary>How far, in window pixels, the pointer must move from where it went down before a drag begins.</summary>
    public const float DragThreshold = 10f;

    /// <summary>Whether the pointer is over a graphic that takes it, leaving out those that ask not to count.</summary>
    public static bool IsPointerOverWidget() => IsOverWidget(Input.Input.PointerPosition);

    public static bool IsOverWidget(Vector2 screenPoint) => WidgetSystem.Current.Pick(screenPoint, forPointerOver: true) is not null;

    /// <summary>The text field that has the keyboard, if any.</summary>
    public static InputField? FocusedField => WidgetSystem.Current.Focused;

    /// <summary>Gives a text field the keyboard, or takes it away with null.</summary>
    public static void Focus(InputField? field) => WidgetSystem.Current.Focus(field);
}
