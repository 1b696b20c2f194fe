namespace Tumbrook.Game;

/// <summary>The settings' switch for personalised ads, which changes only through the consent module's question.</summary>
public sealed class PersonalizedAdsButton(SettingsToggleButton.Face face) : SettingsToggleButton(face)
{
    protected override bool isEnabled => UserConsentModule.personalizedAds.consent;

    public override void OnClick()
    {
        StartRoutine(Ask());
        base.OnClick();
    }

    IEnumerator<Wait> Ask()
    {
        var question = UserConsentModule.personalizedAds.ShowPopupAsync();
        question.Forget();
        yield return Wait.Until(() => question.IsCompleted);
        UpdateDisplay();
    }
}
