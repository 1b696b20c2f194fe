namespace Tumbrook.Game;

/// <summary>The results' advice for each goal, kept with the results since the goals live a layer below.</summary>
public static class LevelGoalTips
{
    public static ResultsScreen.Tip GetLossTip(this LevelGoal goal) =>
        goal switch
        {
            LevelGoal.PropertyDamage => ResultsScreen.Tip.Damage,
            LevelGoal.ZombieHunter => ResultsScreen.Tip.Zombie,
            LevelGoal.CollectCargo => ResultsScreen.Tip.Cargo,
            LevelGoal.Race => ResultsScreen.Tip.Race,
            LevelGoal.Boss => ResultsScreen.Tip.Boss,
            LevelGoal.CoinCollector => ResultsScreen.Tip.Coins,
            _ => ResultsScreen.Tip.Generic,
        };
}
