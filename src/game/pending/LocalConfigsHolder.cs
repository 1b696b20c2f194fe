/*
 * Returns an empty JSON object for every key, so parsing still succeeds.
 */
namespace Tumbrook.Game;

// TODO(#3)
public sealed class LocalConfigsHolder
{
    public string? GetMetadata(string key) => "{}";
}
