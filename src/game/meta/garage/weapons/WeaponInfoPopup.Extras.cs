/*
 * Handles the extras of the offer on show; each public method does nothing when
 * _activeUnownedWeapon is null. The two ad bonuses hand their popup a callback from ThenShow,
 * which applies the bonus only if the ad was watched.
 */
namespace Tumbrook.Game;

// What an offer can come with: a preview, and two bonuses for watching an ad.
public sealed partial class WeaponInfoPopup
{
    /// <summary>Coins.</summary>
    public const int BUY_WEAPON_DISCOUNT_AMOUNT = 10000;

    const int AnyNumberOfKinds = 1000;

    public void PreviewWeapon()
    {
        if (_activeUnownedWeapon is { } offer)
            PopupController.instance.weaponPreviewPopup.Show(null, offer.weaponVariable);
    }

    public void DiscountWeapon()
    {
        if (_activeUnownedWeapon is not { weaponVariable: var weapon } offer)
            return;

        int price = weapon.GetBuyFirstPrice();
        // Never falls below zero: 25000 becomes 15000, while 8000 becomes 0 and is announced as
        // free. The price itself changes only in the callback.
        int reduced = Math.Max(0, price - BUY_WEAPON_DISCOUNT_AMOUNT);
        PopupController.instance.adDiscountPopup.Show(
            GameLocalization.GetTranslation(Identifiers.AD_BONUS_WEAPON_DISCOUNT),
            $"<sprite=0> {price} > "
                + (
                    reduced > 0
                        ? $"<sprite=0> {reduced}"
                        : " " + GameLocalization.GetTranslation(Identifiers.FREE_LABEL).ToUpperInvariant()
                ),
            "weapon_discount",
            "garage_discount",
            isFree: false,
            ThenShow(offer, () => weapon.SetPrice(reduced))
        );
    }

    public void GiveShards()
    {
        if (_activeUnownedWeapon is not { } offer)
            return;

        // Read once, so that the number announced and the number given agree.
        int count = WeaponController.instance.shardsPerAd.Value;
        PopupController.instance.adShardPopup.Show(
            GameLocalization.GetTranslation(Identifiers.AD_BONUS_SHARD_BAG),
            $"+{count}",
            "get_shards",
            "garage_shards",
            isFree: false,
            ThenShow(offer, () => OpenShardBag(count))
        );
    }

    static void OpenShardBag(int count)
    {
        var bag = LootboxReward.CreateShardReward(
            ShardHelper.GetRandomShards(count, AnyNumberOfKinds, groupShards: false)
        );
        LootboxPopup.ShowPopup(
            bag,
            LootboxPopup.Rarity.Basic,
            "get_shards",
            null,
            null,
            null,
            GameLocalization.GetTranslation(Identifiers.SHARD_BAG_TITLE)
        );
    }

    /// <summary>
    /// Holds on to the offer, since the popup may show something else by the time the ad is over.
    /// SetInfo runs whether or not it was watched, and after the bonus, so that the offer is drawn
    /// with the bonus applied.
    /// </summary>
    Action<bool> ThenShow(WeaponTierInfo offer, Action onWatched) =>
        wasWatched =>
        {
            if (wasWatched)
                onWatched();
            SetInfo(offer);
        };
}
