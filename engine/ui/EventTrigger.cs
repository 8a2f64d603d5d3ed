/*
 * Holds one event for each of six pointer and drag callbacks, and raises it with the same
 * PointerEvent when the matching interface method is called. Listeners subscribe through get-only
 * properties over readonly fields, so the event objects stay the same for the component's life. It
 * keeps no other state, so order and pairing of the events are whatever the caller delivers.
 */
namespace Tolvane.Engine.Ui;

/// <summary>Passes the pointer's doings on its widget to listeners.</summary>
public sealed class EventTrigger : Component, IPointerHandler, IDragHandler
{
    [NotCopied] private readonly UiEvent<PointerEvent> down = new();
    [NotCopied] private readonly UiEvent<PointerEvent> up = new();
    [NotCopied] private readonly UiEvent<PointerEvent> click = new();
    [NotCopied] private readonly UiEvent<PointerEvent> beginDrag = new();
    [NotCopied] private readonly UiEvent<PointerEvent> drag = new();
    [NotCopied] private readonly UiEvent<PointerEvent> endDrag = new();

    public UiEvent<PointerEvent> Down => down;

    public UiEvent<PointerEvent> Up => up;

    public UiEvent<PointerEvent> Click => click;

    public UiEvent<PointerEvent> BeginDrag => beginDrag;

    public UiEvent<PointerEvent> Drag => drag;

    public UiEvent<PointerEvent> EndDrag => endDrag;

    /// <summary>
    /// Implemented explicitly, so these are called through the interfaces, not on an EventTrigger
    /// variable.
    /// </summary>
    void IPointerHandler.OnPointerDown(PointerEvent pointer) => down.Invoke(pointer);

    void IPointerHandler.OnPointerUp(PointerEvent pointer) => up.Invoke(pointer);

    void IPointerHandler.OnClick(PointerEvent pointer) => click.Invoke(pointer);

    void IDragHandler.OnBeginDrag(PointerEvent pointer) => beginDrag.Invoke(pointer);

    void IDragHandler.OnDrag(PointerEvent pointer) => drag.Invoke(pointer);

    void IDragHandler.OnEndDrag(PointerEvent pointer) => endDrag.Invoke(pointer);
}
