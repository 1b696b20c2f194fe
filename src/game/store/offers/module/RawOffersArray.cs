using System.Text.Json.Nodes;

namespace QModules;

/// <summary>An offers document: {"value": [offer, ...]}.</summary>
public sealed record RawOffersArray(params RawOfferData[] value)
{
    /// <summary>Null for a text that is no such document.</summary>
    public static RawOffersArray? Parse(string text) =>
        Json.TryParse(text, out var document)
        && document.Member(nameof(value)) is JsonArray entries
        && entries.All(entry => entry is JsonObject)
            ? new([.. entries.Select(RawOfferData.From)])
            : null;

    public bool Equals(RawOffersArray? other) => other is not null && value.SequenceEqual(other.value);

    public override int GetHashCode() => value.Length;

    public override string ToString() => $"[\n{string.Concat(value.Select(offer => $"[{offer}],\n"))}]";
}
