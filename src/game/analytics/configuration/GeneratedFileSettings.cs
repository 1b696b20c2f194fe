/*
 * Holds the naming scheme by which the loaders find the built-in configuration texts, and reads
 * those texts from the assets. The default configuration, the variant list and each variant's
 * configuration are separate texts in one folder.
 */
namespace QModules;

/// <summary>The names of a game's configuration class and of its built-in configuration texts.</summary>
public sealed class GeneratedFileSettings
{
    public const string RESOURCE_SUB_FOLDER = "Configs";

    public string m_masterClassName = "ConfigData";
    public string m_configName = "GameConfig";
    public string m_nameSeparator = "_";
    public string m_variantName = "VariantConfig";
    public string m_outputFolder = "";

    public static string GetResourcePath(string file) => $"{RESOURCE_SUB_FOLDER}/{file}";

    /// <summary>The built-in text of that name. A missing one is logged, with the remark.</summary>
    public static string? ReadText(string file, string remark = "")
    {
        string path = GetResourcePath(file);
        string? text = Assets.Find<string>(path);
        if (text is null)
            GameConfigDebug.LogError($"Couldn't find '{path}' file on a Resource folder{remark}");
        return text;
    }

    /// <summary>
    /// With the default names, variant "B" gives "GameConfig_B", which ReadText looks up as
    /// "Configs/GameConfig_B".
    /// </summary>
    public string GetNameForVariant(string variant) => m_configName + m_nameSeparator + variant;

    /// <summary>
    /// The last check matters because equal names would make the variant list and the default
    /// configuration the same text. It skips an empty variant name, which already has its own
    /// error.
    /// </summary>
    public bool IsValid(out List<string> errors) =>
        Validation.Collect(
            out errors,
            (m_masterClassName == "", "Master Class Name cannot be empty"),
            (m_masterClassName.Contains(' '), "Master Class Name cannot contain spaces"),
            (m_outputFolder == "", "Please set Output folder"),
            (m_configName == "", "Config Name cannot be empty"),
            (m_nameSeparator == "", "Name separator cannot be empty"),
            (m_variantName == "", "Variant Name cannot be empty"),
            (m_variantName != "" && m_variantName == m_configName, "Variant Name cannot be the same as Config Name")
        );
}
