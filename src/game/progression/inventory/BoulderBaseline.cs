namespace Tumbrook.Game;

/// <summary>The boulder's numbers before any upgrade, which the garage's bars multiply.</summary>
/// <remarks>They are shown unscaled: in hundreds, most upgrades would round to no change at all.</remarks>
internal static class BoulderBaseline
{
    static readonly PerGame<IBaseBoulder?> _boulder = new();

    public static float mass => boulder.baseMass;
    public static int push => boulder.basePush;
    public static int jump => boulder.baseJump;

    /// <summary>The scene's boulder, dead or alive.</summary>
    static IBaseBoulder boulder =>
        (_boulder.Value = _boulder.Value.OrNull() ?? Scene.Find<IBaseBoulder>(includeInactive: true))!;
}
