namespace Tumbrook.Platform;

/// <summary>The arithmetic that games need beyond <see cref="MathF"/>. Angles are in degrees.</summary>
public static class Maths
{
    public const float DegToRad = MathF.PI / 180;
    public const float RadToDeg = 180 / MathF.PI;

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, accepts crossed bounds: the lower is tested first.</summary>
    public static T Clamp<T>(T value, T min, T max)
        where T : INumber<T> =>
        value < min ? min
        : value > max ? max
        : value;

    public static float Clamp01(float value) => Clamp(value, 0, 1);

    /// <summary>The fraction is clamped to 0..1.</summary>
    public static float Lerp(float from, float to, float t) => LerpUnclamped(from, to, Clamp01(t));

    /// <summary>The fraction is clamped to 0..1.</summary>
    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => Vector2.Lerp(from, to, Clamp01(t));

    public static float LerpUnclamped(float from, float to, float t) => from + (to - from) * t;

    /// <summary>Where a value lies between two others, clamped to 0..1; 0 when they are equal.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float t)
    {
        t = Clamp01(t);
        return LerpUnclamped(from, to, t * t * (3 - 2 * t));
    }

    public static float MoveTowards(float current, float target, float maxDelta) =>
        MathF.Abs(target - current) <= maxDelta ? target : current + Sign(target - current) * maxDelta;

    public static Vector2 MoveTowards(Vector2 current, Vector2 target, float maxDistance) =>
        Vector2.Distance(current, target) <= maxDistance
            ? target
            : current + (target - current).Normalized() * maxDistance;

    /// <summary>Wraps a value into 0..length, also from below.</summary>
    public static float Repeat(float value, float length) =>
        Clamp(value - MathF.Floor(value / length) * length, 0, length);

    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, length * 2) - length);

    /// <summary>The shortest turn from one angle to another, from -180 to 180.</summary>
    public static float DeltaAngle(float from, float to) =>
        Repeat(to - from, 360) is var turn && turn > 180 ? turn - 360 : turn;

    public static float LerpAngle(float from, float to, float t) => from + DeltaAngle(from, to) * Clamp01(t);

    public static float MoveTowardsAngle(float current, float target, float maxDelta) =>
        MoveTowards(current, current + DeltaAngle(current, target), maxDelta);

    /// <summary>-1 or 1; zero counts as positive.</summary>
    public static float Sign(float value) => value < 0 ? -1 : 1;

    /// <summary>Halves go to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    /// <summary>The unit vector at an angle counter-clockwise from the x axis.</summary>
    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * DegToRad);
        return new(cos, sin);
    }

    /// <summary>Follows a target like a critically damped spring that gets there in about <paramref name="smoothTime"/>.</summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float deltaTime)
    {
        float stiffness = 2 / MathF.Max(smoothTime, 1e-4f);
        float offset = current - target;
        float drift = (velocity + stiffness * offset) * deltaTime;
        float decay = MathF.Exp(-stiffness * deltaTime);
        velocity = (velocity - stiffness * drift) * decay;
        return target + (offset + drift) * decay;
    }

    public static Vector2 SmoothDamp(
        Vector2 current,
        Vector2 target,
        ref Vector2 velocity,
        float smoothTime,
        float deltaTime
    ) =>
        new(
            SmoothDamp(current.X, target.X, ref velocity.X, smoothTime, deltaTime),
            SmoothDamp(current.Y, target.Y, ref velocity.Y, smoothTime, deltaTime)
        );
}
