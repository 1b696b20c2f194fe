/*
 * Runs the game from command line to exit code. `LaunchOptions.Run` calls `Play` only for a valid
 * request to play; `Play` then opens log, engine and window in that order and blocks in
 * `window.Run` until the game ends.
 */
using System.Runtime.InteropServices;
using Tumbrook.Desktop;

return LaunchOptions.Run(args, Play);

static int Play(LaunchOptions options)
{
    Splash.PrepareInBackground();
    // Declared outside the try, so the log is still open when the catch blocks write to it.
    using var log = new RollingLog(options.dataFolder, echoesToConsole: options.isDebug);
    try
    {
        var host = new Host
        {
            dataFolder = options.dataFolder,
            log = log,
            shell = new DesktopShell(),
            isDebug = options.isDebug,
        };
        using var engine = TumbrookGame.Start(host, DefaultProviders.Create());
        using var window = PlayWindow.Open(engine, options.windowSize);
        // Disposal runs in reverse, so the signal handlers are gone before the window and the
        // engine they post to.
        using var interrupted = QuitOn(PosixSignal.SIGINT, engine);
        using var terminated = QuitOn(PosixSignal.SIGTERM, engine);
        window.Run();
        engine.Quit();
        return 0;
    }
    catch (Exception refusal) when (refusal is NoDisplayException or DataFolderException)
    {
        Console.Error.WriteLine(refusal.Message);
        return 1;
    }
    catch (Exception error) when (DataFileException.Within(error) is { } damaged)
    {
        string line =
            $"Tumbrook cannot run: its file data/{damaged.file}, line {damaged.line} is damaged: {damaged.problem}";
        log.Write(new LogEntry(LogLevel.Error, line));
        Console.Error.WriteLine(line);
        return 1;
    }
    catch (Exception crash)
    {
        log.Write(new LogEntry(LogLevel.Fault, "The game stopped", crash));
        Console.Error.WriteLine($"Tumbrook had to stop: {crash.Message} (more in {log.folder})");
        return 1;
    }
}

// Ctrl+C and a system shutdown end the game as closing its window does, with the last changes saved.
static PosixSignalRegistration QuitOn(PosixSignal signal, Engine engine) =>
    PosixSignalRegistration.Create(
        signal,
        received =>
        {
            // Cancelling the default action keeps the process alive long enough to quit in order.
            // The handler runs on another thread, hence the post.
            received.Cancel = true;
            engine.Post(engine.RequestQuit);
        }
    );
