namespace Tumbrook.Platform;

/// <summary>Makes and kills tweens. The owner given to each is what it is killed by and what it dies with.</summary>
public static class Tweens
{
    static readonly PerGame<List<Tween>> _running = new(() => []);

    /// <summary>Feeds <paramref name="apply"/> the eased fraction of the way, from 0 to 1.</summary>
    public static Tween Progress(object owner, float duration, Action<float> apply, Action? begin = null) =>
        new ProgressTween(owner, duration, apply, begin);

    public static Tween Value(object owner, float from, float to, float duration, Action<float> set) =>
        Progress(owner, duration, t => set(float.Lerp(from, to, t)));

    /// <summary>The start value is read when the tween begins, after its delay.</summary>
    public static Tween To(object owner, Func<float> get, Action<float> set, float to, float duration) =>
        Between(owner, get, set, to, duration, float.Lerp);

    public static Tween To(object owner, Func<Vector2> get, Action<Vector2> set, Vector2 to, float duration) =>
        Between(owner, get, set, to, duration, Vector2.Lerp);

    public static Tween To(object owner, Func<Color> get, Action<Color> set, Color to, float duration) =>
        Between(owner, get, set, to, duration, Color.Lerp);

    public static Tween After(object owner, float seconds, Action callback) =>
        Progress(owner, seconds, static _ => { }).OnComplete(callback);

    public static Sequence Sequence(object owner) => new(owner);

    /// <param name="complete">Jump to their ends first and run their callbacks now.</param>
    public static void Kill(object? owner, bool complete = false)
    {
        var running = _running.Value;
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (running[i].target == owner && !running[i].isNested)
                running[i].Kill(complete);
        }
    }

    internal static void Run(Tween tween) => _running.Value.Add(tween);

    internal static void Advance()
    {
        var running = _running.Value;
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (!running[i].isNested)
                running[i].Advance();
        }
        running.RemoveAll(static tween => !tween.isActive || tween.isNested);
    }

    static Tween Between<T>(object owner, Func<T> get, Action<T> set, T to, float duration, Func<T, T, float, T> mix)
        where T : struct
    {
        T from = default;
        return Progress(owner, duration, t => set(t == 1 ? to : mix(from, to, t)), begin: () => from = get());
    }

    sealed class ProgressTween(object owner, float seconds, Action<float> apply, Action? begin) : Tween(owner)
    {
        public override float duration { get; } = MathF.Max(0, seconds);

        private protected override void Begin() => begin?.Invoke();

        private protected override void Render(float time) => apply(EasedFraction(time));
    }
}
