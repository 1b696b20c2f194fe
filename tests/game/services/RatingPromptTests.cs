/*
 * Loses a short run on a results screen set to ask for a rating, and waits for the chest popup to
 * appear all the same. In one case the rules are made too strict for the prompt, in the other the
 * prompt is due but cannot be built.
 */
namespace Tumbrook.Tests;

// The run's chest waits for the rating prompt, which may not come at all.
public class RatingPromptTests
{
    static ResultsScreen screen => UIController.instance.screenResult;

    static int chestsPaidFor => SaveController.GetInt(GoButton.RUN_ATTEMPT_FINISHED_KEY);

    /// <summary>
    /// Keeps the shipped conditions and tracker, so the rules still agree, but gives the flow a
    /// canvas and no popups.
    /// </summary>
    static void WithoutItsPopup(Engine engine)
    {
        var shipped = (RateMeSettings)engine.assets.Find(RateMeSettings.PATH)!;
        engine.assets.Replace(
            RateMeSettings.PATH,
            () =>
                new RateMeSettings
                {
                    condition = shipped.condition,
                    retriggerConditions = shipped.retriggerConditions,
                    tracker = shipped.tracker,
                    inGamePopupFlow = new(isEnabled: true, canvas: new(() => new SceneObject("Canvas"))),
                }
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_chest_comes_when_the_rules_turn_the_prompt_down_or_the_prompt_breaks(bool breaks)
    {
        GameSetup setup = breaks ? new() { beforeFirstFrame = WithoutItsPopup } : new();
        using var game = TestGame.OnLevelText("stretch S0\nreward coins=10\nslope 40 6", setup: setup).Run(1);
        if (!breaks)
            Assets
                .Load<RateMeSettings>(RateMeSettings.PATH)
                .conditions.Cast<ScriptableEventRegisterCountCondition>()
                .First()
                .targetValue = 9;
        (screen.rateUsShowLevelIndex, screen.rateUsShowProgress) = (new("FirstLevel", 0), new("AnyProgress", -1));

        LevelController.instance.LoseGame();
        game.WaitForResults().RunUntil(() => game.IsShown("RunChestPopup"));

        // The chest is paid for exactly once, and a prompt that never appeared does not count as a
        // review shown.
        Assert.Equal((1, 0), (chestsPaidFor, ReviewController.instance!.numTimesReviewShown));
        Assert.Null(Scene.FindObject("Rate Me Canvas"));
        // Only the broken prompt is logged as an error; being turned down by the rules is an
        // ordinary outcome.
        Assert.Equal(breaks, game.log.errors.Any(error => error.Contains("rate-me template")));
    }
}
