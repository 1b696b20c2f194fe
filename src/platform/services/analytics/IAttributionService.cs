namespace Tumbrook.Platform;

/// <summary>An attribution service: tells how the game came to be installed, and takes events and ad revenue.</summary>
public interface IAttributionService
{
    void Start(AttributionConfig config);

    void TrackEvent(AttributionEvent attributionEvent);

    void TrackAdRevenue(AdRevenue revenue);
}

public enum AttributionEnvironment
{
    Sandbox,
    Production,
}

/// <param name="logLevel">From 1, verbose, to 7, silent.</param>
/// <param name="onAttribution">May be called on any thread, and more than once.</param>
public sealed record AttributionConfig(
    string appToken,
    AttributionEnvironment environment,
    int logLevel,
    bool sendsInBackground,
    bool buffersEvents,
    string urlStrategy,
    bool needsCost,
    Action<Attribution> onAttribution
);

public sealed record Attribution(
    string adid = "",
    string network = "",
    string adgroup = "",
    string campaign = "",
    string creative = "",
    string clickLabel = "",
    string trackerName = "",
    string trackerToken = "",
    string costType = "",
    double? costAmount = null,
    string costCurrency = ""
);

public sealed record AttributionEvent(string token)
{
    public double? revenue { get; set; }
    public string? currency { get; set; }
    public string? transactionId { get; set; }
    public Dictionary<string, string> callbackParameters { get; } = [];
}

public sealed record AdRevenue(
    string source,
    double revenue,
    string currency,
    string network,
    string unit,
    string placement
);
