/*
 * Holds the ad counters that AdsModuleTracker raises and saves, checks them, and writes them out
 * as user properties.
 */
namespace QModules;

/// <summary>How many ads this installation has started, ended, been rewarded for and clicked.</summary>
public sealed class AdsModuleUserData : AUserData
{
    /// <summary>
    /// These are fields because the tracker passes counters by reference to its Count method, which
    /// C# doesn't allow for an ordinary property.
    /// </summary>
    public int adsStartedCount;
    public int adsEndedCount;
    public int adsRewardedCount;
    public int adsClickedCount;

    /// <summary>
    /// Nothing to set, as the counters start at zero and zero passes IsValid.
    /// </summary>
    public override void InitializeUserData() { }

    /// <summary>
    /// Only negative counts are refused. The counts aren't compared with each other, so more ended
    /// than started ads would still pass.
    /// </summary>
    public override bool IsValid() =>
        Validation.ReportFirst(
            error => Log.Error("[AdsModuleUserData] " + error),
            (adsStartedCount < 0, $"ads started count is invalid :: {adsStartedCount}"),
            (adsEndedCount < 0, $"ads ended count is invalid :: {adsEndedCount}"),
            (adsRewardedCount < 0, $"ads rewarded count is invalid :: {adsRewardedCount}"),
            (adsClickedCount < 0, $"ads clicked count is invalid :: {adsClickedCount}")
        );

    public override void Populate(Dictionary<string, object?> userData)
    {
        userData.Add(UserData_AdsModule.ADS_STARTED, adsStartedCount);
        userData.Add(UserData_AdsModule.ADS_ENDED, adsEndedCount);
        // The "ads_watched" property carries the rewarded count, whereas the ADS_AD_WATCHED event
        // is sent when an ad is displayed.
        userData.Add(UserData_AdsModule.ADS_WATCHED, adsRewardedCount);
        userData.Add(UserData_AdsModule.ADS_CLICKED, adsClickedCount);
        userData.Add(UserData_AdsModule.ADS_MODULE_VERSION, Services.Get<IAdMediation>().version);
    }
}

/// <summary>The names of the ads' user properties.</summary>
public static class UserData_AdsModule
{
    public const string ADS_STARTED = "ads_started";
    public const string ADS_ENDED = "ads_ended";
    public const string ADS_WATCHED = "ads_watched";
    public const string ADS_CLICKED = "ads_clicked";
    public const string ADS_MODULE_VERSION = "ads_module_version";
}
