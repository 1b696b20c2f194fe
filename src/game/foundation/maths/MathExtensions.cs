namespace Tumbrook.Game;

/// <summary>Wraps numbers into a range.</summary>
public static class MathExtensions
{
    /// <summary>The value wrapped into [floor, ceil).</summary>
    public static float Wrap(this float f, float floor, float ceil)
    {
        if (floor >= ceil)
        {
            Log.Error("Invalid Wrap floor/ceil. Floor must be less than ceil.");
            return f;
        }
        float span = ceil - floor;
        return ((f - floor) % span + span) % span + floor;
    }
}
