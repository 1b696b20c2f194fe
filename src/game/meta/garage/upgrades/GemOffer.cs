namespace Tumbrook.Game;

/// <summary>Asks the player to make up for missing coins with gems.</summary>
static class GemOffer
{
    /// <param name="buttonText">Read once the amounts that its translation may hold are set.</param>
    /// <param name="onPaid">Told the gems taken, if the player accepts.</param>
    public static void Show(
        int coinPrice,
        int gems,
        Func<string> buttonText,
        string screenName,
        string lackReason,
        Action<int> onPaid
    )
    {
        var wallets = CoinsController.instance;
        new LocalizationVariable("coinsNeeded").value =
            $"{coinPrice - wallets.activeCoins.Get()}{wallets.activeCurrencySpriteString}";
        new LocalizationVariable("gemsNeeded").value = $"{gems}";
        PopupController.instance.gemPopup.Show(
            GarageText.Of(Identifiers.GEM_POPUP_TEXT),
            buttonText(),
            gems,
            screenName,
            lackReason,
            spent =>
            {
                if (spent > 0)
                    onPaid(spent);
            }
        );
    }

    /// <summary>Opens the shop on the smallest pack that holds that many gems.</summary>
    public static void OpenShop(int gems) =>
        PopupController.instance.iapPopup.Show(CoinsController.instance.GetGemsPurchaseID(gems));
}
