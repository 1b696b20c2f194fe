using System.CommandLine;

namespace Tumbrook.Desktop;

/// <summary>What the player asked for on the command line.</summary>
sealed record LaunchOptions(string dataFolder, WindowSize windowSize, bool isDebug)
{
    /// <summary>Calls <paramref name="play"/>, unless the arguments are wrong or ask only for help or the version.</summary>
    public static int Run(string[] args, Func<LaunchOptions, int> play)
    {
        var dataFolder = new Option<DirectoryInfo>("--data-dir")
        {
            Description = "Where the saved game and the log are kept.",
            HelpName = "folder",
            DefaultValueFactory = _ => new DirectoryInfo(DataFolder.DefaultPath(GpuWindow.Title)),
        };
        var window = WindowSize.CreateOption();
        var debug = new Option<bool>("--debug") { Description = "Turns on the developer's tools and shows the log." };
        var command = new RootCommand("Roll an armed boulder down hills of zombies.") { dataFolder, window, debug };
        command.SetAction(given =>
            play(
                new LaunchOptions(
                    given.GetRequiredValue(dataFolder).FullName,
                    given.GetValue(window),
                    given.GetValue(debug)
                )
            )
        );
        return command.RunOrRefuse(args);
    }
}
