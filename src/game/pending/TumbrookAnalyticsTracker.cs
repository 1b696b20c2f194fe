/*
 * Gives currency, energy, mission and part events one typed call each, so callers pass values
 * without building event names. The calls return nothing and keep no state.
 */
namespace Tumbrook.Game;

// TODO(#10)
public sealed class TumbrookAnalyticsTracker
{
    public void TrackCurrencySoftGained(int value, string reason) { }

    /// <summary>
    /// Spent calls take the reason first, gained calls the value; the differing types stop a
    /// swapped pair from compiling.
    /// </summary>
    public void TrackCurrencySoftSpent(string reason, int value) { }

    public void TrackCurrencyHardGained(int value, string reason) { }

    public void TrackCurrencyHardPurchased(int value, string reason) { }

    public void TrackCurrencyHardSpent(string reason, int value) { }

    public void TrackCurrencyEnergyGained(int value, string reason) { }

    public void TrackEnergyFinished() { }

    public void TrackMissionAvailable(bool daily, int number, string missionId) { }

    public void TrackMissionComplete(bool daily, int number, string missionId, int timer) { }

    public void TrackMissionCollected(bool daily, int number, string missionId) { }

    public void TrackMissionRewardGained(bool daily, int number, string missionId, string type) { }

    public void TrackHexPartUnlocked(string part, string reason, int tierNumber, int power) { }
}
