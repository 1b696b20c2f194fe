namespace QModules;

/// <summary>What all services of the backend module have in common.</summary>
public interface IBaseNakamaService : IDisposable;

/// <summary>The connection to the game server. Its events may be raised on any thread.</summary>
public interface INakamaService : IBaseNakamaService
{
    IBackendClient Client { get; }
    IBackendSocket Socket { get; }
    INakamaLogger Logger { get; }
    Event OnSocketConnected { get; }
    Event OnSocketClosed { get; }
}

/// <summary>A failure of the backend module itself.</summary>
public sealed class NakamaServiceException(string message) : Exception(message);
