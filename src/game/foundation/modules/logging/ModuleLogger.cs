using System.Globalization;
using EngineLog = Tumbrook.Platform.Log;

namespace QModules;

/// <summary>Writes a module's lines to the log behind a header that tells them from the others'. Usable from any thread.</summary>
/// <param name="levels">The module's switches: what is not among them is dropped.</param>
public sealed class ModuleLogger(string header, ModuleLogger.Levels levels = ModuleLogger.Levels.All)
{
    [Flags]
    public enum Levels
    {
        None = 0,
        Log = 1,
        Warning = 2,
        Error = 4,
        Exception = 8,
        All = Log | Warning | Error | Exception,
    }

    public void Log(object? message, SceneObject? context = null) =>
        Write(Levels.Log, EngineLog.Info, message, context);

    public void LogWarning(object? message, SceneObject? context = null) =>
        Write(Levels.Warning, EngineLog.Warning, message, context);

    public void LogError(object? message, SceneObject? context = null) =>
        Write(Levels.Error, EngineLog.Error, message, context);

    public void LogFormat(string format, params object?[] args) => Log(Format(format, args));

    public void LogFormat(SceneObject context, string format, params object?[] args) =>
        Log(Format(format, args), context);

    public void LogWarningFormat(string format, params object?[] args) => LogWarning(Format(format, args));

    public void LogWarningFormat(SceneObject context, string format, params object?[] args) =>
        LogWarning(Format(format, args), context);

    public void LogErrorFormat(string format, params object?[] args) => LogError(Format(format, args));

    public void LogErrorFormat(SceneObject context, string format, params object?[] args) =>
        LogError(Format(format, args), context);

    /// <summary>An exception says where it comes from, and so gets no header.</summary>
    public void LogException(Exception exception, SceneObject? context = null)
    {
        if (levels.HasFlag(Levels.Exception))
            EngineLog.Exception(exception, context);
    }

    static string Format(string format, object?[] args) => string.Format(CultureInfo.InvariantCulture, format, args);

    void Write(Levels level, Action<string, SceneObject?> write, object? message, SceneObject? context)
    {
        if (levels.HasFlag(level))
            write(header + Convert.ToString(message, CultureInfo.InvariantCulture), context);
    }
}
