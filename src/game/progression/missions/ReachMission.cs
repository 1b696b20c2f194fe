/*
 * Keeps the highest value reported so far instead of adding values up, and words what remains as
 * either the best value or the distance to the target.
 */
namespace Tumbrook.Game;

/// <summary>Reach a value in one go; the best attempt counts.</summary>
public sealed class ReachMission(Mission.Status status, int current, int target, bool isBest)
    : NumericMission(status, current, target)
{
    public override string remaining =>
        isBest
            ? $"{GameLocalization.GetTranslation(Identifiers.MISSION_BEST_LABEL)} {current}"
            : $"{numLeft} {GameLocalization.GetTranslation(Identifiers.REMAINING_LABEL)}";

    /// <summary>
    /// With current at 5, a 3 changes nothing and an 8 makes it 8.
    /// </summary>
    protected override void Advance(int? value) =>
        current = Math.Max(current, value ?? throw new ArgumentNullException(nameof(value)));
}
