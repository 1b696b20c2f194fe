namespace QModules;

/// <summary>Each module's logger. The class is imported everywhere, so a module just writes <c>RateMeDebug.Log(...)</c>.</summary>
public static class ModuleLoggers
{
    public static readonly ModuleLogger AnalyticsDebug = new("<color=#00B6FF>[Analytics Module] </color>");
    public static readonly ModuleLogger EventsManagerDebug = new("<color=#367FFE>[Events Manager] </color>");
    public static readonly ModuleLogger GameConfigDebug = new("<color=#D9E042>[Game Configuration] </color>");
    public static readonly ModuleLogger IAPLogger = new("<color=#FF6D00>[IAPController] </color>");
    public static readonly ModuleLogger NakamaDebug = new("[<color=#DB961A>Nakama Module </color>]");
    public static readonly ModuleLogger OfferSystemDebug = new("<color=#D9A9A9>[Offer System] </color>");
    public static readonly ModuleLogger RateMeDebug = new("<color=#7DB924>[Rate Me] </color>");
    public static readonly ModuleLogger ShopCoreDebug = new("<color=#FF4CCC>[Shop Core] </color>");
    public static readonly ModuleLogger ThreadDispatcherDebug = new(
        "[<color=#FFF900>Thread Dispatcher Module </color>]"
    );
    public static readonly ModuleLogger UserConsentDebug = new("<color=#DB8C83>[User Consent] </color>");
    public static readonly ModuleLogger VersionCheckerDebug = new("<color=#D9A9A9>[Version Checker] </color>");
}
