namespace Tumbrook.Game;

/// <summary>An offer of a weapon at a level, for coins or, ahead of its checkpoint, for gems.</summary>
public sealed class WeaponTierInfo
{
    /// <summary>An offer tied to a checkpoint ignores the given gem price and gets cheaper as the player nears it.</summary>
    public WeaponTierInfo(
        WeaponVariable definition,
        int unlockLevel,
        int coinUnlockCost,
        int gemUnlockCost,
        int checkpoint = -1
    )
    {
        weaponVariable = definition;
        this.unlockLevel = unlockLevel;
        this.coinUnlockCost = coinUnlockCost;
        checkpointPosition = checkpoint;
        this.gemUnlockCost = checkpoint >= 0 ? PriceFromProgress() : gemUnlockCost;
    }

    public WeaponVariable weaponVariable { get; set; }
    public int unlockLevel { get; set; }
    public int gemUnlockCost { get; set; }
    public int coinUnlockCost { get; set; }

    /// <summary>Counts from 1 within its level; -1 when no checkpoint awards this weapon.</summary>
    public int checkpointPosition { get; set; }

    public int tier => weaponVariable.GetTierFromLevel(unlockLevel);
    public int maxLevelOfTier => weaponVariable.GetMaxLevelOfTier(tier);

    public Weapon CreateWeapon(bool isNew) => new(weaponVariable, unlockLevel, isNew);

    public (CurrencyType currency, int amount) GetCurrencyCost() =>
        gemUnlockCost > 0
            ? (CurrencyType.Gem, gemUnlockCost)
            : (StateController.isEventMode ? CurrencyType.EventCoins : CurrencyType.Coin, coinUnlockCost);

    public bool CanAfford()
    {
        var (currency, amount) = GetCurrencyCost();
        return CoinsController.instance?.GetCurrency(currency)?.Get() >= amount;
    }

    public Color GetHudIconContainerColor() => ITierColors.current?.GetTierColor(tier) ?? Color.White;

    public override bool Equals(object? obj) =>
        obj is WeaponTierInfo other && other.weaponVariable == weaponVariable && other.unlockLevel == unlockLevel;

    public override int GetHashCode() => HashCode.Combine(weaponVariable, unlockLevel);

    int PriceFromProgress()
    {
        int pricePerTier = WeaponController.instance.unlockNextTierGemCost.Value;
        int lastUnlocked = LevelController.instance.lastUnlockedLevelNumber;
        int tiersAhead = tier - lastUnlocked;
        if (tiersAhead > 0)
            return pricePerTier * (1 + tiersAhead) + checkpointPosition;

        float progress = LevelController.instance.levelProgress.ElementAtOrDefault(lastUnlocked - 1);
        return pricePerTier - (int)MathF.Floor(progress) + checkpointPosition;
    }
}
