/*
 * Pins the rules of small helpers used across the game: angles, rays, blasts, timers, number and
 * date texts, shuffling, JSON lookups, stored dictionaries and searches in the scene tree. The
 * tests do not depend on one another. Those that need scene objects, assets or the log create a
 * TestEngine first and dispose of it at the end, while the arithmetic ones call the helper
 * directly.
 */
using System.Globalization;
using System.Text.Json;

namespace Tumbrook.Tests;

public sealed class HelperTests
{
    /// <summary>
    /// An arc runs upward from start to end and may cross zero, so 340 to 10 contains 350, and -10
    /// is first turned into 350. Angles outside go to the arc's end: 20 becomes 10, and both 200
    /// and 350 become 90. Against the arc of no width, 720 simply becomes 0.
    /// </summary>
    [Theory]
    [InlineData(350, 340, 10, true, 350)]
    [InlineData(-10, 340, 370, true, 350)]
    [InlineData(20, 340, 10, false, 10)]
    [InlineData(200, 0, 90, false, 90)]
    [InlineData(350, 0, 90, false, 90)]
    [InlineData(720, 10, 10, false, 0)]
    public void Angles_are_tested_and_clamped_against_an_arc(
        float angle,
        float start,
        float end,
        bool isOn,
        float clamped
    ) => Assert.Equal((isOn, clamped), (Matha.IsBetween(angle, start, end), Matha.ClampAngle(angle, start, end)));

    [Fact]
    public void Angles_and_values_wrap()
    {
        // The range includes -180 and excludes 180, so 180 turns into -180, -190 into 170, and 750
        // loses two full turns to give 30.
        Assert.Equal([-180, -180, 170, 30], new float[] { 180, -180, -190, 750 }.Select(Matha.ConvertToCenteredAngle));
        // Adding 360 to so small a negative number rounds to exactly 360 in a float, which must
        // still come out as 0.
        Assert.Equal(0, Matha.ConvertToPositiveAngle(-1e-6f));
        // The first arc crosses zero, and the two share the part from 5 to 10.
        Assert.True(Matha.IsAngleIntersect(350, 10, 5, 20));
        Assert.False(Matha.IsAngleIntersect(10, 20, 30, 40));
        // The parentheses matter: without them the minus would apply to the result of Wrap.
        Assert.Equal((0.25f, 0.75f), (1.25f.Wrap(0, 1), (-0.25f).Wrap(0, 1)));
    }

    [Fact]
    public void A_ray_from_inside_a_rectangle_meets_its_edge_in_every_direction()
    {
        // The corners go round the rectangle in order, so neighbors in the list form its sides.
        Vector2[] corners = [new(0, 0), new(0, 10.8f), new(19.2f, 10.8f), new(19.2f, 0)];
        var origin = new Vector2(7.3f, 4.1f);

        for (int degrees = 0; degrees < 360; degrees++)
            Assert.NotNull(
                LineIntersectionsHelper.ComputeSideIntersectionOffset(origin, Maths.Direction(degrees), corners)
            );
        Assert.Equal(
            new Vector2(19.2f, 4.1f),
            LineIntersectionsHelper.ComputeSideIntersectionOffset(origin, Vector2.UnitX, corners)
        );
        // No direction means no ray. Segments that overlap on one line meet in many points, so
        // they give null as well.
        Assert.Null(LineIntersectionsHelper.ComputeSideIntersectionOffset(origin, Vector2.Zero, corners));
        Assert.Null(
            LineIntersectionsHelper.ComputeIntersectionLineSegments(new(0, 0), new(2, 0), new(1, 0), new(3, 0))
        );
    }

    /// <summary>
    /// With a radius of 2, x = 1 is pushed away and x = 3 is drawn toward the center. At x = 0
    /// there is no direction to move in.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(3, -1)]
    public void A_blast_pushes_inside_its_radius_and_pulls_beyond(float x, int direction)
    {
        using var engine = new TestEngine();
        var body = Scene
            .Add(new SceneObject("Crate", new(x, 0)) { new Body(), new CircleCollider() })
            .RequireComponent<Body>();

        body.AddExplosionForce(100, Vector2.Zero, radius: 2);
        engine.Step(2);

        Assert.Equal(direction, MathF.Sign(body.velocity.X));
    }

    [Fact]
    public void A_ticker_calls_back_only_once()
    {
        int calls = 0;
        var ticker = new Ticker(1, () => calls++);

        // The value is held between 0 and the length: -1 gives 0, and 0.6 + 0.6 gives 1, where the
        // callback runs. Reset does not arm it again.
        Assert.Equal([0, 0.6f, 1], new[] { -1, 0.6f, 0.6f }.Select(ticker.Tick));
        ticker.Reset();
        ticker.Tick(2);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void Delayed_calls_keep_their_own_clocks_and_die_with_their_object()
    {
        using var engine = new TestEngine();
        var host = Scene.Add(new SceneObject("Host")).Add(new DisableReturnToPool());
        List<string> calls = [];
        // Game time stands still for the first run, so there the calls that count frames or real
        // time can come due and the one on game time cannot.
        Time.timeScale = 0;

        host.CallInSeconds(0.1f, () => calls.Add("game time"));
        host.CallInSecondsRealtime(0.1f, () => calls.Add("real time"));
        host.CallInFrames(2, () => calls.Add("two frames"));
        host.CallNextFrame(() => calls.Add("next frame"));
        // Zero frames means inside this very call, which is why it is heard first although it is
        // asked for last.
        host.CallInFrames(0, () => calls.Add("at once"));
        engine.Run(1);
        // Switching the object off drops the call still waiting on game time, so it stays unheard
        // even after the object is back and the clock runs. A call asked for meanwhile gives null
        // and does not run.
        host.sceneObject.SetActive(false);
        Assert.Null(host.CallInFrames(0, () => calls.Add("while off")));
        host.sceneObject.SetActive(true);
        Time.timeScale = 1;
        engine.Run(1);

        Assert.Equal(["at once", "next frame", "two frames", "real time"], calls);
    }

    /// <summary>
    /// Halves go to the even neighbor: 2.5 gives 2, 3.5 gives 4 and 12.5% gives 12%. A rate is
    /// written as the inverse of its value, so 0.5 gives 2,0/s.
    /// </summary>
    [Theory]
    [InlineData(NumberFormat.Int, 2.5f, "2")]
    [InlineData(NumberFormat.Int, 3.5f, "4")]
    [InlineData(NumberFormat.Percentage, 0.125f, "12%")]
    [InlineData(NumberFormat.Duration, 1.5f, "1,50s")]
    [InlineData(NumberFormat.Rate, 0.5f, "2,0/s")]
    [InlineData(NumberFormat.PreciseMultiplier, 1.35f, "1,350x")]
    public void Stats_are_written_in_the_players_culture(NumberFormat format, float value, string expected)
    {
        // The invariant culture is read-only, so the separator can be changed only on a clone.
        var commas = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        commas.NumberFormat.NumberDecimalSeparator = ",";
        using var engine = new TestEngine(new GameSetup { culture = commas }, withGameAssets: true);

        Assert.Equal(expected, format.FormatValue(value));
    }

    [Fact]
    public void Ordinals_and_weeks_follow_the_calendar_on_the_wall()
    {
        using var engine = new TestEngine(withGameAssets: true);
        // 11, 13 and 112 take "th" in spite of their last digit, and numbers below 1 get no
        // suffix.
        Assert.Equal(
            "1st 2nd 3rd 4th 11th 13th 21st 112th 0 -5",
            string.Join(' ', new[] { 1, 2, 3, 4, 11, 13, 21, 112, 0, -5 }.Select(n => n.ToOrdinalSuffixString()))
        );
        // The tenth is a Sunday, the last day of a week that starts on Monday, so the result goes
        // back six days and drops the time.
        Assert.Equal(new DateTime(2030, 3, 4), new DateTime(2030, 3, 10, 23, 0, 0).StartOfWeek(DayOfWeek.Monday));
    }

    [Fact]
    public void The_seeded_shuffle_draws_once_a_position_from_the_whole_length()
    {
        // Each position from the front swaps with the drawn one: 2 turns abc into cba, then 0
        // gives bca, then 0 gives acb. The limit stays 3 throughout, so changing how it draws
        // would change the order a seed produces.
        var generator = new ScriptedDraws(2, 0, 0);

        Assert.Equal(['a', 'c', 'b'], "abc".ToCharArray().Shuffle(generator));
        Assert.Equal([3, 3, 3], generator.limits);
    }

    [Fact]
    public void A_renamed_member_is_found_under_its_first_present_name()
    {
        var node = Json.Parse("""{"old": 1, "new": 2}""");

        // The order of the names given decides, not that of the document, so "new" wins over
        // "old". The first argument is returned when none is present; GetNode has no such default
        // and throws.
        Assert.Equal((2, 7), (node.GetInt(7, "newest", "new", "old"), node.GetInt(7, "other")));
        Assert.Equal(1, node.GetNode("other", "old").AsInt());
        Assert.Throws<JsonException>(() => node.GetNode("other"));
    }

    [Fact]
    public void A_stored_dictionary_comes_back_whole_or_not_at_all()
    {
        var panels = new SerializableDictionary<string, int> { ["a"] = 1, ["b"] = 2 };
        panels.OnBeforeSerialize();
        panels.OnAfterDeserialize();
        Assert.Equal(2, panels["b"]);

        // Three keys against two values cannot be paired, so the dictionary must end up empty and
        // not half filled.
        panels.keys.Add("c");
        Assert.StartsWith(
            "there are 3 keys and 2 values",
            Assert.Throws<InvalidDataException>(panels.OnAfterDeserialize).Message
        );
        Assert.Empty(panels);
    }

    [Fact]
    public void Tree_searches_take_the_shallowest_name_and_only_interfaces()
    {
        using var engine = new TestEngine();
        var timer = new DisableByTime { time = 2 };
        // The deeper Twin sits under the first child, so a search going down branch by branch
        // would find it first. The expected path shows that the shallower one is preferred.
        var root = new SceneObject("Root")
        {
            new SceneObject("A") { new SceneObject("Twin") },
            new SceneObject("Twin") { timer },
        };

        Assert.Equal("Root/Twin", root.FindDeepChild("Twin")?.GetHeirarchyString());
        Assert.Same(timer, root.GetInterfaceInChildren<IPoolResettable>());
        // Asking for a class instead of an interface gives an empty result and one logged error,
        // not an exception.
        Assert.Empty(root.GetInterfacesInChildren<DisableByTime>());
        Assert.EndsWith(": is not an actual interface!", Assert.Single(engine.log.errors));
        Assert.Equal(
            2,
            new DisableByTime { time = 0 }
                .GetCopyOf(timer)
                ?.time.Value
        );
    }

    /// <summary>
    /// Hands out the given numbers in order and notes the limit of each request. Asking for more
    /// numbers than were given throws, which would expose a shuffle that draws too often.
    /// </summary>
    sealed class ScriptedDraws(params int[] draws) : Random
    {
        public readonly List<int> limits = [];

        public override int Next(int maxValue)
        {
            limits.Add(maxValue);
            return draws[limits.Count - 1];
        }
    }
}
