/*
 * Files the analytics settings and three trackers, and adds the ads and analytics controllers to
 * the main scene's services. File has to run before AddTo, which loads two of the trackers by the
 * paths given there.
 */
namespace Tumbrook.Content;

/// <summary>The analytics settings and trackers, and the two controllers that bring ads and analytics up.</summary>
public static class AnalyticsContent
{
    /// <summary>The module serves every tracker filed under this path.</summary>
    public const string Trackers = "Analytics/Trackers/";

    /// <summary>
    /// Four hours, 14,400 seconds.
    /// </summary>
    const int FreeGemsRestartSeconds = 4 * 60 * 60;

    public static void File(AssetIndex assets)
    {
        assets.Add(AnalyticsModuleSettings.PATH, Settings);
        assets.Add(Trackers + "Module", () => new AnalyticsModuleTracker());
        assets.Add(Trackers + "Game", () => new TumbrookAnalyticsTracker(ETrackingEndpoint.AMPLITUDE));
        assets.Add(Trackers + "Ads", () => new AdsModuleTracker());
    }

    public static void AddTo(MainScene scene) => scene.services.AddRange(Ads(), Analytics());

    static AnalyticsModuleSettings Settings()
    {
        var settings = PlayerData.settings.Section<AnalyticsModuleSettings>("analytics");
        // Collects by prefix, so a tracker filed under Trackers joins without a change here. The
        // list replaces whatever the settings record held.
        settings.trackers = Assets.LoadAll<AScriptableTracker>(Trackers);
        return settings;
    }

    /// <summary>
    /// The controller takes its tracker and its settings in the constructor, so both must be
    /// loadable by then.
    /// </summary>
    static SceneObject Ads() =>
        new("AdsController")
        {
            new AdsController(
                Assets.Load<AdsModuleTracker>(Trackers + "Ads"),
                PlayerData.settings.Section<AdSettings>("ads")
            )
            {
                freeGemsRestartDuration = new("FreeGemsRestartDuration", FreeGemsRestartSeconds),
            },
        };

    static SceneObject Analytics() =>
        new("AnalyticsController")
        {
            new AnalyticsController { tracker = Assets.Load<TumbrookAnalyticsTracker>(Trackers + "Game") },
        };
}
