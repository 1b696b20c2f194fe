/*
 * Opens the consent question on a click and refreshes the switch from the stored consent once the
 * question ends.
 */
namespace Tumbrook.Game;

/// <summary>The settings' switch for personalised ads, which changes only through the consent module's question.</summary>
public sealed class PersonalizedAdsButton(SettingsToggleButton.Face face) : SettingsToggleButton(face)
{
    public bool isShowingPopup { get; private set; }

    protected override bool isEnabled => UserConsentModule.personalizedAds.consent;

    public override void OnClick()
    {
        StartRoutine(Ask());
        base.OnClick();
    }

    IEnumerator<Wait> Ask()
    {
        // Set before AskAsync starts, since a question that finishes at once clears the flag;
        // setting it later would leave the routine waiting.
        isShowingPopup = true;
        AskAsync().Forget();
        yield return Wait.Until(() => !isShowingPopup);
        UpdateDisplay();
    }

    async Task AskAsync()
    {
        try
        {
            await UserConsentModule.personalizedAds.ShowPopupAsync();
        }
        finally
        {
            // Runs on failure too, otherwise the routine would never stop waiting.
            isShowingPopup = false;
        }
    }
}
