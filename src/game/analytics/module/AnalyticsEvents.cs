namespace QModules;

/// <summary>The names of the analytics module's own events.</summary>
public static class AnalyticsEvents
{
    public const string LAUNCH_FIRST_TIME = "LAUNCH_FIRST_TIME";
    public const string LAUNCH_SESSION_STARTED = "LAUNCH_SESSION_STARTED";
    public const string LAUNCH_SESSION_COMPLETED = "LAUNCH_SESSION_COMPLETED";
    public const string INSTALL_PARAMETERS_RECEIVED = "INSTALL_PARAMETERS_RECEIVED";
}

/// <summary>The service that an event is meant for. The numbers are stored with queued events.</summary>
public enum ETrackingEndpoint
{
    AMPLITUDE = 0,
    FIREBASE = 2,
    ADJUST = 3,
    FACEBOOK = 4,
}

/// <summary>Milestones that the attribution service is told of once, and only in an installation's first days.</summary>
public enum EProgressionEvent
{
    D3PROGRESSION_TOP_5 = 3005,
    D3PROGRESSION_TOP_20 = 3020,
    D3PROGRESSION_TOP_50 = 3050,
}
