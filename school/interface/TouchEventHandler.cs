using Tolvane.Engine.Ui;

namespace Tolvane;

/// <summary>
/// An invisible area over the left part of the screen that turns the pointer's presses and drags there into events for
/// its stick. Presses and drags are taken only while a finger lies on its side; the end of a drag always is, so a
/// finger lifted across the split still lets go of the stick.
/// </summary>
public class TouchEventHandler : Component, IPointerHandler, IDragHandler
{
    [NotCopied] public readonly UiEvent<bool> onPress = new();
    [NotCopied] public readonly UiEvent onBeginPress = new();
    [NotCopied] public readonly UiEvent onEndPress = new();
    [NotCopied] public readonly UiEvent<Vector2> onDrag = new();
    [NotCopied] public readonly UiEvent onBeginDrag = new();
    [NotCopied] public readonly UiEvent onEndDrag = new();

    private bool _isPressing, _isDragging;
    [NotCopied] private readonly Dictionary<int, PointerEvent> _draggingDataDict = [];

    public bool IsPressing => _isPressing;

    public bool IsDragging => _isDragging;

    /// <summary>Whether the finger this area listens to lies on its side.</summary>
    protected virtual bool isTouchOk() => TouchSide.Point(TouchSide.Left) is not null;

    void IPointerHandler.OnPointerDown(PointerEvent pointer)
    {
        if (!isTouchOk()) return;
        _isPressing = true;
        onBeginPress.Invoke();
        onPress.Invoke(true);
    }

    void IPointerHandler.OnPointerUp(PointerEvent pointer)
    {
        if (!isTouchOk()) return;
        _isPressing = false;
        onEndPress.Invoke();
        onPress.Invoke(false);
    }

    void IDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        if (isTouchOk()) BeginDrag(pointer);
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (!isTouchOk()) return;
        if (!_isDragging)
        {
            BeginDrag(pointer);
            return;
        }
        _draggingDataDict[pointer.PointerId] = pointer;
        onDrag.Invoke(pointer.Delta);
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer)
    {
        _isDragging = false;
        onEndDrag.Invoke();
        _draggingDataDict.Remove(pointer.PointerId);
    }

    private void BeginDrag(PointerEvent pointer)
    {
        _isDragging = true;
        onBeginDrag.Invoke();
        _draggingDataDict[pointer.PointerId] = pointer;
    }
}

/// <summary>The touch area of the right part of the screen, which also takes a touch exactly on the split.</summary>
public sealed class TouchEventHandlerR : TouchEventHandler
{
    protected override bool isTouchOk() => TouchSide.Point(TouchSide.RightArea) is not null;
}
