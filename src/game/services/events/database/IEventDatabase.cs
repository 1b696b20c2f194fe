namespace QModules;

/// <summary>Keeps, for each named event, how often and when it last happened.</summary>
public interface IEventDatabase
{
    string id { get; }

    /// <summary>Counts one occurrence now, without saving.</summary>
    void Register(string eventName);

    /// <summary>The live record, made if there is none.</summary>
    EventMetaData GetMetaData(string eventName);

    void ResetMetaData(string eventName);

    IReadOnlyList<string> GetAllRegisteredEvents();

    /// <summary>Writes and flushes, if anything has changed.</summary>
    void Save();

    /// <summary>Zeroes every record and deletes the stored text.</summary>
    void ResetAllMetaData();
}

/// <summary>How often one event has been registered since its last reset, and when last.</summary>
public sealed class EventMetaData(string name, int registerCount = 0, DateTime? lastRegister = null)
{
    public string name { get; } = name;
    public int registerCount { get; private set; } = registerCount;
    public DateTime? lastRegister { get; private set; } = lastRegister;

    public bool hasBeenRegistered => registerCount > 0;

    public override string ToString() =>
        $"name = '{name}' | registerCount = '{registerCount}' | lastRegister = '{lastRegister}'";

    internal void OnSent() => (registerCount, lastRegister) = (registerCount + 1, Clock.utcNow);

    internal void Reset() => (registerCount, lastRegister) = (0, null);
}
