using System.CommandLine;

namespace Tumbrook.Playtest;

/// <summary>Has the bot play each level with the upgrades that it is designed for, and with too few.</summary>
sealed class LevelsVerb() : Verb("levels", "A bot plays each level with its intended upgrades, and with too few.")
{
    /// <summary>How far into an endless level counts as a win.</summary>
    const int EndlessSegments = 10;

    /// <summary>A level must not fall to the upgrades of this many levels earlier.</summary>
    const int LevelsBehind = 2;

    /// <summary>With its intended upgrades, a level keeps the boulder busy: at most this long with nothing to meet,
    /// and at least this many decisions a minute.</summary>
    const float MostIdle = 3,
        FewestDecisions = 10;

    readonly Argument<int[]> _levels = new("levels") { Description = "Level numbers; all of them by default." };
    readonly Option<bool> _pace = new("--pace")
    {
        Description = "Also prints each run's seconds and lowest and highest speed, stretch by stretch.",
    };
    readonly Option<int?> _stats = new("--stats")
    {
        Description =
            "Plays the intended weapons with this share of the stats, in percent, in place of the level's own.",
    };
    readonly Option<int?> _weaponLevel = new("--level")
    {
        Description = "Plays the intended weapons at this level in place of the level's own.",
    };

    protected override void Declare(Command command)
    {
        command.Add(_levels);
        command.Add(_pace);
        command.Add(_stats);
        command.Add(_weaponLevel);
    }

    protected override Outcome Run(ParseResult given, GameSetup setup)
    {
        var plans = ReadPlans(setup);
        int[] levels = given.GetValue(_levels) is { Length: > 0 } chosen
            ? chosen
            : [.. Enumerable.Range(1, plans.Count)];
        if (levels.Any(level => level < 1 || level > plans.Count))
            return new Outcome(isKept: false, $"the levels are 1 to {plans.Count}");

        var table = new Table(
            "level",
            "upgrades",
            "end",
            "stretches",
            "time",
            "kills",
            "breaks",
            "coins",
            "goal",
            "idle",
            "decisions",
            "verdict"
        );
        SortedSet<string> met = [];
        int broken = 0;
        foreach (
            var (level, upgrades, loadout, promise, fightsBoss) in levels.SelectMany(level =>
                Trials(level, plans, given.GetValue(_stats), given.GetValue(_weaponLevel))
            )
        )
        {
            Console.WriteLine($"level {level}, {upgrades} upgrades");
            using var game = TestGame.OnLevel(level, loadout, setup: setup);
            var run = RunRecord.Play(game, EndlessSegments, fightsBoss);
            if (given.GetValue(_pace))
                run.PrintPace();

            bool isUnwarned = run.avalanche.wasCaughtUnseen == true;
            bool isKept = promise.holds(run) && !isUnwarned;
            broken += isKept ? 0 : 1;
            met.UnionWith(run.met);
            table.Add(
                $"{level} {plans[level - 1].name}",
                upgrades,
                run.ending,
                $"{run.progress:0.0}",
                $"{run.seconds:0} s",
                $"{run.kills}",
                $"{run.breaks}",
                $"{run.coins}",
                run.goalShare is { } share ? $"{share:P0}" : "",
                $"{run.idle:0.0} s",
                $"{run.decisions:0.0}",
                isKept ? "ok"
                    : isUnwarned ? $"should show the avalanche in the {AvalancheWatch.Warning} s before it strikes"
                    : $"should {promise.words}"
            );
        }
        table.Print();
        Console.WriteLine($"\nmet: {string.Join(", ", met)}");
        return new Outcome(broken == 0, $"{levels.Length} level(s) played, {broken} promise(s) broken");
    }

    static List<LevelPlan> ReadPlans(GameSetup setup)
    {
        using var game = TestGame.AtHub(setup: setup);
        return LevelContent.campaignPlans;
    }

    /// <param name="stats">The share of the stats to play the intended weapons with, if not the level's own.</param>
    /// <param name="weaponLevel">The level to play the intended weapons at, if not the level's own.</param>
    static IEnumerable<(int level, string upgrades, Loadout loadout, Promise promise, bool fightsBoss)> Trials(
        int level,
        List<LevelPlan> plans,
        int? stats,
        int? weaponLevel
    )
    {
        var designed = plans[level - 1].designedFor;
        var intended = designed with
        {
            statPercent = stats ?? designed.statPercent,
            weaponLevel = weaponLevel ?? designed.weaponLevel,
        };
        string name =
            intended == designed ? "intended" : $"intended, stats={intended.statPercent} level={intended.weaponLevel}";
        yield return (
            level,
            name,
            intended,
            new(
                $"win, idle at most {MostIdle} s, with {FewestDecisions} decisions a minute",
                run => run.isWon && run.idle <= MostIdle && run.decisions >= FewestDecisions
            ),
            true
        );
        if (level == 1)
            yield return (
                level,
                "no",
                new Loadout(weapons: WeaponType.FlameThrower),
                new("end after 2 to 4 stretches", run => run.progress is >= 2 and < 5),
                true
            );
        else if (level > LevelsBehind)
            yield return (
                level,
                $"level {level - LevelsBehind}'s",
                plans[level - 1 - LevelsBehind].designedFor,
                new("lose", run => !run.isWon),
                true
            );

        // Any boulder that reaches the arena can land the three hits, so the fight is lost by one that never turns on
        // the drone and waits at the barrier until the avalanche comes.
        if (plans[level - 1].goal == LevelGoal.Boss)
            yield return (
                level,
                $"{name}, no fight",
                intended,
                new("reach the boss and lose to it", run => run.hasMetBoss && !run.isWon && run.goalShare < 1),
                false
            );
    }

    sealed record Promise(string words, Func<RunRecord, bool> holds);
}
