/*
 * Remembers the badge's position in Start and moves it equally far to both sides of that point.
 * StartAnimation needs the stored position, so an enable before Start does nothing; StopAnimation
 * puts the badge back there.
 */
namespace Tumbrook.Game;

/// <summary>Bobs a badge up and down about its place.</summary>
/// <param name="moveDistance">The whole travel, in canvas units.</param>
/// <param name="moveDuration">Seconds for one travel.</param>
public sealed class ViolatorAnimator(float moveDistance = 20, float moveDuration = 0.5f) : Component
{
    Vector2? _initialAnchoredPosition;

    protected override void Start()
    {
        _initialAnchoredPosition = this.uiRect.anchoredPosition;
        StartAnimation();
    }

    protected override void OnEnable() => StartAnimation();

    protected override void OnDisable() => StopAnimation();

    public void StartAnimation()
    {
        if (_initialAnchoredPosition is not { } rest)
            return;
        // Half the travel goes to each side: a moveDistance of 20 runs from -10 to +10 about the
        // resting place.
        var reach = new Vector2(0, moveDistance / 2);
        this.uiRect.KillTweens();
        this.uiRect.anchoredPosition = rest - reach;
        this.uiRect.TweenAnchoredMove(rest + reach, moveDuration).Looped(Tween.Endless, LoopType.Yoyo);
    }

    public void StopAnimation()
    {
        this.uiRect.KillTweens();
        if (_initialAnchoredPosition is { } rest)
            this.uiRect.anchoredPosition = rest;
    }
}
