namespace Tumbrook.Game;

// The three missions of the day, and the master reward for finishing them all.
public sealed partial class MissionTracker
{
    public const int NUM_DAILY_MISSIONS = 3;

    bool _areDailyMissionsNew;
    bool _hasSentDailyAnalytics;

    /// <summary>How many master rewards were ever claimed; the rewards grow with it.</summary>
    int _dailyMissionRewardNumber;

    /// <summary>Null before the first draw.</summary>
    public Mission[]? dailyMissions { get; private set; }

    /// <summary>Epoch seconds of the last draw; 0 for never.</summary>
    public int dayMissionsGenerated { get; private set; }
    public bool hasClaimedMasterReward { get; private set; }

    /// <summary>The player has not looked at them since the draw.</summary>
    public bool areDailyMissionsNew
    {
        get => _areDailyMissionsNew;
        set
        {
            _areDailyMissionsNew = value;
            Save();
        }
    }

    bool areDailyMissionsUnlocked => ILevelProgress.current!.lastUnlockedLevelNumber >= _dailyMissionsUnlock.Value;
    int masterRewardCoins => _dailyMasterRewards.AtOrLast(_dailyMissionRewardNumber);

    public int GetDailyCoinReward() => _dailyMissionRewards.AtOrLast(_dailyMissionRewardNumber);

    public string GetDailyMasterReward() => $"{CurrencyType.Coin.GetSpriteString()} {masterRewardCoins}";

    public bool HasDailyMasterRewardPreview() => false;

    /// <summary>Seconds to the local midnight after the draw.</summary>
    public int GetTimeUntilDailyMissionsReset() => TimeHelper.GetSecondsToNextDay(dayMissionsGenerated);

    public bool HasUnclaimedDailyMission() => HasUnclaimed(dailyMissions);

    public bool HasCompletedDailyMissions() => dailyMissions?.All(mission => mission.isAchieved) ?? false;

    public bool HasDailyChanges() =>
        areDailyMissionsUnlocked
        && (
            areDailyMissionsNew
            || HasUnclaimedDailyMission()
            || (HasCompletedDailyMissions() && !hasClaimedMasterReward)
        );

    /// <summary>Draws new missions in place of all, or of the achieved ones only.</summary>
    public void RandomizeDailyMissions(bool randomizeAll) => Draw(randomizeAll ? [] : dailyMissions ?? []);

    /// <summary>Checks nothing: the button offers the claim only when it is due.</summary>
    public void ClaimDailyMasterReward()
    {
        CoinsController.instance.coins.Add(masterRewardCoins, "daily_master_reward");
        IEconomyReports.current?.TrackMissionRewardGained(
            true,
            _dailyMissionRewardNumber,
            "main_mission",
            $"gold{masterRewardCoins}"
        );
        hasClaimedMasterReward = true;
        _dailyMissionRewardNumber++;
        Save();
    }

    void DrawDailyMissionsIfDue()
    {
        if (dailyMissions is null && areDailyMissionsUnlocked)
            RandomizeDailyMissions(randomizeAll: true);

        if (dayMissionsGenerated == 0)
        {
            dayMissionsGenerated = TimeHelper.GetSecondsEpoch();
            Save();
        }
        else if (!TimeHelper.IsSameDay(dayMissionsGenerated))
            RandomizeDailyMissions(randomizeAll: true);
    }

    /// <summary>Keeps the open missions of <paramref name="slots"/> where they are and fills the other slots.</summary>
    void Draw(IReadOnlyList<Mission?> slots)
    {
        var kept = new Mission?[NUM_DAILY_MISSIONS];
        for (int i = 0; i < kept.Length; i++)
            kept[i] = slots.ElementAtOrDefault(i) is { isAchieved: false } open ? open : null;

        var pool = _dailyTemplates.Except(kept.Select(mission => mission?.template)).OfType<MissionTemplate>().ToList();
        pool.Shuffle();
        using var possible = pool.Where(template => template.type.IsMissionPossible(isDaily: true)).GetEnumerator();
        for (int i = 0; i < kept.Length; i++)
            kept[i] ??= possible.MoveNext() ? CreateDailyMission(possible.Current) : null;

        dailyMissions = Exchange(dailyMissions, [.. kept.OfType<Mission>()]);
        dayMissionsGenerated = TimeHelper.GetSecondsEpoch();
        hasClaimedMasterReward = _hasSentDailyAnalytics = false;
        areDailyMissionsNew = true;
        CheckDailyAnalytics();
    }

    static Mission CreateDailyMission(MissionTemplate template)
    {
        Log.Info("Selecting Mission: " + template.type);
        return template.type.GenerateMission(isDaily: true, initialValue: 0, template.target, repeatCount: 0);
    }

    public void CheckDailyAnalytics()
    {
        if (_hasSentDailyAnalytics || !areDailyMissionsUnlocked)
            return;

        foreach (var mission in dailyMissions ?? [])
            IEconomyReports.current?.TrackMissionAvailable(true, _dailyMissionRewardNumber, mission.analyticsID);
        _hasSentDailyAnalytics = true;
        Save();
    }
}
