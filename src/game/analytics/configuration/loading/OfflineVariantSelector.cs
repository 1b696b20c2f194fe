namespace QModules;

/// <summary>Draws a variant of the configuration by weight, once for each installation.</summary>
public sealed class OfflineVariantSelector(GeneratedFileSettings fileSettings)
{
    public const string STORAGE_KEY = "QModules.GameConfiguration.ConfigData_Variant";

    /// <summary>Empty when no variant could be drawn; the next call then draws again.</summary>
    public string Select()
    {
        var store = PlayerData.store;
        if (store.HasKey(STORAGE_KEY))
            return store.GetString(STORAGE_KEY);

        var variants = ReadVariants();
        float drawn = Rng.Range(0, variants.Sum(variant => variant.weight));
        float reached = 0;
        foreach (var variant in variants)
        {
            if (drawn >= (reached += variant.weight))
                continue;
            store.SetString(STORAGE_KEY, variant.variant);
            store.Flush();
            return variant.variant;
        }
        return "";
    }

    public string[] GetAllVariants() => [.. ReadVariants().Select(variant => variant.variant)];

    public string GetAllVariantsInString() => string.Join("|", GetAllVariants());

    BaseVariant[] ReadVariants() =>
        GeneratedFileSettings.ReadText(fileSettings.m_variantName) is { } text
            ? Json.Read<BaseVariantData>(text)?.Variants ?? []
            : [];
}

public sealed record BaseVariant(string variant, float weight);

/// <summary>The base of a game's own variant list.</summary>
public abstract class AVariantsData
{
    public BaseVariant[] Variants = [];
}

public sealed class BaseVariantData : AVariantsData;
