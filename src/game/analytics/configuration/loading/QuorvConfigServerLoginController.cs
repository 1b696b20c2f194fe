/*
 * Performs the login as a chain of one or two requests. Login uses the stored client id or has one
 * issued, and DownloadConfigVersion then asks for the data version. Success ends in OnLogin, while
 * a failed request at either step ends the chain in OnLoginError.
 */
namespace QModules;

/// <summary>Gets this installation's client id and the current data version from the configuration service.</summary>
public sealed class QuorvConfigServerLoginController(QuorvConfigServerSettings m_settings)
{
    public const string CLIENT_ID_KEY = "QUORV_CACHED_CLIENT_ID";

    /// <summary>Client id and data version.</summary>
    public required Action<string, string> OnLogin;

    /// <summary>Response code and message.</summary>
    public required Action<int, string> OnLoginError;

    public string clientId { get; private set; } = "";
    public string dataVersion { get; private set; } = "";

    public void Login()
    {
        // The pattern refuses both null and an empty id, so either leads to a new one.
        if (PlayerData.store.GetString(CLIENT_ID_KEY) is { Length: > 0 } stored)
        {
            DownloadConfigVersion(stored);
            return;
        }

        GameConfigDebug.Log("CreateClientId");
        var request = HttpRequest.Post(
            m_settings.baseAddress + "/clientId",
            "appId=" + m_settings.selectedServerAppId,
            "application/x-www-form-urlencoded",
            m_settings.requestTimeout
        );
        Send(
            request,
            issued =>
            {
                // Stored before the version is requested, so if that request fails, the next login
                // reuses this id.
                PlayerData.store.SetString(CLIENT_ID_KEY, issued);
                DownloadConfigVersion(issued);
            }
        );
    }

    void DownloadConfigVersion(string id)
    {
        clientId = id;
        GameConfigDebug.Log("Client id: " + clientId);
        GameConfigDebug.Log("DownloadConfigVersion");
        // The body of the response to version "0.0.0" is taken whole as the current data version,
        // which the loader then compares and uses in its download address.
        Send(
            HttpRequest.Get(m_settings.ConfigUrl("0.0.0"), m_settings.requestTimeout),
            version => OnLogin(clientId, dataVersion = version)
        );
    }

    void Send(HttpRequest request, Action<string> onBody) =>
        EngineWebRequestHelper.StartWebRequest(
            request,
            response =>
            {
                // A response counts as a success by its status alone. The body is passed on
                // unchecked, even if empty.
                if (response.isSuccess)
                    onBody(response.body);
                else
                    OnLoginError(response.status, response.Describe());
            }
        );
}
