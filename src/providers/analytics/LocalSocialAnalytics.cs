/*
 * Writes app events and purchases to the journal, and reports initialisation through Answer. The
 * three flags change nothing about what is recorded; they are only written out with each
 * activation.
 */
using System.Text.Json.Nodes;

namespace Tumbrook.Providers;

/// <summary>Keeps a social network's app events on this machine.</summary>
public sealed class LocalSocialAnalytics() : AnalyticsJournal("social"), ISocialAnalytics
{
    public bool collectsAdvertiserId { get; set; }
    public bool logsAutomaticEvents { get; set; }
    public bool tracksAdvertiser { get; set; }

    public void Initialize(string appId, string locale, Action onInitialized) => Answer(onInitialized);

    /// <summary>
    /// The flags are read at the time of the call, so set them first. Their keys come from the
    /// property names, and renaming a property changes the journal.
    /// </summary>
    public void ActivateApp() =>
        Record(
            "activate",
            "app",
            new JsonObject
            {
                [nameof(collectsAdvertiserId)] = collectsAdvertiserId,
                [nameof(logsAutomaticEvents)] = logsAutomaticEvents,
                [nameof(tracksAdvertiser)] = tracksAdvertiser,
            }
        );

    public void LogAppEvent(string name, IReadOnlyDictionary<string, object?> parameters) =>
        Record("event", name, parameters);

    /// <summary>
    /// A missing currency becomes an empty name, as Record takes no null. The parameters are turned
    /// into a node because a JsonObject can hold only nodes.
    /// </summary>
    public void LogPurchase(decimal price, string? currency, IReadOnlyDictionary<string, object?> parameters) =>
        Record(
            "purchase",
            currency ?? "",
            new JsonObject { ["price"] = price, ["parameters"] = Json.ToNode(parameters) }
        );
}
