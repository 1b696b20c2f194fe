/*
 * Gives the purchase tests one value to compare before and after a sale. Record equality checks
 * the fields together, so an unexpected side effect fails a test as surely as a missing grant.
 */
namespace Tumbrook.Tests;

/// <summary>All that a purchase can change.</summary>
sealed record Holdings(
    int gems,
    int coins,
    int keys,
    int maxKeys,
    int slots,
    bool noAds,
    bool doubler,
    bool dinosaur,
    bool pass
)
{
    /// <summary>
    /// Reads the live controllers on each access, so take it before the purchase and keep it.
    /// </summary>
    public static Holdings now =>
        new(
            CoinsController.instance.gems.Get(),
            CoinsController.instance.coins.Get(),
            EnergyController.instance.mainEnergyTracker.energy,
            EnergyController.instance.mainEnergyTracker.maxEnergy,
            WeaponController.GetNumIAPBoulderSlotsUnlocked(),
            AdsController.instance.adsRemoved,
            SaveController.GetInt("UPGRADE_DOUBLECOINS") == 1,
            CosmeticLoader.instance.IsOwned(CosmeticType.Pilot, "dinosaur"),
            IAPController.instance.HasPurchased("battlepass")
        );
}
