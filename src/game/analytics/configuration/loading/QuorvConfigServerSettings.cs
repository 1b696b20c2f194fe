namespace QModules;

/// <summary>Which configuration service to ask, and as which application.</summary>
public sealed class QuorvConfigServerSettings
{
    const string ServicePath = "/configuration-feeder";

    /// <summary>Seconds to wait before aborting a call of the login.</summary>
    public int requestTimeout = 4;

    public ConfigServerData[] serverOptions = [];
    public string selectedServerAppId = "";
    public EServerType selectedServerType;
    public int selectedIndex;

    /// <summary>The services' addresses, without their path. With none, nothing is sent.</summary>
    public string developmentAddress = "",
        productionAddress = "";

    public string baseAddress =>
        (selectedServerType == EServerType.PRODUCTION ? productionAddress : developmentAddress)
            is { Length: > 0 } address
            ? address.TrimEnd('/') + ServicePath
            : "";

    public string ConfigUrl(string dataVersion) =>
        $"{baseAddress}/config?coordinate.appId={selectedServerAppId}&protocolVersion=2.0"
        + $"&coordinate.appVersion={Device.appVersion}&coordinate.dataVersion={dataVersion}";

    public bool IsValid(out List<string> errors) =>
        Validation.Collect(
            out errors,
            (serverOptions.Length == 0, "At least 1 server option has to be set"),
            (string.IsNullOrWhiteSpace(selectedServerAppId), "the selected server option has to have 'appId' defined")
        );
}

public enum EServerType
{
    DEVELOPMENT,
    PRODUCTION,
}

/// <summary>A server to choose from. Its name is only a label, and plays no part in equality.</summary>
public sealed record ConfigServerData(string serverName, string appId, EServerType serverType)
{
    public bool Equals(ConfigServerData? other) => appId == other?.appId && serverType == other.serverType;

    public override int GetHashCode() => HashCode.Combine(appId, serverType);
}
