/*
 * Forwards pointer events on one star to the RateUsPopup above it in the hierarchy, which decides
 * what they mean; without such a parent they are dropped.
 */
namespace Tumbrook.Game;

/// <summary>One star of the rating popup, which passes the pointer on to it.</summary>
public sealed class RateUsStar
    : Component,
        IPointerDownHandler,
        IPointerUpHandler,
        IPointerEnterHandler,
        IPointerExitHandler
{
    public required Image image;
    public required int numStars;

    public bool isPointerIn;

    /// <summary>
    /// Looked up at first use and kept; a failed lookup is tried again on the next event.
    /// </summary>
    RateUsPopup? _rateUsPopup => field ??= GetComponentInParent<RateUsPopup>();

    public void OnPointerDown(PointerEvent pointer) => _rateUsPopup?.PointerDownStar(this);

    public void OnPointerUp(PointerEvent pointer) => _rateUsPopup?.PointerUpStar(this);

    public void OnPointerEnter(PointerEvent pointer)
    {
        isPointerIn = true;
        _rateUsPopup?.PointerEnterStar(this);
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        isPointerIn = false;
        _rateUsPopup?.PointerExitStar(this);
    }
}
