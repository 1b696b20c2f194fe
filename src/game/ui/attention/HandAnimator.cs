/*
 * Swings the hand and its shadow and scales a finger effect, in routines that Start or other code
 * can run. Loop repeats TapAndHold, a wait and Untap, and raises the two events at the start and
 * end of that wait. The endless pulse is kept in _loopedTweens, so that a release, a reset or
 * destruction can stop it.
 */
namespace Tumbrook.Game;

/// <summary>The tutorial's hand, which taps or holds whatever it points at.</summary>
public sealed class HandAnimator(UiRect hand, UiRect shadow, UiRect fingerFX) : Component
{
    public enum StartAnimation
    {
        None,
        Tapping,
        TapAndHold,
    }

    // Seconds for which the finger stays down.
    const float TapTime = 0.3f;
    const float HoldTime = 2;

    /// <summary>The share of the hand's swing after which the finger touches.</summary>
    const float TouchPoint = 0.8f;

    public StartAnimation startAnimation;

    // Seconds of game time.
    public required float tapDuration;
    public required float tapFXDuration;
    public required float tapFXPulseDuration;

    public required float tapFXPulseScale;

    // Degrees.
    public required float untapAngle;
    public required float shadowTapAngle;

    readonly List<Tween> _loopedTweens = [];

    public event Action? EventTapStart;
    public event Action? EventTapEnd;

    /// <summary>
    /// The shadow turns as far as the hand but the other way: with an untapAngle of 30 and a
    /// shadowTapAngle of 10, the hand goes from 30 to 0 while the shadow goes from -20 to 10.
    /// </summary>
    public float shadowUntapAngle => shadowTapAngle - untapAngle;

    protected override void Start()
    {
        if (startAnimation != StartAnimation.None)
            StartRoutine(startAnimation == StartAnimation.Tapping ? TapLoop() : TapHoldLoop());
    }

    protected override void OnDestroy() => KillAllTweens();

    public IEnumerator<Wait> TapLoop() => Loop(TapTime);

    public IEnumerator<Wait> TapHoldLoop() => Loop(HoldTime);

    public IEnumerator<Wait> TapAndHold()
    {
        Swing(0, shadowTapAngle);
        // The effect waits for the touch: with a tapDuration of 0.5 it starts after 0.4 seconds.
        // The pulse follows once the effect is at full size, which may be after this routine has
        // ended.
        fingerFX.TweenScale(1, tapFXDuration).Delayed(TouchPoint * tapDuration).OnComplete(Pulse);
        yield return Wait.Seconds(tapDuration);
    }

    public IEnumerator<Wait> Untap()
    {
        CancelLoopedTweens();
        Swing(untapAngle, shadowUntapAngle);
        fingerFX.TweenScale(0, tapFXDuration);
        yield return Wait.Seconds(tapDuration);
    }

    public void UntapImmediate()
    {
        KillAllTweens();
        hand.localRotation = untapAngle;
        shadow.localRotation = shadowUntapAngle;
        fingerFX.localScale = Vector2.Zero;
    }

    public void CancelLoopedTweens()
    {
        foreach (var tween in _loopedTweens)
            tween.Kill();
        _loopedTweens.Clear();
    }

    IEnumerator<Wait> Loop(float downTime)
    {
        // Puts the hand up first, so that the first swing starts from the same pose as the later
        // ones, which follow an Untap.
        UntapImmediate();
        while (true)
        {
            yield return Wait.For(TapAndHold());
            EventTapStart?.Invoke();
            yield return Wait.Seconds(downTime);
            EventTapEnd?.Invoke();
            yield return Wait.For(Untap());
        }
    }

    /// <summary>
    /// Also clears the finger effect's tweens, so a caller must start its own effect tween after
    /// this call, or it is killed at once.
    /// </summary>
    void Swing(float handAngle, float shadowAngle)
    {
        hand.TweenRotate(handAngle, tapDuration);
        shadow.TweenRotate(shadowAngle, tapDuration);
        fingerFX.KillTweens();
    }

    void Pulse() =>
        _loopedTweens.Add(
            fingerFX
                .TweenScale(tapFXPulseScale, tapFXPulseDuration)
                .Eased(Ease.InOutQuad)
                .Looped(Tween.Endless, LoopType.Yoyo)
        );

    void KillAllTweens()
    {
        CancelLoopedTweens();
        hand.KillTweens();
        shadow.KillTweens();
        fingerFX.KillTweens();
    }
}
