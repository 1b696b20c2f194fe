namespace Tumbrook.Providers;

/// <summary>Keeps attribution events on this machine, and answers each start with an organic install.</summary>
public sealed class LocalAttribution() : AnalyticsJournal("attribution"), IAttributionService
{
    public Attribution attribution { get; set; } = new(network: "Organic", trackerName: "Organic");

    public void Start(AttributionConfig config) => Answer(() => config.onAttribution(attribution));

    public void TrackEvent(AttributionEvent attributionEvent) =>
        Record("event", attributionEvent.token, attributionEvent);

    public void TrackAdRevenue(AdRevenue revenue) => Record("adRevenue", revenue.source, revenue);
}
