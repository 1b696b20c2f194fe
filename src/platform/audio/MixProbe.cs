namespace Tumbrook.Platform;

/// <summary>What each buffer of the mix was made of, kept for measuring it; samples in pairs, left and right.</summary>
public sealed class MixProbe
{
    /// <summary>The music, as it reaches the limiter.</summary>
    public List<float> music { get; } = [];

    /// <summary>Everything else, as it reaches the limiter.</summary>
    public List<float> others { get; } = [];

    /// <summary>The limiter's gain on each pair, 1 where it leaves it alone.</summary>
    public List<float> gain { get; } = [];

    /// <summary>What went to the device.</summary>
    public List<float> output { get; } = [];

    public void Clear()
    {
        music.Clear();
        others.Clear();
        gain.Clear();
        output.Clear();
    }
}
