/*
 * Plays random input into games that start at different stages and reports which seeds ended in a
 * GameFailure. Run hands consecutive seeds to Play through SideBySide.Map and sums up the visits
 * by stage. In Play the seed settles the stage, the game's setup and the monkey's random numbers,
 * so a failed seed can be tried again by itself with --seed and --seeds 1. The Visit keeps the
 * monkey after its game is disposed, because Run still reads its counts and last actions.
 */
using System.CommandLine;

namespace Tumbrook.Playtest;

/// <summary>Lets a monkey loose on saves at several stages, one game for each seed, side by side.</summary>
sealed class MonkeyVerb()
    : Verb("monkey", "Clicks, drags and types at random, while the clock and the services misbehave.")
{
    /// <summary>
    /// The order matters, since Play picks a stage by the seed's remainder. Adding or moving an
    /// entry changes where existing seeds start.
    /// </summary>
    static readonly (string name, Func<GameSetup, TestGame> start)[] _stages =
    [
        ("new install", TestGame.NewInstall),
        ("level 1, poor", setup => TestGame.AtHub(setup: setup)),
        ("level 4", setup => Veteran(level: 4, coins: 20_000, gems: 150, setup)),
        ("level 11, rich", setup => Veteran(level: 11, coins: 50_000_000, gems: 20_000, setup)),
    ];

    readonly Option<int> _seeds = new("--seeds")
    {
        Description = "How many games, with seeds counted up from --seed.",
        DefaultValueFactory = _ => 8,
    };
    readonly Option<float> _minutes = new("--minutes")
    {
        Description = "Minutes of play in each game.",
        DefaultValueFactory = _ => 5,
    };

    protected override void Declare(Command command)
    {
        command.Add(_seeds);
        command.Add(_minutes);
    }

    protected override Outcome Run(ParseResult given, GameSetup setup)
    {
        var visits = SideBySide.Map(
            Enumerable.Range(setup.seed, Math.Max(1, given.GetValue(_seeds))),
            seed => Play(new GameSetup { seed = seed }, given.GetValue(_minutes))
        );

        var table = new Table("start", "games", "actions", "controls", "runs", "relaunches", "failed");
        foreach (var stage in visits.GroupBy(visit => visit.stage))
            table.Add(
                stage.Key,
                $"{stage.Count()}",
                $"{stage.Sum(visit => visit.monkey.actions)}",
                $"{stage.SelectMany(visit => visit.monkey.clickedControls).Distinct().Count()}",
                $"{stage.Sum(visit => visit.monkey.runs)}",
                $"{stage.Sum(visit => visit.monkey.relaunches)}",
                $"{stage.Count(visit => visit.problem is not null)}"
            );
        table.Print();

        var failed = visits.Where(visit => visit.problem is not null).ToList();
        foreach (var visit in failed)
            Console.WriteLine(
                $"\nseed {visit.seed}: {visit.problem}\nafter: {string.Join("; ", visit.monkey.lastActions)}"
            );
        return new Outcome(failed.Count == 0, $"{visits.Length} game(s) played, {failed.Count} failed");
    }

    /// <summary>
    /// Levels count from 1 and the plans from 0. AtHub has started the game by the time the plan is
    /// looked up, as C# evaluates the call's receiver before its arguments.
    /// </summary>
    static TestGame Veteran(int level, int coins, int gems, GameSetup setup) =>
        TestGame.AtHub(coins, gems, level, setup: setup).Owning(LevelContent.campaignPlans[level - 1].designedFor);

    static Visit Play(GameSetup setup, float minutes)
    {
        // Neighbouring seeds take the stages in turn, so eight seeds play each of the four twice;
        // seed 6 gives index 2, "level 4". The cast keeps the index from going negative: seed -1
        // becomes 4294967295 and gives index 3.
        var (stage, start) = _stages[(uint)setup.seed % _stages.Length];
        using var game = start(setup);
        var monkey = new Monkey(game, new Random(setup.seed));
        string? problem = null;
        try
        {
            monkey.Play(TimeSpan.FromMinutes(minutes));
        }
        catch (GameFailure failure)
        {
            problem = failure.Message;
        }
        Console.WriteLine($"seed {setup.seed}, {stage}: {(problem is null ? "ok" : "FAILED")}");
        return new Visit(setup.seed, stage, monkey, problem);
    }

    sealed record Visit(int seed, string stage, Monkey monkey, string? problem);
}
