namespace QModules;

/// <summary>The moment as of which a session ends.</summary>
public interface ITimeProvider
{
    DateTime time { get; }
}

public sealed class UtcNowProvider : ITimeProvider
{
    public static readonly UtcNowProvider instance = new();

    public DateTime time => Clock.utcNow;
}

public sealed class CustomTimeProvider(DateTime time) : ITimeProvider
{
    public DateTime time { get; set; } = time;
}
