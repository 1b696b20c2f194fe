namespace Tumbrook.Game;

/// <summary>The reward calendar: some first days that come once, then days that repeat for ever.</summary>
public sealed class DailyRewardsList
{
    public required DailyReward[] oneTimeRewards;
    public required DailyReward[] repeatingRewards;

    /// <summary>Half an hour short of a day, so that a player who comes at the same time daily never has to wait.</summary>
    public int secondsBetweenClaims = 84_600;

    /// <summary>The day to show, from 0: the one just claimed until the next falls due.</summary>
    public int GetTodayIndex()
    {
        int claimedDays = SaveController.GetInt(RewardsController.DAILY_REWARD_DAY_CLAIMED_KEY, 0);
        long nextClaim =
            (long)SaveController.GetInt(RewardsController.DAILY_REWARD_LAST_CLAIM_KEY, 0) + secondsBetweenClaims;
        return nextClaim >= TimeHelper.GetSecondsEpoch() ? Math.Max(claimedDays - 1, 0) : claimedDays;
    }

    public DailyReward GetTodayReward() => GetDay(GetTodayIndex());

    /// <summary><paramref name="startingDay"/> counts from 1.</summary>
    public DailyReward[] GetDailyRewards(int startingDay, int numDays) =>
        [.. Enumerable.Range(startingDay - 1, numDays).Select(GetDay)];

    DailyReward GetDay(int index) =>
        index < oneTimeRewards.Length
            ? oneTimeRewards[index]
            : repeatingRewards[(index - oneTimeRewards.Length) % repeatingRewards.Length];
}
