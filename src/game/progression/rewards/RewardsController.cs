/*
 * Keeps the reward settings and the state of two things: a timed coin doubler and a list of
 * support rewards. The doubler is stored only as its start time; the time left is worked out from
 * the clock at each call, and EndTimedCoinDoubler deletes the start. Support rewards are parsed by
 * FromBackend, held in a list per game and written out by SaveRewards. The key constants are
 * shared with other classes, such as DailyRewardsList, which reads the claimed day and last claim.
 */
using System.Text.Json.Nodes;

namespace Tumbrook.Game;

/// <summary>Holds the rewards that depend on the clock: the daily calendar and the timed coin doubler.</summary>
public sealed class RewardsController : GenericBaseController<RewardsController>
{
    /// <summary>Coins and gems that come with a message from the developers.</summary>
    public sealed record SupportReward(int gems, int coins, string message)
    {
        public SupportReward(JsonNode saved)
            : this((int)saved.Required("gems"), (int)saved.Required("coins"), saved.Required("message").ToString()) { }

        /// <summary>
        /// Whatever goes wrong while parsing is logged and rethrown as a FormatException with the
        /// cause inside, so a caller has a single exception type to handle.
        /// </summary>
        public static SupportReward FromBackend(JsonNode value)
        {
            try
            {
                var reward = new SupportReward(value);
                Log.Info($"[RewardsController.SupportReward] {reward.gems} > {reward.coins} > {reward.message}");
                return reward;
            }
            catch (Exception error)
            {
                Log.Warning($"[RewardsController.SupportReward] {error.Message}\n{error.StackTrace}");
                throw new FormatException("Failed to parse support reward.", error);
            }
        }

        /// <summary>
        /// The names must match those the JsonNode constructor requires, or a saved reward could
        /// not be read back.
        /// </summary>
        public JsonNode ToJSONNode() =>
            new JsonObject
            {
                ["gems"] = gems,
                ["coins"] = coins,
                ["message"] = message,
            };
    }

    public const string DAILY_REWARD_DAY_CLAIMED_KEY = "DAILY_REWARD_DAY";
    public const string DAILY_REWARD_LAST_CLAIM_KEY = "DAILY_REWARD_LAST_CLAIM";
    public const string DAILY_REWARD_CLAIMABLE_KEY = "DAILY_REWARD_CLAIMABLE";
    public const string CHAIN_REWARDS_LAST_CLAIM_KEY = "CHAIN_REWARDS_LAST_CLAIM";
    public const string TIMED_COIN_DOUBLER_START_KEY = "TIMED_COIN_DOUBLER_START";
    public const string TIMED_COIN_DOUBLER_FREE_KEY = "TIMED_COIN_DOUBLER_FREE_KEY";
    public const string SUPPORT_REWARDS_KEY = "SUPPORT_REWARDS";

    static readonly PerGame<List<SupportReward>?> _supportRewards = new();

    public required DailyRewardsList dailyRewards;
    public required CoinBonusRewards coinBonusRewards;

    /// <summary>In seconds.</summary>
    public required int timedCoinDoublerDuration;

    /// <summary>
    /// Created empty on first use. This is the live list, so a change to it lasts only in memory
    /// until SaveRewards is called.
    /// </summary>
    public static List<SupportReward> supportRewards => _supportRewards.Value ??= [];

    public static void SaveRewards()
    {
        // An empty list removes the key, so rewards saved earlier do not linger after the last one
        // is taken out.
        if (supportRewards.Count == 0)
            SaveController.DeleteKey(SUPPORT_REWARDS_KEY);
        else
            StoredDocument.Write(
                SUPPORT_REWARDS_KEY,
                supportRewards.Select(reward => reward.ToJSONNode()).ToJsonArray()
            );
    }

    public override void Initialize() { }

    /// <summary>
    /// Calling this while a doubler runs overwrites the start, which gives the full duration again
    /// rather than adding to it.
    /// </summary>
    public void StartTimedCoinDoubler() =>
        SaveController.SetInt(
            TIMED_COIN_DOUBLER_START_KEY,
            TimeHelper.GetSecondsEpoch(),
            SaveController.SaveLocation.LocalOnly
        );

    public void EndTimedCoinDoubler() => SaveController.DeleteKey(TIMED_COIN_DOUBLER_START_KEY);

    /// <summary>In seconds; -1 when none is running.</summary>
    public int GetTimedCoinDoublerTimeLeft()
    {
        // The default of -1 tells a missing start from a stored one. With a duration of 600, a
        // start 200 seconds ago gives 400, and one 700 seconds ago gives 0, not -100, which keeps
        // run out apart from not running.
        int start = SaveController.GetInt(TIMED_COIN_DOUBLER_START_KEY, -1);
        return start < 0 ? -1 : Math.Max(timedCoinDoublerDuration - (TimeHelper.GetSecondsEpoch() - start), 0);
    }

    /// <summary>A doubler that has run out still counts until the hub ends it, so the run under way keeps it.</summary>
    public bool IsTimedCoinDoublerActive() => GetTimedCoinDoublerTimeLeft() >= 0;
}
