namespace Tumbrook.Content;

/// <summary>
/// The short films of the weapons at work, which the weapon preview plays. Each frame is a picture under
/// <c>art/clips/WEAPON/</c>, recorded from the game by the playtest tool's <c>clips</c> verb.
/// </summary>
public static class WeaponClips
{
    public const string Folder = "clips";
    public const float FramesPerSecond = 10;

    /// <summary>The frames of a weapon's film, in order; none when it has no film.</summary>
    public static IReadOnlyList<string> FrameNames(string weapon) =>
        [
            .. Art
                .names.Where(name => name.StartsWith($"{Folder}/{weapon}/", StringComparison.Ordinal))
                .Order(StringComparer.Ordinal),
        ];

    public static bool Has(string weapon) => Art.Exists(FrameName(weapon, 0));

    public static string FrameName(string weapon, int frame) => $"{Folder}/{weapon}/{frame:00}";

    /// <summary>Files the film of every weapon that has one under the path that the preview asks for.</summary>
    public static void File(AssetIndex assets)
    {
        foreach (string weapon in Art.names.Where(IsFirstFrame).Select(WeaponOf))
            assets.Add(
                WeaponPreviewPopup.CLIP_PREFIX + weapon,
                () => new FrameClip([.. FrameNames(weapon).Select(Art.Get)], FramesPerSecond)
            );

        static bool IsFirstFrame(string name) =>
            name.StartsWith(Folder + "/", StringComparison.Ordinal) && name.EndsWith("/00", StringComparison.Ordinal);

        static string WeaponOf(string firstFrame) => firstFrame[(Folder.Length + 1)..^3];
    }
}
