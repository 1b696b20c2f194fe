/*
 * Each routine gives Tween one property's getter and setter, and moves only as its caller steps
 * it.
 */
namespace Tumbrook.Game;

/// <summary>Routines that move a value evenly to a target over some seconds of game time.</summary>
public static class UIAnimatorHelper
{
    public static IEnumerator<Wait> FadeCanvas(CanvasGroup group, float target, float duration) =>
        Tween(alpha => group.alpha = alpha, () => group.alpha, target, duration);

    public static IEnumerator<Wait> ResizeWidth(UiRect box, float target, float duration) =>
        Tween(width => box.width = width, () => box.width, target, duration);

    public static IEnumerator<Wait> MoveAnchoredX(UiRect box, float target, float duration) =>
        Tween(
            x => box.anchoredPosition = box.anchoredPosition.WithX(x),
            () => box.anchoredPosition.X,
            target,
            duration
        );

    public static IEnumerator<Wait> Tween(Action<float> setter, Func<float> getter, float target, float duration)
    {
        // Runs at the first step, not at the call, as in any iterator.
        float start = getter();
        for (float t = 0; t < 1; )
        {
            // Over 0.5 s with frames of 0.2 s, t goes 0.4, 0.8, 1; a duration of zero or less
            // reaches the target in one step.
            t = duration > 0 ? Maths.Clamp01(t + Time.deltaTime / duration) : 1;
            setter(Maths.Lerp(start, target, t));
            yield return Wait.NextFrame;
        }
    }
}
