namespace Tumbrook.Game;

/// <summary>What a run earned, read at one moment: the boulder rolls on behind the results, and the minimum pay is drawn anew at every asking.</summary>
/// <param name="total">Coins before multipliers.</param>
public readonly record struct RunFigures(
    int collected,
    int zombies,
    int boxes,
    int streakBonus,
    int goalBonus,
    int total,
    float multiplier
)
{
    /// <summary>What the run's chest holds.</summary>
    public int paid => Maths.FloorToInt(multiplier * total);

    /// <summary>The coins that the table sets beside the bonuses: those collected, or the minimum pay that replaced them.</summary>
    public int counted => total - goalBonus - streakBonus;

    /// <summary>Whether the run collected too little and is paid the minimum instead, which the table must say.</summary>
    public bool isMinimumPay => counted > collected;

    public string countedCaptionId =>
        isMinimumPay ? Identifiers.RESULTS_MINIMUM_PAY : Identifiers.RESULTS_COINS_COLLECTED;

    public static RunFigures Read()
    {
        var (run, coins) = (LevelController.instance, CoinsController.instance);
        return new(
            coins.GetCoinsCollected(),
            run.killedZombies,
            run.destroyedBoxes,
            coins.GetWinStreakBonus(),
            coins.GetLevelCompletionBonuses(),
            coins.GetSessionEarnedCoins(isMultiplied: false, withCompletionBonuses: true),
            coins.GetGameCoinMultiplier()
        );
    }
}
