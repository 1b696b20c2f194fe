namespace Tumbrook.Game;

/// <summary>Tells the goal and the prize of the selected level.</summary>
public sealed class LevelPopup : SimplePopup
{
    public required Text titleText;
    public required Text goalTitle;
    public required Text goalDescription;
    public required Text rewardsText;

    public override void Show()
    {
        var levels = LevelController.instance;
        var goal = levels.selectedGameLevel.LoadLevelTemplate(0).blueprint.RequireComponent<LevelManager>().goal;
        var (title, description) = Wording(goal);
        titleText.text = GameLocalization.GetTranslation(
            Identifiers.LEVEL_POPUP_TITLE,
            "popupLevel",
            levels.selectedLevelNumber
        );
        goalTitle.text = GameLocalization.GetTranslation(
            Identifiers.LEVEL_POPUP_GOAL,
            "popupGoal",
            GameLocalization.GetTranslation(title)
        );
        goalDescription.text = GameLocalization.GetTranslation(description);
        rewardsText.text = $"<sprite=0> {CoinsController.instance.GetNextLevelCompletionBonus()}";
        OpenPopup();
        AnalyticsController.instance?.tracker.ScreenScreenShown("level_popup");
    }

    /// <summary>The texts of the goal's title and description, whose English the goal itself gives.</summary>
    public static (string title, string description) Wording(LevelGoal goal) =>
        goal switch
        {
            LevelGoal.PropertyDamage => (
                Identifiers.LEVEL_GOAL_PROPERTY_DAMAGE,
                Identifiers.LEVEL_GOAL_PROPERTY_DAMAGE_DESC
            ),
            LevelGoal.ZombieHunter => (Identifiers.LEVEL_GOAL_ZOMBIE_HUNTER, Identifiers.LEVEL_GOAL_ZOMBIE_HUNTER_DESC),
            LevelGoal.CollectCargo => (Identifiers.LEVEL_GOAL_COLLECT_CARGO, Identifiers.LEVEL_GOAL_COLLECT_CARGO_DESC),
            LevelGoal.Race => (Identifiers.LEVEL_GOAL_RACE, Identifiers.LEVEL_GOAL_RACE_DESC),
            LevelGoal.Boss => (Identifiers.LEVEL_GOAL_BOSS, Identifiers.LEVEL_GOAL_BOSS_DESC),
            LevelGoal.CoinCollector => (
                Identifiers.LEVEL_GOAL_COIN_COLLECTOR,
                Identifiers.LEVEL_GOAL_COIN_COLLECTOR_DESC
            ),
            _ => (Identifiers.LEVEL_GOAL_SPRINT, Identifiers.LEVEL_GOAL_SPRINT_DESC),
        };
}
