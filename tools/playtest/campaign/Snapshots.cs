using System.Globalization;

namespace Tumbrook.Playtest;

/// <summary>Copies of a campaign's save at the start of its levels, so that a later level can be tuned alone.</summary>
sealed class Snapshots : IDisposable
{
    const string ClockFile = "clock.txt";
    const string TriedFile = "tried.txt";

    /// <summary>The running game holds its lock; a resumed game takes its own.</summary>
    const string LockFile = "lock";

    public required GameSetup setup { get; init; }

    /// <summary>Copies the save, as it stands on the hub before the level's first run.</summary>
    public static void Keep(TestGame game, Player player, string folder, int level)
    {
        PlayerData.store.Flush();
        string copy = Path.Combine(folder, $"level-{level}");
        if (Directory.Exists(copy))
            Directory.Delete(copy, recursive: true);
        Folders.Copy(game.dataFolder, copy, except: LockFile);
        File.WriteAllText(Path.Combine(copy, ClockFile), game.clock.now.ToString("O", CultureInfo.InvariantCulture));
        File.WriteAllLines(Path.Combine(copy, TriedFile), player.triedWeapons.Select(weapon => $"{weapon}"));
    }

    /// <summary>Gives the player back what he remembered when the save was kept.</summary>
    public void Restore(Player player)
    {
        foreach (string weapon in File.ReadAllLines(Path.Combine(setup.dataFolder!, TriedFile)))
            player.triedWeapons.Add(Enum.Parse<WeaponType>(weapon));
    }

    /// <summary>Whether a campaign can start at that level: the first needs no save.</summary>
    public static bool HasKept(string? folder, int level) =>
        level == 1 || folder is not null && Directory.Exists(Path.Combine(folder, $"level-{level}"));

    /// <summary>A game set up on a fresh copy of the save kept at the start of that level.</summary>
    public static Snapshots Resume(string folder, int level, GameSetup setup)
    {
        string kept = Path.Combine(folder, $"level-{level}");
        if (!Directory.Exists(kept))
            throw new GameFailure($"No save was kept at the start of level {level} in {folder}");
        string copy = Directory.CreateTempSubdirectory("tumbrook-resume-").FullName;
        Folders.Copy(kept, copy, except: LockFile);
        var clock = new ManualClock
        {
            now = DateTimeOffset.Parse(File.ReadAllText(Path.Combine(kept, ClockFile)), CultureInfo.InvariantCulture),
        };
        return new Snapshots { setup = setup with { dataFolder = copy, clock = clock } };
    }

    public void Dispose()
    {
        if (setup.dataFolder is { } copy && Directory.Exists(copy))
            Directory.Delete(copy, recursive: true);
    }
}
