/*
 * Holds the current and target numbers for missions that count, and derives progress, texts,
 * completion and the saved record from them. Subclasses change current; CheckForCompletion then
 * compares it with the target.
 */
using System.Text.Json.Nodes;

namespace Tumbrook.Game;

/// <summary>A mission that is achieved when a number reaches its target.</summary>
public abstract class NumericMission(Mission.Status status, int current, int target) : Mission(status)
{
    public int target { get; } = target;
    public int current { get; protected set; } = current;

    public override string analyticsID => FillIn(template.analyticsID);
    /// <summary>
    /// The cast keeps the fraction: 3 of 4 gives 0.75, where integer division would give 0.
    /// </summary>
    public override float progress => (float)current / target;

    public override string desciption
    {
        get
        {
            tracker.targetLocVariable.value = $"{target}";
            return FillIn(template.description);
        }
    }

    public override string remaining
    {
        get
        {
            tracker.remainingLocVariable.value = $"{numLeft}";
            return GameLocalization.GetTranslation(Identifiers.REMAINING_LABEL_MISSION);
        }
    }

    /// <summary>
    /// Stops at 0 because current can pass the target: 12 of 10 leaves 0, not -2.
    /// </summary>
    protected int numLeft => Math.Max(target - current, 0);

    public override void CheckForCompletion()
    {
        if (current >= target)
            CompleteMission();
    }

    public override JsonObject ToJSON()
    {
        var record = base.ToJSON();
        record["target"] = target;
        record["current"] = current;
        return record;
    }

    /// <summary>
    /// Drops the plural mark for a target of 1: "level(s)" becomes "level", and "levels" from 2 on.
    /// </summary>
    string FillIn(string pattern) =>
        pattern.Replace(TargetPlaceholder, $"{target}").Replace("(s)", target > 1 ? "s" : "");
}
