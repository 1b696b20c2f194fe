/*
 * Checks the text format of levels from three sides: how mistakes are reported, whether the
 * shipped plans build, and what ground a stretch produces. Text goes through LevelReader.Read to a
 * plan and, where a level is needed, on to LevelBuilder. The shipped plans are also compared with
 * the record that ToRecord derives from them.
 */
namespace Tumbrook.Tests;

public sealed class LevelFormatTests
{
    [Theory]
    [InlineData("theme Swamp\nstretch A", 2, "one of Snow")]
    [InlineData("goal ZombieHunter\nstretch A", 2, "needs a value in place 2")]
    [InlineData("stretch A\n  slope ten", 3, "a number")]
    [InlineData("stretch A\n  slope 10 2 dorp=3", 3, "no use for \"dorp=\"")]
    [InlineData("stretch A\n  hut", 3, "Set pieces go after a bar")]
    [InlineData("stretch A\n  | sign jump", 3, "needs a line of ground")]
    [InlineData("stretch A\n  gap 5", 3, "Only a high route")]
    [InlineData("stretch A\n  flat 9\n  high 5\n  flat 40", 2, "runs past the end")]
    [InlineData("stretch A\n  reward coins=1\nstretch B", 4, "needs a reward")]
    [InlineData("stretch A\n  flat 9 # fine\n  | castle", 4, "no set piece \"castle\"")]
    [InlineData("stretch A\n  flat 9 | sign jump size=2", 3, "no use for \"size=\"")]
    [InlineData("goal Boss\nstretch A\n  flat 40", 2, "needs the set piece \"boss\"")]
    [InlineData("goal Race \"R\"\nstretch A\n  slope 40 8 | rival swing=2000", 4, "below \"pace=\"")]
    [InlineData("goal Race \"R\"\nlayout streamed\nstretch A\n  slope 40 8 | rival", 2, "needs the plain layout")]
    [InlineData("stretch A\n  flat 40 | boss", 3, "needs \"goal Boss\"")]
    [InlineData("goal Boss\nstretch A\n  flat 20 | boss", 4, "26 units of level ground")]
    public void A_mistake_is_reported_with_its_file_and_line(string text, int line, string words)
    {
        using var engine = new TestEngine();
        var error = Assert.Throws<DataFileException>(() =>
            new LevelBuilder(LevelReader.Read("bad.level", $"name Bad\n{text}")).BuildLevel()
        );
        Assert.StartsWith($"bad.level:{line}: ", error.Message);
        Assert.Contains(words, error.Message);
    }

    [Fact]
    public void Every_level_builds_and_agrees_with_its_record()
    {
        using var game = TestGame.AtHub();
        foreach (var plan in Assets.LoadAll<LevelPlan>(LevelContent.PlanPrefix))
        {
            var level = Assets.Load<Template>(plan.assetPath).blueprint.RequireComponent<LevelManager>();
            // For the other layouts a stretch is built by itself, and the check is only that none
            // throws.
            if (plan.layout != LevelLayout.Plain)
                Assert.All(plan.stretches.Index(), each => new LevelBuilder(plan).BuildSegment(each.Index));
            else if (plan.ToRecord() is { spawns: [var first, ..] } record)
            {
                /// <summary>
                /// The finish counts as one step of progress beyond the checkpoints, so a level
                /// with two checkpoints has a total of 3.
                /// </summary>
                Assert.Equal(record.totalProgress, level.checkpoints.Length + 1);
                /// <summary>
                /// The count is set before the distances are asked for. A null answer is compared
                /// as an empty list, so it passes only if the record has no main rewards either.
                /// </summary>
                first.numCheckPoints = record.spawns.Length;
                Assert.Equal(
                    record.mainRewards.Select(reward => reward.distance),
                    first.GetCheckpointDistances() ?? [],
                    (a, b) => MathF.Abs(a - b) < 0.01f
                );
            }
        }
    }

    [Fact]
    public void Bends_are_rounded_but_flats_stay_level_and_lips_stay_sharp()
    {
        var ground = LevelReader
            .Read("a.level", "name A\nstretch A\nslope 30 12\nflat 14\nramp 8 2\ncliff 5")
            .stretches[0]
            .ground;
        // The flat begins at 38, where the slope of 30 ends, and the ramp's lip follows at 38 + 14
        // + 8 = 60. Changing a length in the text above moves these numbers.
        const float FlatStart = 38,
            Lip = 60;

        Assert.Equal(ground.PointAt(FlatStart + 2).Y, ground.PointAt(FlatStart + 12).Y, 0.001f);
        // The last unit before the lip is left out, since the corner there is meant to stay sharp
        // and would fail the limit on bends.
        var rolled = ground.outline.Where(point => point.X < Lip - 1).ToArray();
        // Each check needs three points in a row, hence the start at 2. The two edges between them
        // may differ in direction by no more than 4.
        Assert.All(
            Enumerable.Range(2, rolled.Length - 2),
            i => Assert.InRange((rolled[i - 1] - rolled[i - 2]).AngleTo(rolled[i] - rolled[i - 1]), 0, 4)
        );
        Assert.InRange(ground.AngleAt(Lip - 1), 20, 30);
    }
}
