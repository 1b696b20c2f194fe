namespace Tumbrook.Platform;

/// <summary>An app-analytics service, which must be found ready before it takes events.</summary>
public interface IAppAnalytics
{
    Task<DependencyStatus> CheckAndFixDependencies();

    /// <param name="parameters">Each value is a string or a double.</param>
    void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters);
}

public enum DependencyStatus
{
    Available,
    Unavailable,
}
