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
    public static string GetTitle(this LevelGoal goal) => Rules(goal).title;

    public static string GetDescription(this LevelGoal goal) => Rules(goal).description;

    public static bool HasContinue(this LevelGoal goal) => goal is not (LevelGoal.Race or LevelGoal.Boss);

    /// <summary>Why a run that ends short of the goal was lost.</summary>
    public static DeathCondition GetFailCondition(this LevelGoal goal) => Rules(goal).failure;

    public static ResultsScreen.Tip GetLossTip(this LevelGoal goal) => Rules(goal).tip;

    /// <summary>The share of the goal that the current run has met; above 1 when it is exceeded.</summary>
    public static float GetProgress(this LevelGoal goal)
    {
        var run = LevelController.instance;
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

    static float Share(int reached, int wanted, string goalName)
    {
        if (wanted != 0)
            return (float)reached / wanted;
        Log.Error($"[LevelGoal] {goalName} is 0.");
        return 1;
    }

    static (string title, string description, DeathCondition failure, ResultsScreen.Tip tip) Rules(LevelGoal goal) =>
        goal switch
        {
            LevelGoal.PropertyDamage => (
                "Property Damage",
                "Destroy as many objects as you can.",
                DeathCondition.InsufficientDestruction,
                ResultsScreen.Tip.Damage
            ),
            LevelGoal.ZombieHunter => (
                "Zombie Hunter",
                "Squish as many zombies as you can.",
                DeathCondition.InsufficientKills,
                ResultsScreen.Tip.Zombie
            ),
            LevelGoal.CollectCargo => (
                "Collect Cargo",
                "Find and collect cargo.",
                DeathCondition.MissedCargoDrops,
                ResultsScreen.Tip.Cargo
            ),
            LevelGoal.Race => (
                "Race",
                "Beat your opponent to the finish line.",
                DeathCondition.None,
                ResultsScreen.Tip.Race
            ),
            LevelGoal.Boss => ("Boss", "Defeat the boss.", DeathCondition.FailedBossKill, ResultsScreen.Tip.Boss),
            LevelGoal.CoinCollector => (
                "Coin Collector",
                "Collect as many coins as you can.",
                DeathCondition.InsufficientCoins,
                ResultsScreen.Tip.Coins
            ),
            _ => ("Sprint", "Get to the finish line.", DeathCondition.None, ResultsScreen.Tip.Generic),
        };
}
