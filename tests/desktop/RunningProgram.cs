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
    public static RunningProgram Game(string? display, params string[] arguments) =>
        new("dotnet", display, [gameProgram, .. arguments]);

    /// <summary>
    /// The game from a copy of its program folder in <paramref name="folder"/>, whose built-in file
    /// <paramref name="dataFile"/> (such as "tables/economy.ini") has been changed by <paramref name="damage"/>.
    /// </summary>
    public static RunningProgram GameWithDamagedData(
        string folder,
        string dataFile,
        Func<string, string> damage,
        string? display,
        params string[] arguments
    )
    {
        var own = new DirectoryInfo(Path.GetDirectoryName(gameProgram)!);
        foreach (var entry in own.EnumerateFileSystemInfos())
        {
            string copy = Path.Combine(folder, entry.Name);
            // The native libraries are many and large, and are only read.
            if (entry is DirectoryInfo { Name: "runtimes" })
                Directory.CreateSymbolicLink(copy, entry.FullName);
            else if (entry is DirectoryInfo directory)
                CopyFolder(directory.FullName, copy);
            else
                File.Copy(entry.FullName, copy);
        }
        string damaged = Path.Combine(folder, "data", dataFile);
        File.WriteAllText(damaged, damage(File.ReadAllText(damaged)));
        return new("dotnet", display, [Path.Combine(folder, "Tumbrook.dll"), .. arguments]);
    }

    static void CopyFolder(string from, string to)
    {
        foreach (string folder in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, folder)));
        Directory.CreateDirectory(to);
        foreach (string file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, Path.Combine(to, Path.GetRelativePath(from, file)));
    }

    /// <summary>
    /// The game on a data folder that it can read but not write. The superuser may write anywhere, so for it the folder
    /// is mounted read-only in a namespace of the program's own; null when the system allows neither.
    /// </summary>
    public static RunningProgram? GameOnReadOnlyFolder(string folder, string? display, params string[] arguments)
    {
        if (!OperatingSystem.IsLinux())
            return null;
        if (Environment.UserName == "root")
        {
            const string MountReadOnly =
                """mount --bind "$1" "$1" && mount -o remount,bind,ro "$1" && shift && exec "$@" """;
            return GameInOwnMounts(MountReadOnly, [folder], display, ["--data-dir", folder, .. arguments]);
        }
        File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        return Game(display, ["--data-dir", folder, .. arguments]);
    }

    /// <summary>
    /// The game on a copy of the save in <paramref name="folder"/>/save, in a small file system that is full to the last
    /// byte. When the game has ended, what it left there is copied to <paramref name="folder"/>/left. Null when the
    /// system lets no one here mount a file system of their own.
    /// </summary>
    public static RunningProgram? GameOnFullDisk(string folder, string? display, params string[] arguments)
    {
        if (!OperatingSystem.IsLinux())
            return null;
        const string MountFullDisk = """
            disk=$1/disk; left=$1/left; mkdir -p "$disk" "$left"
            mount -t tmpfs -o size=1m tmpfs "$disk" && cp -a "$1/save/." "$disk/" || exit 3
            dd if=/dev/zero of="$disk/filler" bs=4k 2>/dev/null
            shift
            "$@" & game=$!
            trap 'kill -TERM $game' TERM
            wait $game; wait $game; ended=$?
            rm "$disk/filler"; cp -a "$disk/." "$left/"
            exit $ended
            """;
        string disk = Path.Combine(folder, "disk");
        return GameInOwnMounts(MountFullDisk, [folder], display, ["--data-dir", disk, .. arguments]);
    }

    static string gameProgram
    {
        get
        {
            var own = new DirectoryInfo(AppContext.BaseDirectory);
            return Path.Combine(own.FullName, "..", "..", "Tumbrook.Desktop", own.Name, "Tumbrook.dll");
        }
    }

    /// <summary>Runs the game behind a shell script, in mount and user namespaces of its own; null without them.</summary>
    /// <param name="script">Gets <paramref name="scriptArguments"/> and then the game's command line.</param>
    static RunningProgram? GameInOwnMounts(string script, string[] scriptArguments, string? display, string[] arguments)
    {
        if (!CanMountInOwnNamespace())
            return null;
        return new RunningProgram(
            "unshare",
            display,
            ["-rm", "sh", "-c", script, "sh", .. scriptArguments, "dotnet", gameProgram, .. arguments]
        );
    }

    // The mount is seen only inside the probe's own namespace, and ends with it.
    static bool CanMountInOwnNamespace()
    {
        try
        {
            string[] mount = ["-rm", "mount", "-t", "tmpfs", "-o", "size=4k", "tmpfs", Path.GetTempPath()];
            using var probe = new RunningProgram("unshare", null, mount);
            return probe.WaitForExit() == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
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
