/*
 * Writes events, revenue and tracking options to the journal as they come. User properties are
 * only gathered in memory, and each event is written with the set that holds at that moment.
 */
using System.Text.Json.Nodes;

namespace Tumbrook.Providers;

/// <summary>Keeps product analytics on this machine. It needs no key and has nowhere to upload to.</summary>
public sealed class LocalProductAnalytics() : AnalyticsJournal("product"), IProductAnalytics
{
    readonly Dictionary<string, object?> _userProperties = [];

    public bool isLogging { get; set; }

    public string? userId { get; private set; }

    public void Initialize(string apiKey) { }

    public void SetUserId(string userId) => this.userId = userId;

    public void SetTrackingOptions(IReadOnlyDictionary<string, bool> options) => Record("options", "tracking", options);

    public void ClearUserProperties() => _userProperties.Clear();

    /// <summary>
    /// Merges into what is there: a repeated name takes the new value, and names not given keep
    /// theirs. Only ClearUserProperties removes any.
    /// </summary>
    public void SetUserProperties(IReadOnlyDictionary<string, object?> properties)
    {
        foreach (var (name, value) in properties)
            _userProperties[name] = value;
    }

    public void LogEvent(string name, IReadOnlyDictionary<string, object?> data) =>
        Record("event", name, data, _userProperties);

    /// <summary>
    /// The price is written as given, not multiplied by the quantity.
    /// </summary>
    public void LogRevenue(string productId, int quantity, double price) =>
        Record("revenue", productId, new JsonObject { ["quantity"] = quantity, ["price"] = price });

    public void UploadEvents() { }
}
