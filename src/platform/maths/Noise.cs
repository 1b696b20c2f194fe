namespace Tumbrook.Platform;

/// <summary>Smooth gradient noise: the same everywhere and in every game, with about one bump per unit.</summary>
public static class Noise
{
    /// <summary>From 0 to 1.</summary>
    public static float At(float x, float y)
    {
        var (cellX, cellY) = (Maths.FloorToInt(x), Maths.FloorToInt(y));
        var (dx, dy) = (x - cellX, y - cellY);
        float below = Maths.SmoothStep(Slope(cellX, cellY, dx, dy), Slope(cellX + 1, cellY, dx - 1, dy), dx);
        float above = Maths.SmoothStep(
            Slope(cellX, cellY + 1, dx, dy - 1),
            Slope(cellX + 1, cellY + 1, dx - 1, dy - 1),
            dx
        );
        return Maths.Clamp01(0.5f + Maths.SmoothStep(below, above, dy) / MathF.Sqrt(2));
    }

    static float Slope(int cellX, int cellY, float dx, float dy)
    {
        uint hash = (uint)cellX * 0x9E3779B1 ^ (uint)cellY * 0x85EBCA77;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6D;
        return Vector2.Dot(Maths.Direction((hash >> 12) % 360), new(dx, dy));
    }
}
