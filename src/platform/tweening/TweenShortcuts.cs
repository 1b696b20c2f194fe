namespace Tumbrook.Platform;

/// <summary>The usual tweens of objects and colours. Each is owned by what it is called on.</summary>
public static class TweenShortcuts
{
    public static void KillTweens(this ISceneMember target, bool complete = false) => Tweens.Kill(target, complete);

    extension(SceneObject target)
    {
        public Tween TweenMove(Vector2 to, float duration) =>
            Tweens.To(target, () => target.position, value => target.position = value, to, duration);

        public Tween TweenLocalMove(Vector2 to, float duration) =>
            Tweens.To(target, () => target.localPosition, value => target.localPosition = value, to, duration);

        public Tween TweenScale(Vector2 to, float duration) =>
            Tweens.To(target, () => target.localScale, value => target.localScale = value, to, duration);

        public Tween TweenScale(float to, float duration) => target.TweenScale(new Vector2(to), duration);

        /// <summary>Turns to a local angle, by as many turns as the numbers say.</summary>
        public Tween TweenRotate(float to, float duration) =>
            Tweens.To(target, () => target.localRotation, value => target.localRotation = value, to, duration);

        /// <summary>Rocks by up to that many degrees, dying down to the angle that it began with.</summary>
        public Tween ShakeRotation(float duration, float strength, float shakesPerSecond = 10)
        {
            float rest = 0;
            return Tweens
                .Progress(
                    target,
                    duration,
                    t => target.localRotation = rest + strength * Wobble(t, duration * shakesPerSecond),
                    begin: () => rest = target.localRotation
                )
                .Eased(Ease.Linear);
        }
    }

    extension(ITinted target)
    {
        public Tween TweenColor(Color to, float duration) =>
            Tweens.To(target, () => target.color, value => target.color = value, to, duration);

        public Tween TweenFade(float to, float duration) =>
            Tweens.To(
                target,
                () => target.color.a,
                alpha => target.color = target.color.WithAlpha(alpha),
                to,
                duration
            );
    }

    static float Wobble(float t, float swings) => (1 - t) * MathF.Sin(t * swings * MathF.PI);
}
