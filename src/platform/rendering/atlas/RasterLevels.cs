namespace Tumbrook.Platform;

/// <summary>The ladder of resolutions at which sprites are rasterised: level n has √2ⁿ raster pixels to an art pixel.</summary>
static class RasterLevels
{
    const int Lowest = -8;
    const int Highest = 6;

    /// <summary>The longest side of any raster, in pixels.</summary>
    const float MaxSide = 4000;

    /// <summary>The most pixels in any raster.</summary>
    const float MaxArea = 2560 * 1600;

    /// <summary>The longest side of a stand-in, in pixels.</summary>
    const float StandInSide = 256;

    const int StandInLevel = -3;

    /// <summary>Small art gets this many raster pixels to a screen pixel, so that it stays crisp between pixels.</summary>
    const float SmallArtOversampling = 1.25f;

    /// <summary>Large art is allowed a little softness, because it costs so much memory.</summary>
    const float LargeArtOversampling = 0.9f;

    const float LargeArtArea = 500 * 500;

    /// <summary>The level for a sprite shown at <paramref name="scale"/> screen pixels to an art pixel.</summary>
    public static int For(Sprite sprite, Vector2 scale)
    {
        float area = sprite.pixelSize.X * sprite.pixelSize.Y;
        float oversampling = area > LargeArtArea ? LargeArtOversampling : SmallArtOversampling;

        // A sprite stretched along one axis would waste pixels across the other.
        float shown = MathF.Min(MathF.Max(scale.X, scale.Y), 2 * MathF.Min(scale.X, scale.Y));
        float limit = MathF.Min(
            sprite.maxResolution,
            MathF.Min(MaxSide / LongestSide(sprite), MathF.Sqrt(MaxArea / area))
        );
        return Clamp(MathF.Min(MathF.Ceiling(LevelOf(shown * oversampling)), MathF.Floor(LevelOf(limit))));
    }

    /// <summary>A cheap level that is made ahead of need and shown for the moment that the right one takes.</summary>
    public static int StandInFor(Sprite sprite) =>
        Clamp(MathF.Min(StandInLevel, MathF.Floor(LevelOf(StandInSide / LongestSide(sprite)))));

    /// <summary>
    /// Whether a frame that has nothing of a sprite at hand should show its stand-in rather than wait for this level:
    /// a raster larger than any stand-in takes milliseconds to paint, and tens of them at the size of the screen.
    /// </summary>
    public static bool IsWorthStandingIn(Sprite sprite, int level)
    {
        var (width, height) = SizeOf(sprite, level);
        return (float)width * height > StandInSide * StandInSide && level > StandInFor(sprite);
    }

    public static (int width, int height) SizeOf(Sprite sprite, int level)
    {
        var size = sprite.pixelSize * MathF.Pow(2, level / 2f);
        return (Math.Max(2, (int)MathF.Ceiling(size.X)), Math.Max(2, (int)MathF.Ceiling(size.Y)));
    }

    static float LevelOf(float resolution) => 2 * MathF.Log2(resolution);

    static int Clamp(float level) => float.IsNaN(level) ? Lowest : (int)Math.Clamp(level, Lowest, Highest);

    static float LongestSide(Sprite sprite) => MathF.Max(sprite.pixelSize.X, sprite.pixelSize.Y);
}
