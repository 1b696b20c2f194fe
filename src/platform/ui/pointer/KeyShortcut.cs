namespace Tumbrook.Platform;

/// <summary>
/// Lets keys press the element on its object as the pointer would: down and click when a key goes down, up when the
/// last one is let go. A hidden or covered element is not pressed.
/// </summary>
public sealed class KeyShortcut(params Key[] keys) : Component
{
    static readonly PerGame<List<KeyShortcut>> _enabled = new(() => []);
    static readonly PerGame<List<KeyShortcut>> _due = new(() => []);

    readonly PointerEvent _pointer = new();

    public Key[] keys = keys;

    /// <summary>Whether a key that is already down presses the element as soon as it can be reached, as a pedal should.</summary>
    public bool pressesWhileHeld;

    public bool isHeld { get; private set; }

    protected override void OnEnable() => _enabled.Value.Add(this);

    protected override void OnDisable()
    {
        _enabled.Value.Remove(this);
        Release();
    }

    internal static void RouteAll()
    {
        // Collected first, so that one key press cannot also reach what the first element reveals.
        var due = _due.Value;
        due.Clear();
        foreach (var shortcut in _enabled.Value)
            if (shortcut.isHeld ? !shortcut.AnyKey(Input.IsHeld) : shortcut.WantsToPress())
                due.Add(shortcut);

        foreach (var shortcut in due)
        {
            if (shortcut.isHeld)
                shortcut.Release();
            else
                shortcut.Press();
        }
    }

    bool WantsToPress()
    {
        if (!(pressesWhileHeld ? AnyKey(Input.IsHeld) : AnyKey(Input.WasPressed)))
            return false;
        _pointer.position = _pointer.pressPosition = this.uiRect.LocalToScreen(this.uiRect.rect.center);
        _pointer.hovered = UiPointer.TopmostAt(_pointer.position);
        return UiPointer.FindPressHandler(_pointer.hovered) == sceneObject;
    }

    bool AnyKey(Func<Key, bool> test)
    {
        foreach (var key in keys)
            if (test(key))
                return true;
        return false;
    }

    void Press()
    {
        isHeld = sceneObject.activeInHierarchy;
        _pointer.pressed = sceneObject;
        UiPointer.Send<IPointerDownHandler>(
            sceneObject,
            _pointer,
            static (handler, pointer) => handler.OnPointerDown(pointer)
        );
        UiPointer.Send<IPointerClickHandler>(
            sceneObject,
            _pointer,
            static (handler, pointer) => handler.OnPointerClick(pointer)
        );
    }

    void Release()
    {
        if (!isHeld)
            return;
        isHeld = false;
        UiPointer.SendEnding<IPointerUpHandler>(
            sceneObject,
            _pointer,
            static (handler, pointer) => handler.OnPointerUp(pointer)
        );
    }
}
