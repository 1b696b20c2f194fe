namespace Tumbrook.Game;

/// <summary>Offers a bundle of random shards. Shards are switched off, so the bundle is neither shown nor granted.</summary>
public sealed class GiveShardsButton : BaseButton
{
    const int MaxTypes = 1000;

    public required TextInput inputField;

    public override void OnClick()
    {
        base.OnClick();
        if (!WholeNumber.TryRead(inputField, out int count))
            return;
        Log.Info("Shards Before: \n" + Inventory.activeInventory.DebugAllShards());
        var shards = ShardHelper.GetRandomShards(count, MaxTypes, groupShards: true);
        LootboxPopup.ShowPopup(
            LootboxReward.CreateShardReward(shards),
            LootboxPopup.Rarity.Basic,
            "shards_cheat",
            title: "Cheat Shard"
        );
    }
}
