using System.Collections.Concurrent;
using System.Globalization;
using System.Text.RegularExpressions;
using Nakama;

namespace Tumbrook.Providers;

/// <summary>Stands between the client library and the game: keeps its work off the frame and its secrets out of the log.</summary>
sealed partial class NakamaWire : ILogger
{
    const string Hidden = "(hidden)";

    readonly IBackendLogger _logger;
    readonly ConcurrentDictionary<string, bool> _secrets = [];
    readonly TimeProvider _limits;

    public NakamaWire(IBackendLogger logger, string serverKey, TimeProvider limits)
    {
        _logger = logger;
        _limits = limits;
        Conceal(serverKey);
    }

    /// <summary>Notes a text that must not show in any message from now on, and returns it.</summary>
    public string Conceal(string secret)
    {
        if (secret.Length > 0)
            _secrets[secret] = true;
        return secret;
    }

    /// <summary>Runs a call of the library on another thread, and gives up on it once the time limit has passed.</summary>
    public async Task<T> Run<T>(Func<Task<T>> call, TimeSpan limit)
    {
        try
        {
            return await Task.Run(call).WaitAsync(limit, _limits).ConfigureAwait(false);
        }
        catch (Exception error)
        {
            throw Translate(error);
        }
    }

    public Task Run(Func<Task> call, TimeSpan limit) =>
        Run(
            async () =>
            {
                await call();
                return true;
            },
            limit
        );

    /// <summary>The game's form of a library error. The cause is left out, as its message may hold a secret.</summary>
    public Exception Translate(Exception error) =>
        error switch
        {
            ApiResponseException refusal => new BackendApiException(Scrub(refusal.Message), refusal.StatusCode),
            { InnerException: ApiResponseException refusal } => new IOException(
                Scrub(error.Message),
                Translate(refusal)
            ),
            _ => new IOException(Scrub($"{error.GetType().Name}: {error.GetBaseException().Message}")),
        };

    // At these two levels the library prints every request and reply whole, tokens included.
    public void DebugFormat(string format, params object[] args) { }

    public void InfoFormat(string format, params object[] args) { }

    public void WarnFormat(string format, params object[] args) => _logger.WarnFormat("{0}", Scrub(format, args));

    public void ErrorFormat(string format, params object[] args) => _logger.ErrorFormat("{0}", Scrub(format, args));

    [GeneratedRegex(@"eyJ[\w-]*\.[\w-]*\.[\w-]*")]
    private static partial Regex WebToken();

    string Scrub(string format, object[] args) =>
        Scrub(args.Length == 0 ? format : string.Format(CultureInfo.InvariantCulture, format, args));

    string Scrub(string text) =>
        _secrets.Keys.Aggregate(WebToken().Replace(text, Hidden), (clean, secret) => clean.Replace(secret, Hidden));
}
