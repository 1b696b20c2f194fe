/*
 * A contract for product events in which the user id, tracking options and user properties are set
 * by calls of their own, apart from the events.
 */
namespace Tumbrook.Platform;

/// <summary>A product-analytics service: events with user properties, and revenue.</summary>
public interface IProductAnalytics
{
    bool isLogging { set; }

    void Initialize(string apiKey);

    void SetUserId(string userId);

    void SetTrackingOptions(IReadOnlyDictionary<string, bool> options);

    void ClearUserProperties();

    void SetUserProperties(IReadOnlyDictionary<string, object?> properties);

    /// <summary>
    /// Values may be null, so an implementation must cope with them.
    /// </summary>
    void LogEvent(string name, IReadOnlyDictionary<string, object?> data);

    void LogRevenue(string productId, int quantity, double price);

    void UploadEvents();
}
