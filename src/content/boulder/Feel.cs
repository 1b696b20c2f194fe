namespace Tumbrook.Content;

/// <summary>How the boulder feels, from data/tables/feel.ini, and the impulses that come of it.</summary>
public static class Feel
{
    static readonly IReadOnlyList<TableSection> _sections = TableSection.ReadFile("feel");

    /// <summary>Units above the ground at the top of a new boulder's jump, were there no air.</summary>
    public static float jumpHeight => Number("jump", "height");

    /// <summary>Seconds after leaving the ground in which a jump is still taken.</summary>
    public static float coyoteTime => Number("jump", "coyote");

    /// <summary>Seconds from the jump to its top, which the world's gravity settles once the height is given.</summary>
    public static float secondsToApex => MathF.Sqrt(2 * jumpHeight / BoulderContent.Gravity);

    /// <summary>The upward impulse of a new boulder's jump: its mass times the speed that gravity takes away over the height.</summary>
    public static float jumpImpulse => (float)(BoulderRig.Mass * Math.Sqrt(2.0 * BoulderContent.Gravity * jumpHeight));

    /// <summary>The slowest and fastest cruise on a slope of 1 in 5, of a new boulder or of one with the best engine.</summary>
    public static (float slowest, float fastest) Cruise(bool isUpgraded) =>
        Section("cruise").List(isUpgraded ? "upgraded" : "new", TableSection.ParseNumber) is [var slowest, var fastest]
            ? (slowest, fastest)
            : throw new FormatException("A cruise is its slowest and its fastest speed.");

    static float Number(string section, string key) => Section(section).Get(key, TableSection.ParseNumber);

    static TableSection Section(string name) => _sections.First(section => section.name == name);
}
