/*
 * Asks a server for the latest and the lowest supported version and shows a popup if the installed
 * one lags behind. PerformCheckAsync gets a status from GetVersionStatusAsync, which downloads and
 * parses the two versions, and maps it to a popup from the settings. It completes when that popup
 * has closed, so a caller that awaits it, as the startup loader does, is held until then.
 */
using System.Text.Json;

namespace QModules;

public enum EVersionStatus
{
    UP_TO_DATE,
    UPDATE_AVAILABLE,
    DEPRECATED,
    ERROR,
}

/// <summary>Compares the installed version with the service's, and suggests or demands an update.</summary>
public static class VersionChecker
{
    /// <summary>
    /// The order of the two matters, because GetVersionStatusAsync takes them apart by position.
    /// </summary>
    sealed record VersionsFile(Version lastVersion, Version minVersion);

    public static VersionCheckerSettings settings => Assets.Load<VersionCheckerSettings>(VersionCheckerSettings.PATH);

    /// <summary>Completes when the game may go on. A check that fails shows nothing.</summary>
    public static async Task PerformCheckAsync()
    {
        var notice = await GetVersionStatusAsync() switch
        {
            EVersionStatus.DEPRECATED => settings.forceUpdatePopup,
            EVersionStatus.UPDATE_AVAILABLE => settings.suggestUpdatePopup,
            _ => null,
        };
        // The notice is tested first, so no canvas is spawned when there is nothing to show on it.
        if (notice is null || settings.canvas?.Spawn() is not { } canvas)
            return;
        await notice.Spawn(canvas).OpenAsync();
        canvas.Destroy();
    }

    public static async Task<EVersionStatus> GetVersionStatusAsync()
    {
        // An empty address ends the check before any request is made. The pattern also fails on
        // null, which is how a download that could not be parsed becomes ERROR.
        if (settings.address == "" || await DownloadVersionsFile() is not var (last, min))
            return EVersionStatus.ERROR;

        var installed = Version.Parse(Device.appVersion);
        VersionCheckerDebug.Log($"Current Version: {installed}, Latest Version: {last}, Minimum Version: {min}");
        // With 1.5 as the latest and 1.2 as the minimum, 1.4 gets UPDATE_AVAILABLE and 1.1 gets
        // DEPRECATED. Version ranks a missing part below zero, so 1.5 counts as older than 1.5.0.
        return installed >= last ? EVersionStatus.UP_TO_DATE
            : installed >= min ? EVersionStatus.UPDATE_AVAILABLE
            : EVersionStatus.DEPRECATED;
    }

    static async Task<VersionsFile?> DownloadVersionsFile()
    {
        string url = settings.GetConfigServerUrl();
        VersionCheckerDebug.Log("Getting versions from " + url);
        var response = await Services.Get<IHttp>().Send(HttpRequest.Get(url, settings.timeout));
        if (!string.IsNullOrWhiteSpace(response.error))
            VersionCheckerDebug.LogError("There was an error trying to download the versions file: " + response.error);

        // The parse alone decides the result, as a download error is only logged above. Malformed
        // JSON or version text gives null, and exceptions not listed in the filter pass to the
        // caller.
        try
        {
            var file = Json.Parse(response.body);
            return new(Version.Parse(file.Member("last").AsText()), Version.Parse(file.Member("min").AsText()));
        }
        catch (Exception error)
            when (error is JsonException or FormatException or ArgumentException or OverflowException)
        {
            VersionCheckerDebug.LogError("There was an error trying to parse the versions file: " + error.Message);
            return null;
        }
    }
}

/// <summary>The base of the two update notices.</summary>
public abstract class NotifyUpdatePopup : InGamePopup
{
    public void OpenStore()
    {
        if (VersionChecker.settings.storeAddress is { Length: > 0 } page)
            Links.Open(page);
    }
}
