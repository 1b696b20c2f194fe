/*
 * Turns a held pointer into a push through PlayerUIControls, and lights up for pointer and keys
 * alike. OnPointerDown starts the push, and Release ends it from OnPointerUp or OnDisable, so a
 * button hidden in mid-press does not leave the boulder pushing.
 */
namespace Tumbrook.Game;

/// <summary>Pushes or reverses the boulder for as long as it is held.</summary>
public sealed class MoveButton : Component, IPointerDownHandler, IPointerUpHandler
{
    public required bool isAccelerate;
    public required Image buttonBG;
    public required Image arrow;
    public required Color activeButtonColor;

    Color _inactiveButtonColor;
    float _arrowAlpha;
    bool _isHeld;
    bool _isLit;

    public void OnPointerDown(PointerEvent pointer)
    {
        _isHeld = true;
        if (isAccelerate)
            PlayerUIControls.instance.PressAccelerate();
        else
            PlayerUIControls.instance.PressReverse();
        Light(true);
    }

    public void OnPointerUp(PointerEvent pointer) => Release();

    protected override void OnCreate() => (_inactiveButtonColor, _arrowAlpha) = (buttonBG.color, arrow.alpha);

    protected override void OnDisable() => Release();

    // The boulder reads its keys itself; the button only shows that they are down.
    protected override void Update()
    {
        var input = Boulder.Instance.input;
        // The accelerate button needs isReversing to be false here, the reverse button true.
        Light(_isHeld || (input.isPushing && input.isReversing != isAccelerate));
    }

    void Release()
    {
        // OnDisable also comes here without a press, and going on would then cancel a push held by
        // the other button.
        if (!_isHeld)
            return;
        _isHeld = false;
        if (isAccelerate)
            PlayerUIControls.instance?.ReleaseAccelerate();
        else
            PlayerUIControls.instance?.ReleaseReverse();
        Light(false);
    }

    void Light(bool isLit)
    {
        // Update calls this every frame, so only a change may set the trigger.
        if (isLit == _isLit)
            return;
        _isLit = isLit;
        (buttonBG.color, arrow.alpha) = isLit ? (activeButtonColor, 1) : (_inactiveButtonColor, _arrowAlpha);
        if (isLit)
            GetComponent<Animator>()?.SetTrigger("fire");
    }
}
