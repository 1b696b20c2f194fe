/*
 * Keeps the list of owned cosmetics and the one pilot and one trail that are worn. OnCreate
 * registers the loader, then loads the saved document or, without one, grants the defaults and
 * saves them. After that, AddCosmetic and Equip change this state, save it and raise
 * EventCosmeticChange, on which each CosmeticChanger redraws. The document holds only ids, which
 * are looked up in the two lists again on loading, so an item must keep its id to stay owned.
 */
using System.Text.Json.Nodes;

namespace Tumbrook.Game;

/// <summary>Knows which pilots and trails the player owns and wears, and saves that.</summary>
public sealed class CosmeticLoader : Component
{
    public const string COSMETICS_KEY = "COSMETICS";
    public const string ROOT_RESOURCES_PATH = "Cosmetics/";
    public const string GOLD_SKIN_ID = "golden";

    static readonly PerGame<CosmeticLoader?> _instance = new();
    static readonly PerGame<bool> _isValidated = new();

    readonly List<CosmeticItem> _ownedItems = [];
    PilotSkin? _pilotSkin;
    ParticleSkin? _particleSkin;

    public required PilotSkinList pilots;
    public required ParticleSkinList particles;

    /// <summary>Only checked for cosmetics that do not exist.</summary>
    public required DailyRewardsList dailyRewards;

    public event Action? EventCosmeticChange;

    public static CosmeticLoader instance =>
        _instance.Value ?? throw new InvalidOperationException("The scene has no cosmetic loader yet.");

    /// <summary>
    /// Returned by ref so that the assignment in Start writes through to the per-game value.
    /// </summary>
    static ref bool isValidated => ref _isValidated.Value;

    public CosmeticList[] lists => [pilots, particles];
    /// <summary>
    /// Chosen on first use and then kept: with nothing equipped, the last default in the list wins,
    /// and a list without a default throws.
    /// </summary>
    public PilotSkin pilotSkin => _pilotSkin ??= pilots.items.Last(item => item.isDefault);
    public ParticleSkin particleSkin => _particleSkin ??= particles.items.Last(item => item.isDefault);
    public PilotSkin[] ownedPilotSkins => [.. _ownedItems.OfType<PilotSkin>()];
    public ParticleSkin[] ownedParticleSkins => [.. _ownedItems.OfType<ParticleSkin>()];

    /// <summary>There are no chassis skins.</summary>
    public CosmeticItem[] ownedChassisSkins => [];

    public CosmeticItem? GetCosmeticItem(CosmeticType type, string id)
    {
        var item = Find(type, id);
        if (item is null)
            Log.Error($"Could not find: {id} in {type}");
        return item;
    }

    /// <summary>Null, and nothing added, for an unknown id.</summary>
    public CosmeticItem? AddCosmetic(CosmeticType type, string id, bool isNew = true) =>
        GetCosmeticItem(type, id) is { } item ? AddCosmetic(item, isNew) : null;

    /// <summary>The item is always marked as new, also when it was owned before.</summary>
    public CosmeticItem AddCosmetic(CosmeticItem item, bool isNew = true)
    {
        item.SetNew();
        // An item that is owned already is not listed twice, saved or announced.
        if (_ownedItems.Contains(item))
            return item;

        AddCosmeticToList(item);
        Save();
        EventCosmeticChange?.Invoke();
        return item;
    }

    public void Equip(CosmeticItem item)
    {
        // An item fills only the slot of its own class; the cast gives null for the other slot,
        // which then keeps what it had.
        _pilotSkin = item as PilotSkin ?? _pilotSkin;
        _particleSkin = item as ParticleSkin ?? _particleSkin;
        Log.Info("[CosmeticLoader] Equipped: " + item.id);
        EventCosmeticChange?.Invoke();
        Save();
    }

    public bool IsOwned(CosmeticType type, string id) =>
        GetCosmeticItem(type, id) is { } item && _ownedItems.Contains(item);

    public bool IsValidID(CosmeticType type, string id) => Find(type, id) is not null;

    public bool HasNewCosmetics() => _ownedItems.Exists(item => item.isNew);

    public bool HasNonDefaultItems() => _ownedItems.Exists(item => !item.isDefault);

    public void SetAllCosmeticsNotNew() => _ownedItems.ForEach(item => item.SetNotNew());

    /// <summary>
    /// Only appends: the check for duplicates, the save and the event are left to AddCosmetic.
    /// </summary>
    public void AddCosmeticToList(CosmeticItem item) => _ownedItems.Add(item);

    public void AddDefaultsFromList(CosmeticList list) =>
        _ownedItems.AddRange(list.GetItems().Where(item => item.isDefault));

    /// <summary>
    /// Reading pilotSkin and particleSkin here settles the defaults, so the document names a worn
    /// item of each kind even when nothing was equipped.
    /// </summary>
    public void Save() =>
        StoredDocument.Write(
            COSMETICS_KEY,
            new JsonObject
            {
                ["pilots"] = ownedPilotSkins.Select(item => (JsonNode)item.id).ToJsonArray(),
                ["pilotSkin"] = pilotSkin.id,
                ["particles"] = ownedParticleSkins.Select(item => (JsonNode)item.id).ToJsonArray(),
                ["particleSkin"] = particleSkin.id,
            }
        );

    public void Load()
    {
        // Both branches below append, so without this a second Load would list items twice.
        _ownedItems.Clear();
        var saved = StoredDocument.Read(COSMETICS_KEY, Read);
        (_pilotSkin, _particleSkin) = (saved?.pilot, saved?.trail);
        if (saved is not null)
        {
            // A saved document settles ownership by itself; the defaults below are granted only
            // when there is none to use.
            _ownedItems.AddRange(saved.owned);
            return;
        }
        AddDefaultsFromList(pilots);
        AddDefaultsFromList(particles);
        Save();
    }

    public void ValidateCosmeticLists()
    {
        foreach (var day in dailyRewards.oneTimeRewards.Concat(dailyRewards.repeatingRewards))
            ValidateCosmetic(day.cosmetic);
    }

    public void ValidateCosmetic(CosmeticReward reward)
    {
        // A reward with an empty id names no cosmetic and is passed over.
        if (reward.id.Length > 0 && !IsValidID(reward.type, reward.id))
            Log.Error("[CosmeticLoader] Invalid ID: " + reward.id);
    }

    protected override void OnCreate()
    {
        _instance.Value = this;
        Load();
    }

    protected override void Start()
    {
        // The flag belongs to the game and not to the loader, so a loader made later in the same
        // game skips the check.
        if (!isValidated)
            ValidateCosmeticLists();
        isValidated = true;
    }

    /// <summary>
    /// Gives null for a type that has no list as well as for an unknown id, and leaves any logging
    /// to the caller.
    /// </summary>
    CosmeticItem? Find(CosmeticType type, string id) => Array.Find(lists, list => list.type == type)?.FindItem(id);

    Wardrobe Read(JsonNode document)
    {
        return new(
            [.. Owned(CosmeticType.Pilot, "pilots"), .. Owned(CosmeticType.Particles, "particles")],
            GetCosmeticItem(CosmeticType.Pilot, $"{document["pilotSkin"]}") as PilotSkin,
            GetCosmeticItem(CosmeticType.Particles, $"{document["particleSkin"]}") as ParticleSkin
        );

        // A saved id that no longer exists is logged and then dropped by OfType, so the next Save
        // leaves it out.
        IEnumerable<CosmeticItem> Owned(CosmeticType type, string key) =>
            document.Required(key).Elements().Select(id => GetCosmeticItem(type, id.ToString())).OfType<CosmeticItem>();
    }

    /// <summary>A saved document; an equipped item that no longer exists is null and falls back to the default.</summary>
    sealed record Wardrobe(CosmeticItem[] owned, PilotSkin? pilot, ParticleSkin? trail);
}
