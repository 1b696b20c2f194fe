/*
 * Ties an account to the time of login, from which both lifetimes are counted. The tokens carry
 * the user id and that time in plain text, and Restore rebuilds a session from the auth token
 * alone.
 */
using System.Globalization;

namespace Tumbrook.Providers;

/// <summary>A login to the embedded backend. Its tokens never leave the machine, so they only say who and since when.</summary>
sealed class EmbeddedSession(EmbeddedAccount account, long issuedAtTicks) : IBackendSession
{
    static readonly TimeSpan _authLifetime = TimeSpan.FromDays(7);
    static readonly TimeSpan _refreshLifetime = TimeSpan.FromDays(30);

    public EmbeddedAccount account { get; } = account;
    public string userId => account.userId;
    public string username => account.username;
    public string authToken => $"auth:{userId}:{issuedAtTicks}";
    public string refreshToken => $"refresh:{userId}:{issuedAtTicks}";

    /// <summary>
    /// The token must have exactly three parts, the first being "auth", so a refresh token gives
    /// null. The old issue time is kept: restoring does not lengthen a login.
    /// </summary>
    public static EmbeddedSession? Restore(string authToken, EmbeddedAccounts accounts) =>
        authToken.Split(':') is ["auth", var user, var issuedAt]
        && long.TryParse(issuedAt, CultureInfo.InvariantCulture, out long ticks)
        && accounts.FindUser(user) is { } found
            ? new(found, ticks)
            : null;

    /// <summary>
    /// A session is still good at exactly seven days and expires one tick later.
    /// </summary>
    public bool HasExpired(DateTime utcTime) => utcTime.Ticks - issuedAtTicks > _authLifetime.Ticks;

    public bool HasRefreshExpired(DateTime utcTime) => utcTime.Ticks - issuedAtTicks > _refreshLifetime.Ticks;
}
