/*
 * Turns each verb that Discovery finds into a subcommand, then runs the command line.
 */
using System.CommandLine;
using Tumbrook.Desktop;
using Tumbrook.Playtest;

var playtest = new RootCommand("Plays Tumbrook as a player would, and says whether it keeps its promises.");
foreach (var verb in Discovery.All<Verb>())
    playtest.Add(verb.CreateCommand());
return playtest.RunOrRefuse(args);
