using System.Text.Json.Nodes;

namespace Tumbrook.Game;

/// <summary>One goal that the player reaches by playing, and then claims a reward for.</summary>
public abstract class Mission
{
    /// <summary>What every kind of mission starts from, whether it is new or read from the save.</summary>
    public readonly record struct Status(
        MissionType type,
        bool isDaily,
        int repeatCount,
        bool isAchieved = false,
        bool isClaimed = false
    );

    protected const string TargetPlaceholder = "$target$";
    const string ClaimPlacement = "mission_claim";

    protected Mission(Status status)
    {
        (missionType, isDaily, repeatCount, isAchieved, isClaimed) = status;
        tracker = MissionTracker.instance ?? throw new InvalidOperationException("Missions need the scene's tracker.");
        template =
            missionType.GetTemplate(isDaily) ?? throw new ArgumentException($"There is no template for {missionType}.");
        coinReward = isDaily ? tracker.GetDailyCoinReward() : 0;
        gemReward = isDaily ? 0 : ((ContinuousMissionTemplate)template).gemRewards.AtOrLast(repeatCount);
    }

    /// <summary>Its progress changed, or it was achieved or claimed.</summary>
    public event Action? EventMissionUpdated;
    public event Action<Mission>? EventMissionCompleted;

    public MissionType missionType { get; }
    public MissionTemplate template { get; }
    public bool isDaily { get; }

    /// <summary>How many steps of its series came before this one.</summary>
    public int repeatCount { get; }
    public bool isAchieved { get; private set; }
    public bool isClaimed { get; private set; }
    public int coinReward { get; }
    public int gemReward { get; }
    public string trackingKey => missionType.GetTrackingID();

    public abstract string analyticsID { get; }
    public abstract string desciption { get; }
    public abstract string remaining { get; }

    /// <summary>1 at the target; it goes on past that.</summary>
    public abstract float progress { get; }

    protected MissionTracker tracker { get; }

    int analyticsNumber => isDaily ? tracker.dayMissionsGenerated : 0;

    /// <summary>Null for a record of the old format, or of a type that its list no longer has.</summary>
    public static Mission? FromJSON(JsonNode? node, bool isDaily)
    {
        var type = (MissionType)node.GetInt(-1, "missionType");
        bool isValid = MissionTracker.instance?.IsValidMission(type, isDaily) ?? false;
        return node is not null && isValid && !node.Has("trackingKey") ? type.FromJSON(node, isDaily) : null;
    }

    public virtual JsonObject ToJSON() =>
        new()
        {
            ["missionType"] = (int)missionType,
            ["isAchieved"] = isAchieved,
            ["isClaimed"] = isClaimed,
            ["repeatCount"] = repeatCount,
        };

    public void NotifyMission(int? value)
    {
        Advance(value);
        CheckForCompletion();
        TriggerMissionUpdate();
    }

    public abstract void CheckForCompletion();

    public void CompleteMission()
    {
        if (isAchieved)
            return;

        isAchieved = true;
        TriggerMissionUpdate();
        EventMissionCompleted?.Invoke(this);
        IEconomyReports.current?.TrackMissionComplete(
            isDaily,
            analyticsNumber,
            analyticsID,
            tracker.GetTimeUntilDailyMissionsReset()
        );
    }

    /// <summary>Checks nothing: the views offer the claim only when it is due.</summary>
    public void ClaimReward()
    {
        CoinsController.instance.coins.Add(coinReward, ClaimPlacement);
        CoinsController.instance.gems.Add(gemReward, ClaimPlacement);
        isClaimed = true;
        TriggerMissionUpdate();
        IEconomyReports.current?.TrackMissionCollected(isDaily, analyticsNumber, analyticsID);
    }

    public void TriggerMissionUpdate() => EventMissionUpdated?.Invoke();

    /// <summary>Takes in one report of the mission's tracking key.</summary>
    protected virtual void Advance(int? value) { }
}
