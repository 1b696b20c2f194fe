/*
 * Builds and sends the event that closes a run. FillLevelCompleteEventData joins the caller's
 * arguments with what the run controller, the cosmetics, the weapons, the inventory and the save
 * know, and leaves the result in the shared eventData. TrackLevelComplete sends it straight away,
 * while CacheLevelCompleteEventData writes the same data to a file, so a key added here reaches
 * both. The run's start time must be in the save by then, since the duration is measured from it.
 */
namespace Tumbrook.Game;

public sealed partial class TumbrookAnalyticsTracker
{
    public const string LEVEL_START_TIME_KEY = "LEVEL_START_TIME";

    public void TrackLevelComplete(
        int levelNumber,
        string worldId,
        bool isWin,
        string? lossReason,
        bool isEvent,
        int gemsSpent,
        int numContinues
    )
    {
        FillLevelCompleteEventData(levelNumber, worldId, isWin, lossReason, gemsSpent, numContinues);
        // Before Initialize this only logs a warning, and the cached files are then left in place
        // for Initialize to send.
        TrackEvent(CompletedEventName(isEvent), eventData);
        // A run that was paused before it was quit would otherwise be reported again at the next start.
        if (_initilized)
            DeleteCachedData();
    }

    static string CompletedEventName(bool isEvent) => isEvent ? "GAME_EVENT_COMPLETED" : "GAME_LEVEL_COMPLETED";

    void FillLevelCompleteEventData(
        int levelNumber,
        string worldId,
        bool isWin,
        string? lossReason,
        int gemsSpent,
        int numContinues
    )
    {
        // Cleared before the check, so that a missing source leaves the dictionary empty and not
        // filled with the previous event.
        eventData.Clear();
        if (MissingSource() is { } missing)
        {
            Log.Warning($"Could not find {missing} data for filling level complete analytics event");
            return;
        }

        var run = IRunReport.current!;
        var cosmetics = CosmeticLoader.instance;
        // A win outranks any loss reason; otherwise "quit" stands apart and all else, null
        // included, is a loss. A level counts as a replay unless it is the last one unlocked: with
        // 5 unlocked, level 3 is a replay and level 5 is not. The milestone drops the fraction, so
        // a progress of 2.7 gives 2.
        Data(
            (
                "result",
                isWin ? "win"
                : lossReason == "quit" ? "quit"
                : "loss"
            ),
            ("duration", MeasureRun()),
            ("loss_reason", lossReason),
            ("level_goal", run.goalName ?? "no_goal_found"),
            ("level_goal_progress", run.goalProgress),
            ("level_distance_progress", run.ComputeAbsoluteLevelCompletionProgress()),
            ("level", levelNumber),
            ("jumps", run.jumpsThisLevel),
            ("replay", levelNumber != run.lastUnlockedLevelNumber),
            ("challenge", run.isChallenge),
            ("continue", run.hasContinued),
            ("changed_hex", Flag(Inventory.activeInventory.didChangeBoulder)),
            ("fps", Maths.RoundToInt(run.lastGameAverageFPS)),
            ("type", run.currentLevelRacing ? "racing" : "regular"),
            ("pilotskin", $"{cosmetics.pilotSkin.cosmeticType}_{cosmetics.pilotSkin.id}"),
            ("particleSkin", $"{cosmetics.particleSkin.cosmeticType}_{cosmetics.particleSkin.id}"),
            ("has_hidden_chest", Flag(run.HasHiddenChest(levelNumber))),
            ("collected_hidden_chest", Flag(run.collectedHiddenChest)),
            ("milestone", Maths.FloorToInt(run.currentGameProgress)),
            ("world_id", worldId)
        );
        AddWeapons();
        eventData.Add("hard_currency_spent", gemsSpent);
        eventData.Add("continue_running_number", numContinues);
    }

    /// <summary>
    /// Names the first source that is absent, for the log, or gives null when all four are there.
    /// </summary>
    static string? MissingSource() =>
        IRunReport.current is null ? "level controller"
        : Scene.Find<CosmeticLoader>() is null ? "cosmetic loader"
        : WeaponController.instance is null ? "weapon controller"
        : Inventory.loadedMainInventory is null ? "Inventory"
        : null;

    static int MeasureRun()
    {
        int now = TimeHelper.GetSecondsEpoch();
        // Without a saved start the current time stands in, which makes the duration 0; a start of
        // 1000 and an end of 1090 give 90 seconds.
        int start = SaveController.GetInt(LEVEL_START_TIME_KEY, now);
        Log.Info($"GameLevelCompleted {now - start}, startTime {start} finish time {now}");
        return now - start;
    }

    void AddWeapons()
    {
        var catalog = WeaponController.instance;
        foreach (var type in Enum.GetValues<WeaponType>())
        {
            // Uses the unlocalized name, so the key is the same in every language: "Machine Gun"
            // becomes n_machine_gun. Types without a name are skipped.
            if (WeaponController.GetWeapon(type)?.unlocalizedItemName is { } name)
                eventData["n_" + name.ToLowerInvariant().Replace(' ', '_')] = catalog.GetWeaponCountByWeaponIndex(
                    (int)type
                );
        }

        // OfType also drops empty slots. With nothing but cargo equipped, the key is left out
        // altogether.
        var equipped = Inventory.activeInventory.equippedWeapons.OfType<Weapon>().Where(weapon => !weapon.isCargo);
        if (
            string.Join(",", equipped.Select(weapon => weapon.weaponVariable.unlocalizedItemName)) is
            { Length: > 0 } names
        )
            eventData.Add("weapons_equipped", names);
    }
}
