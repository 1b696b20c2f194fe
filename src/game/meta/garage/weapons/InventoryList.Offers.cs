/*
 * Builds the two lists of offers that the weapon row shows beside the owned cards. Rebuild calls
 * UpdatingTierWeapons before laying out the bands, since AddBand then picks each band's offers
 * from both lists by tier. Neither list holds a weapon that the active inventory already has at
 * the offered level or above.
 */
namespace Tumbrook.Game;

// The weapons that the player can still get.
public sealed partial class InventoryList
{
    /// <summary>Checkpoint prizes of this level and the next, which gems buy early.</summary>
    public List<WeaponTierInfo> upcomingWeapons { get; private set; } = [];

    public List<WeaponTierInfo> purchasableWeapons { get; private set; } = [];

    void UpdatingTierWeapons()
    {
        var levels = LevelController.instance;
        // With level 3 the last unlocked, two levels are skipped and the third and fourth are
        // read; at the last level, Take finds just that one.
        upcomingWeapons =
        [
            .. levels
                .mainLevelSet.levels.Skip(levels.lastUnlockedLevelNumber - 1)
                .Take(2)
                .SelectMany(PrizesOf)
                .Where(IsNews),
        ];
        // Within a tier, coin offers come first, then the cheaper ones. Without the descending
        // step, gem offers would lead, as their coin cost is 0.
        purchasableWeapons =
        [
            .. WeaponController
                .instance.weapons.Where(weapon => weapon.weaponType != WeaponType.Cargo)
                .SelectMany(weapon => weapon.GetPurchasableUpgradeIndexes().Select(row => OfferOf(weapon, row)))
                .Where(IsNews)
                .OrderBy(offer => offer.tier)
                .ThenByDescending(offer => offer.coinUnlockCost > 0)
                .ThenBy(offer => offer.coinUnlockCost)
                .ThenBy(offer => offer.gemUnlockCost),
        ];
    }

    static bool IsNews(WeaponTierInfo offer) =>
        !inventory.IsWeaponOfHigherOrEqualLevelOwned(offer.weaponVariable.weaponType, offer.unlockLevel);

    static IEnumerable<WeaponTierInfo> PrizesOf(GameLevel level)
    {
        foreach (var (index, checkpoint) in level.GetRewards().Index())
        {
            // Only the first weapon of a checkpoint counts. Checkpoints without one are skipped
            // but still numbered, so a prize at the third keeps position 3.
            if (checkpoint is { hasReward: true, weaponRewards: [var prize, ..] })
                yield return prize.GetWeaponTierInfo(checkpointPosition: index + 1);
        }
    }

    static WeaponTierInfo OfferOf(WeaponVariable weapon, int rowIndex)
    {
        var (levels, prices, row) = (LevelController.instance, WeaponController.instance, weapon.upgrades[rowIndex]);
        // Row 4 with 2 as the last completed checkpoint gives level 7, unless the top level of the
        // row's tier is lower.
        int level = Math.Min(rowIndex + levels.lastCompletedCheckpoint + 1, weapon.GetMaxLevelOfTier(row.tierNumber));
        int coins = row.purchaseType == CurrencyType.Coin ? row.purchaseCost : 0;
        int gems = row.purchaseType == CurrencyType.Gem ? row.purchaseCost : 0;

        // A tier that the player has not reached is sold for gems alone, and dearer.
        if (row.tierNumber > levels.lastUnlockedLevelNumber && coins + gems > 0)
        {
            // A coin price is replaced by the flat conversion cost, not converted by amount. With
            // a conversion cost of 20 and a surcharge of 30, any coin row costs 50 gems and a
            // 40-gem row costs 70; a free row never gets here and stays free.
            gems =
                (coins > 0 ? prices.unlockNextTierCoinConversionCost.Value : gems) + prices.unlockNextTierGemCost.Value;
            coins = 0;
        }

        return new(weapon, level, coins, gems);
    }
}
