namespace Tumbrook.Platform;

/// <summary>
/// Keyed values and timed calls for an <see cref="Animator"/>, bound to the very objects that a template builds.
/// Keys are (seconds, value) and are joined smoothly; a track of two keys in a looping clip runs at an even pace.
/// </summary>
public sealed class Clip(float length, bool loops = false)
{
    /// <param name="rememberRest">Reads the present value and gives back a way to restore it.</param>
    sealed record Track(Action<float> apply, Func<Action> rememberRest)
    {
        public Action? restore;
    }

    readonly List<Track> _tracks = [];
    readonly List<(float time, Action call)> _events = [];

    public float length { get; } = length;
    public bool loops { get; } = loops;

    internal IReadOnlyList<(float time, Action call)> events => _events;

    public Clip Position(SceneObject target, params (float time, float x, float y)[] keys) =>
        Add(() => target.localPosition, value => target.localPosition = value, VectorCurve(keys));

    public Clip Rotation(SceneObject target, params (float time, float degrees)[] keys) =>
        Value(() => target.localRotation, value => target.localRotation = value, keys);

    public Clip Scale(SceneObject target, params (float time, float scale)[] keys) =>
        Scale(target, [.. keys.Select(key => (key.time, key.scale, key.scale))]);

    public Clip Scale(SceneObject target, params (float time, float x, float y)[] keys) =>
        Add(() => target.localScale, value => target.localScale = value, VectorCurve(keys));

    public Clip Alpha(ITinted target, params (float time, float alpha)[] keys) =>
        Value(() => target.color.a, alpha => target.color = target.color.WithAlpha(alpha), keys);

    public Clip Tint(ITinted target, params (float time, Color color)[] keys) =>
        Add(() => target.color, color => target.color = color, new Gradient(keys).Evaluate);

    public Clip Active(SceneObject target, params (float time, bool active)[] keys) =>
        Stepped(() => target.activeSelf, target.SetActive, keys);

    /// <summary>Keys any number.</summary>
    public Clip Value(Func<float> get, Action<float> set, params (float time, float value)[] keys) =>
        Add(get, set, CurveThrough(keys).Evaluate);

    /// <summary>Keys anything that changes at a stroke, such as a sprite.</summary>
    public Clip Stepped<T>(Func<T> get, Action<T> set, params (float time, T value)[] keys) =>
        Add(
            get,
            set,
            time =>
            {
                int key = keys.Length - 1;
                while (key > 0 && keys[key].time > time)
                    key--;
                return keys[key].value;
            }
        );

    /// <summary>Calls a method each time the clip passes that moment.</summary>
    public Clip Call(float time, Action call)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(time, length);
        _events.Insert(_events.FindLastIndex(e => e.time <= time) + 1, (time, call));
        return this;
    }

    internal void Apply(float time)
    {
        foreach (var track in _tracks)
            track.apply(time);
    }

    internal void RememberRest()
    {
        foreach (var track in _tracks)
            track.restore ??= track.rememberRest();
    }

    internal void RestoreRest()
    {
        foreach (var track in _tracks)
            track.restore?.Invoke();
    }

    Clip Add<T>(Func<T> get, Action<T> set, Func<float, T> valueAt)
    {
        Action RememberRest()
        {
            var rest = get();
            return () => set(rest);
        }

        _tracks.Add(new(time => set(valueAt(time)), RememberRest));
        return this;
    }

    Func<float, Vector2> VectorCurve((float time, float x, float y)[] keys)
    {
        var x = CurveThrough([.. keys.Select(key => (key.time, key.x))]);
        var y = CurveThrough([.. keys.Select(key => (key.time, key.y))]);
        return time => new(x.Evaluate(time), y.Evaluate(time));
    }

    Curve CurveThrough((float, float)[] keys) => loops && keys.Length == 2 ? Curve.Linear(keys) : Curve.Smooth(keys);
}
