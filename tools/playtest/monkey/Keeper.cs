/*
 * Checks the game's state after each of the Monkey's actions and throws a GameFailure at the first
 * broken rule. Check looks for a way on in any scene, but for balances and belongings just in the
 * main one. What it remembers between calls is the last set of controls, the clicks made since
 * that set changed, and what the player owned. The count works only if NoteClick is called for
 * each click on a control.
 */
namespace Tumbrook.Playtest;

/// <summary>Watches what must hold whatever the <see cref="Monkey"/> does: a way on, no debts, and nothing lost.</summary>
sealed class Keeper(TestGame game)
{
    /// <summary>Seconds for which a player may be kept from doing anything.</summary>
    const float LongestBlock = 10;

    /// <summary>Clicks in a row that may leave the same controls on offer before it counts as a dead end.</summary>
    const int MostIdleClicks = 150;

    readonly HashSet<string> _owned = [];
    string _controlsOnOffer = "";
    int _idleClicks;

    /// <summary>
    /// The scene is tested first, so that the level and the boulder are not asked for elsewhere. A
    /// paused game, with a time scale of 0, does not count as rolling and therefore has to offer
    /// controls.
    /// </summary>
    public static bool isRolling =>
        isInMainScene
        && StateController.isGameRunning
        && Time.timeScale > 0
        && LevelController.instance.hasLevelSpawned
        && !Boulder.Instance.dead;

    static bool isInMainScene => Scene.name == GameScenes.Main;

    public void NoteClick() => _idleClicks++;

    public void Check()
    {
        CheckWayOn();
        if (!isInMainScene)
            return;
        CheckBalances();
        CheckBelongings();
    }

    void CheckWayOn()
    {
        List<SceneObject> controls = [];
        // A rolling game needs no controls, so they are not even looked up then. Otherwise the
        // game runs on in quarter seconds until something can be clicked; the limit is exceeded at
        // 10.25 seconds.
        for (float waited = 0; !isRolling && (controls = game.ClickableControls()).Count == 0; waited += 0.25f)
        {
            if (game.engine.isQuitRequested)
                return;
            if (waited > LongestBlock)
                throw new GameFailure($"Nothing could be clicked for {LongestBlock} s. On screen: {ShownWords()}");
            game.Run(0.25f);
        }

        string onOffer = string.Join(", ", controls.Select(control => control.path));
        // Rolling or any change in the list of paths starts the count afresh. Waiting and key
        // presses do not add to it, so it takes 151 clicks with the same controls to fail.
        if (isRolling || onOffer != _controlsOnOffer)
            (_controlsOnOffer, _idleClicks) = (onOffer, 0);
        else if (_idleClicks > MostIdleClicks)
            throw new GameFailure($"A dead end: none of these leads anywhere: {onOffer}");
    }

    static void CheckBalances()
    {
        // Without an active energy tracker the keys count as 0, which passes.
        var wallet = CoinsController.instance;
        (string what, int amount)[] balances =
        [
            ("coins", wallet.coins.Get()),
            ("gems", wallet.gems.Get()),
            ("coins in use", wallet.activeCoins.Get()),
            ("keys", EnergyController.instance.activeEnergyTracker?.energy ?? 0),
            .. Inventory.mainInventory.shards.Select(shard => ($"shards of {shard.shardID}", shard.numShards)),
        ];
        foreach (var (what, amount) in balances.Where(balance => balance.amount < 0))
            throw new GameFailure($"The player has {amount} {what}.");
    }

    void CheckBelongings()
    {
        // Before the tutorial's end, and after deleting the account, starting over is meant to take everything.
        if (StateController.GetTutorialState() != StateController.TutorialState.Done)
        {
            _owned.Clear();
            return;
        }

        var inventory = Inventory.mainInventory;
        // Levels and stat steps are spelled out one by one: a weapon at level 3 yields entries for
        // levels 1, 2 and 3, so dropping to 2 shows up as a lost entry. Trial and cargo weapons
        // are left out, so losing those is no failure.
        HashSet<string> now =
        [
            .. inventory
                .weapons.Where(weapon => !weapon.isTrial && !weapon.isCargo)
                .SelectMany(weapon =>
                    Enumerable.Range(1, weapon.level).Select(level => $"{weapon.type} level {level}")
                ),
            .. inventory.machines.Select(machine => machine.variable.id),
            .. inventory.stats.SelectMany(stat =>
                Enumerable.Range(0, stat.currentIndex).Select(step => $"{stat.variable.statType} {step + 1}")
            ),
        ];
        if (_owned.Except(now).FirstOrDefault() is { } lost)
            throw new GameFailure($"The player has lost {lost}.");
        _owned.UnionWith(now);
    }

    string ShownWords() => string.Join(" | ", game.ShownTexts().Select(text => text.plainText).TakeLast(12));
}
