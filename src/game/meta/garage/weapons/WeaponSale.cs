namespace Tumbrook.Game;

/// <summary>A popup with a <see cref="BuyWeaponButton"/> on it.</summary>
public interface IWeaponSeller
{
    /// <param name="isAlreadyPaid">Gems have been taken in place of the price.</param>
    void BuyWeapon(WeaponTierInfo offer, bool isAlreadyPaid);
}

/// <summary>Takes the price of an offer and hands the weapon over.</summary>
static class WeaponSale
{
    /// <summary>False, and nothing changed, when the player cannot pay.</summary>
    public static bool TryComplete(WeaponTierInfo offer, bool isAlreadyPaid, Inventory buyer)
    {
        var (currency, price) = offer.GetCurrencyCost();
        if (!isAlreadyPaid)
        {
            if (!offer.CanAfford())
                return false;
            CoinsController.instance.GetCurrency(currency)?.Subtract(price, "purchase_weapon");
        }

        var weapon = offer.CreateWeapon(isNew: false);
        buyer.AddToInventory(weapon);
        SoundManager.PlaySound("upgrade", randomPitch: true);

        string reason = (isAlreadyPaid ? CurrencyType.Gem : currency) switch
        {
            CurrencyType.Gem => "gem_purchase",
            CurrencyType.EventCoins => "event_coin_purchase",
            _ => "gold_purchase",
        };
        AnalyticsController.instance?.tracker.TrackHexPartUnlocked(
            offer.weaponVariable.unlocalizedItemName,
            reason,
            weapon.tierNumber,
            weapon.power
        );
        return true;
    }
}
