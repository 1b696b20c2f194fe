/*
 * Checks the offer to carry on after the boulder dies, by playing short runs through the simulated
 * game. A test builds a hill, sets its level progress before the first death, then goes round a
 * cycle: Crash kills the boulder and waits for the popup, a press on Revive accepts, and Revived
 * steps until play is running again. The helpers return the game so that calls chain, while the
 * run, the boulder and the gems are read from the game's own singletons.
 */
namespace Tumbrook.Tests;

public sealed class ContinueTests
{
    const string LongSlope = "slope 700 140";

    static LevelController run => LevelController.instance;
    static int gems => CoinsController.instance.gems.Get();

    /// <summary>
    /// Kills the boulder directly, so no avalanche has to catch it. Without an expected offer there
    /// is no condition to wait for, so one second passes and the caller checks that no popup came.
    /// </summary>
    static TestGame Crash(TestGame game, bool isOffered = true)
    {
        game.Run(0.5f);
        Boulder.Instance.SetDead(false, 0.1f, DeathCondition.Avalanche);
        return isOffered ? game.RunUntil(() => game.IsShown("ContinuePopup")) : game.Run(1);
    }

    /// <summary>Waits out a paid offer's countdown, which holds the way out back.</summary>
    static TestGame Revived(TestGame game) =>
        game.RunUntil(() => !game.IsShown("ContinuePopup") && !Boulder.Instance.dead && StateController.isGameRunning);

    [Fact]
    public void Each_rung_of_the_ladder_revives_once_in_its_own_coin_and_the_last_ends_the_run()
    {
        using var game = TestGame.OnHill(
            LongSlope,
            prepare: () =>
            {
                run.UnlockUpgrade("UPGRADE_CONTINUE");
                run.AddBooster(BoosterType.FreeContinue);
                CoinsController.instance.gems.Add(25, "test");
            }
        );
        // Continues are for a hill that has been rolled down before.
        run.levelProgress[0] = 0;
        Assert.True(run.IsBoosterActive(BoosterType.FreeContinue));

        // The upgrade, then the booster, each for nothing.
        for (int free = 0; free < 2; free++)
        {
            Crash(game).Click("ContinuePopup/Revive");
            Revived(game);
            Assert.Equal(25, gems);
        }
        Assert.False(run.IsBoosterActive(BoosterType.FreeContinue));

        // The ad: closed early it revives nothing and may be tried again; watched, it revives.
        Crash(game).Click("ContinuePopup/Revive").SkipAd();
        Assert.True(Boulder.Instance.dead);
        // The same popup stays usable, so the next press needs no new crash.
        Assert.True(game.CanClick("ContinuePopup/Revive"));
        game.Click("ContinuePopup/Revive").WatchAd();
        Revived(game);

        // The gems, and then no further offer.
        Crash(game).Click("ContinuePopup/Revive");
        Revived(game);
        // This rung costs 10 gems: 25 - 10 = 15.
        Assert.Equal(15, gems);

        // The 15 gems left would pay that price again, so a missing offer means the ladder has
        // ended, not that the purse is short.
        Crash(game, isOffered: false);
        Assert.False(game.IsShown("ContinuePopup"));
        game.WaitForResults();
        // Upgrade, booster, watched ad and gems make four; the ad closed early is not counted.
        Assert.Equal(4, SaveController.GetInt("LIFETIME_NUM_CONTINUES"));
    }

    [Fact]
    public void A_revived_boulder_sets_off_moving_on_a_way_clear_of_rubble_with_the_avalanche_far_behind()
    {
        using var game = TestGame.OnHill(
            "slope 60 8\nflat 80 | keep 3 of=Stone at=4 | street 6 of=Stone at=16",
            prepare: () => CoinsController.instance.gems.Add(25, "test")
        );
        run.levelProgress[0] = 0;
        var boulder = Boulder.Instance;
        // Held up against the stone when the avalanche comes.
        game.Hold(Key.D).RunUntil(() => boulder.position.X > 64).Release(Key.D);
        // Stopped here so that the speed checked after the revive is not left over from the
        // run-up.
        boulder.rigid2d.velocity = Vector2.Zero;
        Crash(game).Click("ContinuePopup/Revive");
        Revived(game);

        float from = boulder.position.X;
        Assert.True(boulder.rigid2d.velocity.X > 4, $"{boulder.rigid2d.velocity}");
        Assert.InRange(boulder.position.X - run.doomwall!.sceneObject.position.X, 45, 55);
        // Looks from 1 behind to 20 ahead, leaving out kinematic pieces. Revived at 64, for
        // example, that spans 63 to 84.
        Assert.DoesNotContain(
            run.destructibles.Where(piece => piece.CanBeTargeted()),
            piece => !piece.thisRigid2D.isKinematic && piece.sceneObject.position.X - from is > -1 and < 20
        );
        game.Hold(Key.D).Run(2);
        Assert.True(boulder.position.X - from > 12, $"{boulder.position.X - from}");
        Assert.False(boulder.dead);
    }

    [Fact]
    public void The_way_out_of_a_paid_offer_opens_on_the_frame_that_its_countdown_reaches_nought()
    {
        using var game = TestGame.OnHill(LongSlope);
        run.levelProgress[0] = 0;
        Crash(game);
        // Starting at 0 would skip the loop below and leave its checks unmade.
        Assert.NotEqual("0", game.TextOf("ContinuePopup/Countdown"));
        Assert.False(game.IsShown("ContinuePopup/Decline"));

        for (int frame = 0; game.TextOf("ContinuePopup/Countdown") != "0"; frame++)
        {
            // Fails after ten seconds of frames rather than looping for ever.
            Assert.InRange(frame, 0, 10 * Engine.FramesPerSecond);
            Assert.False(game.IsShown("ContinuePopup/Decline"));
            game.Step();
        }
        // No step separates this from the loop's last reading, so both see the same frame.
        Assert.True(game.CanClick("ContinuePopup/Decline"));
    }

    [SlowFact]
    public void A_second_press_before_the_ad_is_up_plays_no_second_ad_over_the_revived_run()
    {
        using var game = TestGame.OnHill(LongSlope);
        run.levelProgress[0] = 0;
        Crash(game);

        // Both presses land before the ad has appeared.
        var popup = UIController.instance.continuePopup;
        popup.TryContinue();
        popup.TryContinue();
        game.WatchAd();
        Revived(game);
        Assert.Equal(Boulder.Instance.motor.totalFuel, Boulder.Instance.motor.currentFuel);

        // Watches for a second longer than an ad lasts, so that a late second one would be caught.
        for (int frame = 0; frame < (HouseAdCard.Duration + 1) * Engine.FramesPerSecond; frame++)
        {
            Assert.False(game.IsShown("HouseAdCard") || game.IsShown("AdLoadingPopup"));
            game.Step();
        }
        Assert.True(StateController.isGameRunning && !Boulder.Instance.dead);
    }
}
