namespace QModules;

/// <summary>How many ads this installation has started, ended, been rewarded for and clicked.</summary>
public sealed class AdsModuleUserData : AUserData
{
    public int adsStartedCount;
    public int adsEndedCount;
    public int adsRewardedCount;
    public int adsClickedCount;

    public override void InitializeUserData() { }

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
        userData.Add("ads_started", adsStartedCount);
        userData.Add("ads_ended", adsEndedCount);
        userData.Add("ads_watched", adsRewardedCount);
        userData.Add("ads_clicked", adsClickedCount);
        userData.Add("ads_module_version", Services.Get<IAdMediation>().version);
    }
}
