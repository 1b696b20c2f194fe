/*
 * Spawns a card for each configured pack and prints the random pack's size and price once in
 * Start, while BuyRandomShardPack trades gems for a random draw that it passes to the lootbox
 * popup.
 */
namespace Tumbrook.Game;

/// <summary>A shop page of shard packs. It is placed nowhere, because nothing grants the shards that it sells.</summary>
public sealed class IAPShardsPage : Component
{
    /// <param name="shards">How many of each weapon.</param>
    public sealed record ShardPack(string title, string gameItemID, WeaponVariable[] weapons, int[] shards);

    const int MaxWeaponTypes = 1000;

    public required IntVariable gemsPerShardPack;
    public required IntVariable shardsPerRandomPack;
    public required Text randomShardText;
    public required Text randomShardGemCost;
    public required string gemCostPrefix;
    public required bool spawnShardPacks;
    public required Template<ShardPackDisplay> packTemplate;
    public required SceneObject container;
    public required ShardPack[] packs;

    public void BuyRandomShardPack()
    {
        var gems = CoinsController.instance.gems;
        // A balance equal to the price is enough: at a price of 50, 50 gems buy a pack and leave
        // 0, while 49 end here with nothing taken.
        if (gems.Get() < gemsPerShardPack.Value)
            return;
        gems.Subtract(gemsPerShardPack.Value, "gem_shard_pack");
        var shards = ShardHelper.GetRandomShards(shardsPerRandomPack.Value, MaxWeaponTypes, false);
        LootboxPopup.ShowPopup(LootboxReward.CreateShardReward(shards), null, "gem_shard_pack", null, null, null, null);
    }

    protected override void Start()
    {
        // With spawnShardPacks off the loop runs over an empty list, and the random pack's texts
        // below are still set.
        foreach (var pack in spawnShardPacks ? packs : [])
        {
            var card = packTemplate.Spawn(container);
            card.Setup(pack.title, pack.gameItemID, pack.weapons, pack.shards);
            // Shown after Setup, so that the card does not appear unfilled.
            card.sceneObject.SetActive(true);
        }
        randomShardText.text = shardsPerRandomPack.Value.ToString();
        randomShardGemCost.text = gemCostPrefix + gemsPerShardPack.Value;
    }
}
