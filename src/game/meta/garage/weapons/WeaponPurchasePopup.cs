/*
 * Offers one checkpoint's weapon for sale and reports, once the popup has closed, whether it was
 * bought. Show clears the purchase flag and fills the card from the reward's tier at that
 * checkpoint position; BuyWeapon leaves payment and delivery to WeaponSale. A refused payment
 * leaves the popup open, and closing without a sale reports false.
 */
namespace Tumbrook.Game;

/// <summary>Sells a checkpoint's weapon on the hub, ahead of the checkpoint.</summary>
public sealed class WeaponPurchasePopup : BasePopup, IWeaponSeller
{
    public required Image icon;
    public required Text titleText;
    public required Text descriptionText;
    public required PowerDisplay powers;
    public required BuyWeaponButton buyButton;
    public required SceneObject previewButton;

    Action<bool>? _onCloseBuy;
    bool _didPurchase;

    public WeaponVariable? weaponToShow { get; private set; }

    /// <param name="onCloseBuy">Told, after <paramref name="onClose"/>, whether the weapon was bought.</param>
    public void Show(Action? onClose, Action<bool>? onCloseBuy, WeaponReward? reward, int checkpointPosition)
    {
        // Without a reward nothing opens, and neither callback is stored or called.
        if (reward is null)
            return;

        var offer = reward.GetWeaponTierInfo(checkpointPosition);
        // Kept beyond this call because PreviewWeapon needs to know which weapon's clip to play.
        var weapon = weaponToShow = offer.weaponVariable;
        (_onClose, _onCloseBuy, _didPurchase) = (onClose, onCloseBuy, false);
        icon.sprite = weapon.GetInventoryIcon(1);
        titleText.text = weapon.itemName.ToUpperInvariant();
        descriptionText.text = weapon.itemDescription;
        powers.SetLevel(offer.unlockLevel, offer.maxLevelOfTier);
        previewButton.SetActive(weapon.previewVideoName != "");
        buyButton.SetBuyData(offer, isForcedPurchase: false);
        OpenPopup();
    }

    public void Hide() => ClosePopup();

    public void PreviewWeapon()
    {
        if (weaponToShow is not null)
            PopupController.instance.weaponPreviewPopup.Show(null, weaponToShow);
    }

    public void BuyWeapon(WeaponTierInfo offer, bool isAlreadyPaid)
    {
        // Event mode can still be on in the hub, and the event's inventory ends with the event.
        if (!WeaponSale.TryComplete(offer, isAlreadyPaid, Inventory.mainInventory))
            return;

        buyButton.sceneObject.Pulse();
        // Must be set before closing, since the end of the hide animation reads it for the
        // callback.
        _didPurchase = true;
        ClosePopup();
    }

    protected override void OnHideAnimationComplete()
    {
        base.OnHideAnimationComplete();
        _onCloseBuy?.Invoke(_didPurchase);
    }
}
