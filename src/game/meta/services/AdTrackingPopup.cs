namespace Tumbrook.Game;

/// <summary>Asks whether ads may be personalised.</summary>
public sealed class AdTrackingPopup : AUserConsentPopup
{
    public void Answer(EConsent answer)
    {
        Close(answer);
        sceneObject.SetActive(false);
    }
}
