namespace Tumbrook.Game;

// What a run pays. Every run reloads the scene, so the count starts afresh with the controller.
public sealed partial class CoinsController
{
    public enum RewardCoinSource
    {
        None = 0,
        Zombie = 1,
        Destructible = 2,
        Collectible = 3,
        Combo = 4,
    }

    /// <summary>A poor run pays the minimum times up to this, so that the figure does not look staged.</summary>
    const float MaxMinimumFactor = 1.1f;

    /// <summary>Share of the level's bonus for each win in a row after the first.</summary>
    const float StreakBonusPerWin = 0.2f;

    int _rewardCoins;

    /// <summary>Coins for covering the whole level.</summary>
    public required IntVariable distanceReward;
    public required IntVariable coinsPerZombieKill;
    public required IntVariable minLevelCoinReward;
    public required IntVariable onboardingLevelMinCoinReward;

    static IRunTally run => IRunTally.current;
    static bool isRunWon => StateController.instance.gameState == StateController.State.GameCompleted;

    public void AddRewardCoins(int addCoins, RewardCoinSource source = RewardCoinSource.None)
    {
        if (StateController.instance.gameState == StateController.State.GameRunning)
            _rewardCoins += addCoins;
    }

    /// <summary>What the run had collected when it ended, until a continue takes it on.</summary>
    int? _collectedAtEnd;

    protected override void OnEnable() => StateController.OnStateChange += HoldCollectedAtEnd;

    protected override void OnDisable() => StateController.OnStateChange -= HoldCollectedAtEnd;

    /// <summary>
    /// The boulder rolls on past the finish and behind the results, where it earns nothing more: the counter, the
    /// results and the pay all show what it had when the run ended.
    /// </summary>
    public int GetCoinsCollected() => _collectedAtEnd ?? CountCollected();

    void HoldCollectedAtEnd(StateController.State state) =>
        _collectedAtEnd = state switch
        {
            StateController.State.GameCompleted or StateController.State.GameOver => _collectedAtEnd
                ?? CountCollected(),
            _ => null,
        };

    // A boulder that rolls back behind the start line has covered nothing; it owes nothing either.
    int CountCollected() =>
        (int)MathF.Floor(MathF.Max(0, run.ComputeAbsoluteLevelCompletionProgress()) * distanceReward.Value)
        + coinsPerZombieKill.Value * run.killedZombies
        + _rewardCoins;

    /// <summary>Random when the minimum applies: call it once and keep the result.</summary>
    public int GetSessionEarnedCoins(bool isMultiplied, bool withCompletionBonuses)
    {
        int earned = GetCoinsCollected();
        int minimum = (StateController.IsTutorialActive() ? onboardingLevelMinCoinReward : minLevelCoinReward).Value;
        if (earned < minimum)
            earned = (int)MathF.Round(Rng.Range(1f, MaxMinimumFactor) * minimum);
        if (withCompletionBonuses)
            earned += GetLevelCompletionBonuses() + GetWinStreakBonus();
        return isMultiplied ? (int)MathF.Floor(GetGameCoinMultiplier() * earned) : earned;
    }

    public int GetLevelCompletionBonuses()
    {
        int bonus = run.passedCompletionBonus;
        if (isRunWon)
            bonus += run.finishCompletionBonus;

        float goalSurplus = run.goalProgress - 1;
        return bonus + ShareOfLevelBonus(goalSurplus);
    }

    public int GetNextLevelCompletionBonus() => run.nextLevelCompletionBonus;

    public int GetWinStreakBonus() => isRunWon ? ShareOfLevelBonus((run.winStreak - 1) * StreakBonusPerWin) : 0;

    public float GetGameCoinMultiplier() =>
        run.coinRewardMultiplier
        * DoubledIf(RewardsController.instance.IsTimedCoinDoublerActive())
        * DoubledIf(run.IsBoosterActive(BoosterType.CoinDoubler))
        * DoubledIf(run.IsBoosterActive(BoosterType.CoinDoublerUpgrade));

    public void SaveTutorialEarnedCoins() =>
        coins.Add(GetSessionEarnedCoins(isMultiplied: false, withCompletionBonuses: false), "level_end");

    static int DoubledIf(bool condition) => condition ? 2 : 1;

    int ShareOfLevelBonus(float share) => (int)MathF.Round(Math.Clamp(share, 0, 1) * GetNextLevelCompletionBonus());
}
