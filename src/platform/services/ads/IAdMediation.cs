namespace Tumbrook.Platform;

/// <summary>An ad-mediation service. It reports on the main thread, and never inside the call that asked.</summary>
public interface IAdMediation
{
    event Action? initialized;

    bool isInitialized { get; }

    string version { get; }

    void Initialize(AdMediationConfig config);

    /// <summary>The notifications about ads of one format.</summary>
    AdEvents Events(AdFormat format);

    void Load(AdFormat format, string unitId);

    bool IsReady(AdFormat format, string unitId);

    void Show(AdFormat format, string unitId, string placement);

    void ShowDebugger();
}

public enum AdFormat
{
    Interstitial,
    Rewarded,
    Banner,
    MediumRectangle,
}

public sealed record AdMediationConfig(string sdkKey, bool isVerbose, string[] dataProcessingOptions, string[] unitIds);

/// <param name="revenue">US dollars.</param>
public sealed record AdInfo(string unitId, string placement, string network, double revenue);

public sealed record AdError(string code, string message);

/// <summary>What a mediation service reports about one format.</summary>
public sealed class AdEvents
{
    public Action? loaded;
    public Action<AdError>? loadFailed;
    public Action<AdInfo>? displayed;
    public Action<AdError>? displayFailed;
    public Action<AdInfo>? clicked;
    public Action<AdInfo>? revenuePaid;

    /// <summary>Comes before <see cref="hidden"/>, and only if a rewarded ad was watched to its end.</summary>
    public Action<AdInfo>? rewardReceived;

    public Action<AdInfo>? hidden;
}
