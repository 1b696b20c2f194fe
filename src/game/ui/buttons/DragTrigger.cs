/*
 * Forwards the three drag callbacks to events with the pointer data unchanged, so other objects
 * can follow a drag without being handlers themselves; with no subscriber, nothing happens.
 */
namespace Tumbrook.Game;

/// <summary>Turns drags on an element into events.</summary>
public sealed class DragTrigger : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public event Action<PointerEvent>? EventBeginDrag;
    public event Action<PointerEvent>? EventDrag;
    public event Action<PointerEvent>? EventEndDrag;

    public void OnBeginDrag(PointerEvent pointer) => EventBeginDrag?.Invoke(pointer);

    public void OnDrag(PointerEvent pointer) => EventDrag?.Invoke(pointer);

    public void OnEndDrag(PointerEvent pointer) => EventEndDrag?.Invoke(pointer);
}
