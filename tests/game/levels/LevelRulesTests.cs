/*
 * Checks the rules behind levels mostly without playing them: the seeded generator, triangulation,
 * collider meshes, reward growth, the graph of levels, cargo levels and the tuning sheet. Most
 * tests build a small set, record or shape by hand and compare the answers with values that can be
 * worked out on paper. Only the sheet test starts the game, because it needs the authored level
 * set to tune.
 */
namespace Tumbrook.Tests;

public sealed class LevelRulesTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(-42)]
    [InlineData(2_000_000_011)]
    [InlineData(int.MinValue)]
    public void The_seeded_generator_draws_the_published_sequence(int seed)
    {
        // The yardstick is .NET's own Random with an explicit seed, whose sequence is fixed. The
        // seeds include int.MinValue, which has no positive counterpart in an int.
        Random ours = new SeededRandom(seed),
            reference = new(seed);
        for (int i = 1; i < 300; i++)
            Assert.Equal(reference.Next(i), ours.Next(i));
    }

    /// <summary>
    /// The unit square has four corners and gives two triangles, or six indices, wound against the
    /// order of its corners. Points on one line and fewer than three points enclose no area and
    /// give an empty array.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 0, 0, 1, 0, 1, 1, 0, 1 }, new[] { 3, 2, 1, 1, 0, 3 })]
    [InlineData(new float[] { 0, 0, 1, 0, 2, 0, 3, 0 }, new int[0])]
    [InlineData(new float[] { 0, 0, 1, 0 }, new int[0])]
    public void Ears_are_clipped_into_clockwise_triangles(float[] corners, int[] triangles) =>
        Assert.Equal(triangles, new Triangulator(corners.Chunk(2).Select(pair => new Vector2(pair))).Triangulate());

    [Fact]
    public void Colliders_can_be_shown_as_meshes_and_used_as_masks()
    {
        using var engine = new TestEngine();
        var (disc, provider) = (new TestPolygon(), new MeshProvider());
        Scene.Add(
            new SceneObject("Disc")
            {
                new CircleCollider { radius = 1 },
                disc,
            }
        );
        Scene.Add(
            new SceneObject("Ground")
            {
                new PolygonCollider { points = [new(0, 0), new(4, 0), new(0, 3)] },
                new SceneObject("Mask") { provider },
            }
        );
        engine.Step(2);
        provider.GenerateMeshForGroundImpacts();

        Assert.Equal(30, disc.mesh.vertices.Length);
        // The provider sits on a child without a collider, so the mask takes its shape from the
        // ground above it, whose points span 4 by 3.
        Assert.Equal(new Vector2(4, 3), provider.RequireComponent<SpriteMask>().mesh?.bounds.size);
    }

    [Fact]
    public void Rewards_past_the_end_grow_as_the_level_says()
    {
        using var engine = new TestEngine();
        var level = LevelReader
            .Read(
                "a.level",
                "name A\nlayout endless\ngrow reward add=100 times=1.5\nstretch A\nreward coins=1000\nflat 84"
            )
            .ToRecord();

        // An index past the last reward adds first and multiplies after, both counted from the
        // start: index 1 gives (1000 + 100) * 1.5 = 1650, and index 3 gives (1000 + 300) * 1.5 *
        // 1.5 * 1.5 = 4387.5, rounded to 4388. A negative index gets the first reward.
        Assert.Equal(
            [1000, 1000, 1650, 4388],
            new[] { -3, 0, 1, 3 }.Select(index => level.GetCheckpointReward(index).coinReward)
        );
        // The stretch is 100 units long, so a progress of 0.25 is 25 units, and progress outside 0
        // to 1 is clamped to the ends.
        Assert.Equal([0, 25, 100], new[] { -1, 0.25f, 7 }.Select(level.ComputeDistanceFromProgress));
    }

    [Fact]
    public void The_graph_knows_its_areas_and_lists_a_level_once_for_each_way_to_it()
    {
        // Entry i holds the levels that follow level i + 1. The path forks after 2 into 3 and 4,
        // meets again at 5 and ends at 6.
        int[][] next =
        [
            [2],
            [3, 4],
            [5],
            [5],
            [6],
            [],
        ];
        var set = new SimpleLevelSet
        {
            nodes = [.. next.Select((links, i) => new LevelNode { levelNumber = i + 1, next = links })],
        };
        set.InitializeBranches();

        Assert.Equal([1, 2], set.GetLevelsInArea(2));
        Assert.Equal([5, 6], set.GetLevelsInArea(6));
        // Both ways to level 5 are written out, 1 2 3 and 1 2 4, so the shared levels 1 and 2
        // appear twice, and the target comes once at the end.
        Assert.Equal([1, 2, 3, 1, 2, 4, 5], set.GetAllLevelsTo(5).Select(node => node.levelNumber));
        Assert.Equal([2, 5, 5], set.GetBranchMergeLevelsAfter(1).Select(node => node.levelNumber));
        // Level 6 can be reached from 3, while 3 and 4 are alternatives, neither of which leads to
        // the other.
        Assert.True(set.IsSameBranch(3, 6));
        Assert.False(set.IsSameBranch(3, 4));
        Assert.Equal(
            [true, true, false, true],
            new[] { (1, 1), (1, 2), (2, 3), (6, 5) }.Select(p => set.IsSameArea(p.Item1, p.Item2))
        );
    }

    [Fact]
    public void Cargo_levels_are_counted_and_found_from_either_side()
    {
        // Index i is level i + 1, so levels 2 and 4 are the dropoffs.
        bool[] dropoffs = [false, true, false, true, false];
        var set = new SimpleLevelSet
        {
            levels = [.. dropoffs.Select(isDropoff => new GameLevel { isCargoDropoff = isDropoff })],
        };

        Assert.Equal(2, set.GetCargoDropoffCount());
        // A dropoff counts as its own previous and its own next one, and -1 means there is none on
        // that side.
        Assert.Equal([-1, 2, 2, 4, 4], new[] { 1, 2, 3, 4, 5 }.Select(set.GetPrevCargoLevel));
        Assert.Equal([2, 4, 4, -1, -1], new[] { 1, 2, 3, 4, 5 }.Select(set.GetNextCargoLevel));
        // The index counts dropoffs from 0 and is -1 for other levels. Level 6, one past the five
        // in the set, gets 2, the number of dropoffs.
        Assert.Equal([-1, 0, -1, 1, 2], new[] { 1, 2, 3, 4, 6 }.Select(set.GetCargoLevelIndex));
    }

    [Theory]
    [InlineData(27, "1", true)]
    [InlineData(27, "UPGRADE_CONTINUE", false)]
    [InlineData(14, "yes", false)]
    [InlineData(40, "{not json", true)]
    public void The_sheet_retunes_a_level_or_is_refused_whole(int column, string cell, bool parses)
    {
        using var game = TestGame.AtHub();
        var authored = LevelController.instance.mainLevelSet;
        string[] row = [.. Enumerable.Repeat("", 41)];
        // The header is joined while the cells are still empty, and it is used twice because two
        // lines stand before the data.
        string header = string.Join(',', row);
        (row[0], row[5], row[14], row[16], row[21], row[22]) = ("Retuned", "2.5", "1", "77", "WeaponLance", "3");
        // This comes after the valid cells are filled in, so a case for column 14 replaces the "1"
        // there.
        row[column] = cell;

        // Loading writes into the set it is given. The copy keeps the authored set intact for the
        // comparisons below.
        var set = authored.Copy();
        Assert.Equal(
            parses,
            SimpleLevelSet.LoadDataFromCSV($"{header}\n{header}\n{string.Join(',', row)}", set, checkTemplates: false)
        );
        if (!parses)
            return;

        var level = Assert.Single(set.levels);
        var reward = Assert.Single(level.mainRewards);
        // Difficulty comes from the sheet, while the level path stays as authored. The malformed
        // text in column 40 does not refuse the row, but customData ends up empty.
        Assert.Equal(
            (2.5f, authored.levels[0].firstSpawn.levelPath, ""),
            (level.firstSpawn.difficultyRating, level.firstSpawn.levelPath, level.customData)
        );
        Assert.Equal((77, authored.levels[0].mainRewards[0].distance), (reward.coinReward, reward.distance));
        Assert.Equal([new WeaponReward(WeaponType.Lance, 3)], reward.weaponRewards);
    }
}
