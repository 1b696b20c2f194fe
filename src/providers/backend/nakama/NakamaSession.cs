/*
 * Wraps a session of the library and reads its values afresh on each access, so a refresh in place
 * shows through at once.
 */
using Nakama;

namespace Tumbrook.Providers;

/// <summary>The client library's session, which the library may refresh in place.</summary>
sealed class NakamaSession(ISession session) : IBackendSession
{
    readonly ISession _session = session;

    public string userId => _session.UserId;
    public string username => _session.Username;
    public string authToken => _session.AuthToken;
    public string refreshToken => _session.RefreshToken ?? "";

    /// <summary>
    /// A session of another provider fails this cast with an InvalidCastException.
    /// </summary>
    public static ISession Of(IBackendSession session) => ((NakamaSession)session)._session;

    public bool HasExpired(DateTime utcTime) => _session.HasExpired(utcTime);

    public bool HasRefreshExpired(DateTime utcTime) => _session.HasRefreshExpired(utcTime);
}
