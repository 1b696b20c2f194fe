namespace Tumbrook.Game;

/// <summary>Proposes the most urgent offer that the player has not seen. No offer is ever proposed twice.</summary>
public sealed class UpsellOfferDisplay(IOfferProvider _offerProvider) : IOfferDisplay
{
    const long SecondsPerHour = 3600;

    public void Show() => TryShow(null, null);

    /// <summary><paramref name="onFailClose"/> runs whenever the popup has closed, also after a purchase.</summary>
    public bool TryShow(Action<Offer, bool>? onBuyResult, Action<Offer>? onFailClose)
    {
        if (Choose() is not { } offer)
            return false;

        var popup = PopupController.instance.iapUpsellPopup;
        if (!popup.HasIAPButton(offer.Data.Content))
        {
            // Fetching it has put it on screen. Hide would block input and run the last showing's callbacks.
            popup.sceneObject.SetActive(false);
            return false;
        }

        offer.ActivateState();
        OffersStateController.instance.Set(offer.Data.Id, offer.State);
        Present(popup, offer, bought => onBuyResult?.Invoke(offer, bought), () => onFailClose?.Invoke(offer));
        return true;
    }

    Offer? Choose() =>
        _offerProvider
            .GetAvailable()
            .Where(offer => !offer.State.Active && offer.Data.Priority < RawOfferData.DefaultOfferData.Priority)
            .MinBy(offer => offer.Data.Priority);

    static void Present(IAPUpsellPopup popup, Offer offer, Action<bool> onResult, Action onClose)
    {
        if (offer.Data.OfferDuration <= 0)
        {
            popup.Show(
                offer.Data.Content,
                GameLocalization.GetTranslation(Identifiers.IAP_UPSELL_UPGRADE),
                onResult,
                onClose
            );
            return;
        }
        long expiry = TimeHelper.GetSecondsEpoch(offer.State.AcceptTime) + offer.Data.OfferDuration * SecondsPerHour;
        popup.ShowWithExpiry(offer.Data.Content, int.CreateSaturating(expiry), onResult, onClose);
    }
}
