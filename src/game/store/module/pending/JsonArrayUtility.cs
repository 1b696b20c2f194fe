/*
 * Wraps an array in an object under the member "array" and unwraps it again, giving an empty array
 * where that member reads as null.
 */
using System.Text.Json.Nodes;

namespace QModules;

/// <summary>An array stored as the object {"array": [...]}.</summary>
public static class JsonArrayUtility
{
    public static string ToJson<T>(T[] array, bool prettyPrint = false)
    {
        var document = new JsonObject { ["array"] = array.ToJsonArray() };
        return prettyPrint ? document.ToString() : Json.Write(document);
    }

    public static T[] FromJson<T>(string text) => Json.FromNode<T[]>(Json.Parse(text).Member("array")) ?? [];
}
