namespace Tumbrook.Platform;

/// <summary>What the window, or a headless driver, gives to a game that it runs.</summary>
public sealed partial record Host
{
    /// <summary>The folder that holds everything the game keeps for this player.</summary>
    public required string dataFolder { get; init; }

    public required ILogSink log { get; init; }

    /// <summary>The wall clock and the time zone.</summary>
    public TimeProvider clock { get; init; } = TimeProvider.System;

    public int seed { get; init; } = Environment.TickCount;

    public bool isDebug { get; init; }
}
