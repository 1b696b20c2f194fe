/*
 * A contract whose Initialize reports back through onInitialized, and whose three switches can be
 * set but not read.
 */
namespace Tumbrook.Platform;

/// <summary>A social network's app events.</summary>
public interface ISocialAnalytics
{
    bool collectsAdvertiserId { set; }

    bool logsAutomaticEvents { set; }

    bool tracksAdvertiser { set; }

    void Initialize(string appId, string locale, Action onInitialized);

    void ActivateApp();

    void LogAppEvent(string name, IReadOnlyDictionary<string, object?> parameters);

    /// <summary>
    /// The currency may be null, leaving the price without a unit.
    /// </summary>
    void LogPurchase(decimal price, string? currency, IReadOnlyDictionary<string, object?> parameters);
}
