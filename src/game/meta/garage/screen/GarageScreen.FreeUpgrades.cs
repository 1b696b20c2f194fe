/*
 * Picks a stat and a weapon for the free upgrades and stores each under its own key, which the
 * HasFreeUpgrade methods compare with the stat or weapon they are given. SetupFreeAdUpgrades runs
 * both picks. A stored stat stays while it can still rise, but the weapon is picked anew at each
 * call. New offers are made only when areFreeUpgradesDue says that the number of games is right.
 */
namespace Tumbrook.Game;

// After some runs, one stat and one weapon can be upgraded for an ad. The next run's start takes both offers away.
public sealed partial class GarageScreen
{
    public const string FREE_BOULDER_UPGRADE_TYPE_KEY = "FREE_BOULDER_UPGRADE_TYPE";
    public const string FREE_WEAPON_UPGRADE_WEAPON_KEY = "FREE_WEAPON_UPGRADE_WEAPON";

    /// <summary>Stored under either key once its ad has been watched.</summary>
    public const int NoFreeUpgrade = -1;

    static readonly MachineStatVariable.StatType[] _freeStatTypes =
    [
        MachineStatVariable.StatType.Fuel,
        MachineStatVariable.StatType.CoinMultiplier,
        MachineStatVariable.StatType.MassMultiplier,
        MachineStatVariable.StatType.PassiveDamage,
        MachineStatVariable.StatType.TorqueIntensityMultiplier,
    ];

    public required IntVariable freeAdUpgradeEnabled;
    public required IntVariable freeAdUpgradeNumGamesFirst;
    public required IntVariable freeAdUpgradeNumGamesInterval;

    /// <summary>
    /// With a first of 3 and an interval of 5, games 3, 8 and 13 are due. An interval of 0 makes
    /// only game 3 due, and is handled apart because a remainder by 0 would throw.
    /// </summary>
    bool areFreeUpgradesDue
    {
        get
        {
            int sinceFirst = LevelController.instance.numGames - freeAdUpgradeNumGamesFirst.Value;
            int interval = freeAdUpgradeNumGamesInterval.Value;
            return freeAdUpgradeEnabled.Value != 0
                && sinceFirst >= 0
                && (interval == 0 ? sinceFirst : sinceFirst % interval) == 0;
        }
    }

    /// <summary>
    /// A missing key reads as -1, which equals no index of 0 or more.
    /// </summary>
    public static bool HasFreeUpgrade(Weapon weapon) =>
        SaveController.GetInt(FREE_WEAPON_UPGRADE_WEAPON_KEY, NoFreeUpgrade) == weapon.index;

    /// <summary>
    /// The stored type isn't enough. A stat that has since reached its top level, or whose next
    /// level costs gems, no longer counts.
    /// </summary>
    public static bool HasFreeUpgrade(MachineStatVariable stat) =>
        SaveController.GetInt(FREE_BOULDER_UPGRADE_TYPE_KEY, NoFreeUpgrade) == (int)stat.statType
        && stat is { isMaxLevel: false, nextUpgradeLevel.priceType: not CurrencyType.Gem };

    public void SetupFreeAdUpgrades()
    {
        PickFreeStat();
        PickFreeWeapon();
    }

    void PickFreeStat()
    {
        // A stat the player lacks gives null, which passes this test, so it stays a candidate.
        // CanRise treats null the same way.
        var candidates = Array.FindAll(
            _freeStatTypes,
            type => OwnedStat(type) is not { nextUpgradeLevel.priceType: CurrencyType.Gem }
        );
        var stored = (MachineStatVariable.StatType)SaveController.GetInt(FREE_BOULDER_UPGRADE_TYPE_KEY, NoFreeUpgrade);
        // A usable offer is kept whether or not a new one is due, so it doesn't change each time
        // this runs.
        if (candidates.Contains(stored) && CanRise(stored))
            return;

        SaveController.DeleteKey(FREE_BOULDER_UPGRADE_TYPE_KEY);
        if (!areFreeUpgradesDue || candidates.Length == 0)
            return;

        // Starts at a random candidate and goes round to the first that can rise. With five
        // candidates and a start of 3, the order is 3, 4, 0, 1, 2. If none can rise, nothing is
        // stored.
        int start = Rng.Range(0, candidates.Length);
        if (candidates[start..].Concat(candidates[..start]).Where(CanRise).ToArray() is [var chosen, ..])
            SaveController.SetInt(FREE_BOULDER_UPGRADE_TYPE_KEY, (int)chosen, SaveController.SaveLocation.LocalOnly);

        static MachineStatVariable? OwnedStat(MachineStatVariable.StatType type) =>
            inventory.GetMachineStat(type)?.variable;

        static bool CanRise(MachineStatVariable.StatType type) => OwnedStat(type) is not { isMaxLevel: true };
    }

    void PickFreeWeapon()
    {
        // Deleted before the checks below, so no earlier offer remains when none is due.
        SaveController.DeleteKey(FREE_WEAPON_UPGRADE_WEAPON_KEY);
        var candidates = Array.FindAll(
            inventory.GetHighestTierUpgradableWeapons(),
            weapon => !weapon.isCargo && weapon.nextUpgradeLevel?.priceType != CurrencyType.Gem
        );
        if (!areFreeUpgradesDue || candidates.Length == 0)
            return;

        var chosen = candidates[Rng.Range(0, candidates.Length)];
        // Stores the index and not the type, since HasFreeUpgrade compares indices.
        SaveController.SetInt(FREE_WEAPON_UPGRADE_WEAPON_KEY, chosen.index, SaveController.SaveLocation.LocalOnly);
    }
}
