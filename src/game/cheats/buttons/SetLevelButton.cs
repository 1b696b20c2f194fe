namespace Tumbrook.Game;

/// <summary>
/// Makes the level typed the frontier: every level on a way to it is won, every other one forgotten, and the level
/// itself open. With rewards, the chests and bonuses of the levels newly won, and of the level itself, are paid.
/// </summary>
public sealed class SetLevelButton : BaseButton
{
    public required TextInput inputField;
    public bool withRewards;

    /// <summary>Not read: the bonus comes from the level's spawns.</summary>
    public IntVariable? completionBonus;
    public float coinRewardMultiplier = 2.5f;

    public override void OnClick()
    {
        base.OnClick();
        if (!WholeNumber.TryRead(inputField, out int target))
            return;
        var levels = LevelController.instance;
        var set = levels.mainLevelSet;
        if (target < 1 || target > set.nodes.Length)
        {
            Log.Warning($"[SetLevelButton] There is no level {target}.");
            return;
        }

        var path = set.GetAllLevelsTo(target);
        Log.Info(string.Concat(path.Select(node => node.levelNumber + ", ")));
        levels.RemoveUncompletedLevels([.. path.Select(node => node.levelNumber).Where(level => level != target)]);

        int coins = 0;
        foreach (var node in path)
        {
            int level = node.levelNumber;
            if (levels.IsLevelCompleted(level))
                continue;
            if (withRewards)
                coins += GrantRewards(set.levels[level - 1]);
            if (level == target)
                continue;
            levels.SetNextLevelsUnlocked(level);
            levels.SetLevelCompleted(level);
        }

        // The first level has nothing before it to open it, and a save without an open level cannot be loaded.
        if (!levels.IsLevelUnlocked(target))
        {
            levels.unlockedLevels.Add(target);
            levels.Save();
        }
        if (coins > 0)
            CoinsController.instance.coins.Add(coins);
        CheatPanel.ReloadMainScene();
    }

    /// <returns>The coins due, which are paid together at the end.</returns>
    int GrantRewards(GameLevel level)
    {
        var inventory = Inventory.activeInventory;
        int coins = 0;
        foreach (var reward in level.GetRewards(onlyBattlePass: false))
        {
            foreach (var weapon in reward.weaponRewards)
                inventory.AddToInventory(new Weapon(weapon.weaponIndex, level: 1, Weapon.NO_SLOT, isNew: false));
            foreach (var cosmetic in reward.cosmeticRewards)
                CosmeticLoader.instance.AddCosmetic(cosmetic.type, cosmetic.id, isNew: false);
            foreach (var machine in reward.machineRewards)
            {
                if (WeaponController.LoadMachineVariableTemplate(machine.id) is { } definition)
                    inventory.AddToInventory(new Machine(definition, isNew: false));
            }
            coins += reward.coinReward;
        }
        float bonus = coinRewardMultiplier * level.spawns.Sum(spawn => spawn.completionBonus);
        return coins + (int)MathF.Round(bonus, MidpointRounding.ToEven);
    }
}
