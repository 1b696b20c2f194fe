using System.Text.Json;

namespace QModules;

public interface IGenericServerDataParser
{
    /// <param name="onParsed">Runs between parsing and reporting, and only for a text that parsed.</param>
    /// <returns>False, with nothing reported, when the text is no configuration.</returns>
    bool ParseAndReport(string text, Action? onParsed = null);
}

/// <summary>Reads a configuration text into the game's own class, records its variant and hands it over.</summary>
public sealed class EngineJsonDataParser<T>(Action<T> m_onLoaded, GameConfigurationTracker m_tracker)
    : IGenericServerDataParser
    where T : AConfigData
{
    public bool ParseAndReport(string text, Action? onParsed = null)
    {
        T config;
        try
        {
            config = Json.Read<T>(text) ?? throw new JsonException("The text is null.");
        }
        catch (JsonException error)
        {
            GameConfigDebug.LogError("The configuration cannot be read: " + error.Message);
            return false;
        }

        onParsed?.Invoke();
        m_tracker.SetCurrentConfig(config.variant);
        m_onLoaded(config);
        return true;
    }
}
