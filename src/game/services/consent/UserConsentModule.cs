namespace QModules;

/// <summary>The player's answers on the legal terms and on personalised ads, and the advertising identifier.</summary>
public static class UserConsentModule
{
    public const string VERSION = "1.3.9";

    static readonly PerGame<LegalTerms> _legalTerms = new(() => new(settings));
    static readonly PerGame<PersonalizedAds> _personalizedAds = new(() => new(settings));

    public static LegalTerms legalTerms => _legalTerms.Value;

    public static PersonalizedAds personalizedAds => _personalizedAds.Value;

    public static AAdvertisingIdentifier advertisingIdentifier { get; } = new UnsupportedAdId();

    static UserConsentSettings settings => Assets.Load<UserConsentSettings>(UserConsentSettings.PATH);

    public static void Initialize() => _ = settings;
}

/// <summary>The consent module's popups, the canvas that they are shown on, and its tracker.</summary>
public sealed record UserConsentSettings(
    Template m_canvas,
    Template<AUserConsentPopup> m_legalTermsPopup,
    Template<AUserConsentPopup> m_personalizedAdsPopup,
    UserConsentTracker m_tracker
)
{
    public const string MODULE_NAME = "User Consent";
    public const string PATH = MODULE_NAME + "/Settings";
}
