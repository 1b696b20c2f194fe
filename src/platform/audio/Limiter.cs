namespace Tumbrook.Platform;

/// <summary>
/// Keeps pairs of samples under a ceiling without bending them: it delays the sound a moment, sees each peak coming,
/// turns the whole sound down smoothly in time for it and lets it back up slowly after.
/// </summary>
/// <param name="lookAhead">Frames of delay, which is also how long it takes to turn down.</param>
/// <param name="release">Seconds in which its gain recovers by about two thirds.</param>
sealed class Limiter(float ceiling, int lookAhead, float release)
{
    readonly float[] _delay = new float[2 * lookAhead];
    readonly float _attack = MathF.Exp(-4f / lookAhead);
    readonly float _release = MathF.Exp(-1 / (release * AudioMixer.SampleRate));
    int _at;
    float _target = 1;
    int _hold;

    /// <summary>The gain on the frame that last left.</summary>
    public float gain { get; private set; } = 1;

    public int delay => lookAhead;

    /// <summary>Takes a frame in and gives back the one from <see cref="delay"/> frames before, limited.</summary>
    public (float left, float right) Process(float left, float right)
    {
        float peak = MathF.Max(MathF.Abs(left), MathF.Abs(right));
        float needed = peak > ceiling ? ceiling / peak : 1;
        if (needed <= _target)
            (_target, _hold) = (needed, lookAhead);
        else if (--_hold <= 0)
            _target = needed;
        gain = _target + (gain - _target) * (_target < gain ? _attack : _release);

        int at = 2 * _at;
        (float leftOut, float rightOut) = (_delay[at], _delay[at + 1]);
        (_delay[at], _delay[at + 1]) = (left, right);
        _at = (_at + 1) % lookAhead;
        // What the gain still lets past, after a peak that came too fast, is clipped.
        return (Math.Clamp(gain * leftOut, -ceiling, ceiling), Math.Clamp(gain * rightOut, -ceiling, ceiling));
    }
}
