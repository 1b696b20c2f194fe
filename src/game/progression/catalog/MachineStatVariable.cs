/*
 * Describes one boulder stat as a table of upgrade rows and reads it at the index held by the
 * active inventory's MachineStat. The definition stores no progress itself, so a change of active
 * inventory changes what its current values report. Rows form bands of equal level: currentLevel
 * counts from the band's first row, isMaxLevel holds from its last, and ResetAndUpgrade moves to
 * the start of the band that fits a given level.
 */
namespace Tumbrook.Game;

/// <summary>The catalog's definition of one upgradable stat of the boulder, read at the active inventory's row.</summary>
public sealed partial class MachineStatVariable(Sprite? eventIcon = null, Sprite? eventIconSelected = null)
{
    /// <summary>
    /// The numbers matter as well as the names: id is built from them, so renumbering a member
    /// changes its id.
    /// </summary>
    public enum StatType
    {
        MassMultiplier = 0,
        TorqueIntensityMultiplier = 2,
        JumpCooldown = 3,
        CoinMultiplier = 5,
        PassiveDamage = 8,
        Fuel = 10,
    }

    /// <summary>One step of the stat. Neighbouring rows of the same <see cref="level"/> form a band.</summary>
    public sealed record UpgradeLevel
    {
        public float primaryValue { get; init; }
        public float secondaryValue { get; init; }
        public int price { get; init; }
        public int gemPrice { get; init; }
        public CurrencyType priceType { get; init; }
        public int level { get; init; }
    }

    public const string MACHINE_STAT_KEY_PREFIX = "MACHINE_STAT_";

    readonly Sprite? _eventIcon = eventIcon;
    readonly Sprite? _eventIconSelected = eventIconSelected;

    public required StatType statType;

    /// <summary>Its place in the garage's list.</summary>
    public int sortingValue;
    public required string statNameLocId;
    public required string shortStatNameLocId;
    public required string descriptionLocId;
    public required Sprite icon;
    public required Sprite selectedIcon;
    public required UpgradeLevel[] upgrades;

    /// <summary>The asset's name.</summary>
    public string name => statType.ToString();
    public string id => $"{(int)statType}";
    public string statName => GameLocalization.GetTranslation(statNameLocId);
    public string shortStatName => GameLocalization.GetTranslation(shortStatNameLocId);
    public string description => GameLocalization.GetTranslation(descriptionLocId);
    public Sprite eventIcon => _eventIcon ?? icon;
    public Sprite eventIconSelected => _eventIconSelected ?? selectedIcon;

    public int currentIndex
    {
        get => owned.currentIndex;
        set => owned.currentIndex = value;
    }

    /// <summary>Counts from 1 within the current band.</summary>
    public int currentLevel
    {
        get
        {
            // Reading repairs an index past the end by writing the last row's index back to the
            // inventory, whereas GetRow clamps for the read alone.
            if (currentIndex >= upgrades.Length)
                currentIndex = upgrades.Length - 1;
            return currentIndex - GetStartIndex() + 1;
        }
        set
        {
            // In a band that starts at row 10, level 3 means row 10 + 3 - 1 = 12. A target equal
            // to the current row or outside the table is ignored and does not mark the boulder as
            // changed; the band's own end is no limit here.
            int target = GetStartIndex() + value - 1;
            if (target == currentIndex || target < 0 || target >= upgrades.Length)
                return;
            Inventory.activeInventory.didChangeBoulder = true;
            currentIndex = target;
        }
    }

    public int maxLevel => GetEndIndex() - GetStartIndex() + 1;
    public bool isMaxLevel => currentIndex >= GetEndIndex();
    public UpgradeLevel currentUpgradeLevel => GetRow(currentIndex);
    public UpgradeLevel nextUpgradeLevel => isMaxLevel ? currentUpgradeLevel : GetRow(currentIndex + 1);
    public UpgradeLevel maxUpgradeLevel => upgrades[GetEndIndex()];

    /// <summary>
    /// The amount does not tell its currency, which is the next row's priceType. Zero at the band's
    /// end means that no upgrade is left.
    /// </summary>
    public int nextUpgradeCost =>
        isMaxLevel ? 0
        : nextUpgradeLevel.priceType == CurrencyType.Coin ? nextUpgradeLevel.price
        : nextUpgradeLevel.gemPrice;

    /// <summary>
    /// Looked up on each access, so no reference to a previously active inventory's stat is kept.
    /// </summary>
    MachineStat owned =>
        Inventory.activeInventory.GetMachineStat(statType)
        ?? throw new InvalidOperationException($"The inventory has no {statType}.");

    /// <summary>An index outside the table, as an old save can hold, reads the nearest row.</summary>
    public UpgradeLevel GetRow(int index) => upgrades[Math.Clamp(index, 0, upgrades.Length - 1)];

    public int GetStartIndex() => WalkBand(-1);

    public int GetEndIndex() => WalkBand(1);

    /// <summary>Moves to the first row of the highest band at or below <paramref name="level"/>.</summary>
    public void ResetAndUpgrade(int level)
    {
        // Relies on rows sorted by rising level: with bands 1, 5 and 10, level 7 finds band 5.
        // When no row is low enough it looks for band 0, and without such a row the index stays as
        // it was.
        int band = Array.FindLast(upgrades, row => row.level <= level)?.level ?? 0;
        if (Array.FindIndex(upgrades, row => row.level == band) is >= 0 and var first)
            currentIndex = first;
    }

    /// <summary>
    /// The copy is shallow and shares the upgrades array with its source until that field is
    /// replaced; writing into an element would change both.
    /// </summary>
    internal MachineStatVariable Copy() => (MachineStatVariable)MemberwiseClone();

    int WalkBand(int step)
    {
        int index = Math.Clamp(currentIndex, 0, upgrades.Length - 1);
        // Outside the table the row is null, which equals no level, so the walk also stops at both
        // ends. For levels 1, 1, 2, 2, 2 and index 3, a step of -1 ends at 2 and a step of 1 at 4.
        while (upgrades.ElementAtOrDefault(index + step)?.level == upgrades[index].level)
            index += step;
        return index;
    }
}
