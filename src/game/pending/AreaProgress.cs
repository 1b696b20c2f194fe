/*
 * Lists the area names and turns a name into an analytics id.
 */
namespace Tumbrook.Game;

// TODO(#7)
public sealed class AreaProgress : Component
{
    public static readonly string[] AREA_NAMES_ANALYTICS =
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

    /// <summary>
    /// "Chilly Start" becomes "chilly_start"; invariant casing keeps ids the same under every
    /// device language.
    /// </summary>
    public static string AreaNameToAnalyticsID(string name) => name.ToLowerInvariant().Replace(' ', '_');
}
