namespace Tumbrook.Game;

/// <summary>Where fresh offers come from, by the settings. Without an address there are only the built-in ones.</summary>
public sealed class OfferSystemServerConfig : ICheckedSettings
{
    public const string Platform = "android";

    const string DefaultFile = "offers.json";

    /// <summary>The configuration service's address, with its path "/configuration-feeder".</summary>
    public string prodBaseUrl = "";
    public string demoBaseUrl = "";
    public string prodAppId = "";
    public string demoAppId = "";

    /// <summary>Seconds.</summary>
    public int timeout = 10;

    public string? FirstMistake() => ICheckedSettings.Within("timeout", timeout, 1);

    public string DefaultJson => BuiltInFiles.ReadText(DefaultFile);
    public string ProductionURL => AddressOf(prodBaseUrl, prodAppId);
    public string DemoURL => AddressOf(demoBaseUrl, demoAppId);

    static string AddressOf(string baseUrl, string appId) =>
        baseUrl == ""
            ? ""
            : $"{baseUrl}/config?protocolVersion=2.0&coordinate.appId={Uri.EscapeDataString(appId)}&coordinate.platform={Platform}";
}
