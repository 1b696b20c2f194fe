/*
 * Reads the identifier and the tracking permission through a replaceable device provider and a
 * permission object. Which of them decides depends on the system version: below 14 the provider's
 * flag, from 14 on the authorization status.
 */
namespace QModules;

/// <summary>The advertising identifier on iOS, where newer systems first ask their user.</summary>
public sealed class IDFA(ITrackingPermission permission) : AAdvertisingIdentifier
{
    /// <summary>
    /// The order matters, as status casts a plain number to it: 0 is NOT_DETERMINED and 3 is
    /// AUTHORIZED.
    /// </summary>
    public enum TrackingAuthorizationStatus
    {
        NOT_DETERMINED,
        RESTRICTED,
        DENIED,
        AUTHORIZED,
    }

    const int m_thresholdMajor = 14;
    static readonly Version m_thresholdVersion = new(14, 5);

    public override bool isTrackingAllowed =>
        IosDevice.systemVersion.Major < m_thresholdMajor
            ? IosDevice.provider.advertisingTrackingEnabled
            : status == TrackingAuthorizationStatus.AUTHORIZED;

    TrackingAuthorizationStatus status =>
        (TrackingAuthorizationStatus)permission.GetTrackingAuthorizationStatusExtern();

    public override Task RequestTrackingAuthorizationAsync()
    {
        // Asks only when there is something to gain: 14.4 returns at once, while 14.5 asks if no
        // valid identifier is at hand and the status is undetermined.
        if (
            IsValid(IosDevice.provider.advertisingIdentifier)
            || IosDevice.systemVersion < m_thresholdVersion
            || status != TrackingAuthorizationStatus.NOT_DETERMINED
        )
            return Task.CompletedTask;

        var request = new TaskCompletionSource();
        // The task only signals that the request is over; the outcome is read from
        // isTrackingAllowed.
        permission.RequestTrackingAuthorizationExtern(request.SetResult);
        return request.Task;
    }

    protected override Task<string> GetInternal() =>
        Task.FromResult(IosDevice.provider.advertisingIdentifier ?? INVALID);
}

/// <summary>What an iOS device says of itself.</summary>
public static class IosDevice
{
    public interface IProvider
    {
        string systemVersion { get; }
        bool advertisingTrackingEnabled { get; }
        string? advertisingIdentifier { get; }
    }

    public sealed record DefaultProvider(
        string systemVersion = "0.0",
        bool advertisingTrackingEnabled = false,
        string? advertisingIdentifier = null
    ) : IProvider;

    static readonly PerGame<IProvider> _provider = new(() => new DefaultProvider());

    public static ref IProvider provider => ref _provider.Value;

    /// <summary>
    /// Version.Parse needs at least two parts, so "14.0" works and "14" throws.
    /// </summary>
    public static Version systemVersion => Version.Parse(provider.systemVersion);
}
