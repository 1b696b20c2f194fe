/*
 * Reads and changes the balance of one currency, with running totals of what was gained and spent.
 * Nothing is cached: Get and the totals go to the save each time, so two trackers of the same type
 * share one balance. Add and Subtract store the balance and total first, then report, and raise
 * EventChanged last, so listeners read the new figures.
 */
namespace Tumbrook.Game;

/// <summary>One wallet. The balance and its lifetime totals live in the save alone.</summary>
public sealed class CurrencyTracker(CurrencyType type)
{
    public const int MAX_COINS = 999_999_999;

    public event Action? EventChanged;

    public CurrencyType type { get; set; } = type;

    static IEconomyReports? analytics => IEconomyReports.current;

    public int Get() => SaveController.GetInt(type.GetKey(), 0);

    public int GetTotalGained() => SaveController.GetInt(type.GetGainedKey(), 0);

    public int GetTotalSpent() => SaveController.GetInt(type.GetSpentKey(), 0);

    /// <summary>Replaces the balance without touching the totals.</summary>
    public void Set(int newAmount)
    {
        if (newAmount == Get())
            return;
        if (newAmount < 0)
        {
            Log.Error($"[GameController.AddCurrency] Trying to set {type} to {newAmount}, but it's invalid.");
            return;
        }
        Store(type.GetKey(), Math.Min(newAmount, MAX_COINS));
        EventChanged?.Invoke();
    }

    /// <summary>Only a gain with a <paramref name="placement"/> is reported to analytics.</summary>
    public void Add(int toAdd, string? placement = null, bool isPurchased = false)
    {
        Log.Info($"[CurrencyTracker] Adding: {type} +{toAdd}");
        if (toAdd <= 0)
            return;

        int before = Get();
        // Summed as long, because an int sum would wrap to a negative before it could be compared.
        // Past this check, the int sum below cannot overflow.
        if ((long)before + toAdd > int.MaxValue)
        {
            Log.Error($"[GameController.AddCurrency] Trying to add {toAdd} {type} will cause an integer overflow.");
            return;
        }

        Store(type.GetKey(), Math.Min(before + toAdd, MAX_COINS));
        // The total takes the full gain even where the cap cuts the balance: 999,999,990 plus 100
        // leaves 999,999,999, yet the total rises by 100.
        Store(type.GetGainedKey(), (long)GetTotalGained() + toAdd);
        if (placement is not null)
            ReportGain(before, toAdd, placement, isPurchased);
        EventChanged?.Invoke();
    }

    /// <summary>Stops at 0 rather than refusing: the caller checks the balance first.</summary>
    public void Subtract(int toSubtract, string? placement = null)
    {
        if (toSubtract <= 0)
            return;

        // Store lifts a negative result to 0: taking 50 from 30 leaves 0, while the spent total
        // still grows by 50.
        Store(type.GetKey(), (long)Get() - toSubtract);
        Store(type.GetSpentKey(), (long)GetTotalSpent() + toSubtract);
        if (placement is not null && type == CurrencyType.Gem)
            analytics?.TrackCurrencyHardSpent(placement, toSubtract);
        else if (placement is not null && type == CurrencyType.Coin)
            analytics?.TrackCurrencySoftSpent(placement, toSubtract);
        EventChanged?.Invoke();
    }

    /// <summary>
    /// Takes a long so that a lifetime total near the int limit stops at int.MaxValue instead of
    /// wrapping.
    /// </summary>
    static void Store(string key, long amount) =>
        SaveController.SetInt(key, (int)Math.Clamp(amount, 0, int.MaxValue), SaveController.SaveLocation.LocalAndCloud);

    void ReportGain(int before, int amount, string placement, bool isPurchased)
    {
        if (type == CurrencyType.Coin)
            analytics?.TrackCurrencySoftGained(amount, placement);
        if (type != CurrencyType.Gem)
            return;

        if (isPurchased)
            analytics?.TrackCurrencyHardPurchased(amount, placement);
        else
            analytics?.TrackCurrencyHardGained(amount, placement);
        // Runs after the new balance is stored, so Get() is the end of the count and may be less
        // than before plus amount at the cap.
        Scene.Find<IObtainedGemsDisplay>()?.TriggerObtainedGems(before, Get(), amount);
    }
}
