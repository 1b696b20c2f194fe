using Tumbrook.Desktop;

return LaunchOptions.Run(args, Play);

static int Play(LaunchOptions options)
{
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
        window.Run();
        engine.Quit();
        return 0;
    }
    catch (Exception refusal) when (refusal is NoDisplayException or DataFolderException)
    {
        Console.Error.WriteLine(refusal.Message);
        return 1;
    }
    catch (Exception crash)
    {
        log.Write(new LogEntry(LogLevel.Fault, "The game stopped", crash));
        Console.Error.WriteLine($"Tumbrook had to stop: {crash.Message} (more in {log.folder})");
        return 1;
    }
}
