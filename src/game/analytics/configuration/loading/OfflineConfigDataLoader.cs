/*
 * Loads a built-in configuration without asking any service. Load has the selector draw or recall
 * a variant, reads the text named after it and records the result with the tracker.
 */
namespace QModules;

/// <summary>Loads the built-in configuration of the variant that this installation drew.</summary>
public sealed class OfflineConfigDataLoader(GameConfigurationTracker tracker, GeneratedFileSettings fileSettings)
    : ADataLoader(tracker)
{
    public T? Load<T>()
        where T : AConfigData
    {
        string variant = new OfflineVariantSelector(fileSettings).Select();
        if (string.IsNullOrWhiteSpace(variant))
        {
            GameConfigDebug.LogError("Bad variant selection. Variant is null or empty :: variant = " + variant);
            return null;
        }

        var config = LoadVariant<T>(variant);
        GameConfigDebug.Log($"Loading Variant: {variant},force? ({false})");
        // Records the variant written in the configuration itself, not the name that was drawn.
        if (config is not null)
            SetCurrentConfig(config.variant);
        return config;
    }

    /// <summary>
    /// Reads the given variant without drawing, storing or recording anything. A missing text gives
    /// null, after ReadText has logged it.
    /// </summary>
    public T? LoadVariant<T>(string variant)
        where T : AConfigData =>
        GeneratedFileSettings.ReadText(fileSettings.GetNameForVariant(variant), ". Variant = " + variant) is { } text
            ? Json.Read<T>(text)
            : null;

    public override bool IsValid(out List<string> errors) =>
        Validation.Collect(out errors, (!fileSettings.IsValid(out _), "Invalid File settings"));
}
