namespace Tumbrook.Game;

/// <summary>The shop's panel for each product that an offer can sell, by its game item id.</summary>
public sealed class OfferPanels : Dictionary<string, SceneObject>;

/// <summary>Keeps an offer that the hub has proposed in the shop, for as long as it is available.</summary>
public sealed class StoreOfferDisplay(OfferSystemBase _offerSystem, OfferPanels _offerPanels) : SceneOfferDisplay
{
    public override bool TryShow(Action<Offer, bool>? onBuyResult, Action<Offer>? onFailClose)
    {
        Show();
        return true;
    }

    public override void Show()
    {
        var running = _offerSystem.OfferProvider.GetAvailable().Where(offer => offer.State.Active).ToList();
        foreach (var (content, panel) in _offerPanels)
            panel.SetActive(running.Exists(offer => offer.Data.Content == content));
    }
}
