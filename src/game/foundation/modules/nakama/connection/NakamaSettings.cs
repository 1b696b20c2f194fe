namespace QModules;

public enum ApiType
{
    HTTP = 0,
    HTTPS = 1,
}

/// <summary>The settings of the backend connection: the section "backend" of the settings file.</summary>
public sealed class NakamaSettings : ICheckedSettings
{
    public const string SETTINGS_RESOURCE_PATH = "Nakama/Settings";

    /// <summary>Follows the names of the stored tokens, to keep those of different servers apart.</summary>
    public string EnvironmentName = "Local";

    /// <summary>Has no effect: a server is always reached over HTTPS.</summary>
    public ApiType ApiType = ApiType.HTTP;

    /// <summary>Has no effect: the setting "host" names the server.</summary>
    public string IpAddress = "127.0.0.1";

    public int Port = 443;
    public string ServerKey = "";
    public bool AutoRefreshSession;
    public int KeepAliveIntervalSeconds = 15;
    public int RequestTimeoutSeconds = 15;
    public int SendTimeoutSeconds = 10;

    /// <summary>In bytes.</summary>
    public int MaxMessageReadSize = 256 * 1024;

    /// <summary>The base delay of request retries, and the delay between attempts to reconnect the socket.</summary>
    public int DelayBetweenCallsMilliseconds = 500;

    public int MaximumRetries = 4;

    public static NakamaSettings? Load() => Assets.Find<NakamaSettings>(SETTINGS_RESOURCE_PATH);

    /// <summary>Numbers that the backend's client cannot take, under their names in the settings file.</summary>
    public string? FirstMistake() =>
        ICheckedSettings.Within("port", Port, 1, 65535)
        ?? ICheckedSettings.Within("keepAliveIntervalSeconds", KeepAliveIntervalSeconds, 1)
        ?? ICheckedSettings.Within("requestTimeoutSeconds", RequestTimeoutSeconds, 1)
        ?? ICheckedSettings.Within("sendTimeoutSeconds", SendTimeoutSeconds, 1)
        ?? ICheckedSettings.Within("maxMessageReadSize", MaxMessageReadSize, 1)
        ?? ICheckedSettings.Within("delayBetweenCallsMilliseconds", DelayBetweenCallsMilliseconds, 0)
        ?? ICheckedSettings.Within("maximumRetries", MaximumRetries, 0);

    public bool IsValid(out List<string> errors)
    {
        errors = [];
        if (string.IsNullOrWhiteSpace(IpAddress))
            errors.Add("Please enter the ip address of the Nakama server");
        if (string.IsNullOrWhiteSpace(ServerKey))
            errors.Add("Please enter the server key of the Nakama server");
        if (Port == 0)
            errors.Add("Please enter the port of the Nakama server");
        return errors.Count == 0;
    }

    internal static NakamaSettings Require() =>
        Load() ?? throw new NakamaServiceException($"The settings {SETTINGS_RESOURCE_PATH} are missing.");
}
