namespace Tumbrook.Game;

/// <summary>Why a lost run ended, as the player saw it, and what would carry the boulder further: a pair of text ids.</summary>
public readonly record struct LossReason(string why, string help)
{
    /// <summary>Seconds before the boulder's end within which a block that held it to a crawl counts as what lost the run.</summary>
    public const float HeldUpWithin = 4;

    /// <param name="endedBy">How the run ended before the goal had its say: a goal that was missed overrides the rest.</param>
    /// <param name="heldUpBy">The last block that held the boulder up, and how many seconds before the boulder's end.</param>
    public static LossReason? Of(
        DeathCondition endedBy,
        LevelGoal goal,
        bool reachedFinish,
        (Destructible.MaterialType material, float secondsAgo)? heldUpBy
    ) =>
        (endedBy, goal) switch
        {
            _ when reachedFinish => OfMissed(goal),
            (DeathCondition.FailedBossKill, _) => new(Identifiers.RESULTS_WHY_BOSS, Identifiers.RESULTS_HELP_BOSS),
            (DeathCondition.Explode, LevelGoal.Race) => new(
                Identifiers.RESULTS_WHY_RIVAL,
                Identifiers.RESULTS_HELP_ENGINE
            ),
            // The avalanche catching an empty tank reports an empty tank.
            (DeathCondition.OutOfFuel, _) => new(Identifiers.RESULTS_WHY_FUEL, Identifiers.RESULTS_HELP_FUEL),
            (DeathCondition.Avalanche, _) when heldUpBy is { secondsAgo: < HeldUpWithin } held => new(
                HeldUpBy(held.material),
                Identifiers.RESULTS_HELP_BREAK
            ),
            (DeathCondition.Avalanche, _) => new(Identifiers.RESULTS_WHY_BURIED, Identifiers.RESULTS_HELP_ENGINE),
            _ => null,
        };

    static LossReason? OfMissed(LevelGoal goal) =>
        goal switch
        {
            LevelGoal.PropertyDamage => new(Identifiers.RESULTS_WHY_GOAL_DAMAGE, Identifiers.RESULTS_HELP_SMASH),
            LevelGoal.ZombieHunter => new(Identifiers.RESULTS_WHY_GOAL_ZOMBIES, Identifiers.RESULTS_HELP_ZOMBIES),
            LevelGoal.CollectCargo => new(Identifiers.RESULTS_WHY_GOAL_CARGO, Identifiers.RESULTS_HELP_CARGO),
            LevelGoal.CoinCollector => new(Identifiers.RESULTS_WHY_GOAL_COINS, Identifiers.RESULTS_HELP_COINS),
            LevelGoal.Boss => new(Identifiers.RESULTS_WHY_BOSS, Identifiers.RESULTS_HELP_BOSS),
            _ => null,
        };

    static string HeldUpBy(Destructible.MaterialType material) =>
        material switch
        {
            Destructible.MaterialType.Wood => Identifiers.RESULTS_WHY_HELD_WOOD,
            Destructible.MaterialType.Metal => Identifiers.RESULTS_WHY_HELD_METAL,
            _ => Identifiers.RESULTS_WHY_HELD_STONE,
        };
}
