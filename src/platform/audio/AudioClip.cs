namespace Tumbrook.Platform;

/// <summary>A sound or a piece of music. Its length is known at once; its samples are made only when it is heard.</summary>
public sealed class AudioClip
{
    readonly Lazy<Task<short[]>> _samples;

    internal AudioClip(string name, Recipe recipe)
    {
        this.name = name;
        length = recipe.length;
        group = recipe.group;
        loops = recipe.loops;
        channels = recipe.channels;
        _samples = new(() => Task.Run(recipe.Render));
    }

    public string name { get; }

    public AudioGroup group { get; }

    /// <summary>Whether it is made to repeat without a seam.</summary>
    public bool loops { get; }

    /// <summary>Seconds, at pitch 1.</summary>
    public float length { get; }

    /// <summary>1 for a mono clip; 2 for a stereo one, whose samples come in pairs, left and right.</summary>
    public int channels { get; }

    /// <summary>Samples at <see cref="AudioMixer.SampleRate"/>, synthesised off the main thread at first need.</summary>
    public Task<short[]> samples => _samples.Value;

    /// <summary>The samples if they have been made, without asking for them.</summary>
    internal short[]? madeSamples =>
        _samples.IsValueCreated && _samples.Value is { IsCompletedSuccessfully: true, Result: var made } ? made : null;
}
