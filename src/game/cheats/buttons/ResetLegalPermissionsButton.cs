namespace Tumbrook.Game;

/// <summary>Takes back the acceptance of the terms, so that the next start asks again.</summary>
public sealed class ResetLegalPermissionsButton : BaseButton
{
    public override void OnClick()
    {
        base.OnClick();
        UserConsentModule.legalTerms.ResetConsent();
    }
}
