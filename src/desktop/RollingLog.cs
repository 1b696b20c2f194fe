using System.Text.RegularExpressions;
using Serilog;
using Serilog.Events;

namespace Tumbrook.Desktop;

/// <summary>Writes the game's log to a few files of bounded size in the data folder.</summary>
/// <remarks>Lines may colour their tags for the on-screen console; the file and the terminal get them plain.</remarks>
sealed partial class RollingLog : ILogSink, IDisposable
{
    const long FileBytes = 1 << 20;
    const int FilesKept = 3;
    const string LineFormat = "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} {Level:u3} {Message:l}{NewLine}{Exception}";

    readonly bool _echoesToConsole;

    // Opened at the first entry, so that a game which is refused the folder leaves the owner's log alone.
    readonly Lazy<Serilog.Core.Logger> _file;

    public RollingLog(string dataFolder, bool echoesToConsole)
    {
        folder = Path.Combine(dataFolder, "logs");
        _echoesToConsole = echoesToConsole;
        _file = new(Open);
    }

    public string folder { get; }

    public void Write(LogEntry entry)
    {
        var plain = entry with { message = ColourTags().Replace(entry.message, "") };
        _file.Value.Write(LevelOf(plain), plain.exception, "{Text}", plain.message);
        if (_echoesToConsole)
            Console.WriteLine(plain);
    }

    [GeneratedRegex("</?color(=[^<>]*)?>", RegexOptions.IgnoreCase)]
    private static partial Regex ColourTags();

    public void Dispose()
    {
        if (!_file.IsValueCreated)
            return;
        try
        {
            _file.Value.Dispose();
        }
        catch (IOException)
        {
            // A full disk refuses the last lines too; the game has saved what it could, and quits all the same.
        }
    }

    static LogEventLevel LevelOf(LogEntry entry) =>
        entry.level switch
        {
            LogLevel.Info => LogEventLevel.Information,
            LogLevel.Warning => LogEventLevel.Warning,
            LogLevel.Error => LogEventLevel.Error,
            _ => LogEventLevel.Fatal,
        };

    Serilog.Core.Logger Open()
    {
        try
        {
            DataFolder.PreparePrivateFolder(folder);
        }
        catch (Exception error) when (DataFolder.IsDiskError(error))
        {
            // A read-only folder takes no log either; the game plays on, and says why on screen.
        }
        return new LoggerConfiguration()
            .WriteTo.File(
                Path.Combine(folder, "tumbrook.log"),
                outputTemplate: LineFormat,
                fileSizeLimitBytes: FileBytes,
                rollOnFileSizeLimit: true,
                retainedFileCountLimit: FilesKept,
                hooks: new UserOnly()
            )
            .CreateLogger();
    }

    /// <summary>Makes each log file, the rolled ones too, readable by the user alone.</summary>
    sealed class UserOnly : Serilog.Sinks.File.FileLifecycleHooks
    {
        public override Stream OnFileOpened(string path, Stream underlyingStream, System.Text.Encoding encoding)
        {
            if (!OperatingSystem.IsWindows())
                File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
            return underlyingStream;
        }
    }
}
