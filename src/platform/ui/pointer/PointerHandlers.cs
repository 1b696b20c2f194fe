namespace Tumbrook.Platform;

// An event goes to the nearest object, from the element under the pointer upwards, that has an enabled handler for it.
// Enter and exit go to the whole chain. On release the order is up, click, drop, end-drag.

public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEvent pointer);
}

public interface IPointerExitHandler
{
    void OnPointerExit(PointerEvent pointer);
}

public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}

public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}

public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Is heard only on an object that also has an <see cref="IDragHandler"/>.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEvent pointer);
}

public interface IDragHandler
{
    void OnDrag(PointerEvent pointer);
}

/// <summary>Is heard only on an object that also has an <see cref="IDragHandler"/>.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEvent pointer);
}

public interface IDropHandler
{
    void OnDrop(PointerEvent pointer);
}

public interface IWheelHandler
{
    void OnWheel(PointerEvent pointer);
}
