namespace Tumbrook.Harness;

/// <summary>Keeps a game's log for a test to read.</summary>
public sealed class RecordedLog : ILogSink
{
    readonly List<LogEntry> _entries = [];
    readonly List<LogEntry> _newFaults = [];

    public IReadOnlyList<LogEntry> entries => _entries;

    public IEnumerable<string> errors => _entries.Where(e => e.level == LogLevel.Error).Select(e => e.message);

    public void Write(LogEntry entry)
    {
        _entries.Add(entry);
        if (entry.level == LogLevel.Fault)
            _newFaults.Add(entry);
    }

    public bool Contains(string text) => _entries.Exists(entry => entry.message.Contains(text));

    public void Clear() => _entries.Clear();

    /// <summary>Fails the run if a fault was logged since the last call.</summary>
    public void ThrowOnFaults()
    {
        if (_newFaults.Count == 0)
            return;
        string report = string.Join("\n", _newFaults.Take(3));
        _newFaults.Clear();
        throw new GameFailure(report);
    }
}

/// <summary>The game did something that no player should see, or could not do what a player asked.</summary>
public sealed class GameFailure(string message) : Exception(message);
