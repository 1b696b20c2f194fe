namespace Tumbrook.Platform;

/// <summary>Repeatable chance for looks alone; drawing must not draw on the game's random generator.</summary>
static class Scatter
{
    /// <summary>From 0 up to 1, and always the same for the same two numbers.</summary>
    public static float Unit(int a, int b)
    {
        uint mixed = (uint)a * 0x9E3779B1 ^ (uint)b * 0x85EBCA77;
        mixed = (mixed ^ mixed >> 16) * 0x7FEB352D;
        mixed = (mixed ^ mixed >> 15) * 0x846CA68B;
        return ((mixed ^ mixed >> 16) >> 8) / (float)(1 << 24);
    }

    /// <summary>From -1 up to 1.</summary>
    public static float Signed(int a, int b) => 2 * Unit(a, b) - 1;
}
