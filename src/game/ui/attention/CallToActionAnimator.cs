namespace Tumbrook.Game;

/// <summary>Pulses or wiggles an element now and then, even while the game is paused.</summary>
public sealed class CallToActionAnimator : Component
{
    public enum CTAType
    {
        Scale,
        Rotate,
    }

    public bool playWhenEnabled = true;
    public CTAType type;

    /// <summary>The pulse's scale, or the wiggle's angle in degrees.</summary>
    public float amount = 1.1f;
    public Ease ease = Ease.InOutQuad;

    // Unscaled seconds: of one step, after each cycle, and before the first.
    public float duration = 0.15f;
    public float repeatDelay = 2;
    public float initialDelay;

    /// <summary>-1 never ends.</summary>
    public int loopCount = -1;

    Tween? _tween;

    bool isAnimating => _tween is not null;

    protected override void OnEnable()
    {
        if (playWhenEnabled)
            StartAnimation();
    }

    protected override void OnDisable() => StopAnimation();

    public void SetComponentEnabled(bool isEnabled)
    {
        enabled = isEnabled;
        if (isEnabled && !isAnimating)
            StartAnimation();
        else if (!isEnabled && isAnimating)
            StopAnimation();
    }

    public void StartAnimation()
    {
        StopAnimation();
        var cycle = Tweens.Sequence(this);
        foreach (var step in Steps())
            cycle.Append(step.Eased(ease));
        if (repeatDelay > 0)
            cycle.AppendInterval(repeatDelay);
        _tween = cycle.Looped(loopCount).Delayed(initialDelay).Unscaled();
    }

    public void StopAnimation()
    {
        _tween?.Kill();
        _tween = null;
        sceneObject.localScale = Vector2.One;
        sceneObject.localRotation = 0;
    }

    Tween[] Steps() =>
        type == CTAType.Rotate
            ?
            [
                sceneObject.TweenRotate(amount, duration / 2),
                sceneObject.TweenRotate(-amount, duration),
                sceneObject.TweenRotate(0, duration / 2),
            ]
            : [sceneObject.TweenScale(amount, duration), sceneObject.TweenScale(1, duration)];
}
