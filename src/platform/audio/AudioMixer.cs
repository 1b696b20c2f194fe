namespace Tumbrook.Platform;

/// <summary>Sums the playing sources into the mono stream that the host sends to the sound device.</summary>
public static class AudioMixer
{
    public const int SampleRate = 44100;

    /// <summary>The level above which the sum is bent toward 1 instead of clipping.</summary>
    const float Knee = 0.6f;

    static readonly PerGame<List<AudioSource>> _sources = new(() => []);
    static readonly PerGame<float> _masterVolume = new(() => 1);

    public static ref float masterVolume => ref _masterVolume.Value;

    /// <summary>What is playing now.</summary>
    public static IEnumerable<AudioSource> playing => _sources.Value.Where(source => source.isPlaying);

    /// <summary>Fills the buffer with the next samples, each from -1 to 1. Call it on the game's thread.</summary>
    public static void Mix(Span<float> output)
    {
        output.Clear();
        foreach (var source in _sources.Value)
            source.MixInto(output);

        float master = Maths.Clamp01(masterVolume);
        foreach (ref float sample in output)
            sample = master * Limit(sample);
    }

    internal static void Add(AudioSource source)
    {
        if (!_sources.Value.Contains(source))
            _sources.Value.Add(source);
    }

    internal static void Advance()
    {
        foreach (var source in _sources.Value)
            source.Advance(Time.unscaledDeltaTime);
        // The device may still owe the tail of a clip whose time is up.
        _sources.Value.RemoveAll(static source => !source.isPlaying && !source.isSounding);
    }

    static float Limit(float sample) =>
        MathF.Abs(sample) <= Knee
            ? sample
            : MathF.CopySign(Knee + (0.99f - Knee) * MathF.Tanh((MathF.Abs(sample) - Knee) / (1 - Knee)), sample);
}
