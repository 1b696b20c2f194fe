/*
 * SetBuyData stores an offer and writes its price; OnClick then picks one of three ways. An
 * affordable offer goes straight to the seller, a gem-priced one opens the shop, and any other is
 * offered for gems, after which the seller is told that it is already paid. The seller is looked
 * up among the parents at each use, and without one nothing is bought.
 */
namespace Tumbrook.Game;

/// <summary>Buys an offered weapon, or leads to the gems that would.</summary>
public sealed class BuyWeaponButton : BaseButton
{
    public const string WEAPON_BUY_GEMS_REASON = "weapon_buy_gems";

    public required Text label;

    WeaponTierInfo? _weaponInfo;

    IWeaponSeller? seller => GetComponentInParent<IWeaponSeller>(includeInactive: true);

    /// <param name="isForcedPurchase">A lesson is on, which makes sure that the player can pay.</param>
    public void SetBuyData(WeaponTierInfo offer, bool isForcedPurchase)
    {
        _weaponInfo = offer;
        var (currency, price) = offer.GetCurrencyCost();
        // Adds the whole price, not the shortfall: with 30 held and a price of 100 the wallet ends
        // at 130. Once the offer is affordable, a repeated call adds nothing.
        if (isForcedPurchase && !offer.CanAfford())
            CoinsController.instance.GetCurrency(currency)?.Add(price);

        string verb = $"{GarageText.Of(Identifiers.BUY_LABEL)}\n";
        if (price != 0 && CoinsController.instance.GetCurrency(currency) is { } wallet)
        {
            PriceTag.Show(label, wallet, price, before: verb);
        }
        else
        {
            PriceTag.Forget(label);
            label.text = $"{verb}<size=75%>({GarageText.Of(Identifiers.FREE_LABEL)})</size>";
        }
        button.interactable = true;
    }

    public override void OnClick()
    {
        base.OnClick();
        if (_weaponInfo is not { } offer)
            return;

        if (offer.CanAfford())
        {
            seller?.BuyWeapon(offer, isAlreadyPaid: false);
        }
        else if (offer.gemUnlockCost > 0)
        {
            GemOffer.OpenShop(offer.gemUnlockCost);
            AnalyticsController.instance?.tracker.TrackCurrencyHardLack(WEAPON_BUY_GEMS_REASON);
        }
        else
        {
            OfferForGems(offer);
            AnalyticsController.instance?.tracker.TrackCurrencySoftLack("weapon_unlock");
        }
    }

    void OfferForGems(WeaponTierInfo offer)
    {
        var prices = WeaponController.instance;
        // The gem price depends on the tier alone, not on how many coins are missing. With level 5
        // the last unlocked, tier 4 gives -1 and the previous-tier price, tier 5 gives 0, and tier
        // 6 gives 1 and the next-tier price.
        int gems = (offer.tier - LevelController.instance.lastUnlockedLevelNumber) switch
        {
            < 0 => prices.unlockPreviousTierGemCost.Value,
            0 => prices.unlockCurrentTierGemCost.Value,
            > 0 => prices.unlockNextTierGemCost.Value,
        };
        GemOffer.Show(
            offer.coinUnlockCost,
            gems,
            () => $"{GarageText.Of(Identifiers.BUY_LABEL).ToUpperInvariant()}\n{GarageText.Gems(gems)}",
            "purchase_weapon",
            WEAPON_BUY_GEMS_REASON,
            spent =>
            {
                // Runs only if gems were spent, and buys the offer that the popup was opened for,
                // even if SetBuyData has stored another since.
                Log.Info($"Gems spent: {spent}");
                seller?.BuyWeapon(offer, isAlreadyPaid: true);
            }
        );
    }
}
