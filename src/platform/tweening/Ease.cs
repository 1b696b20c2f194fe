namespace Tumbrook.Platform;

/// <summary>After <see cref="Linear"/>, each family comes in the order in, out, in-out.</summary>
// csharpier-ignore
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InOutQuart,
    InQuint,
    OutQuint,
    InOutQuint,
    InExpo,
    OutExpo,
    InOutExpo,
    InCirc,
    OutCirc,
    InOutCirc,
    InElastic,
    OutElastic,
    InOutElastic,
    InBack,
    OutBack,
    InOutBack,
    InBounce,
    OutBounce,
    InOutBounce,
}

public static class Easing
{
    /// <summary>Gives an overshoot of a tenth.</summary>
    const float BackPull = 1.70158f;

    /// <summary>Maps a fraction of the time to a fraction of the way. Both ends are exact.</summary>
    public static float Apply(this Ease ease, float t)
    {
        if (ease == Ease.Linear || t <= 0 || t >= 1)
            return Maths.Clamp01(t);

        int variant = ((int)ease - 1) % 3;
        var family = ease - variant;
        return variant switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    static float In(Ease family, float t) =>
        family switch
        {
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.InQuad => t * t,
            Ease.InCubic => t * t * t,
            Ease.InQuart => MathF.Pow(t, 4),
            Ease.InQuint => MathF.Pow(t, 5),
            Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
            Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
            Ease.InElastic => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / 0.3f),
            Ease.InBack => t * t * ((BackPull + 1) * t - BackPull),
            _ => 1 - Drop(1 - t),
        };

    /// <summary>A ball that falls and bounces three times, each bounce half as long as the last.</summary>
    static float Drop(float t)
    {
        float x = t * 2.75f;
        var (apex, halfWidth) = x switch
        {
            < 1 => (0, 1),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 + (x - apex) * (x - apex) - halfWidth * halfWidth;
    }
}
