/*
 * Gives each goal its texts, its reason for failure and its measure of progress. The texts and the
 * reason come from one table, Rules, whose last arm serves Sprint and any value without an arm of
 * its own. GetProgress does not use that table: it sets the counters of the current run, or the
 * cargo picked up in the level, against the targets held by the spawned level manager.
 */
namespace Tumbrook.Game;

/// <summary>What a level asks of the player besides reaching its end.</summary>
public enum LevelGoal
{
    Sprint,
    PropertyDamage,
    ZombieHunter,
    CollectCargo,
    Race,
    Boss,
    CoinCollector,
}

public static class LevelGoalExtensions
{
    /// <summary>In the player's language.</summary>
    public static string GetTitle(this LevelGoal goal) => GameLocalization.GetTranslation(Rules(goal).title);

    /// <summary>In the player's language.</summary>
    public static string GetDescription(this LevelGoal goal) =>
        GameLocalization.GetTranslation(Rules(goal).description);

    public static bool HasContinue(this LevelGoal goal) => goal is not (LevelGoal.Race or LevelGoal.Boss);

    /// <summary>Why a run that ends short of the goal was lost.</summary>
    public static DeathCondition GetFailCondition(this LevelGoal goal) => Rules(goal).failure;

    /// <summary>The share of the goal that the current run has met; above 1 when it is exceeded.</summary>
    public static float GetProgress(this LevelGoal goal)
    {
        var run = LevelController.instance;
        // The result is 0 while no level manager is spawned, and also for Sprint, Race and Boss,
        // which have no counted target here.
        return run.GetSpawnedLevelManager() is not { } level
            ? 0
            : goal switch
            {
                LevelGoal.PropertyDamage => Share(run.destroyedDamage, level.damageGoal, "DamageGoal"),
                LevelGoal.ZombieHunter => Share(run.killedZombies, level.killGoal, "KillGoal"),
                LevelGoal.CollectCargo => Share(level.CountCargoPickup(), level.numCargoPickup, "NumCargoPickup"),
                LevelGoal.CoinCollector => Share(run.coinsCollected, level.coinGoal, "CoinGoal"),
                _ => 0,
            };
    }

    /// <summary>
    /// The cast comes before the division, so 3 of 4 gives 0.75 and 6 of 4 gives 1.5 instead of
    /// whole numbers. A target of 0 is logged as an error and counts as met, which keeps NaN and
    /// infinity out of the progress.
    /// </summary>
    static float Share(int reached, int wanted, string goalName)
    {
        if (wanted != 0)
            return (float)reached / wanted;
        Log.Error($"[LevelGoal] {goalName} is 0.");
        return 1;
    }

    // The texts' identifiers; analytics name a goal by its member's name instead.
    static (string title, string description, DeathCondition failure) Rules(LevelGoal goal) =>
        goal switch
        {
            LevelGoal.PropertyDamage => (
                Identifiers.GOAL_TITLE_PROPERTY_DAMAGE,
                Identifiers.GOAL_DESC_PROPERTY_DAMAGE,
                DeathCondition.InsufficientDestruction
            ),
            LevelGoal.ZombieHunter => (
                Identifiers.GOAL_TITLE_ZOMBIE_HUNTER,
                Identifiers.GOAL_DESC_ZOMBIE_HUNTER,
                DeathCondition.InsufficientKills
            ),
            LevelGoal.CollectCargo => (
                Identifiers.GOAL_TITLE_COLLECT_CARGO,
                Identifiers.GOAL_DESC_COLLECT_CARGO,
                DeathCondition.MissedCargoDrops
            ),
            LevelGoal.Race => (Identifiers.GOAL_TITLE_RACE, Identifiers.GOAL_DESC_RACE, DeathCondition.None),
            LevelGoal.Boss => (Identifiers.GOAL_TITLE_BOSS, Identifiers.GOAL_DESC_BOSS, DeathCondition.FailedBossKill),
            LevelGoal.CoinCollector => (
                Identifiers.GOAL_TITLE_COIN_COLLECTOR,
                Identifiers.GOAL_DESC_COIN_COLLECTOR,
                DeathCondition.InsufficientCoins
            ),
            _ => (Identifiers.GOAL_TITLE_SPRINT, Identifiers.GOAL_DESC_SPRINT, DeathCondition.None),
        };
}
