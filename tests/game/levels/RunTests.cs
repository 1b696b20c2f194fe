/*
 * Plays whole runs and checks how they start, end and are recorded, and also covers weapon
 * targeting and the tutorial. Most tests build a level from text, hold a key and step the game
 * until a condition holds, then read the result from LevelController. The run, level and state
 * properties look up the live objects at each use, because a restart replaces the controller. Hill
 * supplies stretches whose difficulty doubles from 1, which makes progress and difficulty easy to
 * work out.
 */
namespace Tumbrook.Tests;

public sealed class RunTests
{
    static LevelController run => LevelController.instance;

    /// <summary>
    /// Throws instead of returning null, so a test that asks too early stops with a clear message.
    /// </summary>
    static LevelManager level =>
        run.currentLevelManager ?? throw new InvalidOperationException("No level has spawned.");

    static StateController.State state => StateController.instance.gameState;

    /// <summary>Stretches of 56 units, each twice as hard as the last.</summary>
    static string Hill(int stretches, string settings = "") =>
        settings
        + string.Concat(
            Enumerable
                .Range(0, stretches)
                .Select(i => $"\nstretch S{i} difficulty={1 << i}\nreward coins=10\nslope 40 6")
        );

    [Fact]
    public void A_run_can_start_on_the_next_stretch_or_on_the_last_level_of_all()
    {
        using var game = TestGame.OnLevel(2);
        // Waits for running animations, restarts, and goes on only when another controller has
        // spawned its level. Without the comparison the old controller, whose level has already
        // spawned, would end the wait at once.
        TestGame Restarted(Action restart)
        {
            var before = run;
            game.RunUntil(() => !UIController.instance.isAnimating);
            restart();
            return game.RunUntil(() => run is { hasLevelSpawned: true } now && now != before).Step();
        }

        Restarted(() => run.RestartNextSpawn(0));
        // The level stays 2 and only its spawn moves on, from 0 to 1.
        Assert.Equal((2, 1), (run.selectedLevelNumber, run.selectedLevelSpawn));
        Assert.True(StateController.isGameRunning);

        string endgame = LevelController.eventLevelSet.levels[0].levelName;
        Restarted(() => run.RestartEndGameLevel(0));
        // The endgame level comes from the event set and is played under level number 0.
        Assert.Equal(
            (0, endgame, 0),
            (run.selectedLevelNumber, run.selectedGameLevel.levelName, run.selectedLevelSpawn)
        );

        // Even when asked to wake them all, this level must leave its zombies switched off.
        run.ActivateAllZombies();
        Assert.All(
            level.GetComponentsInChildren<Zombie>(includeInactive: true),
            zombie => Assert.False(zombie.sceneObject.activeInHierarchy)
        );
    }

    [Fact]
    public void The_victory_lap_cannot_be_paused_on_its_way_to_the_results()
    {
        using var game = TestGame.OnLevelText(Hill(1)).Hold(Key.D);
        game.RunUntil(() => state == StateController.State.GameCompleted).Release(Key.D);

        game.Click("Hud/Pause");
        // The click must change nothing: time still runs at full speed and no popup opens.
        Assert.Equal((1, false), (Time.timeScale, game.IsShown("PausePopup")));
        game.WaitForResults();
    }

    [Theory]
    [InlineData("plain")]
    [InlineData("streamed")]
    [InlineData("assembled")]
    public void Rolling_to_the_finish_wins_once_and_never_catches_on_a_joint(string layout)
    {
        using var game = TestGame.OnLevelText(Hill(3, $"layout {layout}")).Hold(Key.D).Run(1);
        // The check for ground contact sits inside the condition so that it is made again all the
        // way down, not just at the finish.
        game.RunUntil(() =>
        {
            Assert.True(Boulder.Instance.grounded, $"The boulder hopped at {Boulder.Instance.position}.");
            return state == StateController.State.GameCompleted;
        });
        // The run is already won, so both calls must be ignored. Otherwise the win streak would
        // reach 2 or the loss streak 1.
        run.WinGame();
        run.LoseGame();

        // Three stretches have two checkpoints between them, and the finish brings progress to 3.
        // It also earns a reward, so three are waiting.
        Assert.Equal((2, 3f, 1, 0), (run.checkpointsPassed, run.levelProgress[0], run.winStreak, run.loseStreak));
        Assert.Equal([(1, 0), (1, 1), (1, 2)], run.unclaimedLevelRewards);
        game.Run(2.5f);
        Assert.NotNull(Boulder.Instance.RaycastToGround());
    }

    [Fact]
    public void A_loss_keeps_its_progress_and_the_next_run_marks_the_place()
    {
        using var game = TestGame
            .OnLevelText(Hill(3))
            .Hold(Key.D)
            .RunUntil(() => run.ComputeLevelCompletionProgress() > 1.5f)
            .Release(Key.D);
        // The stretches have difficulty 1, 2 and 4, and the scale is blended between them: at
        // progress 1.5 it is halfway from 2 to 4, which is 3.
        Assert.Equal(3, run.CalculateCurrentDifficultyScale(Boulder.Instance.sceneObject), 0.05f);

        Boulder.Instance.SetDead(false, 0.1f, DeathCondition.Avalanche);
        game.RunUntil(() => state == StateController.State.GameOver);
        // Read only once the game is over, since the boulder may still move between its death and
        // that state.
        float end = Boulder.Instance.position.X;
        Assert.Equal([(1, 0)], run.unclaimedLevelRewards);

        // The pattern is also true when there is no UIController, so the wait does not fail on
        // null.
        game.RunUntil(() => UIController.instance is not { isAnimating: true }).StartRun(1);
        // A missing line is compared as 0, which is far from the end of a run of one and a half
        // stretches, so it fails here.
        Assert.Equal(end, run.bestScoreLine?.position.X ?? 0, 0.1f);
        Assert.Equal(1, run.loseStreak);
    }

    [Fact]
    public void Finishing_short_of_the_goal_loses_and_does_not_complete_the_level()
    {
        using var game = TestGame
            .OnLevelText(Hill(1, "goal ZombieHunter 5"))
            .Hold(Key.D)
            .RunUntil(() => run.hasGameEnded);

        Assert.Equal((StateController.State.GameOver, DeathCondition.InsufficientKills), (state, run.deathCondition));
        // Reaching the finish without the five kills stores 0.95 and not 1, which keeps the level
        // out of the completed ones.
        Assert.Equal(0.95f, run.levelProgress[0], 0.001f);
        Assert.Empty(run.completedLevels);
        game.RunUntil(() => game.Shows("TOO MANY ZOMBIES LEFT!"));
    }

    [Fact]
    public void An_endless_level_follows_its_seed_and_keeps_only_a_few_segments()
    {
        // Returns the names of the first six segments for a given game seed, while the level's own
        // seed stays 7.
        static List<string> Segments(int gameSeed)
        {
            string hill = Hill(4, "layout endless\ngrow difficulty add=1");
            using var game = TestGame
                .OnLevelText(
                    hill,
                    prepare: () => InfiniteLevelManager.activeSeed = 7,
                    setup: new GameSetup { seed = gameSeed }
                )
                .Hold(Key.D);
            List<string> names = [];
            for (int passed = 0; passed < 6; passed++)
            {
                game.RunUntil(() => level.ComputeBoulderProgress() > passed + 0.5f);
                names.Add(((InfiniteLevelManager)level).currentSegment.sceneObject.name);
                Assert.InRange(level.segments.Length, 1, 3);
            }
            // The last template's difficulty of 8 is reached at progress 3, and each stretch after
            // it adds 1. The loop ends at about 5.5, so 8 + 2.5 is expected.
            Assert.Equal(8 + 2.5f, run.CalculateCurrentDifficultyScale(Boulder.Instance.sceneObject), 0.05f);
            return names;
        }

        var order = Segments(gameSeed: 1);
        // Each block of four holds every template once, so the first four names must differ.
        Assert.Equal(4, order.Take(4).Distinct().Count());
        // Another game seed must not change the order, which depends on activeSeed alone.
        Assert.Equal(order, Segments(gameSeed: 2));
    }

    [Fact]
    public void Weapons_find_only_live_targets_in_reach_and_none_in_the_hub()
    {
        using var game = TestGame
            .OnLevelText(
                "stretch A\nreward coins=1\nflat 40 | zombies 3 gap=4 at=20",
                prepare: () => Assert.Empty(run.GetZombiesInRadius(default, 1000))
            )
            .Run(0.5f);
        // The zombies are expected from left to right, 4 units apart, so row[1] is the middle one.
        var row = run.GetZombiesInRadius(Boulder.Instance.position, 1000);
        var middle = row[1].sceneObject.position;

        // The cone starts 1 unit to the right of the middle zombie, which leaves that one behind
        // it and row[2] 3 units ahead. The next line mirrors this to the left.
        Assert.Equal([row[2]], run.GetZombiesInAngle(middle + Vector2.UnitX, Vector2.UnitX, 90, 10));
        Assert.Equal([row[0]], run.GetZombiesInAngle(middle - Vector2.UnitX, -Vector2.UnitX, 90, 10));
        // The nearest zombie is 1 unit away, beyond the reach of 0.5.
        Assert.Null(run.GetClosestZombie(middle + Vector2.UnitX, 0.5f));

        // A radius of 1 takes only the middle zombie, as its neighbours stand 4 units off. From
        // the same spot as before, row[2] at 3 units is now nearer than row[0] at 5.
        run.KillAndExplodeAllNearbyZombies(middle, 1);
        Assert.Equal((1, row[2]), (run.killedZombies, run.GetClosestZombie(middle + Vector2.UnitX)));
    }

    [SlowFact]
    public void The_tutorial_can_be_finished_by_a_player_who_backs_up_stops_and_never_jumps()
    {
        // He does press the weapon's key, which its lesson stops the game for.
        using var game = TestGame.InTutorial().HoldFor(Key.A, 8);
        // The limit of 40 turns stops a tutorial that cannot be finished from looping forever. The
        // assertion below then fails.
        for (int turn = 0; turn < 40 && !run.hasGameEnded; turn++)
        {
            game.HoldFor(Key.D, 3).HoldFor(Key.A, 1).Press(Key.Enter);
            for (var key = Key.Digit1; key <= Key.Digit5; key++)
                game.Press(key);
        }

        Assert.Equal((DeathCondition.Cleared, 0), (run.deathCondition, run.jumpsThisLevel));
    }

    [Fact]
    public void The_tutorial_stands_still_while_it_asks_for_the_push_and_rolls_once_given_it()
    {
        using var game = TestGame.InTutorial().Run(6);
        var boulder = Boulder.Instance;
        float resting = boulder.position.X;
        // Without a key the boulder must stay near the start and be almost still after the wait,
        // which shows that the push is really needed.
        Assert.True(
            resting < 20 && boulder.rigid2d.speed < 0.5f,
            $"The boulder rolled to {resting} on its own, and is going {boulder.rigid2d.speed} units a second."
        );
        Assert.True(Scene.FindObject("ControlsHint")?.GetComponent<ControlsText>() is { isShown: true });

        game.HoldFor(Key.D, 4);
        Assert.True(boulder.position.X > resting + 20, $"A push took the boulder only to {boulder.position.X}.");
    }

    [SlowFact]
    public void The_tutorial_is_won_within_a_minute_and_leaves_the_player_a_weapon()
    {
        using var game = TestGame.InTutorial();
        new Bot(game).Play(withinSeconds: 60).RunUntil(() => !StateController.IsTutorialActive());

        Assert.Contains(Inventory.mainInventory.equippedWeapons, weapon => weapon?.type == WeaponType.FlameThrower);
        // Slowed or stopped time must be back to normal, and winning the tutorial must leave level
        // 1 at -1, the value of a fresh save.
        Assert.Equal((1f, -1f), (Time.timeScale, run.levelProgress[0]));
    }
}
