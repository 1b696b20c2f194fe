namespace Tumbrook.Platform;

/// <summary>
/// Plays one clip at a time, on real time, and stops when it is switched off. What the game can read here follows the
/// frames and not the sound device, so a run is the same with or without one.
/// </summary>
public sealed class AudioSource : Component
{
    float _time;
    double _cursor;
    float _heardVolume;

    public AudioClip? clip { get; set; }
    public float volume { get; set; } = 1;
    public bool loop { get; set; }
    public bool mute { get; set; }
    public bool playOnEnable { get; set; }
    public bool isPlaying { get; private set; }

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
        set => (_time, _cursor) = (MathF.Max(0, value), Math.Max(0, value) * (double)AudioMixer.SampleRate);
    }

    internal bool isSounding { get; private set; }

    float targetVolume => mute ? 0 : Maths.Clamp01(volume);

    /// <summary>Plays from the start, or from a <see cref="time"/> that was set while it was stopped.</summary>
    public void Play()
    {
        if (clip is null || !isActiveAndEnabled)
            return;
        time = isPlaying ? 0 : _time;
        isPlaying = isSounding = true;
        _heardVolume = targetVolume;
        AudioMixer.Add(this);
    }

    public void Stop()
    {
        isPlaying = isSounding = false;
        time = 0;
    }

    protected override void OnEnable()
    {
        if (playOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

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

    internal void MixInto(Span<float> output)
    {
        if (!isSounding || pitch == 0 || clip?.samples is not { IsCompletedSuccessfully: true, Result: var samples })
            return;

        // The volume glides over the buffer, because a step in it would click.
        float gain = _heardVolume / short.MaxValue;
        float glide = (targetVolume - _heardVolume) / short.MaxValue / output.Length;
        _heardVolume = targetVolume;
        for (int i = 0; i < output.Length; i++, _cursor += pitch, gain += glide)
        {
            if (_cursor >= samples.Length)
            {
                if (!(isSounding = loop))
                    return;
                _cursor %= samples.Length;
            }
            int at = (int)_cursor;
            int next = at + 1 < samples.Length ? at + 1 : 0;
            output[i] += gain * Maths.LerpUnclamped(samples[at], samples[next], (float)(_cursor - at));
        }
    }
}
