namespace Tumbrook.Game;

/// <summary>One period of a live event: what it is called, what the player starts with, and how far they have got.</summary>
public sealed partial class EventInfo
{
    float _eventProgress;

    EventInfo() { }

    /// <summary>The player's own progress has changed.</summary>
    public event Action? EventLocalInfoChanged;

    /// <summary>The same in every period of one event.</summary>
    public required string id { get; set; }
    public bool isActive { get; set; }
    public int minBuildNumber { get; set; }
    public required string eventName { get; set; }
    public required string eventDescription { get; set; }
    public EventLocalization[]? localization { get; set; }

    /// <summary>Orders the segments of the event's level.</summary>
    public int seed { get; set; }
    public required string levelName { get; set; }
    public required string leaderboardKey { get; set; }

    /// <summary>In epoch seconds.</summary>
    public int startDate { get; set; }
    public int startingCoins { get; set; }

    /// <summary>Empty for the usual event machine.</summary>
    public required string startingMachine { get; set; }
    public required int[] startingWeapons { get; set; }
    public int startingEnergy { get; set; }
    public int maxEnergy { get; set; }
    public int energyGainDuration { get; set; }
    public int energyGainAmount { get; set; }

    /// <summary>The player's final place; -1 until it is known.</summary>
    public int endEventRank { get; set; }
    public ResetInterval resetInterval { get; set; }
    public DayOfWeek resetDayOfWeek { get; set; }

    /// <summary>Seconds after midnight UTC.</summary>
    public int resetTimeOfDay { get; set; }
    public required EventReward[] rewards { get; set; }

    /// <summary>The player's best run in this period.</summary>
    public float eventProgress
    {
        get => _eventProgress;
        set
        {
            _eventProgress = value;
            EventLocalInfoChanged?.Invoke();
        }
    }

    public DateTime ComputeCurrentEventStartDate(DateTime serverTime)
    {
        var day = resetInterval == ResetInterval.Weekly ? serverTime.StartOfWeek(resetDayOfWeek) : serverTime.Date;
        var start = day.AddSeconds(resetTimeOfDay);
        Log.Info($"[EventInfo] ComputeCurrentEventStartDate: {resetInterval} = {start} < {serverTime}");
        return start;
    }

    public LootboxReward? GetRankReward(int place)
    {
        Log.Info($"Rewards: {rewards.Length} > {place}");
        var reward = Array.Find(rewards, band => band.startRank <= place && place <= band.endRank)?.reward;
        Log.Info(
            reward is null
                ? "[EventInfo] No matching reward."
                : $"[EventInfo] Returning Reward: {reward.coinReward} / {reward.gemReward}"
        );
        return reward;
    }

    public void SetEndEventRank(int rank)
    {
        Log.Info("[EventInfo] Setting End Event Rank: " + rank);
        if (rank >= 0)
            endEventRank = rank;
    }

    public bool CanShowEvent() => BuildInfo.info.buildNumber >= minBuildNumber;

    public string GetLocalizedName(string languageCode) => TextsIn(languageCode)?.name ?? eventName;

    public string GetLocalizedDescription(string languageCode) =>
        TextsIn(languageCode)?.description ?? eventDescription;

    public void CopyLocalDataFromInfo(EventInfo? other)
    {
        if (other is not null)
            eventProgress = other.eventProgress;
    }

    EventLocalization? TextsIn(string languageCode) =>
        localization?.FirstOrDefault(texts => texts.languageCode == languageCode);
}

/// <summary>How often a live event starts afresh.</summary>
public enum ResetInterval
{
    Daily = 0,
    Weekly = 1,
}

/// <summary>An event's texts in one language.</summary>
public sealed record EventLocalization(string languageCode, string name, string description);
