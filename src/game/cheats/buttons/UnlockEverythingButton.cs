/*
 * Weapons go to the main inventory first, then come the cosmetics and currency, then the levels
 * are won. The scene is reloaded last, so that it starts from the finished state.
 */
namespace Tumbrook.Game;

/// <summary>Wins every level and hands out what the levels would give, with a fortune on top.</summary>
public sealed class UnlockEverythingButton : BaseButton
{
    const int Coins = 9999999;
    const int Gems = 9999;

    public override void OnClick()
    {
        base.OnClick();
        var levels = LevelController.instance;
        var set = levels.mainLevelSet;
        foreach (var level in set.levels)
        {
            foreach (var reward in level.GetRewards(onlyBattlePass: false))
            {
                // The pattern needs at least one weapon and takes the first: a reward with two
                // adds one, a reward without weapons adds none.
                if (reward is { hasReward: true, weaponRewards: [var weapon, ..] })
                    Inventory.mainInventory.AddToInventory(
                        new Weapon(weapon.weaponIndex, weapon.starRating, Weapon.NO_SLOT, isNew: false)
                    );
            }
        }
        GiveAllCosmeticsButton.GiveAll();
        CoinsController.instance.coins.Add(Coins);
        CoinsController.instance.gems.Add(Gems);

        foreach (var node in set.nodes)
        {
            // Next levels are opened before this one is marked won, the order SetLevelButton uses
            // too.
            levels.SetNextLevelsUnlocked(node.levelNumber);
            levels.SetLevelCompleted(node.levelNumber);
            levels.SetLevelProgressComplete(node.levelNumber);
        }
        WeaponController.UnlockSingleAdBoulderSlot();
        CheatPanel.ReloadMainScene();
    }
}
