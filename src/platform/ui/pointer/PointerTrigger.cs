/*
 * Passes each pointer event on to the callback field of the same kind, if one is set. The
 * component counts as a handler of all five kinds even where a field is null, so an event that
 * goes to the nearest handler stops here and does not reach an ancestor.
 */
namespace Tumbrook.Platform;

/// <summary>Turns presses on an element that is no button into callbacks.</summary>
public sealed class PointerTrigger
    : Component,
        IPointerEnterHandler,
        IPointerExitHandler,
        IPointerDownHandler,
        IPointerUpHandler,
        IPointerClickHandler
{
    public Action<PointerEvent>? onEnter;
    public Action<PointerEvent>? onExit;
    public Action<PointerEvent>? onDown;
    public Action<PointerEvent>? onUp;
    public Action<PointerEvent>? onClick;

    public void OnPointerEnter(PointerEvent pointer) => onEnter?.Invoke(pointer);

    public void OnPointerExit(PointerEvent pointer) => onExit?.Invoke(pointer);

    public void OnPointerDown(PointerEvent pointer) => onDown?.Invoke(pointer);

    public void OnPointerUp(PointerEvent pointer) => onUp?.Invoke(pointer);

    public void OnPointerClick(PointerEvent pointer) => onClick?.Invoke(pointer);
}
