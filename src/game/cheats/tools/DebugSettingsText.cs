/*
 * Collects build info, loader flags and analytics settings into one string. The component writes
 * it to its own text once, at start, while DebugSettingsButton calls the static method for a fresh
 * copy.
 */
namespace Tumbrook.Game;

/// <summary>The build's numbers and switches, as a few lines of text.</summary>
public sealed class DebugSettingsText : Component
{
    public static string GetText()
    {
        var build = BuildInfo.info;
        // May be null, in which case both loader flags read False.
        var data = DataLoader.instance;
        var analytics = AnalyticsModuleSettings.Load();
        return $"Build: {build.verisonNumber} ({build.buildNumber})\n"
            + $"Commit: {build.buildCommit}\n"
            + $"Debug: {Flag(build.isDebugMode)}\n"
            + $"Data Loader (enabled/force local): {Flag(data?.enableDataDownload ?? false)}/{Flag(data?.forceLocalData ?? false)}\n"
            + $"Adjust Env: {analytics.adjustEnvironment}\n"
            + $"Adjust Log: {analytics.adjustLogLevel}\n";
    }

    protected override void Start() => RequireComponent<Text>().text = GetText();

    static string Flag(bool value) => value ? "True" : "False";
}
