using System.Text.Json.Nodes;

namespace Tumbrook.Game;

// What the game asks of the backend once it is logged in.
public sealed partial class ChiliConnectLoader
{
    const string SavePath = "profile_data/savegame";
    const int TimeAttempts = 5;
    const float FirstTimeDelaySeconds = 1;
    const float TimeRetrySeconds = 3;

    INakamaCloudSaveService saveService =>
        _nakamaSaveService ?? throw new NakamaServiceException("The device has not logged in yet.");

    /// <summary>Uploads the save document in <paramref name="attachment"/>, and calls back once the outcome is known.</summary>
    public async void SendPlayerData(
        string key,
        string? attachment,
        JsonNode? value,
        string? writeLock,
        Action<string?>? toCallSuccess,
        Action<SetPlayerDataError?>? toCallFail
    )
    {
        if (string.IsNullOrEmpty(attachment))
            return;
        try
        {
            if (await SavePlayerData(Json.ParseObject(attachment), SavePath))
            {
                toCallSuccess?.Invoke(writeLock);
                return;
            }
        }
        catch (Exception error)
        {
            Log.Error("[ChiliConnectLoader] The upload failed: " + error.Message);
        }
        toCallFail?.Invoke(null);
    }

    /// <summary>Downloads the save document: (true, "null") is an empty cloud, and every failure is (false, null).</summary>
    public async void GetPlayerDataAttachment(Action<bool, string?> toCall)
    {
        try
        {
            toCall(true, Json.Write(await LoadPlayerData<Root>(SavePath, userID: null)));
        }
        catch (Exception error)
        {
            ChiliLog("[ChiliConnectLoader] The download failed: " + error.Message);
            toCall(false, null);
        }
    }

    /// <summary>The backend keeps no player data by key, so this never calls back.</summary>
    public void GetPlayerData(string key, bool withAttachment, Action<bool, string?> toCall) { }

    /// <returns>Whether the backend stored the data.</returns>
    public async Task<bool> SavePlayerData<T>(T data, string? key)
    {
        try
        {
            return await saveService.WriteAsync(key ?? "", data, ReadPermission.OwnerRead, WritePermission.OwnerWrite);
        }
        catch (Exception error)
        {
            Log.Error($"[ChiliConnectLoader] Could not write {key}: {error.Message}");
            return false;
        }
    }

    public async Task<T?> LoadPlayerData<T>(string path, string? userID) =>
        await saveService.ReadAsync<T>(path, userID);

    /// <summary>The server's time, or null when it cannot be had.</summary>
    public async Task<ServerTime?> GetServerTime()
    {
        await Clock.Delay(FirstTimeDelaySeconds);
        try
        {
            for (int attemptsLeft = TimeAttempts - 1; attemptsLeft >= 0; attemptsLeft--)
            {
                if (await saveService.GetServerTime<ServerTime>() is { } time)
                    return time;
                Log.Error($"------ time not geted, retry in 3 sec, attemps remain {attemptsLeft}");
                await Clock.Delay(TimeRetrySeconds);
            }
        }
        catch (Exception error)
        {
            // Before the first login there is no service to ask, which is no fault.
            if (_nakamaSaveService is not null)
                Log.Warning("[ChiliConnectLoader] The server time could not be fetched: " + error.Message);
        }
        return null;
    }

    /// <summary>Hands over a built-in catalog at once; throws when it is missing or is not a JSON object.</summary>
    public void GetCatalogData(string key, Action<JsonObject>? toCall)
    {
        string text =
            LocalConfigHolder.GetMetadata(key) ?? throw new KeyNotFoundException($"There is no catalog {key}.");
        var catalog = Json.ParseObject(text);
        toCall?.Invoke(catalog);
    }
}
