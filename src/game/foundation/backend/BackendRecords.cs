namespace Tumbrook.Game;

/// <summary>Why the backend turned a request down.</summary>
public enum BackendErrorCode
{
    CouldNotConnect = -2,
    UnexpectedError = 1,
    ExpiredAccessToken = 1003,
    InvalidAccessToken = 1004,
    InvalidRequest = 1007,
    TemporaryServiceError = 1008,
    MethodDisabled = 1011,
    UserNameTaken = 2006,
    EmailAddressTaken = 2007,
    PlayerContextNotSet = 6002,
    PlayerDataWriteConflict = 7001,
    RateLimitReached = 10002,
    AccountRestriction = 10003,
}

/// <summary>A refused upload of the save.</summary>
public sealed record SetPlayerDataError(BackendErrorCode ErrorCode);

/// <summary>A refused change of the player's name.</summary>
public sealed record SetPlayerDetailsError(BackendErrorCode ErrorCode);

/// <summary>What the backend knows of the player.</summary>
public sealed record PlayerDetails(string Country);

/// <summary>The A/B test that the player takes part in, and their group in it.</summary>
public sealed record PlayerTest(string Key, string GroupKey);

/// <summary>One player's line on a leaderboard.</summary>
public sealed record LeaderboardScore(
    string UserId,
    string UserName,
    string DisplayName,
    DateTime Date,
    string ExtraData,
    int Score,
    int GlobalRank,
    int TotalRanked
);
