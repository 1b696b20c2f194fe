/*
 * Takes the element's alpha in Start and runs an endless back-and-forth fade between zero and that
 * value. An enable that comes before Start finds both targets null and does nothing; Start then
 * begins the fade.
 */
namespace Tumbrook.Game;

/// <summary>Fades the element's group, or else its image, in and out for ever.</summary>
public sealed class BlinkerAnimator(float duration = 0.5f) : Component
{
    CanvasGroup? _group;
    Image? _image;
    float _target;

    protected override void Start()
    {
        _group = GetComponent<CanvasGroup>();
        _image = _group is null ? RequireComponent<Image>() : null;
        // Must be read before StartAnimation sets the alpha to 0: an element at 0.6 then fades
        // between 0 and 0.6.
        _target = _group?.alpha ?? _image?.alpha ?? 1;
        StartAnimation();
    }

    protected override void OnEnable() => StartAnimation();

    protected override void OnDisable() => StopAnimation();

    public void StartAnimation()
    {
        _group?.KillTweens();
        _image?.KillTweens();
        _group?.alpha = 0;
        _image?.alpha = 0;
        (_group?.TweenFade(_target, duration) ?? _image?.TweenFade(_target, duration))?.Looped(
            Tween.Endless,
            LoopType.Yoyo
        );
    }

    public void StopAnimation() => _group?.KillTweens();
}
