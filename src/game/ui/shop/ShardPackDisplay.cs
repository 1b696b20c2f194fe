/*
 * Fills the card from its caller's data: the title, the product id for the button if there is one,
 * and one spawned row per weapon with its icon and shard count.
 */
namespace Tumbrook.Game;

/// <summary>The card of one shard pack, with a row for each weapon in it.</summary>
public sealed class ShardPackDisplay : Component
{
    public required Text titleText;
    public IAPButton? iapButton;
    public required SceneObject shardContainer;
    public required Template shardTemplate;

    public void Setup(string title, string gameItemID, WeaponVariable[] weapons, int[] shards)
    {
        titleText.text = title;
        iapButton?.gameItemID = gameItemID;
        // Zip pairs by position and stops at the shorter array: three weapons with two counts give
        // two rows.
        foreach (var (weapon, count) in weapons.Zip(shards))
        {
            var row = shardTemplate.Spawn(shardContainer);
            row.Find("WeaponBG/Container/Icon")?.RequireComponent<Image>().sprite = weapon.GetInventoryIcon(1);
            row.Find("Amount/Text")?.RequireComponent<Text>().text = count.ToString();
        }
    }
}
