/*
 * Start records where the container rests; a press puts it at that position plus the offset, and
 * the release puts it back. Both positions come from the recorded one, so repeated presses cannot
 * add up.
 */
namespace Tumbrook.Game;

/// <summary>Sinks a button's contents while it is held down.</summary>
public sealed class OffsetButtonAnimation : Component, IPointerDownHandler, IPointerUpHandler
{
    public required UiRect container;
    public Vector2 offset = new(0, -8);

    Vector2 _originPosition;
    Button? _button;
    /// <summary>
    /// Set only by a press that moved the container, so the release of a refused press leaves it
    /// alone.
    /// </summary>
    bool _didDown;

    protected override void Start()
    {
        _button = GetComponent<Button>();
        _originPosition = container.anchoredPosition;
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (_button is { interactable: false })
            return;
        container.anchoredPosition = _originPosition + offset;
        _didDown = true;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (_didDown)
            container.anchoredPosition = _originPosition;
        _didDown = false;
    }
}
