namespace Tumbrook.Platform;

/// <summary>Colours blended between keys in rising order of time. Beyond its ends it keeps their colours.</summary>
public sealed class Gradient(params (float time, Color color)[] keys)
{
    /// <summary>The same times and opacities in other colours, one for each key.</summary>
    public Gradient WithColors(Color[] colors) =>
        new([.. keys.Select((key, i) => (key.time, colors[i].WithAlpha(key.color.a)))]);

    public Color Evaluate(float time)
    {
        int next = 0;
        while (next < keys.Length - 1 && keys[next].time < time)
            next++;
        var (from, to) = (keys[Math.Max(0, next - 1)], keys[next]);
        return Color.Lerp(from.color, to.color, Maths.InverseLerp(from.time, to.time, time));
    }
}
