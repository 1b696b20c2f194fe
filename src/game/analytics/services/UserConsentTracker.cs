/*
 * Sends an event when the personalised-ads question is shown and another when a button is pressed,
 * with the same name and stage so that the two can be matched. The consent state is added through
 * UserConsentUserData, which reads it from UserConsentModule and stores none of it.
 */
namespace QModules;

/// <summary>Reports the personalised-ads question and its answer.</summary>
public sealed class UserConsentTracker : AModuleAnalyticsTracker<UserConsentUserData>, IUserConsentTracker
{
    const string PopupName = "personalized_ads";

    /// <summary>
    /// Also serves as the storage key, so changing it abandons the record saved under the old name.
    /// </summary>
    protected override string moduleName => "UserConsent_Analytics_UserData";

    public override void Initialize() { }

    public void OnAdsPersonalizationPopupShown() =>
        TrackEvent(AnalyticsEvents_UserConsent.POPUP_SCREEN_SHOWN, Data(("name", PopupName), ("screen_stage", 0)));

    public void OnAdsPersonalizationButtonPressed(string button) =>
        TrackEvent(
            AnalyticsEvents_UserConsent.POPUP_SCREEN_CLICKED,
            Data(("name", PopupName), ("screen_stage", 0), ("button", button))
        );
}

public sealed class UserConsentUserData : AModuleAnalyticsUserData
{
    public override void InitializeUserData() { }

    public override bool IsValid() => true;

    public override void Populate(Dictionary<string, object?> userData)
    {
        // Read afresh on each call, so a changed answer shows the next time the properties are
        // collected.
        userData.Add("ads_personalized", UserConsentModule.personalizedAds.consent);
        userData.Add("user_consent_module_version", UserConsentModule.VERSION);
        // Despite its name, true means that tracking is allowed.
        userData.Add("isLAT", UserConsentModule.advertisingIdentifier.isTrackingAllowed);
    }
}

public static class AnalyticsEvents_UserConsent
{
    public const string POPUP_SCREEN_SHOWN = "POPUP_SCREEN_SHOWN";
    public const string POPUP_SCREEN_CLICKED = "POPUP_SCREEN_CLICKED";
}
