/*
 * Plays the game from the tutorial onwards with a bot, and handles the popups between runs with
 * nothing but Escape. Each round goes to the garage, clears popups, starts a run, lets the bot
 * finish it and leaves the results; the names of popups met on the way collect in one list, which
 * is checked at the end and quoted in failure messages. DismissOne closes a single popup, and
 * DismissAll and ToGarage repeat it until the way is clear. A separate test compares the
 * tutorial's coin counter with the coins paid.
 */
namespace Tumbrook.Tests;

/// <summary>What a new player meets between runs: a player who only wants to play on, and presses Escape at every popup.</summary>
public sealed class FirstHourTests
{
    const int Runs = 8;
    /// <summary>
    /// Seconds of game time allowed for a single wait, not for the whole test.
    /// </summary>
    const float Patience = 60;

    static UIController ui => UIController.instance;

    // Popups whose timing is ours to choose; the first hour has none of them.
    static readonly Type[] _interruptions = [typeof(AdBoosterPopup), typeof(RateUsPopup)];

    [SlowFact]
    public void The_first_runs_meet_no_spin_or_rating_and_every_popup_on_the_way_closes_with_Escape()
    {
        using var game = TestGame.InTutorial();
        new Bot(game).Play();
        game.RunUntil(() => !StateController.isGameRunning && !StateController.IsTutorialActive(), Patience);
        List<string> met = [];

        for (int run = 1; run <= Runs; run++)
        {
            ToGarage(game, met);
            DismissAll(game, met);
            game.Press(Key.Enter).Run(0.6f);
            DismissAll(game, met, whileUntil: () => StateController.isGameRunning);
            Assert.True(StateController.isGameRunning, $"Run {run} did not start: {string.Join(", ", met)}");

            new Bot(game).Play();
            game.WaitForResults();
            DismissAll(game, met, whileUntil: () => game.CanClick("Results/Continue"));
            game.Click("Results/Continue")
                .RunUntil(
                    () => ui is { isAnimating: false, currentActiveScreen: not UIController.Screen.Result },
                    Patience
                );
        }

        // Upsells are listed with an id and screen behind their name, but the two interruptions
        // are listed by bare type name, so an exact comparison finds them.
        Assert.DoesNotContain(met, name => _interruptions.Any(type => type.Name == name));
    }

    [Fact]
    public void The_tutorial_pays_the_coins_that_its_counter_last_showed()
    {
        using var game = TestGame.InTutorial();
        int before = CoinsController.instance.coins.Get();
        var counter = Scene
            .FindAll<CurrencyDisplay>()
            .Single(display => display.type == CurrencyDisplay.DisplayType.EarnedSession);
        int shown = 0;
        // Keeps the digits and drops the rest, so a text such as 1,250 reads as 1250.
        int Shown() => int.Parse(string.Concat(counter.RequireComponent<Text>().plainText.Where(char.IsDigit)));
        // Reads the counter whenever the bot looks; the loop below goes on reading each frame
        // until the map is up, as the counter may still rise after the bot stops.
        new Bot(game) { onLook = () => shown = Shown() }.Play();
        for (
            float waited = 0;
            Scene.name == GameScenes.Main && StateController.isGameRunning
                || UIController.instance.currentActiveScreen != UIController.Screen.SagaMap;
            waited += TestGame.FrameTime
        )
        {
            Assert.True(waited < Patience);
            // The counter can vanish with its scene, so it is tested for life before its object is
            // touched, and the last value read is kept.
            if (counter.IsAlive() && counter.sceneObject.activeInHierarchy)
                shown = Shown();
            game.Step();
        }

        // Without this, a counter stuck at 0 and a payment of 0 would agree.
        Assert.True(shown > 0);
        Assert.Equal(shown, CoinsController.instance.coins.Get() - before);
    }

    static void ToGarage(TestGame game, List<string> met)
    {
        for (float waited = 0; ui.currentActiveScreen != UIController.Screen.MainGarage; waited += 0.5f)
        {
            Assert.True(waited < Patience, $"No way to the garage: {string.Join(", ", met)}");
            string marker = $"Level{LevelController.instance.selectedLevelNumber}/Marker";
            // Each half second either closes a popup or clicks the marker, and the marker only
            // when no popup was there and nothing is moving.
            if (!DismissOne(game, met) && !ui.isAnimating && game.CanClick(marker))
                game.Click(marker);
            game.Run(0.5f);
        }
        game.RunUntil(() => !ui.isAnimating, Patience).Run(0.5f);
    }

    static void DismissAll(TestGame game, List<string> met, Func<bool>? whileUntil = null)
    {
        // Without a condition this ends at the first look that finds no popup. With one it also
        // waits through gaps between popups, and still closes a popup that is open when the
        // condition already holds.
        for (float waited = 0; DismissOne(game, met) || (whileUntil is not null && !whileUntil()); waited += 0.6f)
        {
            Assert.True(waited < Patience, $"Stuck behind: {string.Join(", ", met)}");
            game.Run(0.6f);
        }
    }

    /// <summary>Presses Escape at the top popup, which has to be gone a moment later.</summary>
    static bool DismissOne(TestGame game, List<string> met)
    {
        // Returning false means that there was nothing to close, which is what ends the loops of
        // the callers.
        if (OpenPopup() is not { } popup)
            return false;
        // An upsell is recorded with its item and screen, as in IAPUpsellPopup:item@MainGarage,
        // since the same type can appear for different offers.
        met.Add(
            popup is IAPUpsellPopup upsell
                ? $"{popup.GetType().Name}:{upsell.gameItemID}@{ui.currentActiveScreen}"
                : popup.GetType().Name
        );
        // A popup may still be laying out what it gives, so the player presses again.
        for (float waited = 0; OpenPopup() == popup && waited < 8; waited += 0.5f)
            game.Press(Key.Escape).Run(0.5f);
        // Compares the object, so another popup coming up behind the closed one is no failure; the
        // caller deals with that one next.
        Assert.True(
            OpenPopup() != popup,
            $"Escape did not close {popup.GetType().Name}, after {string.Join(", ", met)}; {string.Join(" ", game.ClickableControls().Select(c => c.path))}"
        );
        return true;
    }

    /// <summary>
    /// Of the popups on screen, the one with the highest sibling index is taken as the top one.
    /// Null means that none is open.
    /// </summary>
    static BasePopup? OpenPopup() =>
        Scene
            .FindAll<BasePopup>()
            .Where(popup => popup.sceneObject.activeInHierarchy)
            .OrderByDescending(popup => popup.sceneObject.siblingIndex)
            .FirstOrDefault();
}
