/*
 * Runs scale tweens beside the element's main transition. They are not handed to that transition,
 * so it does not wait for them before it calls back.
 */
namespace Tumbrook.Game;

/// <summary>Scales an element while its transition does something else.</summary>
public sealed class ScaleModifier : TransitionModifier
{
    public Vector2 showStartScale;
    public Ease showEase = Ease.Linear;
    public Vector2 hideEndScale;
    public Ease hideEase = Ease.Linear;

    Vector2 _initialScale = Vector2.One;

    /// <summary>
    /// ObjectTransition calls this until its own measuring succeeds; the scale found then is the
    /// one that a show ends on and a hide starts from.
    /// </summary>
    public override void Initialize() => _initialScale = sceneObject.localScale;

    protected override void OnShowStart()
    {
        sceneObject.localScale = showStartScale;
        sceneObject.TweenScale(_initialScale, showDuration).Eased(showEase).Delayed(showDelay);
    }

    protected override void OnHideStart()
    {
        sceneObject.localScale = _initialScale;
        sceneObject.TweenScale(hideEndScale, hideDuration).Eased(hideEase).Delayed(hideDelay);
    }
}
