/*
 * Routes game reports to missions and keeps both lists, their event handlers and the save in step.
 * Initialize must run first: it loads the lists, draws daily missions if due and completes goals
 * already met. After that, NotifyTracker hands each report to the missions with a matching key,
 * and their events come back to OnMissionUpdated and OnMissionCompleted, which move claimed series
 * on, count completions and save.
 */
namespace Tumbrook.Game;

/// <summary>Owns the daily and the continuous missions, and passes them what the game reports.</summary>
public sealed partial class MissionTracker(
    MissionTemplate[] dailyTemplates,
    ContinuousMissionTemplate[] continuousTemplates,
    IntVariable dailyMissionsUnlock,
    int[] dailyMissionRewards,
    int[] dailyMasterRewards
) : Component
{
    /// <summary>
    /// NotifyTracker compares these strings exactly with a mission's trackingKey, so both sides
    /// must use the same text; only some carry the TRACKING_ prefix.
    /// </summary>
    public const string TRACKING_JUMP_KEY = "JUMP";
    public const string TRACKING_KILLZOMBIE_KEY = "KILLZOMBIE";
    public const string TRACKING_COMPLETELEVEL_KEY = "COMPLETELEVEL";
    public const string TRACKING_UPGRADEWEAPON_KEY = "UPGRADEWEAPON";
    public const string TRACKING_UPGRADEBOULDER_KEY = "UPGRADEBOULDER";
    public const string TRACKING_CHALLENGELEVEL_KEY = "CHALLENGELEVEL";
    public const string TRACKING_HIDDENCHESTS_KEY = "HIDDENCHESTS";
    public const string TRACKING_SLAMBUILDINGS_KEY = "TRACKING_SLAMBUILDINGS";
    public const string TRACKING_COMPLETENEWLEVEL_KEY = "TRACKING_COMPLETENEWLEVEL";
    public const string TRACKING_KILLZOMBIE_LANCE_KEY = "TRACKING_KILLZOMBIE_LANCE";
    public const string TRACKING_KILLZOMBIE_QUICK_KEY = "TRACKING_KILLZOMBIE_QUICK";
    public const string TRACKING_KILLZOMBIE_STUNGUN_KEY = "TRACKING_KILLZOMBIE_STUNGUN";
    public const string TRACKING_KILLZOMBIE_FLAMETHROWER_KEY = "TRACKING_KILLZOMBIE_FLAMETHROWER";
    public const string TRACKING_KILLZOMBIE_DROPBOMB_KEY = "TRACKING_KILLZOMBIE_DROPBOMB";
    public const string TRACKING_DESTROYCRATES_KEY = "TRACKING_DESTROYCRATES";
    public const string TRACKING_COMPLETERACE_KEY = "TRACKING_COMPLETERACE";
    public const string TRACKING_WATCHADS_KEY = "TRACKING_WATCHADS";
    public const string TRACKING_UNLOCKWEAPON_KEY = "TRACKING_UNLOCKWEAPON";

    /// <summary>Seconds within which kills count as quick.</summary>
    public const float QUICK_KILL_INTERVAL = 3;

    static readonly PerGame<MissionTracker?> _instance = new();

    readonly MissionTemplate[] _dailyTemplates = dailyTemplates;
    readonly ContinuousMissionTemplate[] _continuousTemplates = continuousTemplates;
    readonly IntVariable _dailyMissionsUnlock = dailyMissionsUnlock;
    readonly int[] _dailyMissionRewards = dailyMissionRewards;
    readonly int[] _dailyMasterRewards = dailyMasterRewards;

    public required LocalizationVariable targetLocVariable;
    public required LocalizationVariable remainingLocVariable;

    /// <summary>
    /// Keeps the tracker it found, and searches the scene again only when OrNull gives null for the
    /// kept one.
    /// </summary>
    public static MissionTracker? instance =>
        _instance.Value = _instance.Value.OrNull() ?? Scene.Find<MissionTracker>();

    /// <summary>Null until the save has been read, so that an early report cannot overwrite it.</summary>
    public Mission[]? continuousMissions { get; private set; }
    /// <summary>
    /// Counts missions achieved, whether or not their reward was claimed.
    /// </summary>
    public int numCompletedDailyMissions { get; private set; }
    public int numCompletedContinuousMissions { get; private set; }

    public void Initialize()
    {
        // Load comes first because the draw depends on the stored list and the day of the last
        // draw.
        Load();
        DrawDailyMissionsIfDue();
        foreach (var mission in GetMissionsEnumerator())
            mission.CheckForCompletion();
    }

    /// <summary>Only the quick-kill key comes with a <paramref name="value"/> that counts.</summary>
    public void NotifyTracker(string trackingKey, int? value = null)
    {
        // A mission that replaces another during this loop is not in the snapshot, so it does not
        // receive the same report.
        foreach (var mission in GetMissionsEnumerator())
        {
            if (mission.trackingKey == trackingKey)
                mission.NotifyMission(value);
        }
        Save();
    }

    /// <summary>A snapshot, the daily missions first: a handler may replace a mission during the walk.</summary>
    public Mission[] GetMissionsEnumerator() => [.. dailyMissions ?? [], .. continuousMissions ?? []];

    /// <summary>
    /// Null means that the type is not in that list: the Mission constructor then throws, while
    /// FromJSON gives up the record.
    /// </summary>
    public MissionTemplate? GetTemplate(MissionType type, bool isDaily) =>
        Array.Find(isDaily ? _dailyTemplates : _continuousTemplates, template => template.type == type);

    public bool IsValidMission(MissionType type, bool isDaily) => GetTemplate(type, isDaily) is not null;

    public bool HasUnclaimedContinuousMissions() => HasUnclaimed(continuousMissions);

    public bool HasContinuousChanges() => HasUnclaimedContinuousMissions();

    /// <summary>
    /// Stops missions that outlive the tracker from calling its handlers, which would save.
    /// </summary>
    protected override void OnDestroy() => Array.ForEach(GetMissionsEnumerator(), Unsubscribe);

    static bool HasUnclaimed(Mission[]? missions) =>
        missions?.Any(mission => mission is { isAchieved: true, isClaimed: false }) ?? false;

    /// <summary>Every change of a list goes through here, which gives each mission in play each handler once.</summary>
    Mission[]? Exchange(Mission[]? outgoing, Mission[]? incoming)
    {
        // Unsubscribing comes first because a mission may be in both lists. It then ends with one
        // handler of each kind; with two, its completion would be counted twice. The caller must
        // store the returned list.
        Array.ForEach(outgoing ?? [], Unsubscribe);
        Array.ForEach(incoming ?? [], Subscribe);
        return incoming;
    }

    void Subscribe(Mission mission)
    {
        mission.EventMissionUpdated += OnMissionUpdated;
        mission.EventMissionCompleted += OnMissionCompleted;
    }

    void Unsubscribe(Mission mission)
    {
        mission.EventMissionUpdated -= OnMissionUpdated;
        mission.EventMissionCompleted -= OnMissionCompleted;
    }

    /// <summary>
    /// CompleteMission raises its update event before this one, so the save made there still has
    /// the old count, and the save here writes the new one. It raises this event once per mission,
    /// which keeps the count right.
    /// </summary>
    void OnMissionCompleted(Mission mission)
    {
        if (mission.isDaily)
            numCompletedDailyMissions++;
        else
            numCompletedContinuousMissions++;
        Save();
    }

    /// <summary>
    /// Runs for daily missions too, so any progress also rechecks the continuous ones. A completion
    /// found by that check enters this handler again, but CompleteMission ignores a mission already
    /// achieved.
    /// </summary>
    void OnMissionUpdated()
    {
        if (continuousMissions?.Any(HasNextStep) ?? false)
            continuousMissions = Exchange(continuousMissions, Array.ConvertAll(continuousMissions, StepOn));
        CheckContinuousMissions();
        Save();
    }

    /// <summary>
    /// With 5 steps, a claimed mission with repeatCount 3 has a successor, as 4 &lt; 5, but one
    /// with repeatCount 4 has none and stays in the list as claimed.
    /// </summary>
    static bool HasNextStep(Mission mission) =>
        mission is { isClaimed: true, template: ContinuousMissionTemplate series }
        && mission.repeatCount + 1 < series.numMissions;

    /// <summary>
    /// Returns the same object when there is no next step, so the list keeps its length and order.
    /// </summary>
    static Mission StepOn(Mission mission) =>
        HasNextStep(mission)
            ? mission.missionType.GenerateNextMission(
                (ContinuousMissionTemplate)mission.template,
                mission,
                mission.repeatCount + 1
            )
            : mission;

    void CheckContinuousMissions()
    {
        // The loop walks the array it started with. A step taken meanwhile assigns a new array
        // instead of changing this one, so the walk is not disturbed.
        foreach (var mission in continuousMissions ?? [])
            mission.CheckForCompletion();
    }

    void StartContinuousMissions()
    {
        // Makes one mission per template, in template order, each at its first step.
        continuousMissions = Exchange(
            continuousMissions,
            Array.ConvertAll(
                _continuousTemplates,
                series =>
                    series.type.GenerateMission(
                        isDaily: false,
                        series.GetInitialValue(),
                        series.GetInitialTarget(),
                        repeatCount: 0
                    )
            )
        );
        // Follows Exchange so that a goal already met is counted by the handlers just attached.
        CheckContinuousMissions();
        Save();
    }
}
