/*
 * Measures how much each working weapon helps the bot compared with playing unarmed, at each tier
 * asked for. Run calls Prove once per tier and adds up the faults; any fault fails the outcome.
 * Prove plays the unarmed baseline first, then every weapon with the same tier, run count and
 * seed, so that the results can be compared.
 */
using System.CommandLine;

namespace Tumbrook.Playtest;

/// <summary>Has the bot play one proving stretch with each weapon alone, and with none.</summary>
sealed class WeaponsVerb() : Verb("weapons", "A bot plays a proving stretch with each weapon alone, and with none.")
{
    /// <summary>The least gain that counts as help.</summary>
    const double LeastHelp = 0.05;

    /// <summary>The most that a weapon may help, in medians of its tier.</summary>
    const double MostMedians = 3;

    readonly Option<int[]> _tiers = new("--tier")
    {
        Description = "The tiers to try the weapons at, each against a hill of that level's difficulty.",
        DefaultValueFactory = _ => [1, 6],
        AllowMultipleArgumentsPerToken = true,
    };
    readonly Option<int> _runs = new("--runs")
    {
        Description = "How many runs each figure is the mean of.",
        DefaultValueFactory = _ => 4,
    };

    protected override void Declare(Command command)
    {
        command.Add(_tiers);
        command.Add(_runs);
    }

    protected override Outcome Run(ParseResult given, GameSetup setup)
    {
        int[] tiers = given.GetRequiredValue(_tiers);
        // A weapon at fault on two tiers counts twice.
        int broken = tiers.Sum(tier => Prove(tier, given.GetValue(_runs), setup.seed));
        return new Outcome(
            broken == 0,
            $"{Gunner.workingWeapons.Count} weapons at {tiers.Length} tier(s), {broken} promise(s) broken"
        );
    }

    /// <returns>How many weapons break the promise.</returns>
    static int Prove(int tier, int runs, int seed)
    {
        Console.Write($"\ntier {tier} ");
        WeaponTrial unarmed = WeaponTrial.Play(null, tier, runs, seed);
        // The trials run in parallel, but AsOrdered keeps the rows in the order of workingWeapons.
        var trials = Gunner
            .workingWeapons.AsParallel()
            .AsOrdered()
            .Select(type => (type, trial: WeaponTrial.Play(type, tier, runs, seed)))
            .ToList();
        // Takes the upper middle of an even count: of eight weapons, the fifth smallest help. An
        // empty weapon list would throw here.
        double median = trials.Select(row => row.trial.HelpOver(unarmed)).Order().ElementAt(trials.Count / 2);

        var table = new Table("weapon", "uses", "kills", "breaks", "time", "help", "medians", "verdict");
        table.Add(["none", .. unarmed.figures, "", "", ""]);
        int broken = 0;
        foreach (var (type, trial) in trials)
        {
            double help = trial.HelpOver(unarmed);
            // The first match wins, so an unfired weapon is reported as such whatever its help.
            // With a median of 0.10, help of 0.04 is too little, 0.05 passes and 0.32 exceeds the
            // limit of 0.30.
            string? fault =
                trial.uses == 0 ? "never fired"
                : help < LeastHelp ? "does not help"
                : help > median * MostMedians ? "too good"
                : null;
            broken += fault is null ? 0 : 1;
            table.Add([$"{type}", .. trial.figures, $"{help:+0 %;-0 %}", $"{help / median:0.0}", fault ?? "ok"]);
        }
        table.Print();
        return broken;
    }
}
