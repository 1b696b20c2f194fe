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
