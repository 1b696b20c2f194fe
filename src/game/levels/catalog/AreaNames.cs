namespace Tumbrook.Game;

/// <summary>The names by which analytics knows the areas of the hill, one for each level in order.</summary>
public static class AreaNames
{
    public static readonly string[] ANALYTICS =
    [
        "Chilly Start",
        "Rocky Slide",
        "Spooky Slide",
        "Pink Fields",
        "Obsidian Canyon",
        "Cold Fields",
        "Snowy Mountain",
        "Boulder Hill",
        "Frantic Caves",
        "Peaceful Place",
        "Infinite Caverns",
    ];

    public static string ToAnalyticsID(string name) => name.ToLowerInvariant().Replace(' ', '_');
}
