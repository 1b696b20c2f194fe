/*
 * Plays the drone boss fight on a small level text, through to a win, a loss or a stalemate. Fight
 * holds a key until the boulder has set off the arena, then lets go, and RamWhenLow lands a hit by
 * placing the boulder beside the drone. The boss and arena lookups go through the current run when
 * read, so a game has to be started first. The outcome is then read from the run and the state
 * controller, which a late event could still change, so several tests run on before they check.
 */
using static Tumbrook.Tests.Yard;

namespace Tumbrook.Tests;

public sealed class BossTests
{
    const string Arena = """
        theme Snow
        goal Boss
        stretch Approach
        reward coins=10
        slope 40 8
        stretch Arena
        reward coins=10
        flat 34 | boss
        flat 16
        """;

    /// <summary>
    /// Looked up afresh on use, because another test loads another level; a stored boss would
    /// belong to a game already disposed of.
    /// </summary>
    static DroneBoss boss => run.currentLevelManager!.boss!;
    static BossArena arena => boss.sceneObject.parent!.GetComponentInChildren<BossArena>()!;

    static TestGame Fight(GameSetup? setup = null)
    {
        // The key goes down at the start, so that the boulder makes its own way over the approach.
        // It is released once the arena has begun, which leaves later movement to the test.
        var game = TestGame.OnLevelText(Arena, setup: setup).Hold(Key.D);
        game.RunUntil(() => arena.hasBegun, 30);
        return game.Release(Key.D);
    }

    /// <summary>Waits for the drone to hang low, and rolls the boulder into it from the left.</summary>
    static void RamWhenLow(TestGame game)
    {
        // The cooldown must have run below zero as well, or a ram soon after an earlier hit would
        // come too early to count.
        game.RunUntil(() => boss.droneState == DroneBoss.DroneState.IdleOverPlayer && boss.dmgCooldown < 0, 40);
        game.Run(1.2f);
        var drone = boss.sceneObject.position;
        var body = Boulder.Instance.rigid2d;
        // From four units to the left, 12 units per second closes the gap in about a third of a
        // second, well inside the limit of 2 that callers wait for the hit. The negative spin
        // matches rolling to the right.
        body.position = new Vector2(drone.X - 4, drone.Y - 1.1f);
        (body.velocity, body.angularVelocity) = (new Vector2(12, 0), -900);
        game.Step();
    }

    /// <summary>
    /// The shapes run from narrow to wide: 1024 by 768 is about 1.33, 1280 by 720 about 1.78 and
    /// 2560 by 1080 about 2.37.
    /// </summary>
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void Its_warning_sign_shows_whole_in_every_window_shape(int width, int height)
    {
        using var game = Fight(new() { screenSize = (width, height) });
        var sign = boss.sceneObject.parent!.Find("WarningOverlay/Warning")!;
        // Early in its flash and late, when the boulder has rolled on; the sign is a little over four units wide.
        foreach (float wait in new[] { 0.5f, 1f })
        {
            // The waits add up, so the sign is checked 0.5 and then 1.5 seconds after the fight
            // begins.
            game.Run(wait);
            Assert.True(sign.activeInHierarchy);
            var view = Camera.main!.worldRect;
            // The margin is a little over half the sign's width, so its edges are in view and not
            // just its middle.
            Assert.InRange(sign.position.X, view.xMin + 2.5f, view.xMax - 2.5f);
            Assert.InRange(sign.position.Y, view.yMin + 1, view.yMax - 1);
        }
    }

    [Fact]
    public void Three_hits_kill_it_and_its_death_wins_once_though_the_boulder_finishes_meanwhile()
    {
        using var game = Fight();
        int wins = 0;
        run.playerWinEvent += () => wins++;
        Assert.True(boss.sceneObject.parent!.Find("DeathWall")!.activeSelf);

        // Expects 2, 1 and 0 in turn, so the drone has to start with three hit points and lose one
        // per ram.
        for (int hp = 2; hp >= 0; hp--)
        {
            RamWhenLow(game);
            game.RunUntil(() => boss.hp == hp, 2);
            // With its box colliders off after a hit, the drone cannot be struck again by the
            // boulder still passing through it.
            Assert.DoesNotContain(boss.sceneObject.GetComponents<BoxCollider>(), box => box.enabled);
        }

        Assert.True(boss.dead);
        Assert.Equal(DroneBoss.DroneState.Dying, boss.droneState);
        Assert.False(boss.sceneObject.parent!.Find("DeathWall")!.activeSelf);
        // Dying is final: a later request for another state must leave it in place.
        boss.SetState(DroneBoss.DroneState.IdleOverPlayer);
        Assert.Equal(DroneBoss.DroneState.Dying, boss.droneState);

        // Over the line before the death clip is done.
        Boulder.Instance.rigid2d.position = run.currentLevelManager!.finishLine!.position + new Vector2(1, -5);
        game.Step(2);
        Assert.Equal(1, wins);
        // Lets the death clip run out after the win has been counted, so that a second win raised
        // at its end would show.
        game.Run(4);

        Assert.Equal(1, wins);
        Assert.Equal(StateController.State.GameCompleted, StateController.instance.gameState);
        Assert.Contains(1, run.completedLevels);
    }

    [Fact]
    public void A_boulder_that_dies_during_the_death_clip_loses_only()
    {
        using var game = Fight();
        var (wins, losses) = (0, 0);
        run.playerWinEvent += () => wins++;
        run.playerDeadEvent += () => losses++;
        // One hit point left makes the next ram the deadly one.
        boss.hp = 1;
        RamWhenLow(game);
        game.RunUntil(() => boss.dead, 2);

        Boulder.Instance.SetDead(true, 0.2f, DeathCondition.Avalanche);
        // Long enough for a delayed win to arrive, which the boulder's death must have called off.
        game.Run(5);

        Assert.Equal((0, 1), (wins, losses));
        Assert.Equal(StateController.State.GameOver, StateController.instance.gameState);
        Assert.Empty(run.completedLevels);
    }

    [Fact]
    public void It_drops_loose_buildings_that_survive_the_fall_and_is_unhurt_when_it_is_not_low()
    {
        using var game = Fight();
        // Out of the way, where nothing falls on it.
        var body = Boulder.Instance.rigid2d;
        body.position = boss.sceneObject.parent!.position + new Vector2(-10, 1);
        body.velocity = Vector2.Zero;
        game.RunUntil(() => boss.droneState == DroneBoss.DroneState.DroppingZombies, 20);

        // The list is fixed here, so the checks below look at the same set of objects.
        var dropped = Scene.LiveObjects().Where(thing => thing.name is "DroppedCrates" or "DroppedScrap").ToList();
        Assert.NotEmpty(dropped);
        // Loose pieces have no building manager of their own, so they have to be listed among the
        // level's global destructibles instead.
        Assert.All(dropped, drop => Assert.Null(drop.GetComponentInChildren<BuildingManager>()));
        Assert.All(
            dropped.SelectMany(drop => drop.GetComponentsInChildren<Destructible>()),
            piece => Assert.Contains(piece, run.currentLevelManager!.globalDestructibles)
        );
        Assert.All(
            dropped.SelectMany(drop => drop.GetComponentsInChildren<Destructible>()),
            piece => Assert.False(piece.IsDead())
        );

        // High and to the right while it bombs: a boulder thrown at it does nothing.
        body.position = boss.sceneObject.position - new Vector2(2.5f, 0);
        // The boulder starts 2.5 units away at the drone's own height, so at 15 units per second
        // it needs about 0.17 of the half second that follows.
        body.velocity = new Vector2(15, 0);
        game.Run(0.5f);
        Assert.Equal(3, boss.hp);
    }

    [SlowFact]
    public void A_boulder_that_waits_out_the_fight_is_caught_by_the_avalanche()
    {
        using var game = Fight();
        game.RunUntil(() => Bot.isRunOver, 120);

        Assert.False(boss.dead);
        Assert.Equal(StateController.State.GameOver, StateController.instance.gameState);
        Assert.Equal(DeathCondition.Avalanche, run.deathCondition);
        // The arena keeps the avalanche back for this long, so a death any sooner would mean it
        // had been let go early.
        Assert.True(Time.timeSinceSceneLoad > arena.holdAvalancheSeconds);
        game.Step(2);
        Assert.False(boss.sceneObject.activeSelf);
    }

    [SlowFact]
    public void A_player_who_backs_off_for_a_run_at_it_brings_it_down()
    {
        // Skips Fight, since the bot does its own driving from the start of the level.
        using var game = TestGame.OnLevelText(Arena);
        new Bot(game).Play(withinSeconds: 90);

        Assert.True(boss.dead);
        Assert.Equal(StateController.State.GameCompleted, StateController.instance.gameState);
    }
}
