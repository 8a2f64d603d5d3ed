using Tolvane.Engine.Rendering;

namespace Tolvane.Engine.Ui;

/// <summary>Something a canvas draws in a widget's rectangle. It needs a <see cref="WidgetRect"/> on its node, and makes one if missing.</summary>
public abstract class Graphic : Component
{
    /// <summary>May leave 0..1, alpha included, for fades that overshoot; it is clamped when drawn.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether it takes the pointer: presses on it go to the nearest handler at or above it, and it hides what lies below.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>Whether the pointer resting on it counts as being over a widget. Turn it off for fades and hints that cover the screen.</summary>
    public bool CountsAsPointerOver { get; set; } = true;

    public WidgetRect WidgetRect => Node.Get<WidgetRect>() ?? Node.Add(new WidgetRect());

    /// <summary>Its colour as drawn: tinted by a button that it shows the state of.</summary>
    internal Color DrawnColor => Node.Get<Button>() is { } button && button.Target == this ? Color * button.Tint : Color;

    internal abstract void Emit(FlatGeometry geometry, in Placement placement);
}
