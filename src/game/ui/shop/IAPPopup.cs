namespace Tumbrook.Game;

/// <summary>The shop: one scrolling page of product cards.</summary>
public sealed class IAPPopup : BasePopup, ISimplePopup
{
    public required SceneObject restoreButton;
    public required IAPPopupPage mainPage;

    /// <summary>The card of the first extra slot; <see cref="extraSlot5"/> takes its place once it is bought.</summary>
    public required SceneObject extraSlot4;
    public required SceneObject extraSlot5;
    public required SceneObject permaBooster;
    public required SceneObject removeAds;
    public required SceneObject coinDoubler;
    public required SceneObject[] gemButtons;
    public required SceneObject freeGems;
    public required IntVariable freeGemsEnabled;
    public required SceneOfferDisplay offerDisplay;

    readonly List<IAPButton> _iapButtons = [];
    List<string> _purchasedItems = [];
    Action<List<string>>? _onClosePurchases;

    public void Show() => Show(null);

    /// <param name="gameItemID">The product to scroll to.</param>
    /// <param name="onClose">Called once the shop has closed, or at once in a build without one.</param>
    /// <param name="onClosePurchases">Told after that what was bought.</param>
    public void Show(string? gameItemID, Action? onClose = null, Action<List<string>>? onClosePurchases = null)
    {
        if (!BuildInfo.info.iapPopupEnabled)
        {
            sceneObject.SetActive(false);
            onClose?.Invoke();
            return;
        }

        (_onClose, _onClosePurchases, _purchasedItems) = (onClose, onClosePurchases, []);
        IAPController.instance.UpdateDiscountTimer();
        LayOutCards();
        OpenPopup("shop_main");
        CollectButtons();
        if (string.IsNullOrEmpty(gameItemID))
            mainPage.scrollRect?.content.anchoredPosition = Vector2.Zero;
        else
            mainPage.SetIAP(gameItemID);
    }

    public void Hide(Action? onClose = null)
    {
        if (onClose is not null && _onClose is not null)
            Log.Error("[IAPPopup] _onClose was replaced. This shouldn't happen!");
        _onClose = onClose ?? _onClose;
        ClosePopup();
    }

    public void HideAll() => mainPage.sceneObject.SetActive(false);

    public void UpdateAllButtonStates()
    {
        _iapButtons.ForEach(button => button.UpdateButtonState());
        UpdateOfferCards();
    }

    protected override void OnHideAnimationComplete()
    {
        // The close callback may open the shop again.
        var (report, bought) = (_onClosePurchases, _purchasedItems);
        base.OnHideAnimationComplete();
        report?.Invoke(bought);
    }

    void LayOutCards()
    {
        offerDisplay.Show();
        SceneObject[] paidOnly = [restoreButton, permaBooster, removeAds, coinDoubler, .. gemButtons];
        foreach (var piece in paidOnly)
            piece.SetActive(BuildInfo.info.shopCoreEnabled);
        UpdateOfferCards();
    }

    void CollectButtons()
    {
        _iapButtons.ForEach(button => button.EventItemPurchase -= OnItemPurchase);
        _iapButtons.Clear();
        // Hidden cards count too: the second slot's appears while the shop is open.
        _iapButtons.AddRange(mainPage.sceneObject.GetComponentsInChildren<IAPButton>(includeInactive: true));
        _iapButtons.ForEach(button => button.EventItemPurchase += OnItemPurchase);

        foreach (var (index, button) in _iapButtons.Where(button => button.sceneObject.activeInHierarchy).Index())
        {
            button.section = index;
            // Fetching the popup has woken its buttons already, before an expired discount was ended.
            button.Setup();
            if (button.isDiscounted || button.IsLimitedTimeOffer())
                button.IncrementTimesShown();
        }
    }

    void OnItemPurchase(string gameItemID, bool callAnalytics)
    {
        _purchasedItems.Add(gameItemID);
        UpdateOfferCards();
    }

    void UpdateOfferCards()
    {
        bool hasSlot = IAPController.instance.HasPurchased(PurchaseHandler.IAP_EXTRASLOT);
        extraSlot4.SetActive(!hasSlot);
        extraSlot5.SetActive(hasSlot);
        freeGems.SetActive(freeGemsEnabled.Value != 0);
    }
}
