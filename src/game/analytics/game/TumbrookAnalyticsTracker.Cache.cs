/*
 * Carries the end-of-run event across an app that is paused and never comes back.
 * CacheLevelCompleteEventData fills the shared eventData as a finished run would and writes it to
 * a file with a type tag beside each value. At the next start Initialize calls TrackCachedEvent,
 * which rebuilds eventData from each file, sends it and deletes both files. A run that completes
 * normally deletes them too, through TrackLevelComplete.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tumbrook.Game;

// A run that is paused may never be resumed. Its event waits in a file, and is sent at the next start if it is still there.
public sealed partial class TumbrookAnalyticsTracker
{
    const string cachedAnalyticsPath = "analyticsData";
    const string analyticsLevelCompleteFile = "levelCompleteCache.tb";
    const string analyticsEventLevelCompleteFile = "eventLevelCompleteCache.tb";

    public void CacheLevelCompleteEventData(
        int levelNumber,
        string worldId,
        bool isWin,
        string? lossReason,
        bool isEvent,
        int gemsSpent,
        int numContinues
    )
    {
        FillLevelCompleteEventData(levelNumber, worldId, isWin, lossReason, gemsSpent, numContinues);
        // An empty dictionary is how FillLevelCompleteEventData tells that a source was missing;
        // no file is written then.
        if (eventData.Count == 0)
        {
            Log.Warning("Attempted to cache level event data but failed to fill event Data");
            return;
        }

        Log.Info("Saving analytics data.");
        var tagged = new JsonObject();
        foreach (var (name, value) in eventData)
            tagged[name] = new JsonObject { ["type"] = TagOf(value), ["value"] = Json.ToNode(value) };
        if (PlayerData.folder.WriteText(CacheFile(isEvent), Json.Write(tagged)))
            Log.Info($"Cached analytics data, {eventData.Count}");
    }

    public void DeleteCachedData()
    {
        foreach (string file in new[] { CacheFile(isEvent: false), CacheFile(isEvent: true) })
        {
            if (PlayerData.folder.Exists(file) && PlayerData.folder.Delete(file))
                Log.Info("Cached analytics data deleted.");
        }
    }

    void TrackCachedEvent()
    {
        SendCached(isEvent: false, "[Analytics]Sent cached level complete data");
        SendCached(isEvent: true, "[Analytics]Sent cached event level complete data");
        // Runs even when a file could not be read, so a damaged one is not tried again at the next
        // start.
        DeleteCachedData();
    }

    void SendCached(bool isEvent, string sentMessage)
    {
        try
        {
            // No text means no run was waiting, the usual case.
            if (PlayerData.folder.ReadText(CacheFile(isEvent)) is not { } text)
                return;
            eventData.Clear();
            foreach (var (key, entry) in Json.ParseObject(text))
                eventData.Add(key, Untag(entry));
        }
        catch (Exception error) when (error is JsonException || DataFolder.IsDiskError(error))
        {
            Log.Error($"[Analytics] The cached run in {CacheFile(isEvent)} cannot be read: {error.Message}");
            return;
        }

        Log.Info($"GameLevelCompleted {eventData.GetValueOrDefault("duration")}");
        TrackEvent(CompletedEventName(isEvent), eventData);
        Log.Info(sentMessage);
    }

    static string CacheFile(bool isEvent) =>
        $"{cachedAnalyticsPath}/{(isEvent ? analyticsEventLevelCompleteFile : analyticsLevelCompleteFile)}";

    /// <summary>
    /// JSON does not tell an int from a float, so the type code is kept: 3 becomes "Int32", 3f
    /// "Single", and a null loss reason "Empty".
    /// </summary>
    static string TagOf(object? value) => Convert.GetTypeCode(value).ToString();

    /// <summary>
    /// Must know each type that FillLevelCompleteEventData puts in: one unknown tag throws, and
    /// SendCached then gives up the whole event.
    /// </summary>
    static object? Untag(JsonNode? entry)
    {
        var value = entry.Member("value");
        return entry.Member("type").AsText() switch
        {
            nameof(TypeCode.Empty) => null,
            nameof(TypeCode.Int32) => value.AsInt(),
            nameof(TypeCode.Single) => value.AsFloat(),
            nameof(TypeCode.Boolean) => value.AsBool(),
            nameof(TypeCode.Decimal) => Json.FromNode<decimal>(value),
            nameof(TypeCode.String) => value.AsText(),
            _ => throw new JsonException("A value has no known type."),
        };
    }
}
