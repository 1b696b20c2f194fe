using System.Diagnostics;

namespace Tumbrook.Playtest;

/// <summary>
/// A finished free side-scroller, played on the same screen in the same run: what a game of its kind takes, measured from
/// outside as ours is.
/// </summary>
static class Peer
{
    const string Name = "SuperTux";
    const string Program = "supertux2";
    const string Level = "levels/world1/welcome_antarctica.stl";

    static readonly TimeSpan _played = TimeSpan.FromSeconds(20);
    static readonly TimeSpan _firstPictureWithin = TimeSpan.FromSeconds(30);

    public static string? installed =>
        (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(Path.PathSeparator)
            .Append("/usr/games")
            .Select(folder => Path.Combine(folder, Program))
            .FirstOrDefault(File.Exists);

    /// <summary>Plays the peer's first level for a while at the bench's window size, or says that it is missing.</summary>
    /// <returns>The peer's peak memory in bytes, if it could be measured.</returns>
    public static long? Measure(Bench bench)
    {
        if (installed is not { } program)
        {
            bench.Note($"the peer, {Name}", $"missing: {Program} is not installed");
            return null;
        }
        var folder = Directory.CreateTempSubdirectory("tumbrook-peer-");
        try
        {
            // It names its folder for saves first, then that of its data.
            string data = Said(program, "--userdir", folder.FullName, "--print-datadir").Trim().Split('\n')[^1];
            string[] arguments =
            [
                "--window",
                "--geometry",
                $"{Display.DefaultWidth}x{Display.DefaultHeight}",
                "--userdir",
                folder.FullName,
                Path.Combine(data, Level),
            ];
            var start = Stopwatch.StartNew();
            using var peer =
                Process.Start(
                    new ProcessStartInfo(program, arguments)
                    {
                        RedirectStandardOutput = true,
                        RedirectStandardError = true,
                    }
                ) ?? throw new GameFailure($"{Program} did not start.");
            // What it prints is read and let go, so that it never waits on a full pipe.
            peer.BeginOutputReadLine();
            peer.BeginErrorReadLine();
            try
            {
                var firstPicture = UntilWindow(peer, start);
                var outside = Outside.Watch(peer, _played);
                if (peer.HasExited)
                    throw new GameFailure($"{Program} ended after {start.Elapsed.TotalSeconds:0.#} s.");
                bench.Note(
                    $"the peer, {Name}: to first picture",
                    firstPicture is { } seen ? $"{seen.TotalMilliseconds:0} ms" : "not seen"
                );
                bench.Note($"the peer, {Name}: peak memory", $"{outside.peakBytes / Bench.Megabyte:0.#} MB");
                bench.Note($"the peer, {Name}: cores busy", $"{outside.cores:0.0}");
                return outside.peakBytes;
            }
            finally
            {
                if (!peer.HasExited)
                    peer.Kill();
                peer.WaitForExit();
            }
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>How long the peer took to show a window of its own, as the display lists them.</summary>
    static TimeSpan? UntilWindow(Process peer, Stopwatch start)
    {
        while (start.Elapsed < _firstPictureWithin && !peer.HasExited)
        {
            if (Said("xwininfo", "-root", "-tree").Contains(Name, StringComparison.Ordinal))
                return start.Elapsed;
            Thread.Sleep(20);
        }
        return null;
    }

    static string Said(string program, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(
                new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true }
            );
            string said = process?.StandardOutput.ReadToEnd() ?? "";
            process?.WaitForExit();
            return said;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return "";
        }
    }
}
