using System.Text.Json.Serialization;

namespace QModules;

/// <summary>A non-consumable that the store says is owned, with no record of its purchase here.</summary>
public sealed class RestorePurchase(StoreProduct product) : IUncompletedPurchase
{
    public const string PLACEMENT = "restore";

    [JsonIgnore]
    public StoreProduct product { get; } = product;
    public string gameItemId { get; set; } = "";
    public string storeItemId => product.definition.id;
    public string placement => PLACEMENT;
    public bool trackToAmplitude { get; set; }
    public bool trackToAdjust { get; set; }

    public override string ToString() => $"{Json.ToNode(this)}";
}
