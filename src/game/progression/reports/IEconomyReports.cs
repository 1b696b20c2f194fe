namespace Tumbrook.Game;

/// <summary>What the economy reports to analytics: its wallets, energy, missions and the weapons it hands out.</summary>
public interface IEconomyReports
{
    private static readonly PerGame<Func<IEconomyReports?>?> _source = new();

    /// <summary>The tracker that analytics offers while it runs; none without analytics.</summary>
    static IEconomyReports? current => _source.Value?.Invoke();

    /// <summary>Analytics says here, as it comes up, where its tracker is to be found.</summary>
    static void Offer(Func<IEconomyReports?> source) => _source.Value = source;

    void TrackCurrencySoftGained(int value, string reason);
    void TrackCurrencySoftSpent(string reason, int value);
    void TrackCurrencyHardGained(int value, string reason);
    void TrackCurrencyHardPurchased(int value, string reason);
    void TrackCurrencyHardSpent(string reason, int value);
    void TrackCurrencyHardLack(string reason);
    void TrackCurrencyEnergyGained(int value, string reason);
    void TrackEnergyFinished();
    void TrackMissionAvailable(bool daily, int number, string missionId);
    void TrackMissionComplete(bool daily, int number, string missionId, int timer);
    void TrackMissionCollected(bool daily, int number, string missionId);
    void TrackMissionRewardGained(bool daily, int number, string missionId, string type);
    void TrackHexPartUnlocked(string part, string reason, int tierNumber, int power);
}
