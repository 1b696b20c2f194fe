/*
 * Works from one shared PointerEvent, which Route refreshes from the input and then takes through
 * hover, press or drag, release and wheel, in that order. Hover comes first because the later
 * steps start from the hovered object. Press picks the objects that will hear of the press, the
 * drag and the click, and Drag and Release keep to those choices even when the pointer has moved
 * elsewhere. Release clears them once the last handler has run.
 */
namespace Tumbrook.Platform;

/// <summary>Turns the frame's pointer state into enter, exit, press, click, drag, drop and wheel events.</summary>
sealed class PointerRouter
{
    /// <summary>Pixels that a press must travel to become a drag.</summary>
    const float DragThreshold = 10;

    readonly PointerEvent _pointer = new();
    /// <summary>
    /// Runs from the hit object up to its root. The two lists swap roles at each change, so no new
    /// list is needed.
    /// </summary>
    List<SceneObject> _hoverChain = [];
    List<SceneObject> _previousChain = [];
    /// <summary>
    /// The object whose click handler the press found. It is null once a drag has taken the press
    /// over, which rules out a click.
    /// </summary>
    SceneObject? _clickCandidate;

    public bool pressBeganOnUi { get; private set; }

    public void Route(InputState input)
    {
        _pointer.position = input.pointerPosition;
        _pointer.delta = input.pointerDelta;
        _pointer.wheel = input.wheel;
        Hover(UiPointer.TopmostAt(_pointer.position));

        // The frame of a press never drags, as its movement came before the press position was
        // set. A release in that same frame is still handled below.
        if (input.wasPointerPressed)
            Press();
        else if (_pointer.delta != Vector2.Zero)
            Drag();
        if (input.wasPointerReleased)
            Release(input.wasPointerCancelled);
        if (input.wheel != 0)
            Bubble<IWheelHandler>(static (handler, pointer) => handler.OnWheel(pointer));
    }

    void Hover(SceneObject? hit)
    {
        if (hit == _pointer.hovered)
            return;
        _pointer.hovered = hit;
        (_previousChain, _hoverChain) = (_hoverChain, _previousChain);
        _hoverChain.Clear();
        for (var node = hit; node is not null; node = node.parent)
            _hoverChain.Add(node);

        // Only the difference between the chains is told. Going from icon, button, panel to label,
        // panel sends exits to icon and button and an enter to label, while panel hears nothing.
        foreach (var left in _previousChain)
            if (!_hoverChain.Contains(left))
                UiPointer.SendEnding<IPointerExitHandler>(
                    left,
                    _pointer,
                    static (handler, pointer) => handler.OnPointerExit(pointer)
                );
        foreach (var entered in _hoverChain)
            if (!_previousChain.Contains(entered))
                UiPointer.Send<IPointerEnterHandler>(
                    entered,
                    _pointer,
                    static (handler, pointer) => handler.OnPointerEnter(pointer)
                );
    }

    void Press()
    {
        var hit = _pointer.hovered;
        pressBeganOnUi = hit is not null;
        _pointer.pressPosition = _pointer.position;
        // A down handler anywhere up the chain wins over a nearer click handler, so the pressed
        // object and the click candidate can differ.
        _pointer.pressed = UiPointer.FindPressHandler(hit);
        _pointer.dragged = UiPointer.FindHandler<IDragHandler>(hit);
        _clickCandidate = UiPointer.FindHandler<IPointerClickHandler>(hit);

        // A press anywhere but on the focused field ends its editing, and so does a press on no
        // element.
        if (TextInput.focused is { } field && field.sceneObject != _pointer.pressed)
            field.Unfocus();
        hit?.GetComponentInParent<ScrollView>()?.StopMovement();
        UiPointer.Send<IPointerDownHandler>(
            _pointer.pressed,
            _pointer,
            static (handler, pointer) => handler.OnPointerDown(pointer)
        );
    }

    void Drag()
    {
        if (_pointer.dragged is null)
            return;
        if (!_pointer.isDragging)
        {
            // The distance is measured from the press, not from the last frame. From (100, 100) to
            // (106, 108) is exactly 10, which begins the drag. OnDrag then follows OnBeginDrag in
            // the same frame.
            if (Vector2.Distance(_pointer.position, _pointer.pressPosition) < DragThreshold)
                return;
            BeginDrag();
        }
        UiPointer.Send<IDragHandler>(_pointer.dragged, _pointer, static (handler, pointer) => handler.OnDrag(pointer));
    }

    void BeginDrag()
    {
        _pointer.isDragging = true;
        UiPointer.Send<IBeginDragHandler>(
            _pointer.dragged,
            _pointer,
            static (handler, pointer) => handler.OnBeginDrag(pointer)
        );
        // An object that handles both press and drag stays pressed, and can still be clicked on
        // release.
        if (_pointer.pressed == _pointer.dragged)
            return;

        // Scrolling a list by one of its buttons must not press that button.
        LetGo();
        _clickCandidate = null;
    }

    /// <summary>
    /// A click needs the release to be over the same click handler as the press. If both are null
    /// the comparison holds too, but Send then has no target and does nothing.
    /// </summary>
    void Release(bool isCancelled)
    {
        // Decided first: the up handler may hide or move what was clicked.
        bool isClick = !isCancelled && _clickCandidate == UiPointer.FindHandler<IPointerClickHandler>(_pointer.hovered);
        LetGo();
        if (isClick)
            UiPointer.Send<IPointerClickHandler>(
                _clickCandidate,
                _pointer,
                static (handler, pointer) => handler.OnPointerClick(pointer)
            );
        if (_pointer.isDragging)
        {
            // The drop goes to what is under the pointer, not to the dragged object. A cancelled
            // drag has no drop but still gets its end.
            if (!isCancelled)
                Bubble<IDropHandler>(static (handler, pointer) => handler.OnDrop(pointer));
            UiPointer.SendEnding<IEndDragHandler>(
                _pointer.dragged,
                _pointer,
                static (handler, pointer) => handler.OnEndDrag(pointer)
            );
        }
        // Reset last, so that the drop and end-drag handlers can still read what was dragged.
        _pointer.isDragging = false;
        _pointer.dragged = _clickCandidate = null;
    }

    /// <summary>
    /// Clearing the pressed object keeps the up event to one per press: when a drag has already let
    /// go, the call from Release finds null.
    /// </summary>
    void LetGo()
    {
        UiPointer.SendEnding<IPointerUpHandler>(
            _pointer.pressed,
            _pointer,
            static (handler, pointer) => handler.OnPointerUp(pointer)
        );
        _pointer.pressed = null;
    }

    void Bubble<T>(Action<T, PointerEvent> call)
        where T : class => UiPointer.Send(UiPointer.FindHandler<T>(_pointer.hovered), _pointer, call);
}
