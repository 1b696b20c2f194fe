using System.CommandLine;

namespace Tumbrook.Playtest;

/// <summary>Plays the campaign from a new install, by clicking alone, and holds each level to its pace.</summary>
sealed class CampaignVerb()
    : Verb("campaign", "From a new install, plays level after level by clicking, and checks the pace of each.")
{
    /// <summary>The runs that a level should take.</summary>
    const int FewestRuns = 4;
    const int MostRuns = 10;

    readonly Option<int> _until = new("--until")
    {
        Description = "The last level to clear.",
        DefaultValueFactory = _ => 10,
    };

    protected override void Declare(Command command) => command.Add(_until);

    protected override Outcome Run(ParseResult given, GameSetup setup)
    {
        int until = given.GetValue(_until);
        using var game = TestGame.NewInstall(setup);
        var player = new Player(game);
        var table = new Table("level", "runs", "minutes", "upgrades", "verdict");

        Console.WriteLine("terms, opening and the first run");
        player.Begin();
        int broken = 0;
        for (int level = 1; level <= until; level++)
        {
            Console.WriteLine($"level {level}");
            var (runsBefore, upgradesBefore, started) = (player.runs, player.upgrades, Time.unscaledTime);
            player.Clear(level);
            int runs = player.runs - runsBefore;
            bool isPaced = runs is >= FewestRuns and <= MostRuns;
            broken += isPaced ? 0 : 1;
            table.Add(
                $"{level} {AreaProgress.GetLocalizedAreaName(level - 1)}",
                $"{runs}",
                $"{(Time.unscaledTime - started) / 60:0.0}",
                $"{player.upgrades - upgradesBefore}",
                isPaced ? "ok" : $"should take {FewestRuns} to {MostRuns} runs"
            );
        }
        table.Print();
        return new Outcome(broken == 0, $"{until} level(s) cleared in {player.runs} runs, {broken} off pace");
    }
}
