/*
 * Fetches a manifest and five CSV tables over HTTP and puts them in the player's folder in place
 * of older ones. DownloadAndUpdateFromFileServer runs the chain: ReplaceManifest decides whether
 * the offer is newer, DownloadAndUpdateCSVs stores the tables under temporary names, and
 * InstallTables moves them to their final names and records the version. OnZipDownload enters at
 * that last step with files from an archive. CheckForData waits and polls, and its loop ends once
 * a check is running or done.
 */
using System.Text.Json;

namespace Tumbrook.Game;

// Fetching newer tables. It is switched off in StartDownloadFiles: this build plays with the data it shipped with.
public sealed partial class DataLoader
{
    public const string CHILI_DATA_DOWNLOAD_FOLDER = "GAME_DATA";

    float _lastCheckTime;
    bool _isCheckingManifest;

    public bool isInitialized { get; private set; }
    public bool hasCheckedManifestThisSession { get; private set; }

    static bool isLoggedIn => ChiliConnectLoader.instance is { isLoggedIn: true };

    /// <summary>Fetches the manifest, and the tables too when it names a newer version.</summary>
    public async Task DownloadAndUpdateFromFileServer()
    {
        _isCheckingManifest = true;
        try
        {
            string address = (BuildInfo.info.useDataProdManifest ? manifestURLProd : manifestURLDev).Value;
            LoaderLog("[DataLoader] Beginning download of manifest: " + address);
            if (await Download(address) is { } text && ReplaceManifest(text) is { } newer)
                await DownloadAndUpdateCSVs(newer);
        }
        catch (JsonException error)
        {
            Log.Warning("[DataLoader] Error:\n" + error.Message);
        }
        finally
        {
            // Runs after a failure too, so a failed check also counts as this session's check and
            // ends the polling in CheckForData.
            _lastCheckTime = Time.time;
            _isCheckingManifest = false;
            isInitialized = hasCheckedManifestThisSession = true;
        }
    }

    /// <summary>Installs the tables that an archive has left in the download folder, and asks for a reload.</summary>
    public void OnZipDownload()
    {
        // Without a manifest the version is saved as 0, which still creates the key that HasFiles
        // requires.
        InstallTables(CHILI_DATA_DOWNLOAD_FOLDER + "/", manifest?.version ?? 0);
        // Both reload requests must come before TryForceReload, which may show the popup at once
        // and so lead to the scene load.
        forceReloadTables();
        ConstantLoader.forceReloadCSVs = true;
        TryForceReload();
    }

    static void StartDownloadFiles() { }

    static void ReplaceTempFile(string prefix, string fileName)
    {
        var folder = PlayerData.folder;
        // The fallback drops underscores from the file name but not from the prefix:
        // GAME_DATA/boulder_stats.csv becomes GAME_DATA/boulderstats.csv.
        string source = folder.Exists(prefix + fileName) ? prefix + fileName : prefix + fileName.Replace("_", "");
        // The source is deleted only after its text has been written under the final name; with no
        // text to read, the installed table stays as it was.
        if (folder.ReadText(source) is { } text && folder.WriteText(fileName, text))
            folder.Delete(source);
    }

    IEnumerator<Wait> CheckForData()
    {
        yield return Wait.Until(() => !useChiliConnect || isLoggedIn);
        StartDownloadFiles();
        while (!hasCheckedManifestThisSession && !_isCheckingManifest)
        {
            if (Time.time - _lastCheckTime > recheckTime.Value && isLoggedIn)
                StartDownloadFiles();
            yield return Wait.NextFrame;
        }
    }

    /// <returns>The new manifest, or null when the installed tables are as new.</returns>
    DataManifest? ReplaceManifest(string text)
    {
        LoaderLog("[DataLoader] Raw Download:\n" + text);
        var offered = DataManifest.Parse(text);
        // The comparison uses the version saved by InstallTables, not the one in the stored
        // manifest. With 4 saved, an offer of 4 is refused and 5 is taken; with no manifest
        // loaded, any offer is taken.
        if (manifest is not null && SaveController.GetInt(LAST_VERSION_DOWNLOADED_KEY, -1) >= offered.version)
        {
            LoaderLog("[DataLoader] Current manifest is up to date.");
            return null;
        }
        LoaderLog(
            manifest is null
                ? "[DataLoader] No existing manifest. Creating a new one."
                : "[DataLoader] Current manifest is outdated. Replacing."
        );
        PlayerData.folder.WriteText(MANIFEST_FILENAME, text);
        return manifest = offered;
    }

    async Task DownloadAndUpdateCSVs(DataManifest offered)
    {
        // A manifest without a main group installs nothing and leaves the saved version alone, so
        // the same offer still counts as newer at the next check.
        if (offered.mainGroup is not { } group)
            return;
        LoaderLog("Starting Download and Update CSV");
        // The temporary names keep the installed tables untouched until all five downloads have
        // been tried.
        await DownloadTable(group.boulderStats, BOULDER_STATS_FILENAME);
        await DownloadTable(group.weaponStats, WEAPON_STATS_FILENAME);
        await DownloadTable(group.weaponData, WEAPON_DATA_FILENAME);
        await DownloadTable(group.levels, LEVELS_FILENAME);
        await DownloadTable(group.constants, CONSTANTS_FILENAME);
        InstallTables(TEMP_PREFIX, offered.version);
    }

    async Task DownloadTable(DataFile file, string fileName)
    {
        if (await Download(file.url) is { } text && PlayerData.folder.WriteText(TEMP_PREFIX + fileName, text))
            LoaderLog($"[DataLoader] Completed Download: {fileName} > {TEMP_PREFIX}{fileName}");
    }

    async Task<string?> Download(string address)
    {
        var response = await Services.Get<IHttp>().Send(HttpRequest.Get(address, timeoutTime.Value));
        if (response.isSuccess)
            return response.body;
        Log.Warning("[DataLoader] Error:\n" + response.error);
        return null;
    }

    void InstallTables(string prefix, int version)
    {
        foreach (string fileName in tableFiles)
            ReplaceTempFile(prefix, fileName);
        SaveController.SetInt(LAST_VERSION_DOWNLOADED_KEY, version, SaveController.SaveLocation.LocalOnly);
        LoaderLog($"[DataLoader] Set downloaded file version: {version}");
    }
}
