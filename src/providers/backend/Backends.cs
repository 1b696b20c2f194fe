/*
 * Picks the server backend when the trimmed host setting has any text, and the embedded one when
 * it is empty or blank.
 */
namespace Tumbrook.Providers;

/// <summary>Chooses the game's backend by the settings.</summary>
public static class Backends
{
    public static IBackend FromSettings() =>
        PlayerData.settings.Section<Choice>("backend").host.Trim() is { Length: > 0 } host
            ? new NakamaBackend(host)
            : new EmbeddedBackend();

    internal sealed class Choice
    {
        public string host { get; init; } = "";
    }
}
