using System.CommandLine;
using Tumbrook.Desktop;

namespace Tumbrook.Playtest;

/// <summary>One thing that the tool can be asked to do. It shows progress, prints a table and ends on one line.</summary>
abstract class Verb(string name, string description)
{
    readonly Option<int> _seed = new("--seed") { Description = "Repeats a run exactly.", DefaultValueFactory = _ => 1 };

    public Command CreateCommand()
    {
        var command = new Command(name, description) { _seed };
        Declare(command);
        command.SetAction(given =>
        {
            var outcome = RunSafely(given);
            Console.WriteLine($"{name}: {(outcome.isKept ? "ok" : "FAILED")}, {outcome.summary}");
            return outcome.isKept ? 0 : 1;
        });
        return command;
    }

    /// <summary>Adds the verb's own arguments and options.</summary>
    protected virtual void Declare(Command command) { }

    /// <param name="given">The command line.</param>
    /// <param name="setup">What to start games with.</param>
    protected abstract Outcome Run(ParseResult given, GameSetup setup);

    Outcome RunSafely(ParseResult given)
    {
        try
        {
            return Run(given, new GameSetup { seed = given.GetValue(_seed) });
        }
        catch (Exception failure) when (failure is GameFailure or NoDisplayException)
        {
            return new Outcome(isKept: false, failure.Message);
        }
    }
}

/// <summary>Whether a verb's promise was kept, and its closing words.</summary>
readonly record struct Outcome(bool isKept, string summary);
