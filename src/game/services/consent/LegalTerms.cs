namespace QModules;

/// <summary>The terms of use and the privacy policy, put to the player at every start until they are accepted.</summary>
public sealed class LegalTerms(UserConsentSettings settings) : AConsentArea(settings, settings.m_legalTermsPopup)
{
    /// <summary>Part of the key, so that a new text is asked about anew.</summary>
    public const string LEGAL_TEXT_VERSION = "1";

    protected override string logName => "Legal Terms";
    protected override string storageKey => $"TOS_AND_PP_{LEGAL_TEXT_VERSION}_ACCEPTED";
    protected override bool defaultConsent => false;

    public override Task ShowPopupAsync() => consent ? Task.CompletedTask : base.ShowPopupAsync();
}
