namespace Tumbrook.Playtest;

/// <summary>What the bot achieves on the proving stretch with one weapon, as the mean of a few runs.</summary>
sealed record WeaponTrial(double uses, double kills, double breaks, double seconds)
{
    /// <summary>Crowds, wood and stone by turns, with room between them to pick up speed.</summary>
    const string Ground = """
        slope 40 10
        slope 44 9 | zombies 5
        flat 16    | cottage
        slope 40 9 | horde 8
        flat 16    | crates 4 of=Stone
        slope 44 10 | horde 5 kind=Strong | zombies 3
        flat 18    | keep 2
        slope 40 9 | horde 8
        flat 20    | street 3
        slope 44 10 | zombies 4 | horde 5 kind=Strong
        flat 16    | wall 4 of=Stone
        slope 50 11 | horde 8 | horde 4 kind=Strong
        """;

    /// <summary>How much stronger each level's zombies and blocks are than the last's.</summary>
    const double DifficultyGrowth = 1.8;

    const int StatPercentPerLevel = 9;

    public string[] figures => [$"{uses:0}", $"{kills:0.0}", $"{breaks:0.0}", $"{seconds:0.0} s"];

    public static WeaponTrial Play(WeaponType? type, int tier, int runs, int seed)
    {
        WeaponTrial[] all = [.. Enumerable.Range(seed, runs).Select(each => PlayOnce(type, tier, each))];
        Console.Write('.');
        return new(
            all.Average(run => run.uses),
            all.Average(run => run.kills),
            all.Average(run => run.breaks),
            all.Average(run => run.seconds)
        );
    }

    /// <summary>The best of the gains in kills a second, in breaks a second and in pace, as a share of what the other achieved.</summary>
    public double HelpOver(WeaponTrial other) =>
        Math.Max(Math.Max(kills / other.kills, breaks / other.breaks), 1) * other.seconds / seconds - 1;

    /// <summary>A run at the top of the proving stretch, with the boulder, the weapons and the hill all of one tier.</summary>
    public static TestGame Start(WeaponType[] weapons, int tier, GameSetup setup) =>
        TestGame.OnLevelText(
            FormattableString.Invariant(
                $"""
                theme Snow
                goal Sprint
                avalanche 0.001
                fuel 0.1
                stretch "Proof" difficulty={Math.Pow(DifficultyGrowth, tier - 1):0.##}
                reward coins=1
                {Ground}
                stretch "Run-out"
                reward coins=1
                slope 100 20
                """
            ),
            new Loadout(StatPercentPerLevel * (tier - 1)),
            () => TestGame.Mount(weapons, WeaponVariable.GetGenericMinLevelFromTier(tier)),
            setup
        );

    public static bool IsOver() => LevelController.instance.ComputeLevelCompletionProgress() >= 1;

    static WeaponTrial PlayOnce(WeaponType? type, int tier, int seed)
    {
        using TestGame game = Start(type is { } mounted ? [mounted] : [], tier, new GameSetup { seed = seed });
        LevelController run = LevelController.instance;
        Gunner? gunner = type is null ? null : new Gunner(game, type.Value);
        (float start, int uses, bool wasAtWork) = (Time.time, 0, false);
        int charges = 0;
        gunner?.weapon.EventFired += () => charges++;
        game.draw = () =>
        {
            uses += !wasAtWork && gunner is { isAtWork: true } ? 1 : 0;
            wasAtWork = gunner is { isAtWork: true };
        };

        new Bot(game) { holdsFire = true, onLook = gunner is null ? null : gunner.FireAtWill }.Play(
            until: IsOver,
            withinSeconds: 240
        );
        return new(Math.Max(uses, charges), run.killedZombies, run.destroyedBoxes, Time.time - start);
    }
}
