namespace QModules;

/// <summary>The settings of the localization module.</summary>
public sealed class LocalizationSettings
{
    public const string AssetPath = "Localization/Settings";

    /// <summary>The id that cached files must have been saved under to be used.</summary>
    public string remoteLocalizationKey = "";

    public bool IsValid(out List<string> errors)
    {
        errors = [];
        return true;
    }
}
