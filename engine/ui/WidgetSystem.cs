using Tolvane.Engine.Input;

namespace Tolvane.Engine.Ui;

/// <summary>
/// Sends the pointer's doings to widgets, after the input phase and before frame steps. The topmost graphic under the
/// pointer that takes it finds the nearest handler at or above it; that handler gets the press and keeps it until release.
/// </summary>
internal sealed class WidgetSystem : EngineSystem
{
    private readonly List<Canvas> ordered = [];
    private Component? dragTarget;
    private bool dragging;
    private bool clickCancelled;
    private Vector2 pressPosition;

    public static WidgetSystem Current => World.Current.System<WidgetSystem>();

    public override Phase? Phase => Engine.Phase.Widgets;

    public Roster<Canvas> Canvases { get; } = new();

    /// <summary>The pointer handler under the pointer this frame.</summary>
    public Component? Hovered { get; private set; }

    /// <summary>The pointer handler that holds the press, wherever the pointer now is.</summary>
    public Component? Pressed { get; private set; }

    public InputField? Focused { get; private set; }

    public override void Run()
    {
        var hit = Pick(InputSystem.Current.Pointer, forPointerOver: false);
        Hovered = Nearest<IPointerHandler>(hit);
        if (Touch0() is { } touch)
        {
            switch (touch.Phase)
            {
                case TouchPhase.Began: Press(touch, hit); break;
                case TouchPhase.Moved or TouchPhase.Stationary: Follow(touch); break;
                default: Lift(touch); break;
            }
        }
        if (InputSystem.Current.Wheel != 0f && Nearest<IWheelHandler>(hit) is IWheelHandler wheel) wheel.OnWheel(InputSystem.Current.Wheel);
        if (Focused is { IsActive: false }) Focus(null);
        Focused?.Edit(InputSystem.Current);
        InputSystem.Current.KeyboardMuted = Focused is not null;
    }

    public override void OnSceneUnloaded()
    {
        (Hovered, Pressed, dragTarget, dragging) = (null, null, null, false);
        Focus(null);
    }

    public void Focus(InputField? field)
    {
        if (Focused == field) return;
        Focused = field;
        InputSystem.Current.KeyboardMuted = field is not null;
    }

    /// <summary>The topmost graphic under a window point that takes the pointer, across all canvases.</summary>
    public Graphic? Pick(Vector2 point, bool forPointerOver)
    {
        ordered.Clear();
        foreach (var canvas in Canvases) ordered.Add(canvas);
        // Insertion sort keeps joining order among equals, so a later canvas of the same order lies on top.
        for (var i = 1; i < ordered.Count; i++)
        {
            for (var j = i; j > 0 && ordered[j - 1].Order > ordered[j].Order; j--) (ordered[j - 1], ordered[j]) = (ordered[j], ordered[j - 1]);
        }
        for (var i = ordered.Count - 1; i >= 0; i--)
        {
            var canvas = ordered[i];
            if (CanvasWalk.Pick(canvas.Node, WidgetRect.CanvasPlacement(canvas), point, forPointerOver) is { } hit) return hit;
        }
        return null;
    }

    /// <summary>The nearest active component of a kind at or above a graphic, within its canvas.</summary>
    private static Component? Nearest<T>(Graphic? graphic)
    {
        for (var node = graphic?.Node; node is not null; node = node.Parent)
        {
            var components = node.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is T && components[i].IsActive) return components[i];
            }
            if (node.Get<Canvas>() is not null) return null;
        }
        return null;
    }

    private static Touch? Touch0()
    {
        var touches = InputSystem.Current.Touches;
        for (var i = 0; i < touches.Count; i++)
        {
            if (touches[i].Id == 0) return touches[i];
        }
        return null;
    }

    private void Press(Touch touch, Graphic? hit)
    {
        (Pressed, pressPosition, dragging, clickCancelled) = (Hovered, touch.Position, false, false);
        dragTarget = Nearest<IDragHandler>(hit);
        Focus(Pressed as InputField);
        Tell(Pressed, Event(touch), static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    private void Follow(Touch touch)
    {
        if (dragTarget is not IDragHandler drag || !dragTarget.IsActive) return;
        if (!dragging && touch.Position.DistanceTo(pressPosition) >= Widgets.DragThreshold)
        {
            dragging = true;
            clickCancelled |= drag.CancelsClick;
            drag.OnBeginDrag(Event(touch));
        }
        if (dragging && touch.Delta != Vector2.Zero) drag.OnDrag(Event(touch));
    }

    private void Lift(Touch touch)
    {
        if (dragging && dragTarget is IDragHandler { } drag && dragTarget.IsActive) drag.OnEndDrag(Event(touch));
        if (Pressed is { IsActive: true } pressed)
        {
            Tell(pressed, Event(touch), static (handler, pointer) => handler.OnPointerUp(pointer));
            if (touch.Phase == TouchPhase.Ended && !clickCancelled && Hovered == Pressed) Tell(pressed, Event(touch), static (handler, pointer) => handler.OnClick(pointer));
        }
        (Pressed, dragTarget, dragging) = (null, null, false);
    }

    /// <summary>Every active pointer handler on the widget's node hears it, in component order: a button and a trigger alike.</summary>
    private static void Tell(Component? widget, PointerEvent pointer, Action<IPointerHandler, PointerEvent> tell)
    {
        if (widget is null) return;
        var components = widget.Node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IPointerHandler handler && components[i].IsActive) tell(handler, pointer);
        }
    }

    private PointerEvent Event(Touch touch) => new(touch.Id, touch.Position, touch.Delta, pressPosition);
}
