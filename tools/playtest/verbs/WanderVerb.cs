/*
 * Plays random input on each chosen level and reports whether every run comes to an end within a
 * bound of play time. Run settles which places to play, turns them into one job per place and
 * seed, and has SideBySide.Map pass each job to Play. Play opens a game of its own, lets a Bot
 * carry the boulder to a random point, then hands over to a Wanderer. Each run comes back as a
 * Walk, and a single Walk with a problem fails the whole outcome.
 */
using System.CommandLine;

namespace Tumbrook.Playtest;

/// <summary>Lets a player who does anything at random loose on every level, and holds each run to an end.</summary>
sealed class WanderVerb()
    : Verb(
        "wander",
        "Pushes, stops, backs off, jumps and fires at random on every level; each run must come to an end."
    )
{
    const string Tutorial = "tutorial",
        LiveEvent = "event";

    /// <summary>How far into an endless level the wandering may begin.</summary>
    const float EndlessStretches = 10;

    readonly Argument<string[]> _places = new("places")
    {
        Description = "Level numbers, \"tutorial\" and \"event\"; all of them by default.",
    };
    readonly Option<int> _seeds = new("--seeds")
    {
        Description = "Runs on each level, with seeds counted up from --seed.",
        DefaultValueFactory = _ => 4,
    };
    readonly Option<float> _minutes = new("--minutes")
    {
        Description = "Minutes of play after which a run counts as one that never ends.",
        DefaultValueFactory = _ => 20,
    };

    protected override void Declare(Command command)
    {
        command.Add(_places);
        command.Add(_seeds);
        command.Add(_minutes);
    }

    protected override Outcome Run(ParseResult given, GameSetup setup)
    {
        int levelCount = CountLevels(setup);
        // With no places given, three campaign levels would yield tutorial, 1, 2, 3, event.
        string[] places = given.GetValue(_places) is { Length: > 0 } chosen
            ? chosen
            : [Tutorial, .. Enumerable.Range(1, levelCount).Select(level => $"{level}"), LiveEvent];
        // Checked before any run starts, because Start and Play call int.Parse on whatever is
        // neither tutorial nor event.
        if (places.FirstOrDefault(place => !IsPlace(place, levelCount)) is { } unknown)
            return new Outcome(
                false,
                $"no level \"{unknown}\": the levels are 1 to {levelCount}, {Tutorial} and {LiveEvent}"
            );

        float bound = given.GetValue(_minutes) * 60;
        // Seeds count up from the setup's seed: 7 with four runs gives 7, 8, 9 and 10. A count of
        // zero or less still gives one run.
        var jobs = places.SelectMany(place =>
            Enumerable.Range(setup.seed, Math.Max(1, given.GetValue(_seeds))).Select(seed => (place, seed))
        );
        var walks = SideBySide.Map(jobs, job => Play(job.place, job.seed, bound));

        var table = new Table("level", "runs", "from", "endings", "longest", "mean", "verdict");
        foreach (var place in walks.GroupBy(walk => walk.place))
        {
            // Only runs that ended count towards longest and mean, so a run cut off at the bound
            // does not distort them. The list may be empty, and Max and Average would throw on
            // that, hence the blank cells below.
            var ended = place.Where(walk => walk.problem is null).ToList();
            table.Add(
                place.Key,
                $"{place.Count()}",
                string.Join(" ", place.Select(walk => $"{walk.from:0.0}")),
                string.Join(", ", place.GroupBy(walk => walk.ending).Select(kind => $"{kind.Key} {kind.Count()}")),
                ended.Count > 0 ? $"{ended.Max(walk => walk.seconds):0} s" : "",
                ended.Count > 0 ? $"{ended.Average(walk => walk.seconds):0} s" : "",
                ended.Count == place.Count() ? "ok" : "should end"
            );
        }
        table.Print();

        var failed = walks.Where(walk => walk.problem is not null).ToList();
        foreach (var walk in failed)
            Console.WriteLine($"\n{walk.place}, seed {walk.seed}: {walk.problem}");
        return new Outcome(failed.Count == 0, $"{walks.Length} run(s) played, {failed.Count} without an end");
    }

    /// <summary>
    /// Opens a game at the hub just to read the number of campaign plans, and disposes of it before
    /// the runs begin.
    /// </summary>
    static int CountLevels(GameSetup setup)
    {
        using var game = TestGame.AtHub(setup: setup);
        return LevelContent.campaignPlans.Count;
    }

    static bool IsPlace(string place, int levelCount) =>
        place is Tutorial or LiveEvent || int.TryParse(place, out int level) && level >= 1 && level <= levelCount;

    static TestGame Start(string place, GameSetup setup) =>
        place switch
        {
            Tutorial => TestGame.InTutorial(setup),
            LiveEvent => TestGame
                .AtHub(level: 4, setup: setup)
                .EnterEventGarage()
                .PressGo()
                .RunUntil(() => LevelController.instance is { hasLevelSpawned: true }),
            _ => TestGame.OnLevelAsDesigned(int.Parse(place), setup),
        };

    static Walk Play(string place, int seed, float bound)
    {
        using var game = Start(place, new GameSetup { seed = seed });
        var level = LevelController.instance.currentLevelManager;
        // Mixes seed and place so that levels sharing a seed wander differently, yet a repeat
        // plays the same choices: seed 3 gives 300 in the tutorial, 307 on level 7 and 399 in the
        // event. Numbers stay distinct while levels are below 99.
        var random = new Random(
            seed * 100
                + (
                    place == Tutorial ? 0
                    : place == LiveEvent ? 99
                    : int.Parse(place)
                )
        );

        // A decent player takes the boulder to a place picked at random, and there loses his head.
        float stretches =
            level is { isInfinite: true } ? EndlessStretches
            : place == Tutorial ? level?.checkpoints.Length + 1 ?? 1
            : LevelController.instance.selectedGameLevel.spawns.Length;
        // NextSingle stays below 1, so the start falls short of the last stretch's end: four
        // stretches and a draw of 0.5 give 2.0. Without a level manager there is no progress to
        // measure, so the wandering begins at once.
        float from = level is null ? 0 : stretches * random.NextSingle();
        if (level is not null)
            new Bot(game).Play(until: () => level.ComputeBoulderProgress() >= from);
        // Read afresh, since the bot stops at or beyond the drawn point; the table shows this
        // figure, not the draw.
        float handedOver = level?.ComputeBoulderProgress() ?? 0;
        var wanderer = new Wanderer(game, random);
        string? problem = null;
        // Wanderer.Play throws GameFailure once its time exceeds the bound. Keeping the message as
        // text lets the other runs and the table go on. A failure in Start or in the bot's part
        // lies outside this try and is not turned into a problem.
        try
        {
            wanderer.Play(withinSeconds: bound);
        }
        catch (GameFailure failure)
        {
            problem = failure.Message;
        }
        var run = LevelController.instance;
        // The problem is tested first, because a run that is still on has no death condition worth
        // reporting.
        string ending =
            problem is not null ? "never"
            : run.deathCondition == DeathCondition.Cleared ? "won"
            : $"{run.deathCondition}";
        float progress = level?.ComputeBoulderProgress() ?? 0;
        Console.WriteLine(
            $"{place}, seed {seed}: from {handedOver:0.0}, {ending} after {wanderer.time:0} s, at {progress:0.0}"
        );
        return new Walk(place, seed, handedOver, ending, wanderer.time, progress, problem);
    }

    /// <summary>
    /// A null problem means that the run ended. The seconds cover the wandering alone, without the
    /// bot's lead-in.
    /// </summary>
    sealed record Walk(
        string place,
        int seed,
        float from,
        string ending,
        float seconds,
        float progress,
        string? problem
    );
}
