namespace Tolvane.Engine.Ui;

/// <summary>What the pointer did to a widget.</summary>
/// <param name="PointerId">The finger: 0 for the mouse.</param>
/// <param name="Position">Where the pointer is, in window pixels from the bottom left.</param>
/// <param name="Delta">How far it moved this frame, in pixels.</param>
/// <param name="PressPosition">Where it went down.</param>
public sealed record PointerEvent(int PointerId, Vector2 Position, Vector2 Delta, Vector2 PressPosition);

/// <summary>
/// A component that takes presses on the graphics of its node and of those below it that have no handler of their own.
/// Down comes first; up goes to the pressed handler wherever the pointer then is; click follows only if the pointer is
/// released over the same handler and no drag took the press away.
/// </summary>
public interface IPointerHandler
{
    void OnPointerDown(PointerEvent pointer)
    {
    }

    void OnPointerUp(PointerEvent pointer)
    {
    }

    void OnClick(PointerEvent pointer)
    {
    }
}

/// <summary>
/// A component that takes drags that begin on the graphics of its node and of those below it. A drag begins once the pointer
/// has moved <see cref="Widgets.DragThreshold"/> pixels from where it went down, and then follows the pointer wherever it goes.
/// </summary>
public interface IDragHandler
{
    /// <summary>Whether a drag that it takes cancels the click on what was pressed, as in a list that scrolls.</summary>
    bool CancelsClick => false;

    void OnBeginDrag(PointerEvent pointer)
    {
    }

    void OnDrag(PointerEvent pointer)
    {
    }

    void OnEndDrag(PointerEvent pointer)
    {
    }
}

/// <summary>A component that takes the wheel turned over the graphics of its node and of those below it.</summary>
public interface IWheelHandler
{
    /// <summary>Positive notches turn the wheel away from the player, back towards the top.</summary>
    void OnWheel(float notches);
}
