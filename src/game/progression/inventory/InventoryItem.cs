/*
 * Turns a stat's current and next value into a bar that fills by value divided by maximum. When
 * show is false the result is null, which callers have to filter out.
 */
namespace Tumbrook.Game;

/// <summary>An owned thing that shows its numbers as bars in the garage.</summary>
public abstract class InventoryItem
{
    public abstract UpgradeStat[] GetStats();

    protected static UpgradeStat? GetStat(
        bool show,
        float current,
        float next,
        float max,
        string id,
        NumberFormat format
    ) => show ? UpgradeStat.Create(id, current, next, value => format.FormatValue(value), value => value / max) : null;

    /// <summary>
    /// The cast gives the formatter a whole number, cutting off any fraction.
    /// </summary>
    protected static UpgradeStat? GetStat(bool show, int current, int next, int max, string id, NumberFormat format) =>
        show
            ? UpgradeStat.Create(id, current, next, value => format.FormatValue((int)value), value => value / max)
            : null;
}
