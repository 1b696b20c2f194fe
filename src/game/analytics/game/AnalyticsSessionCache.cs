/*
 * Keeps the run counters in PerGame values and hands them out by reference, so callers count a run
 * by writing through numGamesThisSession; nothing here advances it.
 */
namespace Tumbrook.Game;

/// <summary>Run counters since the game started, which pace the interstitial ads. Never saved.</summary>
public static class AnalyticsSessionCache
{
    static readonly PerGame<int> _numGamesThisSession = new();
    static readonly PerGame<int> _lastRunWhenInterstitialWasPlayed = new();
    static readonly PerGame<bool> _isPlayedRewardedAdOnLastRun = new();

    public static ref int numGamesThisSession => ref _numGamesThisSession.Value;
    public static ref int lastRunWhenInterstitialWasPlayed => ref _lastRunWhenInterstitialWasPlayed.Value;
    public static ref bool isPlayedRewardedAdOnLastRun => ref _isPlayedRewardedAdOnLastRun.Value;

    /// <summary>
    /// With 4 runs counted it stores and returns 4.
    /// </summary>
    public static int LogInterstitialAtCurrentRun() => lastRunWhenInterstitialWasPlayed = numGamesThisSession;
}
