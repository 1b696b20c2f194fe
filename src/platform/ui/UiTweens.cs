/*
 * Wraps common interface properties in calls to Tweens.To, each passing a getter for the start
 * value and a setter for each step. The animated object is also the owner, so Tweens.Kill stops
 * these tweens when given that same object.
 */
namespace Tumbrook.Platform;

/// <summary>The usual tweens of the interface. Images and texts also fade and recolour as any <see cref="ITinted"/> does.</summary>
public static class UiTweens
{
    extension(UiRect target)
    {
        public Tween TweenAnchoredMove(Vector2 to, float duration) =>
            Tweens.To(target, () => target.anchoredPosition, value => target.anchoredPosition = value, to, duration);

        public Tween TweenAnchoredMoveX(float to, float duration) => target.TweenAlong(Axis.Horizontal, to, duration);

        public Tween TweenSizeDelta(Vector2 to, float duration) =>
            Tweens.To(target, () => target.sizeDelta, value => target.sizeDelta = value, to, duration);

        // The setter rereads the position at each step and replaces one axis, so other code can
        // move the other axis meanwhile.
        Tween TweenAlong(Axis axis, float to, float duration) =>
            Tweens.To(
                target,
                () => target.anchoredPosition.Along(axis),
                value => target.anchoredPosition = target.anchoredPosition.With(axis, value),
                to,
                duration
            );
    }

    /// <summary>
    /// The owner is the group, not its scene object, so Tweens.Kill must be given the group.
    /// </summary>
    public static Tween TweenFade(this CanvasGroup target, float to, float duration) =>
        Tweens.To(target, () => target.alpha, value => target.alpha = value, to, duration);

    public static Tween TweenFill(this Image target, float to, float duration) =>
        Tweens.To(target, () => target.fillAmount, value => target.fillAmount = value, to, duration);
}
