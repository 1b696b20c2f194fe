/*
 * Turns an event into JSON and back under the same keys, so a key changed in FromJSON must change
 * in ToJSONNode too. FromCatalog goes through FromJSON, then clears what belongs to the player and
 * works out the period's start from the server's clock. EventsController calls FromCatalog for the
 * definition it has fetched, and FromJSON for the running, ended and unclaimed periods in the
 * save.
 */
using System.Text.Json.Nodes;

namespace Tumbrook.Game;

// The built-in definition and the saved record share one form; the record adds the period and the player's part in it.
public sealed partial class EventInfo
{
    /// <summary>The current period of a definition, by the server's clock.</summary>
    public static EventInfo FromCatalog(JsonObject definition)
    {
        var info = FromJSON(definition);
        // The stored flag can only switch an event off: at 1 it clears isActive, and at any other
        // value the definition's own isActive stands.
        info.isActive &= SaveController.GetInt(EventsController.FORCE_END_EVENT_KEY) != 1;
        (info.startDate, info.endEventRank, info.eventProgress) = (0, -1, 0);
        Log.Info("[EventInfo] Loaded Info: " + Json.Write(info.ToJSONNode()));
        // CheckForEventStart tells periods apart by this number. With a daily reset at 3600 and a
        // server time of 05:00 on 2 January 1970, the start is 01:00 that day: 86400 + 3600 =
        // 90000. The log line above still shows 0.
        info.startDate = TimeHelper.GetSecondsEpoch(info.ComputeCurrentEventStartDate(TimeController.GetServerTime()));
        return info;
    }

    /// <summary>
    /// Setting eventProgress raises EventLocalInfoChanged, but nothing can have subscribed to an
    /// object still being built, so reading triggers no save.
    /// </summary>
    public static EventInfo FromJSON(JsonObject saved) =>
        new()
        {
            id = saved["id"].AsText(),
            isActive = saved["isActive"].AsBool(),
            minBuildNumber = saved["minBuildNumber"].AsInt(),
            eventName = saved["eventName"].AsText(),
            eventDescription = saved["eventDesc"].AsText(),
            levelName = saved["levelName"].AsText(),
            leaderboardKey = saved["leaderboardKey"].AsText(),
            seed = saved["seed"].AsInt(),
            endEventRank = saved["endEventRank"].AsInt(),
            startDate = saved["startDate"].AsInt(),
            localization = saved["localization"] is JsonObject languages ? [.. languages.Select(ReadTexts)] : null,
            rewards = [.. saved["rewards"].Items().Select(EventReward.FromJSON)],
            startingCoins = saved["startingCoins"].AsInt(),
            startingMachine = saved["startingMachine"].AsText(),
            startingWeapons = [.. saved["startingWeapons"].Items().Select(weapon => weapon.AsInt())],
            startingEnergy = saved["startingEnergy"].AsInt(),
            maxEnergy = saved["maxEnergy"].AsInt(),
            energyGainDuration = saved["energyGainDuration"].AsInt(),
            energyGainAmount = saved["energyGainAmount"].AsInt(),
            eventProgress = saved["eventProgress"].AsFloat(),
            resetInterval = (ResetInterval)saved["resetInterval"].AsInt(),
            resetDayOfWeek = (DayOfWeek)saved["resetDayOfWeek"].AsInt((int)DayOfWeek.Friday),
            resetTimeOfDay = saved["resetTimeOfDay"].AsInt(),
        };

    /// <summary>
    /// Both enums are written as their numbers, so renumbering ResetInterval would change the
    /// meaning of existing saves.
    /// </summary>
    public JsonObject ToJSONNode()
    {
        var saved = new JsonObject
        {
            ["id"] = id,
            ["isActive"] = isActive ? 1 : 0,
            ["minBuildNumber"] = minBuildNumber,
            ["eventName"] = eventName,
            ["eventDesc"] = eventDescription,
            ["levelName"] = levelName,
            ["leaderboardKey"] = leaderboardKey,
            ["seed"] = seed,
            ["endEventRank"] = endEventRank,
            ["startDate"] = startDate,
            ["localization"] = new JsonObject((localization ?? []).Select(WriteTexts)),
            ["rewards"] = rewards.Select(band => band.ToJSON()).ToJsonArray(),
            ["startingCoins"] = startingCoins,
            ["startingMachine"] = startingMachine,
            ["startingWeapons"] = startingWeapons.ToJsonArray(),
            ["startingEnergy"] = startingEnergy,
            ["maxEnergy"] = maxEnergy,
            ["energyGainDuration"] = energyGainDuration,
            ["energyGainAmount"] = energyGainAmount,
            ["eventProgress"] = eventProgress,
            ["resetInterval"] = (int)resetInterval,
            ["resetDayOfWeek"] = (int)resetDayOfWeek,
            ["resetTimeOfDay"] = resetTimeOfDay,
        };
        // Without this, a null localization would be saved as an empty object and read back as an
        // empty array.
        if (localization is null)
            saved.Remove("localization");
        return saved;
    }

    static EventLocalization ReadTexts(KeyValuePair<string, JsonNode?> language) =>
        new(language.Key, language.Value.Member("name").AsText(), language.Value.Member("desc").AsText());

    /// <summary>
    /// The language code becomes the property name, from which ReadTexts takes it back.
    /// </summary>
    static KeyValuePair<string, JsonNode?> WriteTexts(EventLocalization texts) =>
        new(texts.languageCode, new JsonObject { ["name"] = texts.name, ["desc"] = texts.description });
}
