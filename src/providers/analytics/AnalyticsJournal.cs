namespace Tumbrook.Providers;

/// <summary>Base of the local analytics services: what they are sent goes into a JSON-lines file of bounded size.</summary>
public abstract class AnalyticsJournal(string service) : LocalProvider
{
    const long MaxBytes = 512 * 1024;

    /// <summary>The journal's name in the data folder.</summary>
    public string file { get; } = $"analytics/{service}.jsonl";

    protected void Record(string call, string name, object? data = null, object? user = null) =>
        PlayerData.folder.AppendLine(file, Json.Write(new Entry(Clock.utcNow, call, name, data, user)), MaxBytes);

    internal sealed record Entry(DateTime time, string call, string name, object? data, object? user);
}
