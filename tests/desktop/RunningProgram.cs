using System.Collections.Concurrent;
using System.Diagnostics;

namespace Tumbrook.Tests;

/// <summary>A child process and the lines that it has printed.</summary>
sealed class RunningProgram : IDisposable
{
    /// <summary>Generous, because a busy machine must not fail a test.</summary>
    static readonly TimeSpan _patience = TimeSpan.FromSeconds(90);

    readonly Process _process;

    public RunningProgram(string program, string? display, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = display;
        start.Environment["WAYLAND_DISPLAY"] = null;
        _process = new Process { StartInfo = start };
        _process.OutputDataReceived += (_, line) => Keep(output, line.Data);
        _process.ErrorDataReceived += (_, line) => Keep(errors, line.Data);
        _process.Start();
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public ConcurrentQueue<string> output { get; } = new();
    public ConcurrentQueue<string> errors { get; } = new();

    /// <summary>The game as a player starts it.</summary>
    public static RunningProgram Game(string? display, params string[] arguments)
    {
        var own = new DirectoryInfo(AppContext.BaseDirectory);
        string game = Path.Combine(own.FullName, "..", "..", "Tumbrook.Desktop", own.Name, "Tumbrook.dll");
        return new RunningProgram("dotnet", display, [game, .. arguments]);
    }

    /// <summary>
    /// The game on a data folder that it can read but not write. The superuser may write anywhere, so for it the folder
    /// is mounted read-only in a namespace of the program's own; null when the system allows neither.
    /// </summary>
    public static RunningProgram? GameOnReadOnlyFolder(string folder, string? display, params string[] arguments)
    {
        string[] game = ["--data-dir", folder, .. arguments];
        if (!OperatingSystem.IsLinux())
            return null;
        if (Environment.UserName != "root")
        {
            File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
            return Game(display, game);
        }
        using (var probe = new RunningProgram("unshare", null, "-rm", "true"))
        {
            if (probe.WaitForExit() != 0)
                return null;
        }
        var own = new DirectoryInfo(AppContext.BaseDirectory);
        string dll = Path.Combine(own.FullName, "..", "..", "Tumbrook.Desktop", own.Name, "Tumbrook.dll");
        const string MountReadOnly =
            """mount --bind "$1" "$1" && mount -o remount,bind,ro "$1" && shift && exec "$@" """;
        return new RunningProgram(
            "unshare",
            display,
            ["-rm", "sh", "-c", MountReadOnly, "sh", folder, "dotnet", dll, .. game]
        );
    }

    public void WaitUntil(Func<bool> condition, string what)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(30))
            Assert.False(
                _process.HasExited || waited.Elapsed > _patience,
                $"Never saw {what}:\n{string.Join('\n', output.Concat(errors))}"
            );
    }

    /// <summary>The program's open internet sockets, as lines of the system's socket tables; Linux only.</summary>
    public List<string> InternetSockets()
    {
        var own = new HashSet<string>(
            from link in Directory.GetFiles($"/proc/{_process.Id}/fd")
            let target = new FileInfo(link).LinkTarget
            where target?.StartsWith("socket:[") == true
            select target["socket:[".Length..^1]
        );
        return
        [
            .. from table in new[] { "tcp", "tcp6", "udp", "udp6" }
            let path = $"/proc/{_process.Id}/net/{table}"
            where File.Exists(path)
            from line in File.ReadLines(path).Skip(1)
            let columns = line.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            where columns.Length > 9 && own.Contains(columns[9])
            select $"{table} {line.Trim()}",
        ];
    }

    public void WaitForOutput(string words) => WaitUntil(() => output.Any(line => line.Contains(words)), words);

    public int WaitForExit()
    {
        Assert.True(_process.WaitForExit(_patience), "The program did not end.");
        _process.WaitForExit();
        return _process.ExitCode;
    }

    /// <summary>Asks the program to end, as the system does at shutdown, and returns its exit code.</summary>
    public int Terminate()
    {
        using var kill = new RunningProgram("sh", display: null, "-c", $"kill {_process.Id}");
        return WaitForExit();
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    static void Keep(ConcurrentQueue<string> lines, string? line)
    {
        if (line is not null)
            lines.Enqueue(line);
    }
}
