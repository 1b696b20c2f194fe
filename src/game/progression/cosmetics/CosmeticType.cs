namespace Tumbrook.Game;

/// <summary>What a cosmetic changes: the pilot, or the trail behind the boulder.</summary>
public enum CosmeticType
{
    Pilot = 0,
    Particles = 2,
}

/// <summary>Where each kind of cosmetic keeps its assets.</summary>
public static class CosmeticTypeExtensions
{
    public static string? GetResourcePath(this CosmeticType type) =>
        Enum.IsDefined(type) ? $"{CosmeticLoader.ROOT_RESOURCES_PATH}{type}/" : null;
}
