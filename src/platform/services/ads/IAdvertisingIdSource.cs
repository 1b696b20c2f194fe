namespace Tumbrook.Platform;

/// <summary>The advertising identifier of a system that hands one out on request. No desktop does.</summary>
public interface IAdvertisingIdSource
{
    /// <param name="answer">Gets the identifier, whether tracking is enabled, and an error text.</param>
    /// <returns>False when the system cannot take the request; then no answer comes.</returns>
    bool Request(Action<string?, bool, string?> answer);
}

/// <summary>The tracking permission of a system that asks its user for one. No desktop does.</summary>
public interface ITrackingPermission
{
    int GetTrackingAuthorizationStatusExtern();

    void RequestTrackingAuthorizationExtern(Action reply);
}
