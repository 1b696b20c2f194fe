namespace QModules;

/// <summary>The names of the ad events.</summary>
public static class AnalyticsEvents_Ads
{
    public const string ADS_AD_WATCHED = "ADS_AD_WATCHED";
    public const string ADS_AD_COMPLETED = "ADS_AD_COMPLETED";
    public const string ADS_AD_REWARDED = "ADS_AD_REWARDED";
    public const string ADS_AD_FAILED = "ADS_AD_FAILED";
    public const string ADS_AD_CLICKED = "ADS_AD_CLICKED";

    // Named in the set, never raised.
    public const string ADS_AD_STARTED = "ADS_AD_STARTED";
    public const string ADS_AD_OVER = "ADS_AD_OVER";
    public const string ADS_FIVE_WATCHED = "ADS_FIVE_WATCHED";
    public const string ADS_TEN_WATCHED = "ADS_TEN_WATCHED";
    public const string ADS_FIFTEEN_WATCHED = "ADS_FIFTEEN_WATCHED";

    /// <summary>The event and attribution token for that many ended ads, if the count is a milestone.</summary>
    public static (string name, string token)? Milestone(int endedCount, AdjustEventTokens tokens) =>
        endedCount switch
        {
            5 => ("ADS_5_WATCHED", tokens.ADJUST_ADS_5_WATCHED),
            10 => ("ADS_10_WATCHED", tokens.ADJUST_ADS_10_WATCHED),
            15 => ("ADS_15_WATCHED", tokens.ADJUST_ADS_15_WATCHED),
            20 => ("ADS_20_WATCHED", tokens.ADJUST_ADS_20_WATCHED),
            25 => ("ADS_25_WATCHED", tokens.ADJUST_ADS_25_WATCHED),
            50 => ("ADS_50_WATCHED", tokens.ADJUST_ADS_50_WATCHED),
            _ => null,
        };
}

public enum EAdType
{
    INTERSTITIAL,
    REWARDED,
}
