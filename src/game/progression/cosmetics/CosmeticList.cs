namespace Tumbrook.Game;

/// <summary>All the cosmetics of one kind. At least one of them is a default.</summary>
public abstract class CosmeticList(CosmeticType type)
{
    public CosmeticType type { get; } = type;

    public abstract CosmeticItem[] GetItems();

    public CosmeticItem? FindItem(string id) => Array.Find(GetItems(), item => item.id == id);
}

/// <summary>All the pilots.</summary>
public sealed class PilotSkinList() : CosmeticList(CosmeticType.Pilot)
{
    public required List<PilotSkin> items;

    /// <summary>The suit of every pilot who has none of their own.</summary>
    public required string[] defaultSuitAssetPaths;

    public override CosmeticItem[] GetItems() => [.. items];
}

/// <summary>All the trails.</summary>
public sealed class ParticleSkinList() : CosmeticList(CosmeticType.Particles)
{
    public required List<ParticleSkin> items;

    public override CosmeticItem[] GetItems() => [.. items];
}
