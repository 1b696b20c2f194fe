/*
 * Supplies ObjectTransition with tweens of the group's alpha between 0 and 1; the base class adds
 * easing, delay and the callbacks.
 */
namespace Tumbrook.Game;

/// <summary>Fades a whole group.</summary>
public sealed class CanvasGroupTransition(CanvasGroup group) : ObjectTransition
{
    public override void SetTransformHidden()
    {
        base.SetTransformHidden();
        group.alpha = 0;
    }

    public override void SetTransformShown()
    {
        base.SetTransformShown();
        group.alpha = 1;
    }

    protected override Tween StartShow()
    {
        // Starts from 0 even if an earlier hide was stopped halfway, and holds there through the
        // delay.
        group.alpha = 0;
        return group.TweenFade(1, showDuration);
    }

    protected override Tween StartHide()
    {
        group.alpha = 1;
        return group.TweenFade(0, hideDuration);
    }
}
