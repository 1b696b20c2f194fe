/*
 * Registers the backend's settings and the cloud save interval as assets, and builds the login and
 * clock objects that FoundationContent adds to the services.
 */
namespace Tumbrook.Content;

/// <summary>The backend's settings, and the objects that log in and keep the server's time.</summary>
public static class BackendContent
{
    const int CloudSaveSeconds = 60;
    const int LoginRetrySeconds = 10;

    public static void File(AssetIndex assets)
    {
        // Read from the "backend" section of the player's settings, inside a function rather than
        // as a ready value.
        assets.Add(NakamaSettings.SETTINGS_RESOURCE_PATH, () => PlayerData.settings.Section<NakamaSettings>("backend"));
        assets.Add(
            SaveController.CLOUD_SAVE_INTERVAL_PATH,
            () => new IntVariable("CloudSaveInterval", CloudSaveSeconds)
        );
    }

    /// <summary>
    /// FoundationContent passes the holder it also gives to DataLoader, so both use the same
    /// built-in texts.
    /// </summary>
    public static SceneObject Loader(LocalConfigsHolder configs) =>
        new("ChiliConnectLoader")
        {
            new ChiliConnectLoader
            {
                LocalConfigHolder = configs,
                loginAttemptInterval = new("LoginAttemptInterval", LoginRetrySeconds),
            },
        };

    public static SceneObject ServerClock() => new("TimeController") { new TimeController() };
}
