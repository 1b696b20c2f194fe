/*
 * Rolls the boulder down an endless level made from four short templates and checks the order in
 * which segments come, how many are kept and what the goal banner says. Both tests set
 * InfiniteLevelManager.activeSeed in the prepare callback, so the run's order is known beforehand.
 * Expected works that order out on its own from a SeededRandom with the same seed.
 */
namespace Tumbrook.Tests;

public sealed class EndlessTests
{
    const int Seed = 7;

    // Four stretches of 60 units on a slope that the boulder rolls down unpushed once it is going.
    static readonly string _hill =
        "layout endless\navalanche 0.001\ngrow difficulty add=1"
        + string.Concat(
            Enumerable.Range(0, 4).Select(i => $"\nstretch S{i} difficulty={1 + i}\nreward coins=10\nslope 44 9")
        );

    /// <summary>Each block is a fresh shuffle of every template, drawn from one generator for the whole run.</summary>
    static List<string> Expected(int count)
    {
        var generator = new SeededRandom(Seed);
        List<string> order = [];
        while (order.Count < count)
        {
            // The swap partner is drawn from the whole block, so a block uses exactly four draws.
            // Another range or number of draws would shift all the blocks after it.
            int[] block = [0, 1, 2, 3];
            for (int i = 0; i < block.Length; i++)
            {
                int j = generator.Next(0, block.Length);
                (block[i], block[j]) = (block[j], block[i]);
            }
            order.AddRange(block.Select(index => $"S{index}"));
        }
        // Whole blocks are added, so ten names come from three blocks, or twelve names, with the
        // last two cut off.
        return order[..count];
    }

    [SlowFact]
    public void The_endless_level_rolls_on_past_ten_segments_in_the_order_of_its_seed()
    {
        using var game = TestGame.OnLevelText(_hill, prepare: () => InfiniteLevelManager.activeSeed = Seed).Hold(Key.D);
        var level = (InfiniteLevelManager)LevelController.instance.currentLevelManager!;
        List<string> met = [];
        for (int passed = 0; passed < 10; passed++)
        {
            // Stopping half a segment in keeps the reading clear of the joints, where the current
            // segment changes.
            game.RunUntil(() => level.ComputeBoulderProgress() > passed + 0.5f, 20);
            met.Add(level.currentSegment.sceneObject.name);
            Assert.InRange(level.segments.Length, 1, 3);
        }

        Assert.Equal(Expected(10), met);
        Assert.True(level.numSegmentsSpawned >= 10);
        // Whatever was spawned and is no longer kept must have been counted as destroyed.
        Assert.Equal(level.numSegmentsSpawned - level.segments.Length, level.numSegmentsDestroyed);
        Assert.True(StateController.isGameRunning);
    }

    [Fact]
    public void The_goal_banner_of_an_endless_hill_promises_no_finish_line()
    {
        using var game = TestGame.OnLevelText(_hill, prepare: () => InfiniteLevelManager.activeSeed = Seed);
        game.RunUntil(() => game.IsShown("Objective"));

        Assert.True(game.Shows("Roll as far as you can"));
        Assert.False(game.Shows("finish line"));
    }
}
