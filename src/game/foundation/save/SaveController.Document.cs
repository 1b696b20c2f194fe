using System.Text.Json.Nodes;

namespace Tumbrook.Game;

// The cloud document: one {"type", "value"} member for each registered key.
public sealed partial class SaveController
{
    public static JsonObject GetDataNode()
    {
        JsonObject document = [];
        foreach (var (key, type) in instance._saveKeys)
            document[key] = new JsonObject { ["type"] = (int)type, ["value"] = Json.ToNode(GetValue(key, type)) };
        return document;
    }

    /// <summary>Stores and registers every entry of the document. Keys that it lacks keep their values.</summary>
    public static void SetDataFromJSON(JsonNode document)
    {
        foreach (var (key, entry) in document.Members())
        {
            var value = entry.Member("value");
            switch ((SaveType)entry.Member("type").AsInt(fallback: -1))
            {
                case SaveType.Int:
                    SetInt(key, value.AsInt(), SaveLocation.LocalAndCloud);
                    break;
                case SaveType.Float:
                    SetFloat(key, value.AsFloat(), SaveLocation.LocalAndCloud);
                    break;
                case SaveType.String:
                    SetString(key, value.AsText(), SaveLocation.LocalAndCloud);
                    break;
            }
        }
        instance.ApplyChanges();
    }

    /// <summary>The keys whose entries differ between two documents.</summary>
    public static List<string> CompareJSONs(JsonNode a, JsonNode b) =>
        [
            .. a.Members()
                .Concat(b.Members())
                .Select(member => member.Key)
                .Distinct()
                .Where(key => Json.Write(a.Member(key)) != Json.Write(b.Member(key))),
        ];
}
