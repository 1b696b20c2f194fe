namespace Tumbrook.Platform;

/// <summary>A function given by keys in rising order of time. Beyond its ends it keeps their values.</summary>
public sealed class Curve
{
    readonly (float time, float value)[] _keys;
    readonly bool _isSmooth;

    Curve((float time, float value)[] keys, bool isSmooth)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        (_keys, _isSmooth) = (keys, isSmooth);
    }

    public IReadOnlyList<(float time, float value)> keys => _keys;

    public float duration => _keys[^1].time;

    public static Curve Constant(float value) => Linear((0, value));

    /// <summary>Straight lines from key to key.</summary>
    public static Curve Linear(params (float time, float value)[] keys) => new(keys, isSmooth: false);

    /// <summary>A smooth line through the keys that is level at both ends and never overshoots a key.</summary>
    public static Curve Smooth(params (float time, float value)[] keys) => new(keys, isSmooth: true);

    public float Evaluate(float time)
    {
        if (!(time > _keys[0].time))
            return _keys[0].value;
        if (time >= duration)
            return _keys[^1].value;

        int next = 1;
        while (_keys[next].time <= time)
            next++;
        var (from, to) = (_keys[next - 1], _keys[next]);
        float span = to.time - from.time;
        float t = (time - from.time) / span;
        if (!_isSmooth)
            return Maths.LerpUnclamped(from.value, to.value, t);

        float bend = t * (1 - t) * span * (SlopeAt(next - 1) * (1 - t) - SlopeAt(next) * t);
        return Maths.SmoothStep(from.value, to.value, t) + bend;
    }

    float SlopeAt(int key)
    {
        if (key == 0 || key == _keys.Length - 1)
            return 0;
        float before = SlopeAfter(key - 1);
        float after = SlopeAfter(key);
        return before * after > 0 ? 2 / (1 / before + 1 / after) : 0;
    }

    float SlopeAfter(int key) => (_keys[key + 1].value - _keys[key].value) / (_keys[key + 1].time - _keys[key].time);
}
