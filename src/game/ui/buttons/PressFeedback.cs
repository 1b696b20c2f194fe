/*
 * Subclasses name the part that grows and may change the time or switch the growth off; the
 * pointer handlers here do the rest. An accepted press sets a flag, leaving and re-entering the
 * element shrink and grow the part while it is set, and the release clears it.
 */
namespace Tumbrook.Game;

/// <summary>Answers a press with a high click, and grows the element for as long as the press stays on it.</summary>
public abstract class PressFeedback
    : Component,
        IPointerDownHandler,
        IPointerUpHandler,
        IPointerExitHandler,
        IPointerEnterHandler
{
    /// <summary>Unscaled seconds.</summary>
    public const float TWEEN_TIME = 0.06f;

    protected const string ClickSound = "ButtonClick";

    const float PressedScale = 1.1f;
    const float PressPitch = 1.7f;

    protected bool _isPointerDown;

    /// <summary>
    /// Looked up on first use and then kept, so it does not depend on Start having run.
    /// </summary>
    public Button button => field ??= RequireComponent<Button>();

    protected abstract SceneObject? growingPart { get; }
    protected virtual bool growsOnPress => true;
    protected virtual float growTime => TWEEN_TIME;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (growsOnPress && button.interactable)
        {
            _isPointerDown = true;
            ScaleTo(PressedScale, Ease.OutCubic);
        }
        // Outside the condition, so a button that is not interactable still clicks.
        SoundManager.PlaySound(ClickSound, PressPitch);
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        ScaleTo(1, Ease.OutQuad);
        _isPointerDown = false;
    }

    public virtual void OnPointerExit(PointerEvent pointer)
    {
        // The flag stays set, so that coming back with the press still held grows the part again.
        if (_isPointerDown)
            ScaleTo(1, Ease.OutQuad);
    }

    public virtual void OnPointerEnter(PointerEvent pointer)
    {
        if (_isPointerDown)
            ScaleTo(PressedScale, Ease.InCubic);
    }

    /// <summary>
    /// Runs on unscaled time, so the animation also plays while the game's time is stopped. Without
    /// a growing part nothing happens.
    /// </summary>
    void ScaleTo(float scale, Ease ease) => growingPart?.TweenScale(scale, growTime).Eased(ease).Unscaled();
}
