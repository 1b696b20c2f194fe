/*
 * Forwards every log call to NakamaDebug, with a plain and a Format form for each level. Debug and
 * Info end in the same NakamaDebug calls, so that log shows no difference between the two levels.
 */
namespace QModules;

/// <summary>The client's logger, with forms for plain messages.</summary>
public interface INakamaLogger : IBackendLogger
{
    void Debug(object message);
    void Error(object message);
    void Info(object message);
    void Warn(object message);
}

/// <summary>Sends the client's lines to the backend module's log.</summary>
public sealed class NakamaLogger : INakamaLogger
{
    public void Debug(object message) => NakamaDebug.Log(message);

    public void Error(object message) => NakamaDebug.LogError(message);

    public void Info(object message) => NakamaDebug.Log(message);

    public void Warn(object message) => NakamaDebug.LogWarning(message);

    /// <summary>
    /// The format and its arguments are passed on unjoined, so NakamaDebug puts the text together.
    /// </summary>
    public void DebugFormat(string format, params object?[] args) => NakamaDebug.LogFormat(format, args);

    public void ErrorFormat(string format, params object?[] args) => NakamaDebug.LogErrorFormat(format, args);

    public void InfoFormat(string format, params object?[] args) => NakamaDebug.LogFormat(format, args);

    public void WarnFormat(string format, params object?[] args) => NakamaDebug.LogWarningFormat(format, args);
}
