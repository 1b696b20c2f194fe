/*
 * Supplies ObjectTransition with tweens of the scale between 0 and 1. The poses without animation
 * use the CanvasGroup's alpha if the element has one, and the scale otherwise.
 */
namespace Tumbrook.Game;

/// <summary>Grows the element out of nothing, and shrinks it away.</summary>
public sealed class ScaleTransition : ObjectTransition
{
    const float SmallestGroupScale = 0.001f;

    public override void SetTransformHidden()
    {
        base.SetTransformHidden();
        SetPresence(0);
    }

    public override void SetTransformShown()
    {
        base.SetTransformShown();
        SetPresence(1);
    }

    protected override Tween StartShow()
    {
        var group = GetComponent<CanvasGroup>();
        // SetTransformHidden may have left the group at alpha 0, and the growing element would
        // then stay invisible.
        group?.alpha = 1;
        sceneObject.localScale = new(group is null ? 0 : SmallestGroupScale);
        return sceneObject.TweenScale(1, showDuration);
    }

    protected override Tween StartHide()
    {
        sceneObject.localScale = Vector2.One;
        return sceneObject.TweenScale(0, hideDuration);
    }

    void SetPresence(float amount)
    {
        // With a group only the alpha changes here and the scale is left alone.
        if (GetComponent<CanvasGroup>() is { } group)
            group.alpha = amount;
        else
            sceneObject.localScale = new(amount);
    }
}
