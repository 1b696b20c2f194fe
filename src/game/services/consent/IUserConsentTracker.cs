namespace QModules;

/// <summary>What the consent module reports of its questions. The tracker that answers sits with analytics, above.</summary>
public interface IUserConsentTracker
{
    void OnAdsPersonalizationPopupShown();

    void OnAdsPersonalizationButtonPressed(string button);
}
