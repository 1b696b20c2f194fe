namespace Tumbrook.Platform;

public enum LogLevel
{
    Info,
    Warning,
    Error,

    /// <summary>A bug: an exception that reached the engine, or a missing asset. It fails any test or playtest.</summary>
    Fault,
}

public readonly record struct LogEntry(LogLevel level, string message, Exception? exception = null)
{
    public override string ToString() => exception is null ? $"{level}: {message}" : $"{level}: {message}\n{exception}";
}

public interface ILogSink
{
    void Write(LogEntry entry);
}

/// <summary>The running game's log. A line from another thread is written in the next frame.</summary>
public static class Log
{
    static readonly PerGame<Action<LogEntry>?> _written = new();

    /// <summary>Raised for each entry, for an on-screen console.</summary>
    public static ref Action<LogEntry>? written => ref _written.Value;

    public static void Info(string message, SceneObject? context = null) =>
        Write(new(LogLevel.Info, About(context, message)));

    public static void Warning(string message, SceneObject? context = null) =>
        Write(new(LogLevel.Warning, About(context, message)));

    public static void Error(string message, SceneObject? context = null) =>
        Write(new(LogLevel.Error, About(context, message)));

    /// <summary>Records an exception that the caller has dealt with.</summary>
    public static void Exception(Exception exception, SceneObject? context = null) =>
        Write(new(LogLevel.Error, About(context, exception.Message), exception));

    /// <summary>Records a bug that the game plays on through.</summary>
    public static void Fault(string message, Exception? exception = null) =>
        Write(new(LogLevel.Fault, message, exception));

    /// <summary>Calls out to game code, so that its failure is logged and the caller's loop goes on.</summary>
    /// <remarks>A damaged data file is let through: the game cannot play on without it.</remarks>
    public static void Guard(Action? callback, string what)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception) when (DataFileException.Within(exception) is null)
        {
            Fault($"{what} failed", exception);
        }
    }

    static string About(SceneObject? context, string message) =>
        context is null ? message : $"{message} ({context.path})";

    static void Write(LogEntry entry) =>
        Engine.OnMainThread(() =>
        {
            Engine.Current.host.log.Write(entry);
            written?.Invoke(entry);
        });
}
