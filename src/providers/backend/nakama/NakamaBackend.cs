namespace Tumbrook.Providers;

/// <summary>A Nakama server, reached through its official client.</summary>
/// <param name="limits">The clock on which the client gives up on a call that gets no answer; the wall clock if none.</param>
public sealed class NakamaBackend(string host, string scheme = "https", TimeProvider? limits = null) : IBackend
{
    public IBackendClient CreateClient(BackendOptions options, IBackendLogger logger) =>
        new NakamaClient(
            scheme,
            host,
            options,
            new NakamaWire(logger, options.serverKey, limits ?? TimeProvider.System)
        );
}
