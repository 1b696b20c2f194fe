using System.CommandLine;

namespace Tumbrook.Desktop;

/// <summary>How the game and its tools answer a command line.</summary>
public static class CommandExtensions
{
    const int BadUsage = 2;

    /// <summary>Runs the command, or refuses wrong arguments in one line; returns the exit code.</summary>
    public static int RunOrRefuse(this Command command, string[] args)
    {
        var parsed = command.Parse(args);
        if (parsed.Errors is not [var first, ..])
            return parsed.Invoke();
        Console.Error.WriteLine($"{first.Message.ReplaceLineEndings(" ")} Try --help.");
        return BadUsage;
    }
}
