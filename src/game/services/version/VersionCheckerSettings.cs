using System.Text.Json.Serialization;

namespace QModules;

/// <summary>Where to ask which versions are current, and the popups that tell the player.</summary>
public sealed class VersionCheckerSettings : ICheckedSettings
{
    public const string PATH = "VersionChecker/Version Checker Settings";

    public EEnvironment environment;

    /// <summary>The services' addresses, without their path. With none, nothing is asked.</summary>
    public string productionAddress = "",
        developmentAddress = "";

    public int productionConfigServerAppId;
    public int developmentConfigServerAppId;

    /// <summary>Seconds.</summary>
    public int timeout = 3;

    public string? FirstMistake() => ICheckedSettings.Within("timeout", timeout, 1);

    /// <summary>The application's id in the other platform's store; only the settings check looks at it.</summary>
    public string iosAppId = "";

    /// <summary>The page on which to get the new version.</summary>
    public string storeAddress = "";

    [JsonIgnore]
    public Template? canvas;

    [JsonIgnore]
    public Template<NotifyUpdatePopup>? suggestUpdatePopup,
        forceUpdatePopup;

    public string address => environment == EEnvironment.PRODUCTION ? productionAddress : developmentAddress;

    int appId => environment == EEnvironment.PRODUCTION ? productionConfigServerAppId : developmentConfigServerAppId;

    // The service files the game's versions under this platform, whatever it runs on.
    public string GetConfigServerUrl() =>
        $"{address.TrimEnd('/')}/configuration-feeder/config?protocolVersion=2.0&coordinate.appId={appId}&coordinate.platform=android";

    public bool IsValid(out List<string> errors) =>
        Validation.Collect(
            out errors,
            (appId == 0, "Please, enter your Config Server App Id"),
            (string.IsNullOrWhiteSpace(iosAppId), "Please, enter a valid iOS App Id")
        );
}
