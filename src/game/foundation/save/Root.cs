/*
 * Turns the cloud's JSON into a checked set of entries, and writes that set back out. The
 * serializer enters through the nested converter, whose Read passes the parsed node to the private
 * constructor. Core keys are filed first and strictly: one garbled entry rejects the whole
 * document. The remaining entries follow leniently, and unsound ones are dropped without an error.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using SaveType = Tumbrook.Game.SaveController.SaveType;

namespace Tumbrook.Game;

/// <summary>The cloud document as it is read back: the core keys, null where absent, then every other sound entry.</summary>
[JsonConverter(typeof(Converter))]
public sealed class Root
{
    /// <summary>
    /// Values under these keys must fit an int: 1.5 or 3000000000 makes the document fail. Adding a
    /// key here or to the string list makes a garbled entry under it fatal instead of skipped.
    /// </summary>
    static readonly IReadOnlyList<string> _coreIntKeys =
    [
        "SESSION_COUNT",
        "WAS_RESTART_KEY",
        "UPGRADE_DOUBLECOINS",
        "UPGRADE_CONTINUE",
        "UPGRADE_POWERBALL",
        "CONTINUOUS_MISSIONS_COMPLETED",
        "PLAYER_COINS",
        "PLAYER_COINS_GAINED",
        "TUTORIAL_STATE",
        "BP_OFFER_COUNTER_RUN_KEY",
        "HUB_FIRST_OPEN_TIME",
        "CHAIN_REWARD_READY_KEY",
        "DAILY_REWARD_CLAIMABLE",
        "LEVELHUB_SIDEBUTTON_UNLOCKED_DailyReward",
        "LEVELHUB_SIDEBUTTON_UNLOCKED_ChainRewards",
        "CHAIN_REWARD_TIME_START",
        "PLAYER_GEMS",
        "PLAYER_GEMS_GAINED",
        "CHAIN_REWARD_CLAIM_INDEX",
        "DAILY_REWARD_DAY",
        "DAILY_REWARD_LAST_CLAIM",
        "ADS_LIFETIME_COMPLETED",
        "UPSELL_LIFETIME_TIMES_SHOWN",
        "NUM_GAMES",
        "REWARDED_AD_TIMES_COMPLETED",
    ];

    static readonly IReadOnlyList<string> _coreStringKeys =
    [
        "UNLOCKED_LEVELS",
        "COMPLETED_LEVELS",
        "LEVEL_PROGRESS",
        "CLAIMED_LEVEL_REWARDS",
        "BOOSTERS",
        "MAIN_ENERGY",
        "COSMETICS",
        "INVENTORY",
        "CONTINUOUS_MISSIONS",
        "CHILI_PLAYER_TEST",
        "EVENTS_INVENTORY",
        "EVENT_ENERGY",
        "OFFER_STATES",
        "ENDED_EVENTS",
        "ACTIVE_EVENT_1_4",
    ];

    // The document is read back without regard to case, so of two keys that differ only in case the first is kept.
    readonly JsonObject _entries = new(new JsonNodeOptions { PropertyNameCaseInsensitive = true });

    /// <exception cref="JsonException">The document is no object, or one of its core entries is garbled.</exception>
    Root(JsonNode? document)
    {
        if (document is not JsonObject)
            throw new JsonException("The cloud document is not an object.");

        foreach (string key in _coreIntKeys)
            AddCoreEntry(key, document[key], SaveType.Int);
        foreach (string key in _coreStringKeys)
            AddCoreEntry(key, document[key], SaveType.String);

        // Core keys come round again here, and TryAdd leaves them as they are. The lookups above
        // match case exactly, so a lone "player_coins" leaves PLAYER_COINS null, and is then
        // refused here because that name is already taken.
        foreach (var (key, entry) in document.Members())
        {
            if (TypeOf(entry) is { } type && Holds(entry, type))
                _entries.TryAdd(key, entry?.DeepClone());
        }
    }

    /// <summary>
    /// The cast accepts any int, even one that names no SaveType; Holds then answers false for it.
    /// </summary>
    static SaveType? TypeOf(JsonNode? entry) =>
        IsInt(entry.Member("type")) ? (SaveType)entry.Member("type").AsInt() : null;

    static bool IsInt(JsonNode? node) => node is JsonValue value && value.TryGetValue(out int _);

    static bool Holds(JsonNode? entry, SaveType type) =>
        type switch
        {
            SaveType.Int => IsInt(entry.Member("value")),
            SaveType.Float => entry.Member("value")?.GetValueKind() == JsonValueKind.Number,
            SaveType.String => entry.Member("value")?.GetValueKind() == JsonValueKind.String,
            _ => false,
        };

    /// <summary>
    /// An absent entry is filed as null, so the key is still written out. For a present one, the
    /// value is checked against the list's type, while its own "type" need only be an int.
    /// </summary>
    void AddCoreEntry(string key, JsonNode? entry, SaveType valueType)
    {
        if (entry != null && (TypeOf(entry) is null || !Holds(entry, valueType)))
            throw new JsonException($"The cloud entry {key} is garbled.");
        // A JsonNode can have only one parent, so the entry is cloned before it joins a second
        // object.
        _entries[key] = entry?.DeepClone();
    }

    internal sealed class Converter : JsonConverter<Root>
    {
        public override Root Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            new(JsonNode.Parse(ref reader));

        public override void Write(Utf8JsonWriter writer, Root root, JsonSerializerOptions options) =>
            root._entries.WriteTo(writer, options);
    }
}
