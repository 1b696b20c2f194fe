namespace Tumbrook.Game;

/// <summary>What the save remembers of the daily reward, read afresh at every look.</summary>
static class DailyRewardState
{
    public static DailyRewardsList list => RewardsController.instance.dailyRewards;

    /// <summary>Days claimed so far.</summary>
    public static int daysClaimed => SaveController.GetInt(RewardsController.DAILY_REWARD_DAY_CLAIMED_KEY);

    /// <summary>Device-clock epoch seconds of the last claim, 0 for never.</summary>
    public static int lastClaim => SaveController.GetInt(RewardsController.DAILY_REWARD_LAST_CLAIM_KEY);

    public static long nextClaim => (long)lastClaim + list.secondsBetweenClaims;

    public static bool IsClaimable(long now) => nextClaim < now;

    /// <summary>Coins as paid: the calendar's amount times the richness of the furthest level.</summary>
    public static int ScaledCoins(int coins) =>
        Maths.RoundToInt(coins * LevelController.instance.GetLastUnlockedGameLevel().firstSpawn.coinMultiplier);
}
