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
        Description = "A folder for a copy of the save at the start of each level, or the one to start --from.",
    };

    protected override void Declare(Command command)
    {
        command.Add(_until);
        command.Add(_from);
        command.Add(_keep);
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
        int until = given.GetValue(_until);
        int from = given.GetValue(_from);
        string? keep = given.GetValue(_keep);
        if (from > 1 && keep is null)
            return new Outcome(false, "--from needs the --keep folder of an earlier campaign");
        using var saves = from > 1 ? Snapshots.Resume(keep!, from, setup) : null;
        using var game = saves is null ? TestGame.NewInstall(setup) : TestGame.Returning(saves.setup);
        var player = new Player(game);
        saves?.Restore(player);
        var table = new Table(
            "level",
            "runs",
            "first",
            "minutes",
            "upgrades",
            "paying runs",
            "stats",
            "weapons",
            "verdict"
        );

        if (saves is null)
        {
            Console.WriteLine("terms, opening and the first run");
            player.Begin();
        }
        float campaignStart = Time.unscaledTime;
        int broken = 0,
            cleared = 0;
        for (int level = from; level <= until; level++)
        {
            Console.WriteLine($"level {level}");
            // A campaign played from a kept save keeps the levels after it.
            if (keep is not null && (saves is null || level > from))
                Snapshots.Keep(game, player, keep, level);
            var (runsBefore, upgradesBefore, started) = (player.runs, player.upgrades, Time.unscaledTime);
            bool isCleared = player.Clear(level, HopelessRuns);
            var attempts = player.attempts.Skip(runsBefore).ToList();
            float first = attempts.FirstOrDefault()?.stretches ?? 0;
            List<string> faults = [];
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
            broken += faults.Count > 0 ? 1 : 0;
            table.Add(
                $"{level} {AreaProgress.GetLocalizedAreaName(level - 1)}",
                $"{attempts.Count}",
                $"{first:0.0}",
                $"{(Time.unscaledTime - started) / 60:0.0}",
                $"{player.upgrades - upgradesBefore}",
                $"{attempts.Count(attempt => attempt.paidForUpgrades > 0)}",
                $"{StatShare():P0}",
                string.Join(" ", MountedWeapons()),
                faults.Count == 0 ? "ok" : string.Join("; ", faults)
            );
            if (!isCleared)
                break;
            cleared++;
        }
        table.Print();

        float hours = (Time.unscaledTime - campaignStart) / 3600;
        int paying = player.attempts.Count(attempt => attempt.paidForUpgrades > 0);
        string summary =
            $"{cleared} level(s) cleared in {player.runs} runs and {hours * 60:0} minutes, {paying} of them paying for an upgrade, {broken} off pace";
        // The whole campaign's length and its pay hold only for all ten levels.
        bool isWholeCampaign = from == 1 && cleared >= 10;
        bool isLongEnough = !isWholeCampaign || hours is >= FewestHours and <= MostHours;
        bool paysEnough = !isWholeCampaign || paying * 2 > player.runs;
        if (!isLongEnough)
            summary += $", and ten levels should take {FewestHours} to {MostHours} hours";
        if (!paysEnough)
            summary += ", and most runs should pay for an upgrade";
        return new Outcome(broken == 0 && isLongEnough && paysEnough, summary);
    }
}
