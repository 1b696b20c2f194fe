namespace Tumbrook.Platform;

/// <summary>
/// Sums the playing sources into the stereo stream that the host sends to the sound device. The music is ducked under
/// big hits, and the sum passes a limiter that sees each peak coming and turns the whole mix down smoothly for it.
/// </summary>
public static class AudioMixer
{
    public const int SampleRate = 44100;

    /// <summary>The highest sample that leaves the mixer: 1 dB under full scale.</summary>
    public const float Ceiling = 0.891f;

    /// <summary>How far the limiter looks ahead, which is also how long it takes to turn down: 5 ms.</summary>
    const int LookAhead = SampleRate / 200;

    /// <summary>Seconds in which the limiter's gain recovers by about two thirds.</summary>
    const float Release = 0.12f;

    /// <summary>Copies of one clip that may start together; more within <see cref="CopyWindow"/> are not heard.</summary>
    public const int MaxCopies = 2;

    /// <summary>Seconds.</summary>
    const float CopyWindow = 0.05f;

    /// <summary>The effects' level above which the music gives way, and the most that it does, in dB.</summary>
    const float DuckThreshold = 0.35f;

    const float DeepestDuck = -5;

    /// <summary>Seconds in which the ducked music returns by about two thirds.</summary>
    const float DuckRelease = 0.4f;

    sealed class State
    {
        public readonly List<AudioSource> sources = [];
        public readonly Limiter limiter = new(Ceiling, LookAhead, Release);
        public float duck = 1;
        public float master = 1;
    }

    static readonly PerGame<State> _state = new(() => new());
    static readonly PerGame<float> _masterVolume = new(() => 1);

    static readonly float _duckRelease = MathF.Exp(-1 / (DuckRelease * SampleRate));

    public static ref float masterVolume => ref _masterVolume.Value;

    /// <summary>What is playing now.</summary>
    public static IEnumerable<AudioSource> playing => _state.Value.sources.Where(source => source.isPlaying);

    /// <summary>
    /// Fills the buffer with the next samples, each from -1 to 1, in pairs: left, then right. Call it on the game's
    /// thread.
    /// </summary>
    /// <param name="probe">Keeps what the buffer was made of.</param>
    public static void Mix(Span<float> output, MixProbe? probe = null)
    {
        var state = _state.Value;
        Span<float> music = stackalloc float[output.Length];
        Span<float> others = stackalloc float[output.Length];
        music.Clear();
        others.Clear();
        foreach (var source in state.sources)
            source.MixInto(source.clip?.group == AudioGroup.Music ? music : others);

        // The master volume glides too: focus and the sound switch would click.
        int frames = output.Length / 2;
        float master = Maths.Clamp01(masterVolume);
        float masterStep = (master - state.master) / frames;
        for (int i = 0; i < output.Length; i += 2)
        {
            float hit = MathF.Max(MathF.Abs(others[i]), MathF.Abs(others[i + 1]));
            float duck = hit > DuckThreshold ? MathF.Max(DuckThreshold / hit, Loudness.Gain(DeepestDuck)) : 1;
            state.duck = duck < state.duck ? duck : duck + (state.duck - duck) * _duckRelease;
            float left = music[i] * state.duck + others[i];
            float right = music[i + 1] * state.duck + others[i + 1];
            (left, right) = state.limiter.Process(left, right);
            float gain = state.limiter.gain;
            state.master += masterStep;
            output[i] = left * state.master;
            output[i + 1] = right * state.master;
            if (probe is null)
                continue;
            probe.music.Add(music[i] * state.duck);
            probe.music.Add(music[i + 1] * state.duck);
            probe.others.Add(others[i]);
            probe.others.Add(others[i + 1]);
            probe.gain.Add(gain);
            probe.output.Add(output[i]);
            probe.output.Add(output[i + 1]);
        }
        state.master = master;
    }

    internal static void Add(AudioSource source)
    {
        var sources = _state.Value.sources;
        int copies = sources.Count(other =>
            other != source
            && other.clip == source.clip
            && other is { isPlaying: true, isStacked: false }
            && other.time < CopyWindow * other.pitch
        );
        source.isStacked = copies >= MaxCopies;
        if (!sources.Contains(source))
            sources.Add(source);
    }

    internal static void Advance()
    {
        foreach (var source in _state.Value.sources)
            source.Advance(Time.unscaledDeltaTime);
        // The device may still owe the tail of a clip whose time is up.
        _state.Value.sources.RemoveAll(static source => !source.isPlaying && !source.isSounding);
    }
}
