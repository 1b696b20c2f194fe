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

/// <summary>The running game's log.</summary>
public static class Log
{
    static readonly PerGame<Action<LogEntry>?> _written = new();

    /// <summary>Raised for each entry, for an on-screen console.</summary>
    public static ref Action<LogEntry>? written => ref _written.Value;

    public static void Info(string message) => Write(new(LogLevel.Info, message));

    public static void Warning(string message) => Write(new(LogLevel.Warning, message));

    public static void Error(string message) => Write(new(LogLevel.Error, message));

    /// <summary>Records an exception that the caller has dealt with.</summary>
    public static void Exception(Exception exception) => Write(new(LogLevel.Error, exception.Message, exception));

    /// <summary>Records a bug that the game plays on through.</summary>
    public static void Fault(string message, Exception? exception = null) =>
        Write(new(LogLevel.Fault, message, exception));

    /// <summary>Calls out to game code, so that its failure is logged and the caller's loop goes on.</summary>
    public static void Guard(Action? callback, string what)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Fault($"{what} failed", exception);
        }
    }

    static void Write(LogEntry entry)
    {
        Engine.Current.host.log.Write(entry);
        written?.Invoke(entry);
    }
}
