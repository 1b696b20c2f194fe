namespace Tumbrook.Game;

/// <summary>A bar with a number now and after the next upgrade.</summary>
public sealed class StatDisplay : Component
{
    public required Image currentFill;
    public required Image upgradeFill;
    public required Text titleText;
    public required Text currentText;
    public required Text upgradeText;
    public required SceneObject arrow;

    /// <summary>Shows a bar for each stat, in the pool's container or in the row that <paramref name="rowOf"/> names.</summary>
    public static void ShowAll(EntryPool<StatDisplay> bars, UpgradeStat[] stats, Func<int, SceneObject>? rowOf = null)
    {
        bars.BeginRebuild();
        foreach (var (index, stat) in stats.Index())
            bars.Next(rowOf?.Invoke(index)).SetValue(stat);
        bars.EndRebuild();
    }

    public void SetValue(UpgradeStat stat)
    {
        // A number that improves by falling, such as a cooldown, gets the same two-tone bar.
        currentFill.fillAmount = MathF.Min(stat.currentFill, stat.upgradeFill);
        upgradeFill.fillAmount = MathF.Max(stat.currentFill, stat.upgradeFill);
        (titleText.text, currentText.text, upgradeText.text) = (stat.name, stat.currentValue, stat.upgradeValue ?? "");
        arrow.SetActive(stat.upgradeValue is not null);
        upgradeText.SetShown(stat.upgradeValue is not null);
    }
}
