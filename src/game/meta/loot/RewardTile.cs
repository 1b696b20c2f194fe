/*
 * Writes a prize's icon, name or amount into a tile that has already been spawned. Each Show
 * method finds its parts by path through Part, so the paths here and the template's hierarchy must
 * change together. No state is kept, so a tile can be written again, as happens when amounts are
 * multiplied.
 */
namespace Tumbrook.Game;

/// <summary>Fills in a prize's tile, whose template names its parts.</summary>
static class RewardTile
{
    const string WeaponIcon = "Container/WeaponContainer/Icon";
    const string Caption = "Container/Text";

    public static void ShowWeapon(SceneObject tile, WeaponReward reward)
    {
        var weapon = reward.GetWeaponVariable();
        var frame = Part<Image>(tile, "Container/WeaponContainer/Container");
        frame.sprite = weapon.GetInventoryContainer(1);
        frame.color = UIController.instance.GetTierColor(weapon.GetTierFromLevel(reward.starRating));
        Part<Image>(tile, WeaponIcon).sprite = weapon.GetInventoryIcon(1);
        Part<Text>(tile, "Container/WeaponContainer/Text").text = weapon.itemName;
    }

    public static void ShowCosmetic(SceneObject tile, CosmeticReward reward)
    {
        // A reward whose item is not found gives a tile with no icon and an empty caption.
        var item = Loot.ItemOf(reward);
        Part<Image>(tile, "Container/Icon").sprite = item?.icon;
        Part<Text>(tile, Caption).text = item?.name ?? "";
    }

    public static void ShowShards(SceneObject tile, IShardable item, int count)
    {
        Part<Image>(tile, WeaponIcon).sprite = item.shardSprite;
        Part<Text>(tile, Caption).text = item.shardName;
        Part<Text>(tile, "Container/QuantityText").text = $"{count}x";
    }

    public static void ShowAmount(SceneObject tile, int amount) => Part<Text>(tile, Caption).text = $"{amount}";

    public static void ShowEnergy(SceneObject tile, int amount) =>
        Part<Text>(tile, Caption).text = $"+<sprite=0>{amount}";

    /// <summary>
    /// Throws both when the path is missing and when the object there lacks the component, so a
    /// mismatched template fails at once.
    /// </summary>
    static T Part<T>(SceneObject tile, string path)
        where T : class =>
        tile.Find(path)?.GetComponent<T>() ?? throw new InvalidOperationException($"{tile.name} has no {path}.");
}
