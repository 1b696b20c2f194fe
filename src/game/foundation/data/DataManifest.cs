using System.Text.Json.Nodes;

namespace Tumbrook.Game;

/// <summary>The address of one data table.</summary>
public sealed record DataFile(string url);

/// <summary>The five data tables that belong together.</summary>
public sealed record DataGroup(
    string name,
    DataFile boulderStats,
    DataFile weaponStats,
    DataFile weaponData,
    DataFile levels,
    DataFile constants
)
{
    public static DataGroup Read(JsonNode? group) =>
        new(
            group.Member("name").AsText(),
            new(group.Member("url_boulderstats").AsText()),
            new(group.Member("url_weaponstats").AsText()),
            new(group.Member("url_weapondata").AsText()),
            new(group.Member("url_levels").AsText()),
            new(group.Member("url_constants").AsText())
        );
}

/// <summary>Says which version of the data tables is on offer, and where.</summary>
public sealed record DataManifest(int version, DataGroup? mainGroup = null, DataGroup[]? testGroups = null)
{
    /// <exception cref="System.Text.Json.JsonException">The text is no JSON object.</exception>
    public static DataManifest Parse(string text)
    {
        var root = Json.ParseObject(text);
        return FromCatalog(root) with
        {
            mainGroup = root["main"] is { } main ? DataGroup.Read(main) : null,
            testGroups = root["groups"] is { } groups ? [.. groups.Items().Select(DataGroup.Read)] : null,
        };
    }

    /// <summary>A catalog gives only the version.</summary>
    public static DataManifest FromCatalog(JsonObject catalog) => new(catalog["version"].AsInt());

    public JsonObject ToJSONNode() => new() { ["version"] = version };
}
