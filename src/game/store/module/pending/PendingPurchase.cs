using System.Text.Json.Serialization;

namespace QModules;

/// <summary>The stored record of a purchase that this installation started.</summary>
public sealed class PendingPurchase(string gameItemId, string storeItemId, string placement) : IUncompletedPurchase
{
    [JsonPropertyName("m_gameItemId")]
    public string gameItemId { get; } = gameItemId;

    [JsonPropertyName("m_storeItemId")]
    public string storeItemId { get; } = storeItemId;

    [JsonPropertyName("m_placement")]
    public string placement { get; } = placement;

    [JsonPropertyName("m_trackToAmplitude")]
    public bool trackToAmplitude { get; set; }

    [JsonPropertyName("m_trackToAdjust")]
    public bool trackToAdjust { get; set; }

    /// <summary>What the store delivered for it; this tells two open transactions of one product apart.</summary>
    [JsonIgnore]
    public StoreProduct? product { get; set; }

    public override string ToString() => $"{Json.ToNode(this)}";
}
