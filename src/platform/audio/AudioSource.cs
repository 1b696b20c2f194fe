namespace Tumbrook.Platform;

/// <summary>
/// Plays one clip at a time, on real time, and stops when it is switched off. What the game can read here follows the
/// frames and not the sound device, so a run is the same with or without one.
/// </summary>
public sealed class AudioSource : Component
{
    /// <summary>What is still heard of the play before a stop, a change of clip or a jump in time.</summary>
    sealed record Tail(short[] samples, int channels, double cursor, float pitch, float volume, bool loop, int length)
    {
        public double cursor { get; set; } = cursor;
        public int left { get; set; } = length;
    }

    float _time;
    double _cursor;
    float _heardVolume;
    Tail? _tail;
    int _fadeLength;
    int _fadedIn;
    bool _isSounding;

    /// <summary>The samples of what plays, held while it does: a piece of music is kept by nothing else.</summary>
    (AudioClip clip, Task<short[]> samples)? _heard;

    public AudioClip? clip { get; set; }
    public float volume { get; set; } = 1;
    public bool loop { get; set; }
    public bool mute { get; set; }
    public bool playOnEnable { get; set; }
    public bool isPlaying { get; private set; }

    /// <summary>
    /// Seconds over which a stop, a new clip or a jump in <see cref="time"/> fades the old sound out and the new one
    /// in, instead of cutting; 0 cuts.
    /// </summary>
    public float crossfade { get; set; }

    /// <summary>Speed of play, from 0 to 3.</summary>
    public float pitch
    {
        get;
        set => field = Maths.Clamp(value, 0, 3);
    } = 1;

    /// <summary>Seconds into the clip.</summary>
    public float time
    {
        get => _time;
        set
        {
            KeepTail();
            (_time, _cursor) = (MathF.Max(0, value), Math.Max(0, value) * (double)AudioMixer.SampleRate);
        }
    }

    internal bool isSounding => _isSounding || _tail is not null;

    /// <summary>Set by the mixer when too many copies of the clip began with this one: it plays on, unheard.</summary>
    internal bool isStacked { get; set; }

    int fadeLength => (int)(crossfade * AudioMixer.SampleRate);

    float targetVolume => mute ? 0 : Maths.Clamp01(volume);

    /// <summary>Plays from the start, or from a <see cref="time"/> that was set while it was stopped.</summary>
    public void Play()
    {
        if (clip is null || !isActiveAndEnabled)
            return;
        KeepTail();
        (_fadeLength, _fadedIn) = (fadeLength, 0);
        float from = isPlaying ? 0 : _time;
        (_time, _cursor) = (from, from * (double)AudioMixer.SampleRate);
        isPlaying = _isSounding = true;
        _heardVolume = targetVolume;
        AudioMixer.Add(this);
    }

    public void Stop()
    {
        KeepTail();
        isPlaying = _isSounding = false;
        (_time, _cursor) = (0, 0);
        _heard = null;
    }

    protected override void OnEnable()
    {
        if (playOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        _tail = null;
    }

    internal void Advance(float seconds)
    {
        if (!isPlaying)
            return;
        _time += seconds * pitch;
        if (clip is not null && _time < clip.length)
            return;
        isPlaying = loop && clip is not null;
        _time = isPlaying ? _time % clip!.length : 0;
    }

    /// <param name="output">Pairs of samples, left and right.</param>
    internal void MixInto(Span<float> output)
    {
        MixTail(output);
        if (!_isSounding || pitch == 0 || Samples() is not { } samples)
            return;

        // The volume glides over the buffer, because a step in it would click.
        int frames = output.Length / 2;
        int channels = clip!.channels;
        int length = samples.Length / channels;
        float gain = _heardVolume / short.MaxValue;
        float glide = (targetVolume - _heardVolume) / short.MaxValue / frames;
        _heardVolume = targetVolume;
        for (int i = 0; i < frames; i++, _cursor += pitch, gain += glide)
        {
            if (_cursor >= length)
            {
                if (!(_isSounding = loop))
                {
                    _heard = null;
                    return;
                }
                _cursor %= length;
            }
            if (isStacked)
                continue;
            float fade = _fadedIn < _fadeLength ? FadeIn(_fadedIn++ / (float)_fadeLength) : 1;
            AddFrame(output, i, samples, channels, _cursor, fade * gain);
        }
    }

    short[]? Samples()
    {
        if (clip is null)
            return null;
        if (_heard?.clip != clip)
            _heard = (clip, clip.samples);
        return _heard.Value.samples is { IsCompletedSuccessfully: true, Result: var samples } ? samples : null;
    }

    /// <summary>
    /// Starts fading out what sounds now, when there is a crossfade; and fades in whatever plays next. A clip whose
    /// samples were never needed has not been heard, and has no tail: it is not synthesised just to be cut off.
    /// </summary>
    void KeepTail()
    {
        if (fadeLength == 0 || !_isSounding || isStacked || clip?.madeSamples is not { } samples)
            return;
        _tail = new(samples, clip!.channels, _cursor, pitch, _heardVolume, loop, fadeLength);
        (_fadeLength, _fadedIn) = (fadeLength, 0);
    }

    void MixTail(Span<float> output)
    {
        if (_tail is not { } tail)
            return;
        float gain = tail.volume / short.MaxValue;
        int length = tail.samples.Length / tail.channels;
        for (int i = 0; i < output.Length / 2 && tail.left > 0; i++, tail.left--, tail.cursor += tail.pitch)
        {
            if (tail.cursor >= length)
            {
                if (!tail.loop)
                    break;
                tail.cursor %= length;
            }
            float fade = FadeIn(tail.left / (float)tail.length);
            AddFrame(output, i, tail.samples, tail.channels, tail.cursor, fade * gain);
        }
        if (tail.left <= 0 || tail.cursor >= length)
            _tail = null;
    }

    /// <summary>An equal-power curve: the old and the new sound sum to a steady level.</summary>
    static float FadeIn(float progress) => MathF.Sin(progress * MathF.PI / 2);

    /// <summary>Adds the clip at a cursor, in frames, to a frame of the output; a mono clip goes to both sides.</summary>
    static void AddFrame(Span<float> output, int frame, short[] samples, int channels, double cursor, float gain)
    {
        int length = samples.Length / channels;
        int at = (int)cursor;
        int next = at + 1 < length ? at + 1 : 0;
        float between = (float)(cursor - at);
        float left = Maths.LerpUnclamped(samples[at * channels], samples[next * channels], between);
        float right =
            channels == 1
                ? left
                : Maths.LerpUnclamped(samples[at * channels + 1], samples[next * channels + 1], between);
        output[2 * frame] += gain * left;
        output[2 * frame + 1] += gain * right;
    }
}
