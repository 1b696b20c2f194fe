/*
 * Tests what follows the end of a run: the reason and advice, the progress bar, the table of
 * earnings, the doubler, the rating request and the chest. Most tests build a small level with
 * OnHill or OnLevelText, end the run by LoseGame or by playing to the finish, then wait for the
 * results and compare the screen with its figures. Values fed in by hand must be set before the
 * results are awaited, because the reveal plays from them. The chest can cover the results, so
 * tests either open it or switch the popups off through WithoutChest.
 */
namespace Tumbrook.Tests;

public sealed class ResultsTests
{
    static ResultsScreen screen => UIController.instance.screenResult;
    static ResultsScreenTransition reveal => screen.RequireComponent<ResultsScreenTransition>();
    static LevelController run => LevelController.instance;
    /// <summary>
    /// Read from the save. It stands at 0 until the chest is called for, so a value of 1 also shows
    /// that the chest was not called for twice.
    /// </summary>
    static int chestsPaidFor => SaveController.GetInt(GoButton.RUN_ATTEMPT_FINISHED_KEY);
    /// <summary>
    /// Reads the current balance on every use, so a test must store it before the step that pays.
    /// </summary>
    static int wallet => CoinsController.instance.coins.Get();

    /// <summary>
    /// Builds a level of equal stretches, each with its own reward, so progress counts stretches:
    /// on OnHill(2), 1 is the first checkpoint and 2 the finish. The prepare action is handed on to
    /// the level's set-up, for boosters and saved keys that must be in place early.
    /// </summary>
    static TestGame OnHill(int stretches, Action? prepare = null, string reward = "coins=10") =>
        TestGame
            .OnLevelText(
                string.Concat(
                    Enumerable.Range(0, stretches).Select(i => $"\nstretch S{i}\nreward {reward}\nslope 40 6")
                ),
                prepare: prepare
            )
            .Run(1);

    /// <summary>Ends the run with the boulder at the given progress, and waits for its results.</summary>
    static TestGame LoseAt(TestGame game, float progress)
    {
        var boulder = Boulder.Instance;
        // Progress is turned into a position along the level and the height is kept. This has to
        // come before LoseGame, which ends the run where the boulder then is.
        boulder.rigid2d.position = new(run.currentLevelManager!.ComputeXFromProgress(progress), boulder.position.Y);
        run.LoseGame();
        return game.WaitForResults();
    }

    /// <summary>Puts the chest out of the way, unopened.</summary>
    static TestGame WithoutChest(TestGame game)
    {
        // Switches off the root of all popups, not the chest alone, so no other popup can show in
        // this game either.
        PopupController.instance.sceneObject.SetActive(false);
        return game.Run(1);
    }

    [Theory]
    [InlineData(
        "flat 40 | wall 8 thick=4 of=Metal at=12",
        true,
        false,
        "Buried!",
        "A metal building stopped",
        "More Damage"
    )]
    [InlineData("flat 200", false, false, "Buried!", "The avalanche caught up", "More Engine Power")]
    [InlineData("flat 200", true, true, "Out of fuel!", "Your tank ran dry", "A bigger Fuel Tank")]
    public void A_lost_run_says_what_ended_it_and_what_would_help(
        string ground,
        bool keepsPushing,
        bool drainsTank,
        string title,
        string why,
        string help
    )
    {
        using var game = TestGame.OnLevelText($"stretch Yard\nreward coins=1\n{ground}\nslope 300 50");
        var boulder = Boulder.Instance;
        // The avalanche has to register that the player moved before the cases part: one keeps
        // pushing into the wall, one lets go and is caught, and one goes on with an empty tank.
        game.Hold(Key.D).RunUntil(run.doomwall!.HasPlayerMoved20Units);
        if (!keepsPushing)
            game.Release(Key.D);
        if (drainsTank)
            boulder.motor.currentFuel = 0;
        game.RunUntil(() => boulder.dead, 40).WaitForResults();

        Assert.Equal((title, true), (screen.title.text, game.IsShown("Results/Tips/Reason")));
        Assert.Contains(why, screen.reasonText.text);
        Assert.Contains(help, screen.helpText.text);
    }

    [Fact]
    public void A_wall_that_held_the_boulder_up_until_shortly_before_the_avalanche_took_it_is_blamed()
    {
        // The run ends two seconds after the boulder does, which must not age the wall out of the reckoning.
        using var game = TestGame.OnLevelText(
            "stretch Yard\nreward coins=1\nflat 100 | wall 8 thick=4 of=Metal at=70\nslope 300 50"
        );
        var (boulder, avalanche) = (Boulder.Instance, run.doomwall!);
        // Waits at the wall until the avalanche is closer than 30, so that little time passes
        // between leaving the wall and being caught.
        game.Hold(Key.D).RunUntil(() => avalanche.HasPlayerMoved20Units() && avalanche.gapToBoulder < 30, 60);
        // Off the wall and back towards the avalanche, which takes the boulder some two and a half seconds later.
        game.Release(Key.D).Hold(Key.A).RunUntil(() => boulder.dead, 20).Release(Key.A).WaitForResults();

        Assert.Contains("A metal building stopped", screen.reasonText.text);
    }

    [Fact]
    public void The_advice_after_a_loss_stands_alone_long_enough_to_read_before_the_chest_comes_by_itself()
    {
        using var game = OnHill(3);
        bool isAdviceUp = false;
        // Times the pause from the moment the advice has fully appeared, not from the loss, as the
        // reveal before it takes time of its own.
        reveal.tips.EventShowAnimationComplete += () => isAdviceUp = true;
        run.LoseGame();
        game.RunUntil(() => isAdviceUp, 20).Run(2.5f);
        Assert.False(game.IsShown("RunChestPopup"));
        // Nothing is clicked here, so the chest must come by itself.
        game.RunUntil(() => game.IsShown("RunChestPopup"), 8);
        Assert.Equal(1, chestsPaidFor);
    }

    /// <summary>
    /// Each case passes in an empty tank and a stone obstacle as rival causes. Sprint has no reason
    /// of its own for a missed goal, so the result is null and so is its text.
    /// </summary>
    [Theory]
    [InlineData(LevelGoal.PropertyDamage, "RESULTS_WHY_GOAL_DAMAGE")]
    [InlineData(LevelGoal.CollectCargo, "RESULTS_WHY_GOAL_CARGO")]
    [InlineData(LevelGoal.Sprint, null)]
    public void A_run_that_reaches_the_finish_without_its_goal_blames_the_goal_whatever_ended_it(
        LevelGoal goal,
        string? why
    ) =>
        Assert.Equal(
            why,
            LossReason
                .Of(DeathCondition.OutOfFuel, goal, reachedFinish: true, (Destructible.MaterialType.Stone, 1))
                ?.why
        );

    [Fact]
    public void A_won_run_is_revealed_in_time_costs_one_key_and_leads_to_the_hub()
    {
        using var game = OnHill(2);
        // Read with the level already running, so the drop by one shows that the key is taken
        // after the start.
        int keys = EnergyController.instance.mainEnergyTracker.energy;
        WithoutChest(game.PlayUntilResults());

        Assert.Equal(
            ("Level cleared!", 1f, false),
            (screen.title.text, reveal.progressBar.currentFill.fillAmount, game.IsShown("Results/Tips"))
        );
        Assert.Equal($"<color=#71FF41>{screen.figures.paid}</color>", reveal.totalCoinsText.text);
        Assert.Equal((keys - 1, 1), (EnergyController.instance.mainEnergyTracker.energy, chestsPaidFor));
        game.Click("Results/Continue")
            .RunUntil(() => UIController.instance.currentActiveScreen == UIController.Screen.SagaMap);
    }

    [Fact]
    public void The_coins_shown_are_the_coins_that_the_chest_pays_and_they_outlast_a_relaunch()
    {
        using var game = OnHill(2);
        // Taken before the run, so that everything the chest pays shows up in the difference.
        int before = wallet;
        game.PlayUntilResults();
        int shown = screen.figures.paid;
        Assert.True(shown > 0);
        Assert.Contains($">{shown}<", reveal.totalCoinsText.text);

        // Beside the run's coins, the chest holds the 10 coins of each stretch passed.
        game.OpenRunChest();
        // With two stretches of 10 coins, a run shown as paying 50 would raise the wallet by 70.
        Assert.Equal(before + shown + 2 * 10, wallet);
        game.Relaunch();
        Assert.Equal(before + shown + 2 * 10, wallet);
    }

    [Fact]
    public void The_run_counter_stops_at_the_finish_on_the_figure_that_the_results_count_up_to()
    {
        using var game = OnHill(2);
        // Single fails unless exactly one display shows the session's earnings, so the test cannot
        // read the wrong counter.
        var counter = Scene
            .FindAll<CurrencyDisplay>()
            .Single(display => display.type == CurrencyDisplay.DisplayType.EarnedSession)
            .RequireComponent<Text>();
        new Bot(game).Play();
        int atFinish = CoinsController.instance.GetCoinsCollected();

        // The boulder rolls on past the finish, with the counter still up, and behind the results.
        game.Run(1);
        // Keeps only the digits, so an icon or a separator in the counter's text does not matter.
        Assert.Equal($"{atFinish}", string.Concat(counter.plainText.Where(char.IsDigit)));
        game.WaitForResults();
        Assert.Equal(atFinish, CoinsController.instance.GetCoinsCollected());
        Assert.Equal(atFinish, screen.figures.collected);
    }

    [Fact]
    public void A_run_that_collects_less_than_the_minimum_says_it_is_paid_the_minimum_and_the_table_adds_up()
    {
        using var game = OnHill(2);
        run.LoseGame();
        game.WaitForResults().RunUntil(() => game.IsShown("Results/Continue"), 15).Run(1);

        var figures = screen.figures;
        // Makes sure that the minimum really applied; otherwise the checks below would say nothing
        // about it.
        Assert.True(figures.collected < figures.counted, $"{figures.collected} collected, {figures.counted} paid");
        Assert.Equal(figures.total, figures.counted + figures.goalBonus + figures.streakBonus);
        Assert.Equal($"Minimum pay {figures.counted}", reveal.collectedCoinsText.plainText);
    }

    /// <summary>
    /// The cases stop just short of the first chest, exactly on it, and on a level of total 0,
    /// where nothing may pop.
    /// </summary>
    [Theory]
    [InlineData(0.999f, 2, 0)]
    [InlineData(1, 2, 1)]
    [InlineData(0, 0, 0)]
    public void Only_the_chests_that_were_reached_pop(float reached, float total, int popped)
    {
        using var game = OnHill(2);
        run.LoseGame();
        // The order is best, reached, total. Called after the loss and before the reveal is
        // awaited, so that the bar shows these numbers and not the run's own.
        reveal.SetProgress(0, reached, total);
        game.WaitForResults();
        // A chest that pops grows to about full size, so a scale above 0.9 counts as popped.
        Assert.Equal(popped, reveal.progressBar.checkpointChests.Count(chest => chest.container.localScale.X > 0.9f));
        Assert.True(screen.tipsParent.activeSelf);
    }

    // The boulder's distance tag hangs where the best's labels do: where the two meet, only the tag may be read.
    [Theory]
    [InlineData(1, 1.05f, false)]
    [InlineData(1, 0.95f, false)]
    [InlineData(0.5f, 1.5f, true)]
    public void The_best_distance_makes_way_for_the_distance_of_a_run_that_ends_beside_it(
        float best,
        float reached,
        bool bestIsLegible
    )
    {
        using var game = OnHill(2);
        run.LoseGame();
        reveal.SetProgress(best, reached, 2);
        game.WaitForResults().Run(1);
        var bar = reveal.progressBar;
        // The marker of the best stays up in each case; only its labels give way. A gap of 0.05 on
        // either side hides them, a gap of 1 leaves them.
        Assert.Equal(
            (true, bestIsLegible),
            (bar.oldProgressIndicator.activeInHierarchy, bar.oldProgressLabels.activeSelf)
        );
    }

    [Fact]
    public void A_boulder_that_stops_at_a_prize_leaves_the_prize_and_its_words_in_view()
    {
        using var game = TestGame
            .OnLevelText(
                "stretch S0\nreward coins=10 weapon=Lance rarity=1\nslope 40 6\nstretch S1\nreward coins=10\nslope 40 6"
            )
            .Run(1);
        run.LoseGame();
        // Progress 1 is the end of the first stretch, exactly where the Lance hangs.
        reveal.SetProgress(0, 1, 2);
        game.WaitForResults().Run(1);

        var bar = reveal.progressBar;
        var boulder = UiProbe.Bounds(bar.boulderIndicator.GetComponentInChildren<Image>()!.sceneObject);
        var prize = bar.checkpointChests[0].container;
        // Assert.All passes on an empty list, so the prize must first be shown to have words.
        Assert.NotEmpty(UiProbe.ShownTextsIn(prize));
        Assert.All(
            UiProbe.ShownTextsIn(prize).Select(text => text.sceneObject).Append(prize),
            part => Assert.False(UiProbe.Bounds(part).Overlaps(boulder), part.path)
        );
    }

    [Fact]
    public void The_table_of_earnings_never_stands_empty_while_the_results_come_in()
    {
        using var game = OnHill(2);
        var table = reveal.earnings.sceneObject;
        run.LoseGame();
        int framesShown = 0;
        // Stops once Continue is up and the interface is at rest, or after 600 frames, so a reveal
        // that hangs cannot loop for ever.
        for (
            int frame = 0;
            frame < 600 && !(game.IsShown("Results/Continue") && !UIController.instance.isAnimating);
            frame++
        )
        {
            game.Step();
            if (!UiProbe.IsShown(table))
                continue;
            framesShown++;
            Assert.NotEmpty(UiProbe.ShownTextsIn(table));
        }
        // Guards against a table that was not shown at all, which would skip every check above.
        Assert.True(framesShown > 0);
    }

    // Its stretches differ so much in length that a share of the level and a distance part ways.
    [Fact]
    public void The_best_stands_at_the_very_distance_that_its_own_run_showed()
    {
        using var game = TestGame
            .OnLevelText(
                "stretch S0\nreward coins=10\nslope 160 30\nstretch S1\nreward coins=10\nslope 20 4\n"
                    + "stretch S2\nreward coins=10\nslope 20 4"
            )
            .Run(1);
        // Progress 1.5 is half of three stretches, yet lies far beyond the middle of the ground,
        // since the first stretch is by far the longest. A label worked out from the share would
        // therefore differ.
        string shown = LoseAt(game, 1.5f).Run(1).TextOf("Results/Progress/Boulder/Distance");

        game.StartRun(1).Run(1);
        // Ends short of the first run, so that the first run remains the best and its distance is
        // the one on the label.
        LoseAt(game, 0.5f).Run(1);
        Assert.Equal(shown, reveal.progressBar.previousDistanceText.plainText);
    }

    [Theory]
    [InlineData("coins=10", false, "20 from checkpoint prizes")]
    [InlineData("coins=10", true, "boosted x2 + ")]
    [InlineData("gems=1", true, "from your run, boosted x2")]
    [InlineData("gems=1", false, null)]
    public void The_chest_names_where_its_coins_come_from_when_they_are_more_than_the_total(
        string reward,
        bool doubled,
        string? note
    )
    {
        using var game = OnHill(2, doubled ? () => run.AddBooster(BoosterType.CoinDoubler) : null, reward);
        game.PlayUntilResults().WaitForLoot();
        // Two stretches at 10 coins each; a gem reward adds no coins.
        int prizes = reward.StartsWith("coins") ? 20 : 0;
        int total = screen.figures.total;
        Assert.Equal($"{total}", reveal.totalCoinsText.plainText);
        // The booster doubles the run's total but not the prizes: a total of 50 makes 2 * 50 + 20
        // = 120 on the tile.
        Assert.Equal($"{(doubled ? 2 : 1) * total + prizes}", game.TextOf("RunChestPopup/CoinsTile"));
        Assert.Equal(note is not null, game.IsShown("RunChestPopup/CoinsNote"));
        if (note is not null)
            Assert.Contains(note, game.TextOf("RunChestPopup/CoinsNote"));

        // Multiplied, the tile no longer adds up to what the note would say.
        CoinsController.instance.gems.Add(50, "test");
        game.Click("MultiplyWithGems");
        Assert.False(game.IsShown("RunChestPopup/CoinsNote"));
    }

    [Fact]
    public void A_skipped_reveal_shows_its_total_and_calls_for_the_chest_once()
    {
        // Twelve stretches keep the reveal busy long enough to be skipped part way through.
        using var game = OnHill(12);
        run.LoseGame();
        game.RunUntil(() => screen.isAnimating).Run(0.4f);
        reveal.CompleteTransition();
        // The second call must change nothing; above all it must not call for the chest again.
        reveal.CompleteTransition();
        game.Run(1);
        Assert.Equal((1, 1660f), (chestsPaidFor, reveal.progressBar.fillRoot.width));
        Assert.Contains($">{screen.figures.total}<", reveal.totalCoinsText.text);
    }

    /// <summary>
    /// The cases give the saved attempts, the saved count of offers passed over, and the multiplier
    /// expected from them, where 0 means that no offer is made.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 2)]
    [InlineData(2, 3, 3)]
    [InlineData(1, 0, 0)]
    public void The_doubler_multiplies_the_very_total_that_was_shown(int attempts, int passedOver, int multiplier)
    {
        using var game = OnHill(
            2,
            () =>
            {
                run.AddBooster(BoosterType.CoinDoubler);
                // With ads removed the click is expected to pay within a single step, with no ad
                // to sit through.
                SaveController.SetInt(AdsController.ADS_REMOVED_KEY, 1, default);
                SaveController.SetInt(ResultsScreen.COIN_DOUBLER_SHOW_ATTEMPTS_KEY, attempts, default);
                SaveController.SetInt(ResultsScreen.COIN_DOUBLER_SHOW_COUNT_KEY, passedOver, default);
            }
        );
        screen.coinDoublerShowLevel = new("AnyLevel", 1);
        run.LoseGame();
        WithoutChest(game.WaitForResults());
        Assert.Equal(multiplier > 0, game.IsShown("Results/Doubler"));
        if (multiplier == 0)
            return;

        int before = wallet;
        game.Click("Results/Doubler").Step();
        // The booster already doubles the total, and the offer multiplies that again, paying only
        // the difference. At multiplier 3 the click adds 2 * total * 2, four totals, and the label
        // reads x 6.
        Assert.Equal(
            (2 * screen.figures.total * (multiplier - 1), $"x {2 * multiplier}"),
            (wallet - before, screen.coinMultiplierText.text)
        );
        // Taking the offer hides it and also deletes the saved count of offers passed over.
        Assert.False(
            game.IsShown("Results/Doubler") || SaveController.HasKey(ResultsScreen.COIN_DOUBLER_SHOW_COUNT_KEY)
        );
    }

    [Fact]
    public void The_chest_waits_for_the_request_for_a_rating_and_then_comes_once()
    {
        using var game = OnHill(2);
        (screen.rateUsShowLevelIndex, screen.rateUsShowProgress) = (new("FirstLevel", 0), new("AnyProgress", -1));
        run.LoseGame();
        game.WaitForResults().Run(1);
        // The request is up while the chest has not yet been called for; it is the closing below
        // that lets it come.
        Assert.Equal((1, 0), (ReviewController.instance!.numTimesReviewShown, chestsPaidFor));

        game.Press(Key.Escape).RunUntil(() => chestsPaidFor > 0);
        // Reports the closing a second time, which must not bring a second chest.
        ReviewController.instance!.TriggerCloseRatePopup();
        Assert.Equal(1, chestsPaidFor);
    }

    [Fact]
    public void The_multiplier_pointer_sweeps_every_segment_and_glides_to_rest_on_one()
    {
        using var game = TestGame.AtHub();
        var config = Assets.Load<GamifiedRewardsConfig>(GamifiedRewardsConfig.AssetPath);
        var row = Ui.Row(0).Place(Anchor.Center, 0, 0, 800, 60).Out(out HorizontalLayout layout);
        layout.childWidth = ChildSize.Preferred;
        MultiplierElement[] segments = [.. config.Items.Select(_ => Segment(row))];
        // The pointer is a child of the same row, so it must be left out of the layout or it would
        // take up a place among the segments.
        var pointer = Ui.Cover(Color.White)
            .Place(Anchor.Left, 0, 0, 40, 40)
            .With(new LayoutElement { ignoreLayout = true });
        var bar = row.With(pointer)
            .Add(new GamifiedRewardProgress(segments, pointer.RequireComponent<Image>(), layout, config));
        UIController.instance.sceneObject.Add(row);

        // A set, because the pointer passes segments repeatedly and several may share a
        // multiplier; the expected values are reduced to a set as well.
        HashSet<float> seen = [];
        // Zero means that no result has come yet, which works as long as the chosen multiplier is
        // above zero.
        float result = 0;
        bar.StartPointer(multiplier => seen.Add(multiplier), multiplier => result = multiplier);
        game.Run(6);
        Assert.Equal(config.Items.Select(item => item.rewardMultiplier).ToHashSet(), seen);
        bar.StopPointer();
        // Stopping is not immediate: the pointer glides on, and the result arrives through the
        // second callback.
        game.RunUntil(() => result > 0);
        Assert.Equal(bar.CurrentSelectedMultiplier, result);

        static MultiplierElement Segment(UiRect row)
        {
            // The segment starts with a preferred width of 0, and the row sizes its children by
            // that width.
            var back = Ui.Cover(Color.White).Sized(0, 60).With(Ui.Label(TextStyle.Small).Out(out Text label));
            row.Add(back);
            return new(back.RequireComponent<Image>(), label, back.Add(new LayoutElement { preferredWidth = 0 }));
        }
    }

    [Fact]
    public void The_next_weapon_panel_stays_away_from_a_level_that_is_not_cleared()
    {
        using var game = OnHill(2);
        // The panel may be inactive at this point, and the search would pass over it without
        // includeInactive.
        var panel = screen.GetComponentInChildren<NextWeaponUnlock>(includeInactive: true)!;
        // Switched on first, so that Show has to put it away itself; a panel that was off from the
        // start would prove nothing.
        panel.sceneObject.SetActive(true);
        panel.Show();
        Assert.False(panel.sceneObject.activeSelf);
    }
}
