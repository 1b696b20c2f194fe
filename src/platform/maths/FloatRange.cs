namespace Tumbrook.Platform;

/// <summary>A span of values to pick from. Written as one number or as a pair: <c>speed = (2, 5)</c>.</summary>
public readonly record struct FloatRange(float min, float max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public static implicit operator FloatRange((float min, float max) ends) => new(ends.min, ends.max);

    public float At(float fraction) => float.Lerp(min, max, fraction);
}
