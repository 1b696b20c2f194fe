/*
 * Holds two bounds that can be read from JSON, written back under the same keys, and used to draw
 * random numbers.
 */
using System.Text.Json.Nodes;

namespace Tumbrook.Game;

/// <summary>A range of numbers to draw from.</summary>
public struct RangeFloat
{
    const string MinMember = "_min";
    const string MaxMember = "_max";

    public RangeFloat(float min, float max) => SetMinMax(min, max);

    public float MIN { get; private set; }
    public float MAX { get; private set; }

    /// <summary>The range in a dictionary, or (0, 0) with a logged error when it holds none.</summary>
    public static RangeFloat Parse(JsonNode? dictionary)
    {
        // NaN marks a missing or unreadable member, because 0 is a valid bound and could not be
        // told from a failure.
        float min = dictionary.Member(MinMember).AsFloat(float.NaN);
        float max = dictionary.Member(MaxMember).AsFloat(float.NaN);
        if (!float.IsNaN(min) && !float.IsNaN(max))
            return new(min, max);

        Log.Error($"RangeFloat Parse Error: {MinMember} and {MaxMember} must both be numbers.");
        // Skips the constructor, so Validate does not log a second error for the equal bounds 0
        // and 0.
        return default;
    }

    public void SetMinMax(float min, float max)
    {
        (MIN, MAX) = (min, max);
        Validate();
    }

    public readonly void Validate()
    {
        // Equal bounds are reported too, as with 3 and 3, but the values are kept either way.
        if (MIN >= MAX)
            Log.Error(FormattableString.Invariant($"Wrong RangeFloat min:{MIN} max:{MAX}"));
    }

    public readonly float GetInRange() => Rng.Range(MIN, MAX);

    public readonly JsonObject ToMultiTypeDictionary() => new() { [MinMember] = MIN, [MaxMember] = MAX };
}
