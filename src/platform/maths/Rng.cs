namespace Tumbrook.Platform;

/// <summary>The game's shared random generator, seeded by the host.</summary>
public static class Rng
{
    const int Steps = 1 << 24;

    /// <summary>From 0 to 1, both included.</summary>
    public static float value => Engine.Current.random.Next(Steps + 1) / (float)Steps;

    /// <summary>Both ends are included.</summary>
    public static float Range(float min, float max) => Maths.LerpUnclamped(min, max, value);

    /// <summary>The top is excluded; an empty range gives its bottom.</summary>
    public static int Range(int min, int max) => max > min ? Engine.Current.random.Next(min, max) : min;
}
