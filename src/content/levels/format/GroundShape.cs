namespace Tumbrook.Content;

/// <summary>One line of a level's ground, as a height over its length that starts from 0.</summary>
/// <param name="endsSharply">Its end is a lip to fly off, not a bend to roll through.</param>
public sealed record GroundShape(
    float length,
    Func<float, float> heightAt,
    bool startsSharply = false,
    bool endsSharply = false
)
{
    /// <summary>Drop per unit of length, where a line does not give its own.</summary>
    const float UsualGrade = 0.18f;

    /// <summary>Run per unit of a cliff's drop.</summary>
    const float CliffRun = 0.45f;

    public float drop => -heightAt(length);

    /// <summary>Null when the clause is not about ground.</summary>
    public static GroundShape? Read(Clause clause) =>
        clause.keyword switch
        {
            "flat" => Slope(clause.Positive(0), 0),
            "slope" => Slope(clause.Positive(0), clause.Positive(1, UsualGrade * clause.Positive(0))),
            "climb" => Slope(clause.Positive(0), -clause.Positive(1)),
            "hump" => Waves(clause, clause.Positive(1), 1),
            "dip" => Waves(clause, -clause.Positive(1), 1),
            "waves" => Waves(clause, clause.Positive(1), clause.Whole("count", 3)),
            "ramp" => Ramp(clause.Positive(0), clause.Positive(1)),
            "cliff" => Cliff(clause.Positive(0)),
            _ => null,
        };

    public static GroundShape Slope(float length, float drop) => new(length, x => -drop * x / length);

    /// <summary>A negative drop makes a wall.</summary>
    public static GroundShape Cliff(float drop) =>
        Slope(MathF.Abs(drop) * CliffRun, drop) with
        {
            startsSharply = true,
        };

    static GroundShape Ramp(float length, float rise) =>
        new(length, x => rise * x * x / (length * length), endsSharply: true);

    static GroundShape Waves(Clause clause, float height, int count)
    {
        float length = clause.Positive(0);
        float drop = clause.Number("drop", UsualGrade * length);
        return new(length, x => height * (1 - MathF.Cos(MathF.Tau * count * x / length)) / 2 - drop * x / length);
    }
}
