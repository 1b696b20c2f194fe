/*
 * Runs races against a rival boulder and checks its launch, its banner, how hard it pushes and who
 * wins. The rival and its gate belong to the loaded level and are looked up when read, so a game
 * must be running first. The gate stands at the finish line: if the rival passes it before the
 * player has won, the boulder blows up, and after a win its passing has no effect.
 */
using static Tumbrook.Tests.Yard;

namespace Tumbrook.Tests;

public sealed class RaceTests
{
    /// <summary>A short race against a rival called GRUMBLE.</summary>
    internal const string Course = """
        theme Lava
        goal Race "GRUMBLE"
        stretch Start
        reward coins=10
        slope 60 12 | rival at=6 pace=800 swing=200
        stretch Run
        reward coins=10
        slope 80 16
        """;

    static EnemyBoulderPusher rival => run.currentLevelManager!.eBoulder!.RequireComponent<EnemyBoulderPusher>();

    static SceneObject gate => Scene.FindObject(EnemyBoulderPusher.GateName)!;

    [Fact]
    public void The_rival_is_launched_named_and_racing_for_a_gate_at_the_finish_outside_every_segment()
    {
        using var game = TestGame.OnLevelText(Course).Step(2);
        var level = run.currentLevelManager!;

        Assert.Equal(level.finishLine!.position.X, gate.position.X, 0.01f);
        Assert.Same(gate, rival.goal);
        // Inactive parents are searched too, so a segment that happens to be switched off would
        // still be found.
        Assert.Null(rival.GetComponentInParent<LevelSegment>(includeInactive: true));
        Assert.Null(gate.GetComponentInParent<LevelSegment>(includeInactive: true));
        Assert.Equal(
            "GRUMBLE challenges you to a RACE!",
            level.GetComponentInChildren<RaceText>()!.zombieNameDisplay.text
        );
        Assert.True(rival.pusherRb.velocity.X > 3);
        // A race has no avalanche at work: it is either missing or switched off.
        Assert.False(run.doomwall.IsAlive() && run.doomwall!.isActiveAndEnabled);
    }

    [Theory]
    [InlineData("English")]
    [InlineData("German")]
    public void The_start_banner_gives_the_challenge_on_one_line_across_its_cloth(string language)
    {
        using var game = TestGame.OnLevelAsDesigned(5, new() { systemLanguage = language }).Step(2);
        var words = Scene.FindObject("RaceBanner")!.GetComponentInChildren<WorldText>()!;
        Assert.Equal((1, false), (words.lineCount, words.isOverflowing));
        // The words may shrink to stay on one line, but not below 28.
        Assert.InRange(words.shownFontSize, 28, words.fontSize);
    }

    [Fact]
    public void A_player_who_dawdles_is_blown_up_when_the_rival_passes_the_gate()
    {
        // No key is pressed in this test, so the rival gets to the gate first.
        using var game = TestGame.OnLevelText(Course);
        int wins = 0;
        run.playerWinEvent += () => wins++;
        game.RunUntil(() => Bot.isRunOver, 60);

        Assert.True(rival.sceneObject.position.X > gate.position.X);
        Assert.Equal(
            (StateController.State.GameOver, DeathCondition.Explode, 0),
            (StateController.instance.gameState, run.deathCondition, wins)
        );
    }

    [SlowFact]
    public void A_player_who_gets_there_first_wins_and_the_rival_passing_later_changes_nothing()
    {
        using var game = TestGame.OnLevelText(Course);
        new Bot(game).Play(withinSeconds: 60);

        Assert.Equal(
            (StateController.State.GameCompleted, DeathCondition.Cleared),
            (StateController.instance.gameState, run.deathCondition)
        );
        Assert.True(rival.sceneObject.position.X < gate.position.X);
        // The rival is still short of the gate at the win, so the game runs on until it passes,
        // and one second more for any late effect.
        game.RunUntil(() => rival.sceneObject.position.X > gate.position.X, 30).Run(1);
        Assert.False(Boulder.Instance.dead);
        Assert.Contains(1, run.completedLevels);
    }

    [Fact]
    public void It_pushes_harder_behind_than_ahead_ramping_up_but_dropping_at_once()
    {
        using var game = TestGame.OnLevelText(Course).Step(2);
        var pusher = rival;
        // Keeps the boulder still, so that the distances set by Place hold as a fixed reference.
        Boulder.Instance.DisablePhysics();
        (pusher.enemyPusherIntensity, pusher.modifier) = (100, 30);
        void Place(float dx)
        {
            pusher.pusherRb.position = Boulder.Instance.position + new Vector2(dx, 0.5f);
            pusher.pusherRb.angularVelocity = 0;
        }

        Place(-10);
        pusher.pusherCurrentIntensity = 0;
        game.Run(0.5f);
        Assert.True(pusher.behindPlayer);
        // With an intensity of 100 and a modifier of 30, the goal behind the player is 130. Half a
        // second gives about 65, which fits a climb of the full 130 in a second, so 1.1 seconds
        // reach it.
        Assert.InRange(pusher.pusherCurrentIntensity, 55, 75);
        game.Run(0.6f);
        Assert.Equal(130, pusher.pusherCurrentIntensity, 0.01f);

        Place(10);
        game.Step();
        Assert.False(pusher.behindPlayer);
        // Ahead of the player the modifier is taken off, 100 less 30, and the fall from 130 to 70
        // takes a single step with no ramp.
        Assert.Equal(70, pusher.pusherCurrentIntensity, 0.01f);
    }
}
