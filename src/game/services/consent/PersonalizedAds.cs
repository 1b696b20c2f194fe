namespace QModules;

/// <summary>Whether ads may be chosen to suit the player, asked when they open that setting.</summary>
public sealed class PersonalizedAds(UserConsentSettings settings)
    : AConsentArea(settings, settings.m_personalizedAdsPopup)
{
    protected override string logName => "Personalized Ads";
    protected override string storageKey => "ALLOW_PERSONALIZED_ADS_1";
    protected override bool defaultConsent => true;

    public override async Task ShowPopupAsync()
    {
        tracker.OnAdsPersonalizationPopupShown();
        var answer = await ShowPopupWithResult();
        tracker.OnAdsPersonalizationButtonPressed(answer.ToString().ToLowerInvariant());
    }
}
