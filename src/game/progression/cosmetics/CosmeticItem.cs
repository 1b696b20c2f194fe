/*
 * Holds what cosmetics of both kinds share: identity, the new mark, and helpers that load assets
 * from under the cosmetics root. Subclasses supply the icons and the kind. The helpers differ in
 * whether a missing asset is logged.
 */
namespace Tumbrook.Game;

/// <summary>Something that changes the boulder's look and nothing else.</summary>
public abstract class CosmeticItem
{
    public required string id;
    public required string nameLocId;

    /// <summary>Owned from the first start.</summary>
    public bool isDefault;

    public string name => GameLocalization.GetTranslation(nameLocId);

    /// <summary>Not saved.</summary>
    public bool isNew { get; private set; }

    public abstract Sprite? icon { get; }
    public abstract Sprite? iconBG { get; }
    public abstract CosmeticType cosmeticType { get; }

    public void SetNew() => isNew = true;

    public void SetNotNew() => isNew = false;

    /// <summary>
    /// Keeps one entry per name, in order; a sprite that is not found leaves a null there and is
    /// not logged.
    /// </summary>
    protected static Sprite?[] LoadSprites(IEnumerable<string> names, string folder) =>
        [.. names.Select(name => Assets.Find<Sprite>(PathOf(name, folder)))];

    protected static Sprite? LoadSprite(string path, string folder) =>
        Load<Sprite>(path, folder, "[ChassisSkin] Could not load Sprite: ");

    protected static Template? LoadObjectTemplate(string path, string folder) =>
        Load<Template>(path, folder, "[ParticlesSkin] Could not load Template: ");

    /// <summary>
    /// Folder "Pilot" and name "a" give "Cosmetics/Pilot/a".
    /// </summary>
    static string PathOf(string name, string folder) => $"{CosmeticLoader.ROOT_RESOURCES_PATH}{folder}/{name}";

    static T? Load<T>(string path, string folder, string complaint)
        where T : class
    {
        // An empty path counts as having no such asset, so it gives null without an error.
        if (path.Length == 0)
            return null;

        var asset = Assets.Find<T>(PathOf(path, folder));
        if (asset is null)
            Log.Error(complaint + PathOf(path, folder));
        return asset;
    }
}
