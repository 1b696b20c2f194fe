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
    IUserConsentTracker m_tracker
)
{
    public const string MODULE_NAME = "User Consent";
    public const string PATH = "User Consent/Settings";

    public const string DEFAULT_NS_USER_TRACKING_USAGE_DESCRIPTION =
        "This allows the developer and its partners to provide you with a more personalized ad and user experience";

    /// <summary>What a system that asks before tracking shows with its question; no system that the game runs on asks.</summary>
    public string m_nsUserTrackingUsageDescription { get; init; } = DEFAULT_NS_USER_TRACKING_USAGE_DESCRIPTION;
}
