using System.Text.Json;
using System.Text.Json.Nodes;

namespace QModules;

/// <summary>A list stored as the object {"list": [...]}.</summary>
public static class JsonListUtility
{
    public static string ToJson<T>(List<T> list, bool prettyPrint = false)
    {
        var document = new JsonObject { ["list"] = list.ToJsonArray() };
        return prettyPrint ? document.ToString() : Json.Write(document);
    }

    /// <summary>A text that holds no such object gives an empty list.</summary>
    public static List<T> FromJson<T>(string text)
    {
        try
        {
            return Json.FromNode<List<T>>(Json.Parse(text).Member("list")) ?? [];
        }
        catch (JsonException)
        {
            return [];
        }
    }
}
