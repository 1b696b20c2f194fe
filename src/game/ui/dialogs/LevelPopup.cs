/*
 * Show reads the goal from the LevelManager in the selected level's template, fills in the texts
 * and then opens the popup and reports it to analytics. The texts are built anew on each call, so
 * they follow the current selection and language.
 */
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
        // Both variables are set before the translations are fetched, so that a title which
        // inserts them does not show the previous level's values.
        new LocalizationVariable("levelNumber").value = levels.selectedLevelNumber.ToCommaString();
        new LocalizationVariable("goal").value = goal.GetTitle();
        titleText.text = GameLocalization.GetTranslation(Identifiers.LEVEL_POPUP_TITLE);
        goalTitle.text = GameLocalization.GetTranslation(Identifiers.LEVEL_POPUP_GOAL);
        goalDescription.text = goal.GetDescription();
        rewardsText.text = $"<sprite=0> {CoinsController.instance.GetNextLevelCompletionBonus()}";
        OpenPopup();
        AnalyticsController.instance?.tracker.ScreenScreenShown("level_popup");
    }
}
