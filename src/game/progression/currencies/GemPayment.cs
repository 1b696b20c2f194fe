namespace Tumbrook.Game;

/// <summary>Charging gems for an offer in a popup.</summary>
public static class GemPayment
{
    const string SmallestPack = CoinsController.GEMS_IAP_PREFIX + "1";

    static CurrencyTracker gems => CoinsController.instance.gems;

    /// <summary>With too few gems it charges nothing and opens the shop, at its smallest pack unless told another.</summary>
    public static bool TrySpend(int cost, string placement, string pack = SmallestPack, Action? onShopClose = null)
    {
        if (gems.Get() < cost)
        {
            Scene.Find<IEconomyPopups>(includeInactive: true)!.ShowShop(pack, onShopClose);
            return false;
        }
        gems.Subtract(cost, placement);
        return true;
    }

    public static void ReportIfShort(int cost, string reason)
    {
        if (gems.Get() < cost)
            IEconomyReports.current?.TrackCurrencyHardLack(reason);
    }
}
