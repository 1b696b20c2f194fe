/*
 * Starts this same tool as a child process that shops in a temporary data folder, kills it, and
 * audits what is left on disk. Run shares the kills out among players and handles several players
 * in parallel. Torment takes one player through its kills in order, on one folder, so that each
 * game starts from what the previous kill left behind. StartAndKill picks the moment and reads
 * what the child printed, and Audit.Of gets the folder together with the last gems that the child
 * reported.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;

namespace Tumbrook.Playtest;

/// <summary>Kills a shopping game at random moments, and checks after each kill that every purchase counts once.</summary>
sealed class CrashVerb() : Verb("crash", "Kills a game at random moments, purchases included, and starts it again.")
{
    /// <summary>After this many, a new player takes over, for whom the one-time products are on sale again.</summary>
    const int KillsPerPlayer = 10;

    const int PlayersAtOnce = 3;
    const double StartUpKillChance = 0.2;
    const int StartUpMilliseconds = 2000;
    const int ShoppingMilliseconds = 700;

    readonly Option<int> _times = new("--times") { Description = "How many kills.", DefaultValueFactory = _ => 20 };
    readonly Option<string> _victim = new("--victim")
    {
        Description = "Shops in this data folder until killed.",
        Hidden = true,
    };

    protected override void Declare(Command command)
    {
        command.Add(_times);
        command.Add(_victim);
    }

    protected override Outcome Run(ParseResult given, GameSetup setup)
    {
        // This is the child's side: StartAndKill passes --victim, and the shopping should last
        // until the parent's kill. Coming back from it therefore counts as a failure.
        if (given.GetValue(_victim) is { } folder)
        {
            Shopper.Run(setup with { dataFolder = folder });
            return new Outcome(isKept: false, "nobody killed this game");
        }

        // The seeds are all drawn here, before the parallel part, so the same --seed gives each
        // player the same seeds however the threads run. With 25 kills the players get 10, 10 and
        // 5. There is at least one kill, so no player's list of audits is empty and audits[^1]
        // below exists.
        var random = new Random(setup.seed);
        var seeds = Enumerable
            .Range(0, Math.Max(1, given.GetValue(_times)))
            .Select(_ => random.Next())
            .Chunk(KillsPerPlayer)
            .ToList();
        var players = new List<Audit>[seeds.Count];
        Parallel.For(
            0,
            seeds.Count,
            new() { MaxDegreeOfParallelism = PlayersAtOnce },
            i => players[i] = Torment(i + 1, seeds[i])
        );

        var table = new Table("player", "kills", "mid-purchase", "purchases", "verdict");
        foreach (var (index, audits) in players.Index())
        {
            string verdict = audits.SelectMany(audit => audit.problems).FirstOrDefault() ?? "ok";
            table.Add(
                $"{index + 1}",
                $"{audits.Count}",
                $"{audits.Count(audit => audit.wasMidPurchase)}",
                $"{audits[^1].purchases}",
                verdict
            );
        }
        table.Print();
        // Counts kills rather than problems: an audit with three problems adds one.
        int broken = players.Sum(audits => audits.Count(audit => audit.problems.Count > 0));
        return new Outcome(
            broken == 0,
            $"{players.Sum(audits => audits.Count)} kill(s), {broken} with something amiss"
        );
    }

    static List<Audit> Torment(int player, int[] seeds)
    {
        var folder = Directory.CreateTempSubdirectory("tumbrook-crash-");
        try
        {
            // One ordinary start and quit comes first, so that no kill hits a folder in which no
            // game has run yet.
            using (var game = TestGame.AtHub(setup: new() { dataFolder = folder.FullName }))
                game.engine.Quit();

            List<Audit> audits = [];
            foreach (int seed in seeds)
            {
                var (savedGems, complaint) = StartAndKill(folder.FullName, seed);
                audits.Add(Audit.Of(folder.FullName, savedGems));
                if (complaint != "")
                    audits[^1].problems.Add("ended by itself: " + complaint);
                Console.WriteLine($"player {player}, kill {audits.Count}: {audits[^1].purchases} purchase(s)");
            }
            return audits;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <returns>The last number of gems that the child had saved, and anything else that it said.</returns>
    [UnconditionalSuppressMessage(
        "SingleFile",
        "IL3000",
        Justification = "The children are started from the tool as built; a published copy of it only measures memory."
    )]
    static (int savedGems, string complaint) StartAndKill(string folder, int seed)
    {
        var random = new Random(seed);
        string[] arguments = [typeof(CrashVerb).Assembly.Location, "crash", "--victim", folder, "--seed", $"{seed}"];
        using var child =
            Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })
            ?? throw new GameFailure("The game's process did not start.");

        // One draw decides the kind of kill. At 0.15 the child is killed within 2 seconds of its
        // launch, perhaps before it has printed anything; at 0.6 the parent first waits for a line
        // of output and kills within 0.7 seconds of it.
        bool killsAtStartUp = random.NextDouble() < StartUpKillChance;
        // Blocks until the child prints a line, and gives null if it ends without one.
        string? firstLine = killsAtStartUp ? null : child.StandardOutput.ReadLine();
        bool hasEnded = child.WaitForExit(random.Next(killsAtStartUp ? StartUpMilliseconds : ShoppingMilliseconds));
        child.Kill();
        // The child must be gone before its output is read to the end and before the caller
        // audits, reuses or deletes its folder.
        child.WaitForExit();

        // Splits the output into reports of saved gems, under true, and everything else, under
        // false. The line already read is put back in front, since it may be either.
        var lines = $"{firstLine}\n{child.StandardOutput.ReadToEnd()}"
            .Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .ToLookup(line => line.StartsWith(Shopper.Saved, StringComparison.Ordinal));
        // Later reports replace earlier ones; without any, the number is 0.
        int savedGems = lines[true].Select(line => int.Parse(line[Shopper.Saved.Length..])).LastOrDefault();
        // An unexpected line takes precedence as the complaint. The exit code is used if the child
        // ended before the kill, even when that code is 0.
        return (savedGems, lines[false].FirstOrDefault() ?? (hasEnded ? $"exit code {child.ExitCode}" : ""));
    }
}
