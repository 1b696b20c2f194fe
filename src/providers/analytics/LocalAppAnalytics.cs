/*
 * Writes app events to the journal and answers the dependency check as available only when the
 * simulated outcome is success.
 */
namespace Tumbrook.Providers;

/// <summary>Keeps app analytics on this machine.</summary>
public sealed class LocalAppAnalytics() : AnalyticsJournal("app"), IAppAnalytics
{
    public async Task<DependencyStatus> CheckAndFixDependencies() =>
        await Later() == Outcome.Succeed ? DependencyStatus.Available : DependencyStatus.Unavailable;

    /// <summary>
    /// ToDictionary throws on a repeated key, so the first of each is kept: level=1 followed by
    /// level=2 is written as level=1.
    /// </summary>
    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters) =>
        Record("event", name, parameters.DistinctBy(parameter => parameter.Key).ToDictionary());
}
