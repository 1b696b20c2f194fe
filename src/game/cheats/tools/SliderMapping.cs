namespace Tumbrook.Game;

/// <summary>Turns a slider's 0 to 1 into a factor: the middle is 1, the ends are the lower and the upper bound.</summary>
public static class SliderMapping
{
    public const float Middle = 0.5f;

    public static float Evaluate(float value, float lower, float upper) =>
        value < Middle ? lower + (1 - lower) * Maths.Clamp01(2 * value)
        : value > Middle ? 1 + (upper - 1) * Maths.Clamp01(2 * value - 1)
        : 1;
}
