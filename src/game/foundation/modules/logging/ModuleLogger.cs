using System.Globalization;
using EngineLog = Tumbrook.Platform.Log;

namespace QModules;

/// <summary>Writes a module's lines to the log behind a header that tells them from the others'. Usable from any thread.</summary>
public sealed class ModuleLogger(string header)
{
    public void Log(object? message, SceneObject? context) => EngineLog.Info(WithHeader(message), context);

    public void LogWarning(object? message, SceneObject? context) => EngineLog.Warning(WithHeader(message), context);

    public void LogError(object? message, SceneObject? context) => EngineLog.Error(WithHeader(message), context);

    public void LogFormat(SceneObject? context, string format, object?[] args) =>
        EngineLog.Info(Format(format, args), context);

    public void LogWarningFormat(SceneObject? context, string format, object?[] args) =>
        EngineLog.Warning(Format(format, args), context);

    public void LogErrorFormat(SceneObject? context, string format, object?[] args) =>
        EngineLog.Error(Format(format, args), context);

    /// <summary>An exception says where it comes from, and so gets no header.</summary>
    public static void LogException(Exception exception, SceneObject? context) =>
        EngineLog.Exception(exception, context);

    string WithHeader(object? message) => header + Convert.ToString(message, CultureInfo.InvariantCulture);

    string Format(string format, object?[] args) => string.Format(CultureInfo.InvariantCulture, header + format, args);
}
