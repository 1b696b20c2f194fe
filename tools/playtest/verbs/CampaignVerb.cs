using System.CommandLine;

namespace Tumbrook.Playtest;

/// <summary>Plays the campaign from a new install, by clicking alone, and holds each level to its pace.</summary>
sealed class CampaignVerb()
    : Verb("campaign", "From a new install, plays level after level by clicking, and checks the pace of each.")
{
    /// <summary>The runs that a level should take.</summary>
    const int FewestRuns = 4;
    const int MostRuns = 10;

    /// <summary>The runs after which a level counts as out of reach, and the campaign stops.</summary>
    const int HopelessRuns = 2 * MostRuns;

    /// <summary>The stretches that a first attempt at a level should complete, the last one excluded.</summary>
    const float FewestFirstStretches = 2,
        MostFirstStretches = 5;

    /// <summary>The hours that the ten levels should take.</summary>
    const float FewestHours = 3,
        MostHours = 5;

    /// <summary>The levels that a new player must clear within <see cref="MostRuns"/> runs each.</summary>
    const int NoviceLevels = 2;

    /// <summary>Runs in a row that a new player's best on a level may stand before it grows again.</summary>
    const int MostRunsWithoutBest = 2;

    /// <summary>Stretches by which a new best must beat the old one to count.</summary>
    const float VisiblyFurther = 0.1f;

    const string Novice = "novice",
        Decent = "decent";

    readonly Option<int> _until = new("--until")
    {
        Description = "The last level to clear.",
        DefaultValueFactory = _ => 10,
    };

    readonly Option<int> _from = new("--from")
    {
        Description = "The first level to play, from the save that --keep left at its start.",
        DefaultValueFactory = _ => 1,
    };

    readonly Option<string?> _keep = new("--keep")
    {
        Description =
            "A folder for a copy of the save at the start of each level, or the one to start --from; with --seeds, one sub-folder a seed.",
    };

    readonly Option<string> _player = new("--player")
    {
        Description =
            "decent: a quick player. novice: a new one, slow to react and late to jump, who must clear the tutorial at once, levels 1 and 2 within 10 runs each, and go further at least every third run.",
        DefaultValueFactory = _ => Decent,
    };

    readonly Option<string?> _seeds = new("--seeds")
    {
        Description = "A range of seeds such as 1-8, played side by side; one table gives them all.",
    };

    protected override void Declare(Command command)
    {
        _player.AcceptOnlyFromAmong(Decent, Novice);
        command.Add(_until);
        command.Add(_from);
        command.Add(_keep);
        command.Add(_player);
        command.Add(_seeds);
    }

    /// <summary>How much of the boulder's stats has been bought, on average.</summary>
    static float StatShare() =>
        Inventory.activeInventory.stats.Average(stat =>
            (float)stat.currentIndex / Math.Max(stat.variable.upgrades.Length - 1, 1)
        );

    static IEnumerable<string> MountedWeapons() =>
        Inventory
            .activeInventory.weapons.Where(weapon => weapon is { isEquipped: true, isCargo: false })
            .Select(weapon => $"{weapon.type}@{weapon.level}");

    protected override Outcome Run(ParseResult given, GameSetup setup)
    {
        var plan = new Plan(
            given.GetValue(_until),
            given.GetValue(_from),
            given.GetValue(_keep),
            given.GetValue(_player) == Novice
        );
        if (plan.from > 1 && plan.keep is null)
            return new Outcome(false, "--from needs the --keep folder of an earlier campaign");
        if (given.GetValue(_seeds) is not { } range)
        {
            var campaign = Play(plan, setup, Console.WriteLine);
            PrintOne(campaign);
            return campaign.outcome;
        }
        if (ParseRange(range) is not var (first, last))
            return new Outcome(false, "--seeds takes a range such as 1-8");
        int[] seeds = [.. Enumerable.Range(first, last - first + 1)];
        var campaigns = SideBySide.Map(
            seeds,
            seed =>
            {
                void Say(string line) => Console.WriteLine($"seed {seed}: {line}");
                // Each seed keeps its saves, and resumes from them, in a folder of its own.
                var own = plan with
                {
                    keep = plan.keep is { } keep ? SeedsFolder(keep, seed) : null,
                };
                // A seed whose campaign stopped before that level has nothing to resume: it counts as broken.
                var campaign = !Snapshots.HasKept(own.keep, own.from)
                    ? new Campaign([], new(false, $"no save was kept at the start of level {own.from}"))
                    : Play(own, setup.WithSeed(seed), Say);
                // Each campaign's end as it comes, so that a long sweep shows its figures before the table.
                Say(
                    $"done, {string.Join(" ", campaign.rows.Select(row => $"L{row.level}={row.runs}/{row.cells[0]}"))}; {campaign.outcome.summary}"
                );
                return campaign;
            }
        );
        PrintAll(seeds, campaigns);
        int kept = campaigns.Count(one => one.outcome.isKept);
        return new Outcome(kept == seeds.Length, $"{kept} of {seeds.Length} campaign(s) kept their promises");
    }

    static string SeedsFolder(string keep, int seed) => Path.Combine(keep, $"seed-{seed}");

    static (int first, int last)? ParseRange(string text) =>
        text.Split('-') is [var from, var to]
        && int.TryParse(from, out int first)
        && int.TryParse(to, out int last)
        && first <= last
            ? (first, last)
            : null;

    record Plan(int until, int from, string? keep, bool isNovice);

    /// <summary>One level of one campaign: its cells of the table, and what it broke.</summary>
    record LevelRow(int level, string name, int runs, string[] cells, List<string> faults);

    record Campaign(List<LevelRow> rows, Outcome outcome);

    static Campaign Play(Plan plan, GameSetup setup, Action<string> say)
    {
        using var saves = plan.from > 1 ? Snapshots.Resume(plan.keep!, plan.from, setup) : null;
        using var game = saves is null ? TestGame.NewInstall(setup) : TestGame.Returning(saves.setup);
        var player = new Player(game, plan.isNovice, say);
        saves?.Restore(player);
        List<LevelRow> rows = [];
        List<string> novicesFaults = [];

        if (saves is null)
        {
            say("terms, opening and the first run");
            player.Begin();
            if (plan.isNovice && !player.hasClearedTutorial)
                novicesFaults.Add("the tutorial should fall to a new player's first run");
        }
        float campaignStart = Time.unscaledTime;
        int cleared = 0;
        for (int level = plan.from; level <= plan.until; level++)
        {
            say($"level {level}");
            // A campaign played from a kept save keeps the levels after it.
            if (plan.keep is not null && (saves is null || level > plan.from))
                Snapshots.Keep(game, player, plan.keep, level);
            var (runsBefore, upgradesBefore, started) = (player.runs, player.upgrades, Time.unscaledTime);
            bool isCleared = player.Clear(level, HopelessRuns);
            var attempts = player.attempts.Skip(runsBefore).ToList();
            float first = attempts.FirstOrDefault()?.stretches ?? 0;
            var faults = plan.isNovice
                ? NovicesFaults(level, isCleared, attempts)
                : PaceFaults(level, isCleared, attempts);
            rows.Add(
                new(
                    level,
                    AreaProgress.GetLocalizedAreaName(level - 1),
                    attempts.Count,
                    [
                        $"{first:0.0}",
                        $"{(Time.unscaledTime - started) / 60:0.0}",
                        $"{player.upgrades - upgradesBefore}",
                        $"{attempts.Count(attempt => attempt.paidForUpgrades > 0)}",
                        $"{StatShare():P0}",
                        string.Join(" ", MountedWeapons()),
                    ],
                    faults
                )
            );
            if (!isCleared)
                break;
            cleared++;
        }
        // The level after the last one starts from here too, so that a campaign cut short by --until can go on --from it.
        if (
            plan.keep is not null
            && cleared == plan.until - plan.from + 1
            && plan.until < LevelContent.campaignPlans.Count
        )
            Snapshots.Keep(game, player, plan.keep, plan.until + 1);

        float hours = (Time.unscaledTime - campaignStart) / 3600;
        int paying = player.attempts.Count(attempt => attempt.paidForUpgrades > 0);
        int broken = rows.Count(row => row.faults.Count > 0);
        string summary =
            $"{cleared} level(s) cleared in {player.runs} runs and {hours * 60:0} minutes, {paying} of them paying for an upgrade, {broken} off pace";
        // The whole campaign's length and its pay hold only for all ten levels, and only the quick player keeps them.
        bool isWholeCampaign = plan.from == 1 && cleared >= 10 && !plan.isNovice;
        bool isLongEnough = !isWholeCampaign || hours is >= FewestHours and <= MostHours;
        bool paysEnough = !isWholeCampaign || paying * 2 > player.runs;
        if (!isLongEnough)
            summary += $", and ten levels should take {FewestHours} to {MostHours} hours";
        if (!paysEnough)
            summary += ", and most runs should pay for an upgrade";
        foreach (string fault in novicesFaults)
            summary += $", and {fault}";
        return new(rows, new(broken == 0 && isLongEnough && paysEnough && novicesFaults.Count == 0, summary));
    }

    static List<string> PaceFaults(int level, bool isCleared, List<Attempt> attempts)
    {
        List<string> faults = [];
        float first = attempts.FirstOrDefault()?.stretches ?? 0;
        if (!isCleared)
            faults.Add($"not cleared in {HopelessRuns} runs");
        else if (attempts.Count is < FewestRuns or > MostRuns)
            faults.Add($"should take {FewestRuns} to {MostRuns} runs");
        // A race has no avalanche: its first attempt lasts until the rival is home, whatever the boulder's kit.
        bool isRace = LevelContent.campaignPlans[level - 1].goal == LevelGoal.Race;
        if (!isRace && first is < FewestFirstStretches or >= MostFirstStretches)
            faults.Add(
                $"a first attempt should end after {FewestFirstStretches} to {MostFirstStretches - 1} stretches"
            );
        return faults;
    }

    /// <summary>
    /// A new player clears the first levels within the most runs that any level should take, and on every level sees
    /// the boulder go visibly further at least every third run until the level falls.
    /// </summary>
    static List<string> NovicesFaults(int level, bool isCleared, List<Attempt> attempts)
    {
        List<string> faults = [];
        if (level <= NoviceLevels && (!isCleared || attempts.Count > MostRuns))
            faults.Add($"should fall within {MostRuns} runs");
        float best = float.MinValue;
        int sinceBest = 0;
        foreach (var attempt in attempts)
        {
            if (attempt.stretches >= best + VisiblyFurther || attempt == attempts[^1] && isCleared)
                (best, sinceBest) = (Math.Max(best, attempt.stretches), 0);
            else if (++sinceBest > MostRunsWithoutBest)
            {
                faults.Add($"the best stood at {best:0.0} stretches for {sinceBest} runs");
                break;
            }
        }
        return faults;
    }

    static readonly string[] _headings = ["first", "minutes", "upgrades", "paying runs", "stats", "weapons"];

    static void PrintOne(Campaign campaign)
    {
        var table = new Table(["level", "runs", .. _headings, "verdict"]);
        foreach (var row in campaign.rows)
            table.Add([
                $"{row.level} {row.name}",
                $"{row.runs}",
                .. row.cells,
                row.faults.Count == 0 ? "ok" : string.Join("; ", row.faults),
            ]);
        table.Print();
    }

    /// <summary>One row a level: the runs of each seed, and the share of seeds in which the level kept its pace.</summary>
    static void PrintAll(int[] seeds, Campaign[] campaigns)
    {
        var table = new Table("level", "runs", "median", "in pace", "faults");
        foreach (var level in campaigns.SelectMany(one => one.rows).GroupBy(row => row.level).OrderBy(row => row.Key))
        {
            var rows = level.ToList();
            int[] runs = [.. rows.Select(row => row.runs).Order()];
            var faults = rows.SelectMany(row => row.faults).GroupBy(fault => fault.Split(" for ")[0]);
            table.Add(
                $"{level.Key} {rows[0].name}",
                string.Join(" ", rows.Select(row => $"{row.runs}")),
                $"{runs[runs.Length / 2]}",
                $"{rows.Count(row => row.faults.Count == 0)}/{seeds.Length}",
                string.Join("; ", faults.Select(kind => $"{kind.Key} ({kind.Count()})"))
            );
        }
        table.Print();
        foreach (var (seed, campaign) in seeds.Zip(campaigns))
            Console.WriteLine(
                $"seed {seed}: {(campaign.outcome.isKept ? "ok" : "FAILED")}, {campaign.outcome.summary}"
            );
    }
}
