using NWaves.Filters;
using NWaves.Filters.OnePole;

namespace Tumbrook.Platform;

/// <summary>
/// A small room round a piece of music: echoes that come back from walls at slightly different distances on each side
/// and blur into a short tail, which also widens the middle.
/// </summary>
static class Room
{
    const int Rate = AudioMixer.SampleRate;

    /// <summary>Milliseconds to the walls; the right side's are a little longer, so that the sides differ.</summary>
    static readonly float[] _walls = [29.7f, 37.1f, 41.1f, 43.7f];

    const float Spread = 0.8f;

    /// <summary>How much of a wall's echo comes back again: a tail of about 0.8 s.</summary>
    const float Feedback = 0.72f;

    /// <summary>The walls soak up the highs above this.</summary>
    const float Damping = 3500;

    /// <summary>Milliseconds of the two stages that smear the echoes into a wash.</summary>
    static readonly float[] _smears = [5, 1.7f];

    /// <summary>Adds the room to both sides. The piece loops, so its tail carries over into its start.</summary>
    /// <remarks>
    /// Each sample is heard by both rooms before either side takes its wash in, so the sides change where they are
    /// read, and a piece needs no copy of itself.
    /// </remarks>
    public static void Add(Span<float> left, Span<float> right, float amount)
    {
        if (amount <= 0)
            return;
        Wash washLeft = new(0),
            washRight = new(Spread);
        // The first round only fills the room; the second, which hears the first's tail, is kept.
        for (int round = 0; round < 2; round++)
        {
            for (int i = 0; i < left.Length; i++)
            {
                float l = left[i],
                    r = right[i];
                float wetLeft = washLeft.Process(l, r),
                    wetRight = washRight.Process(r, l);
                if (round == 1)
                    (left[i], right[i]) = (l + amount * wetLeft, r + amount * wetRight);
            }
        }
    }

    /// <summary>One side's walls, and what smears and damps their echoes.</summary>
    sealed class Wash(float extraMilliseconds)
    {
        readonly CombFeedbackFilter[] _combs = _walls
            .Select(ms => new CombFeedbackFilter((int)((ms + extraMilliseconds) * Rate / 1000), 1, -Feedback))
            .ToArray();

        readonly Smear[] _stages = _smears
            .Select(ms => new Smear((int)((ms + extraMilliseconds / 4) * Rate / 1000)))
            .ToArray();

        readonly LowPassFilter _damping = new(Damping / Rate);

        /// <summary>The wash of a side, which also hears a little of the other.</summary>
        public float Process(float side, float other)
        {
            float dry = _damping.Process(0.5f * (side + 0.3f * other));
            float sum = 0;
            foreach (var comb in _combs)
                sum += comb.Process(dry);
            sum /= _combs.Length;
            foreach (var smear in _stages)
                sum = smear.Process(sum);
            return sum;
        }
    }

    /// <summary>An all-pass stage: it passes every frequency at the same level and spreads each one out in time.</summary>
    sealed class Smear(int delay)
    {
        const float Gain = 0.5f;

        readonly float[] _line = new float[delay];
        int _at;

        public float Process(float input)
        {
            float delayed = _line[_at];
            float stored = input + Gain * delayed;
            _line[_at] = stored;
            _at = (_at + 1) % _line.Length;
            return delayed - Gain * stored;
        }
    }
}
