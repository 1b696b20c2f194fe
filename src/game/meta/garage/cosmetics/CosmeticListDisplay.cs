/*
 * Fills a pooled list with the owned cosmetics of one type, and rebuilds it on each change that
 * CosmeticLoader reports while the list is enabled. An earned extra goes from WatchAd through
 * UnlockAdCosmetic to the loader, and _didGiveAdCosmetic tells the next SetupItems to animate its
 * card.
 */
namespace Tumbrook.Game;

/// <summary>Lists the owned pilots or trails, and offers one more for an ad.</summary>
public sealed class CosmeticListDisplay : Component
{
    public required CosmeticType type;
    public required EntryPool<CosmeticItemDisplay> itemDisplays;
    public required SceneObject adButton;

    /// <summary>Empty when no ad is offered.</summary>
    public required string adCosmeticID;

    /// <summary>
    /// Kept so that OnDisable unsubscribes from the same loader that OnEnable used, even if the
    /// instance has changed.
    /// </summary>
    CosmeticLoader? _watchedLoader;
    bool _didGiveAdCosmetic;

    public void SetupItems()
    {
        var loader = CosmeticLoader.instance;
        bool listsTrails = type == CosmeticType.Particles;
        CosmeticItem[] owned = listsTrails ? loader.ownedParticleSkins : loader.ownedPilotSkins;
        CosmeticItem equipped = listsTrails ? loader.particleSkin : loader.pilotSkin;

        itemDisplays.BeginRebuild();
        foreach (var item in owned)
        {
            var entry = itemDisplays.Next();
            entry.SetCosmetic(item);
            entry.HighlightSlot(item.id == equipped.id);
            if (_didGiveAdCosmetic && item.id == adCosmeticID)
                entry.PlayAddAnimation();
        }

        itemDisplays.EndRebuild();
        // Cleared after one rebuild, or the card would animate again at every later change.
        _didGiveAdCosmetic = false;
        adButton.SetActive(adCosmeticID != "" && !loader.IsOwned(type, adCosmeticID));
        adButton.SetAsLastSibling();
    }

    /// <summary>Plays the ad for the extra cosmetic; without ads, gives it at once.</summary>
    public void WatchAd()
    {
        if (AdsController.instance.adsRemoved)
        {
            UnlockAdCosmetic();
            return;
        }

        // Removing first keeps the handler subscribed once, however often the ad is asked for.
        AdsController.EventRewardAdComplete -= OnAdComplete;
        AdsController.EventRewardAdComplete += OnAdComplete;
        AdsController.ShowRewardAd("GARAGE_COSMETIC_" + type.ToString().ToUpperInvariant());
    }

    public void UnlockAdCosmetic()
    {
        // Set before AddCosmetic, since a change event raised in there runs SetupItems, which
        // reads the flag.
        _didGiveAdCosmetic = true;
        CosmeticLoader.instance.AddCosmetic(type, adCosmeticID);
    }

    protected override void OnEnable()
    {
        _watchedLoader = CosmeticLoader.instance;
        _watchedLoader.EventCosmeticChange += SetupItems;
        SetupItems();
    }

    protected override void OnDisable() => _watchedLoader?.EventCosmeticChange -= SetupItems;

    /// <summary>
    /// Dropped on destruction and not on disabling, so an ad that ends while the list is hidden
    /// still gives its cosmetic.
    /// </summary>
    protected override void OnDestroy() => AdsController.EventRewardAdComplete -= OnAdComplete;

    void OnAdComplete(bool success)
    {
        AdsController.EventRewardAdComplete -= OnAdComplete;
        if (success)
            UnlockAdCosmetic();
    }
}
