namespace QModules;

public enum EConsent
{
    DENY,
    ACCEPT,
    CANCEL,
}

/// <summary>The base of the consent popups.</summary>
public abstract class AUserConsentPopup : InGamePopup<EConsent>
{
    public EConsent consent => response;

    public Task WaitUntilClosed() => OpenAsync();
}
