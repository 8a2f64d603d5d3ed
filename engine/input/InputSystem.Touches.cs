namespace Tolvane.Engine.Input;

internal sealed partial class InputSystem
{
    private readonly List<Touch> touches = [];

    /// <summary>This frame's fingers; the list is rebuilt once a frame and stays the same until the next.</summary>
    public IReadOnlyList<Touch> Touches => touches;

    private void UpdateTouches()
    {
        touches.Clear();
        const int left = (int)MouseButton.Left;
        var phase = lostFocus ? TouchPhase.Cancelled
            : MouseButtons.WentDown(left) ? TouchPhase.Began
            : MouseButtons.WentUp(left) ? TouchPhase.Ended
            : !MouseButtons.IsHeld(left) ? (TouchPhase?)null
            : PointerDelta == Vector2.Zero ? TouchPhase.Stationary
            : TouchPhase.Moved;
        if (phase is { } known) touches.Add(new Touch(0, Pointer, phase == TouchPhase.Began ? Vector2.Zero : PointerDelta, known));
    }
}
