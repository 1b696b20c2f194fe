namespace Tumbrook.Platform;

/// <summary>A sound or a piece of music. Its length is known at once; its samples are made only when it is heard.</summary>
public sealed class AudioClip
{
    readonly Func<short[]> _render;
    readonly Lock _making = new();

    /// <summary>What is made, or being made; a piece of music's only until it is made.</summary>
    Task<short[]>? _made;

    /// <summary>
    /// A piece of music once it is made: some 10 MB a minute, and a player hears one at a time, so it stays only while
    /// something that plays it holds it, or until the collector wants the room; if it is heard again after it went, it
    /// is made again.
    /// </summary>
    WeakReference<Task<short[]>>? _madeMusic;

    internal AudioClip(string name, Recipe recipe)
    {
        this.name = name;
        length = recipe.length;
        group = recipe.group;
        loops = recipe.loops;
        channels = recipe.channels;
        _render = recipe.Render;
    }

    public string name { get; }

    public AudioGroup group { get; }

    /// <summary>Whether it is made to repeat without a seam.</summary>
    public bool loops { get; }

    /// <summary>Seconds, at pitch 1.</summary>
    public float length { get; }

    /// <summary>1 for a mono clip; 2 for a stereo one, whose samples come in pairs, left and right.</summary>
    public int channels { get; }

    /// <summary>
    /// Samples at <see cref="AudioMixer.SampleRate"/>, synthesised off the main thread at first need. Whoever plays a
    /// piece of music holds on to this for as long as it plays.
    /// </summary>
    public Task<short[]> samples
    {
        get
        {
            lock (_making)
            {
                if (_made is { } made)
                {
                    if (group == AudioGroup.Music && made.IsCompleted)
                        (_madeMusic, _made) = (new(made), null);
                    return made;
                }
                if (_madeMusic is { } weak && weak.TryGetTarget(out var kept))
                    return kept;
                return _made = Task.Run(_render);
            }
        }
    }

    /// <summary>The samples if they have been made and are still kept, without asking for them.</summary>
    internal short[]? madeSamples
    {
        get
        {
            lock (_making)
            {
                var made = _made ?? (_madeMusic is { } weak && weak.TryGetTarget(out var kept) ? kept : null);
                return made is { IsCompletedSuccessfully: true, Result: var samples } ? samples : null;
            }
        }
    }
}
