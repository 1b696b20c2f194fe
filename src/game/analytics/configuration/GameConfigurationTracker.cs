/*
 * Keeps the variant name of the loaded configuration and saves it whenever a loader reports one
 * through SetCurrentConfig.
 */
namespace QModules;

/// <summary>Reports, as a user property, which variant of the configuration this installation runs.</summary>
public sealed class GameConfigurationTracker : AScriptableTracker<GameConfigurationUserData>
{
    protected override string storageKey => "GameConfigurationModule_Analytics_UserData";

    public override void Initialize() { }

    public void SetCurrentConfig(string config)
    {
        userData.config = config;
        userData.Save();
    }
}

public sealed class GameConfigurationUserData : AUserData
{
    const string ModuleVersion = "1.6.8";

    public string config = "";

    /// <summary>
    /// A new record needs a name that isn't empty, because IsValid refuses an empty one.
    /// "UNDEFINED" therefore stands until a configuration has been loaded.
    /// </summary>
    public override void InitializeUserData() => config = "UNDEFINED";

    public override bool IsValid() => config != "";

    public override void Populate(Dictionary<string, object?> userData)
    {
        userData.Add("config", config);
        userData.Add("game_configuration_module_version", ModuleVersion);
    }
}
