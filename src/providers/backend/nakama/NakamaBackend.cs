namespace Tumbrook.Providers;

/// <summary>A Nakama server, reached through its official client.</summary>
public sealed class NakamaBackend(string host, string scheme = "https") : IBackend
{
    public IBackendClient CreateClient(BackendOptions options, IBackendLogger logger) =>
        new NakamaClient(scheme, host, options, new NakamaWire(logger, options.serverKey));
}
