/*
 * Supplies ObjectTransition with tweens of the image's alpha between 0 and showAlpha, and sets the
 * same two values directly for the poses without animation. The base class adds easing and delay
 * and calls back at the end.
 */
namespace Tumbrook.Game;

/// <summary>Fades the element's image.</summary>
public sealed class AlphaTransition : ObjectTransition
{
    public float showAlpha = 1;
    public bool hideAtCreation;
    public bool showAtCreation;
    public bool ignoreTimeScale;

    Image image => field ??= RequireComponent<Image>();

    protected override void OnCreate()
    {
        if (hideAtCreation)
            PlayHideAnimation(null);
        if (showAtCreation)
            PlayShowAnimation(null);
    }

    public override void SetTransformHidden()
    {
        base.SetTransformHidden();
        image.alpha = 0;
    }

    public override void SetTransformShown()
    {
        base.SetTransformShown();
        image.alpha = showAlpha;
    }

    protected override Tween? StartShow() => Fade(0, showAlpha, showDuration);

    protected override Tween? StartHide() => Fade(showAlpha, 0, hideDuration);

    Tween? Fade(float from, float to, float duration)
    {
        // On null, the base class calls the completion callback at once and no tween is started.
        if (!animationEnabled)
            return null;
        // Set before the tween, so the image already has its starting alpha during the delay, even
        // if an earlier fade stopped halfway.
        image.alpha = from;
        return image.TweenFade(to, duration).Unscaled(ignoreTimeScale);
    }
}
