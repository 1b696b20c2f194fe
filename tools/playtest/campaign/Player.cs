namespace Tumbrook.Playtest;

/// <summary>
/// A patient player who goes through the game from its first start by clicking and pressing keys alone: he plays the
/// level on offer, opens every chest, and spends his coins in the garage before each run.
/// </summary>
/// <param name="isNovice">Whether he plays the runs as a new player, slow to react and late to jump.</param>
/// <param name="say">Where his progress goes: the console, or a line of its own among several campaigns.</param>
sealed class Player(TestGame game, bool isNovice = false, Action<string>? say = null)
{
    /// <summary>Seconds that a player stares at an unchanging screen before calling the game stuck.</summary>
    const float Patience = 60;

    /// <summary>Seconds of play between two runs after which the player gives up.</summary>
    const float StuckSeconds = 240;

    static readonly string[] _garageStats = [.. Enum.GetNames<MachineStatVariable.StatType>()];

    /// <summary>Seconds that a popup with nothing to click is given to settle before Escape is pressed.</summary>
    const float EscapeAfter = 3;

    int _garageRetreats;

    /// <summary>The weapons that he has had on at least once.</summary>
    public HashSet<WeaponType> triedWeapons { get; } = [];

    /// <summary>The weapons that he put on since the last run, each with the one that it replaced.</summary>
    readonly List<(WeaponType spare, WeaponType replaced)> _swaps = [];

    /// <summary>Swaps that the last run went worse for, to be taken back in the garage.</summary>
    readonly List<(WeaponType spare, WeaponType replaced)> _regrets = [];

    /// <summary>Weapons that did him no good on this level, and that he leaves off until the next.</summary>
    readonly HashSet<WeaponType> _leftOff = [];

    int _leftOffOn;

    /// <summary>
    /// Weapons whose cards promise a way through houses, and those that promise speed: what he reaches for once a
    /// house has stopped him, and in a race.
    /// </summary>
    static readonly HashSet<WeaponType> _breakers = [WeaponType.Mortar, WeaponType.C4Drone, WeaponType.PhaseEngine],
        _racers = [WeaponType.Overdrive, WeaponType.Dash];

    /// <summary>The kind of weapon that the level has shown him he needs, kept on a mount until the next level.</summary>
    HashSet<WeaponType>? _needed;

    /// <summary>How far the last run went whose weapons he kept, on the level that it was on.</summary>
    (int level, float stretches)? _kept;

    /// <summary>When the popup on view last had nothing to click, if it has nothing now.</summary>
    float? _stillSince;

    void Say(string line) => (say ?? Console.WriteLine)(line);

    /// <summary>Whether the tutorial's run reached its finish line.</summary>
    public bool hasClearedTutorial { get; private set; }

    public int runs => attempts.Count;
    public int upgrades { get; private set; }

    /// <summary>Every run so far, in order.</summary>
    public List<Attempt> attempts { get; } = [];

    static LevelController levels => LevelController.instance;
    static UIController ui => UIController.instance;

    /// <summary>Accepts the terms, sits through the opening and plays the first run.</summary>
    public void Begin()
    {
        game.Run(2).Click("ACCEPT_LABEL");
        game.RunUntil(() => Scene.name == GameScenes.Main && StateController.isGameRunning, Patience, "the first run");

        // The tutorial's run has no results: it ends on the hub.
        new Bot(game) { isNovice = isNovice }.Play();
        hasClearedTutorial = levels.deathCondition == DeathCondition.Cleared;
        game.RunUntil(
            () => Scene.name == GameScenes.Main && !StateController.isGameRunning && !ui.isAnimating,
            Patience,
            "the hub after the tutorial"
        );
    }

    /// <summary>Plays until the level is cleared, or until it has had that many runs.</summary>
    /// <returns>Whether the level is cleared.</returns>
    public bool Clear(int level, int giveUpAfter)
    {
        float lastRun = Time.unscaledTime;
        for (int runsBefore = runs; !levels.IsLevelCompleted(level); )
        {
            if (runs - runsBefore >= giveUpAfter)
                return false;
            if (StateController.isGameRunning)
            {
                PlayRun();
                lastRun = Time.unscaledTime;
            }
            else if (!(TryDismiss() || TryPlayFromHub(level) || TryPlayFromGarage()))
            {
                game.Run(0.5f);
            }
            if (Time.unscaledTime - lastRun > StuckSeconds)
                throw new GameFailure($"Stuck on level {level}: {Describe()}");
        }
        return true;
    }

    void PlayRun()
    {
        // Everything that the run pays comes in with its chest: the coins of the run and the prizes of the checkpoints
        // that it reached for the first time.
        int gainedBefore = CoinsController.instance.coins.GetTotalGained();
        var bot = new Bot(game) { isNovice = isNovice };
        bot.Play();
        // How much of a goal other than the finish the run met: a level cleared to its end can still fall short of it.
        string goal =
            levels.currentLevelManager?.goal is { } kind
            && kind
                is LevelGoal.PropertyDamage
                    or LevelGoal.ZombieHunter
                    or LevelGoal.CollectCargo
                    or LevelGoal.CoinCollector
                ? $", goal {kind.GetProgress():P0}"
                : "";
        if (levels.currentLevelManager is { isRace: true })
            _needed = _racers;
        else if (_needed is null && IsHeldUpByHouse())
        {
            _needed = _breakers;
            Say("  was stopped by a house");
        }
        var attempt = new Attempt(
            levels.selectedLevelNumber,
            levels.currentLevelManager?.ComputeBoulderProgress() ?? 0,
            Boulder.Instance.motor.isFuelEmpty ? $"{levels.deathCondition}, no fuel" : $"{levels.deathCondition}",
            bot.time
        );
        Judge(attempt);
        attempts.Add(attempt);
        // How close a race was.
        float? lead = levels.currentLevelManager?.eBoulder?.position.X - Boulder.Instance.position.X;
        string rival = lead is { } units
            ? $", rival {MathF.Abs(units):0} units {(units > 0 ? "ahead" : "behind")}"
            : "";
        game.WaitForResults();
        Say(
            $"  run {runs}: level {attempt.level}, {attempt.stretches:0.0} stretches in {attempt.seconds:0} s, {attempt.ending}{goal}{rival}, coins {CoinsController.instance.coins.Get()}"
        );
        if (game.IsShown("RunChestPopup"))
            game.OpenRunChest();
        for (float since = Time.unscaledTime; !game.CanClick("Results/Continue"); )
        {
            // The chest can come up late, behind the results' own animation.
            if (game.IsShown("RunChestPopup"))
                game.OpenRunChest();
            else if (!TryDismiss())
                game.Run(0.5f);
            if (Time.unscaledTime - since > Patience)
                throw new GameFailure($"No way on from the results of level {attempt.level}: {Describe()}");
        }
        game.Click("Results/Continue")
            .RunUntil(() => !ui.isAnimating && ui.currentActiveScreen != UIController.Screen.Result, Patience);
        Say($"  paid {CoinsController.instance.coins.GetTotalGained() - gainedBefore} coins");
    }

    /// <summary>
    /// Weighs the weapons put on before the run: when it ends short of the last run on the level whose weapons he
    /// kept, he blames them, and takes them off again.
    /// </summary>
    void Judge(Attempt attempt)
    {
        bool isWorse =
            _swaps.Count > 0
            && _kept is { } kept
            && kept.level == attempt.level
            && attempt.stretches < kept.stretches
            && !levels.IsLevelCompleted(attempt.level);
        if (isWorse)
            _regrets.AddRange(_swaps);
        else
            _kept = (attempt.level, attempt.stretches);
        _swaps.Clear();
    }

    /// <summary>Whether the boulder stands against a house that it could not bring down, as he sees at the end of a run.</summary>
    static bool IsHeldUpByHouse()
    {
        var boulder = Boulder.Instance;
        if (boulder.rigid2d.velocity.X > Bot.Crawl)
            return false;
        List<Collider> ahead = [];
        Physics.OverlapCircle(boulder.position + new Vector2(2, 0), 2.5f, LayerMask.All, ahead);
        return ahead.Any(collider =>
            collider.sceneObject.GetComponentInParent<Destructible>() is { buildingManager: not null } part
            && !part.IsDead()
        );
    }

    /// <summary>Closes or accepts whatever popup is up, as a player who wants to get on would.</summary>
    bool TryDismiss()
    {
        // The one-line notice after an advert is not counted among the open popups: a click anywhere closes it. Nor is
        // a named popup once an unnamed one opened after it has closed, since that takes the top entry off the stack.
        if (
            PopupController.instance is not { numActivePopups: > 0 }
            && !game.IsShown("ModalPopup")
            && !game.IsShown("GenericTextNoBGPopup")
            && !game.ClickableControls()
                .Any(control =>
                    control.name == "Close" && control.path.StartsWith("UI/Popups/", StringComparison.Ordinal)
                )
        )
        {
            _stillSince = null;
            return false;
        }
        foreach (
            string choice in new[]
            {
                "RunChestPopup/Continue",
                "ModalPopup/Action",
                "ItemsObtainedPopup/Close",
                "Claim",
                "FreeSpin",
                "Close",
                "Decline",
            }
        )
        {
            if (game.CanClick(choice))
            {
                _stillSince = null;
                game.Click(choice).Run(0.6f);
                return true;
            }
        }
        // A popup without a way out of its own: take what it offers, unless it costs an ad or gems.
        if (
            game.ClickableControls()
                .FirstOrDefault(control =>
                    control.path.StartsWith("UI/Popups/", StringComparison.Ordinal)
                    && !control.name.EndsWith("Ad", StringComparison.Ordinal)
                    && !control.name.EndsWith("Gems", StringComparison.Ordinal)
                ) is
            { } offered
        )
        {
            _stillSince = null;
            game.Click(offered).Run(0.6f);
            return true;
        }
        // Nothing to click is mostly a popup that is still moving, such as a spinning wheel; a key pressed now would
        // reach the run that it starts.
        _stillSince ??= Time.unscaledTime;
        if (Time.unscaledTime - _stillSince < EscapeAfter)
        {
            game.Run(0.5f);
            return true;
        }
        _stillSince = null;
        game.Press(Key.Escape).Run(0.6f);
        return true;
    }

    bool TryPlayFromHub(int level)
    {
        if (ui.currentActiveScreen != UIController.Screen.SagaMap || ui.isAnimating)
            return false;
        string marker = $"Level{level}/Marker";
        if (!game.CanClick(marker))
            return false;
        // The first click makes it the level to play, the second goes on to the garage.
        for (int click = 0; click < 2 && ui.currentActiveScreen == UIController.Screen.SagaMap; click++)
            game.Click(marker).Run(0.4f);
        game.RunUntil(() => !ui.isAnimating, Patience);
        Say($"  to the garage of level {levels.selectedLevelNumber}");
        return true;
    }

    bool TryPlayFromGarage()
    {
        if (ui.currentActiveScreen != UIController.Screen.MainGarage || ui.isAnimating)
            return false;
        game.Run(0.5f);
        if (TryDismiss())
            return true;
        BuyOffers();
        Equip();
        Upgrade();
        SayWhatIsLeft();
        ClosePanels();
        Settle();
        if (game.CanClick("StatsTab"))
            game.OpenTab("Stats").Run(0.5f);
        Settle();
        for (float waited = 0; waited < 3 && !game.CanClick("Actions/Go"); waited += 0.25f)
            game.Run(0.25f);
        if (!game.CanClick("Actions/Go"))
        {
            // Go has not come back: leave for the hub, as a player would, and come in again.
            _garageRetreats++;
            game.Press(Key.Escape).RunUntil(() => !ui.isAnimating, Patience);
            return _garageRetreats < 5;
        }
        game.Click("Actions/Go")
            .RunUntil(
                () => StateController.isGameRunning || PopupController.instance.numActivePopups > 0,
                Patience,
                "the run to start"
            );
        // A booster wheel can come first, and the run starts behind it once it closes: wait for that rather than
        // shop on in a garage that is on its way out.
        for (float since = Time.unscaledTime; !StateController.isGameRunning && Time.unscaledTime - since < Patience; )
        {
            if (!TryDismiss())
                game.Run(0.5f);
        }
        return true;
    }

    /// <summary>Waits a moment for a control that may still be moving into place.</summary>
    bool CanReach(string target, float seconds = 1.5f)
    {
        for (float waited = 0; waited < seconds; waited += 0.1f)
        {
            if (game.CanClick(target))
                return true;
            game.Run(0.1f);
        }
        return game.CanClick(target);
    }

    /// <summary>Gets every popup out of the way.</summary>
    void Settle()
    {
        for (int tries = 0; tries < 10 && TryDismiss(); tries++) { }
    }

    void ClosePanels()
    {
        foreach (string panel in new[] { "WeaponInfo", "StatInfo", "MachineInfo" })
        {
            if (!game.IsShown(panel))
                continue;
            game.RunUntil(() => !game.IsShown(panel) || game.CanClick($"{panel}/Close"), 5, $"{panel} to settle");
            if (game.CanClick($"{panel}/Close"))
                game.Click($"{panel}/Close").Run(0.5f);
        }
    }

    /// <summary>
    /// Buys the weapons on offer that the coins pay for and that he would put on: one that he has never owned, or one
    /// stronger than the weakest on the boulder.
    /// </summary>
    void BuyOffers()
    {
        Settle();
        if (!game.CanClick("WeaponsTab"))
            return;
        game.OpenTab("Weapons").Run(0.3f);
        foreach (
            var offer in game.ClickableControls()
                .Where(control => control.name.EndsWith("Offer", StringComparison.Ordinal))
                .ToList()
        )
        {
            if (offer.GetComponent<InventorySlotDisplay>()?.weaponTier is not { } tier || !IsWorthBuying(tier))
                continue;
            // A purchase can open an upsell over the strip; a player closes it before he reaches for the next offer.
            for (int tries = 0; tries < 10 && TryDismiss(); tries++) { }
            if (UiProbe.FindAim(offer) is null)
                continue;
            game.Click(offer).Run(0.5f);
            if (
                game.CanClick("WeaponInfo/Buy")
                && game.Find("WeaponInfo/Buy").GetComponent<Button>() is { interactable: true }
            )
            {
                int before = CoinsController.instance.coins.Get();
                game.Click("WeaponInfo/Buy").Run(0.8f);
                if (CoinsController.instance.coins.Get() < before)
                    Say($"  buys {offer.name[..^"Offer".Length]}");
            }
            TryDismiss();
            if (game.CanClick("WeaponInfo/Close"))
                game.Click("WeaponInfo/Close").Run(0.4f);
        }
    }

    static bool IsWorthBuying(WeaponTierInfo offer)
    {
        var inventory = Inventory.activeInventory;
        if (inventory.GetAnyWeaponOfType(offer.weaponVariable.weaponType) is not { isCargo: false } owned)
            return true;
        var mounted = inventory.weapons.Where(weapon => weapon is { isEquipped: true, isCargo: false }).ToList();
        int weakest = inventory.HasFreeEquipSlot() || mounted.Count == 0 ? 0 : mounted.Min(weapon => weapon.level);
        return offer.unlockLevel > owned.level && offer.unlockLevel > weakest;
    }

    /// <summary>
    /// Puts on every weapon worth trying: a spare goes onto a free mount, or else in place of the weakest mounted
    /// weapon when it is of a higher level, or of the same level and one that he has never had on. Weapons that made
    /// a run worse come off again first, and stay off for the rest of the level. The best weapon of the kind that the
    /// level needs goes on before all of them, and stays on.
    /// </summary>
    void Equip()
    {
        Settle();
        var inventory = Inventory.activeInventory;
        if (!game.CanClick("WeaponsTab"))
            return;
        game.OpenTab("Weapons").Run(0.5f);
        if (_leftOffOn != levels.selectedLevelNumber)
        {
            _leftOffOn = levels.selectedLevelNumber;
            _leftOff.Clear();
            _needed = null;
        }
        TakeBack(inventory);
        HashSet<WeaponType> putOn = [];
        if (PutOnNeeded(inventory) is { } needed)
            putOn.Add(needed);
        foreach (var spare in inventory.GetUnequippedWeapons().OrderByDescending(weapon => weapon.level).ToList())
        {
            if (spare.isCargo || _leftOff.Contains(spare.type) || !game.IsShown($"WeaponList/{spare.type}"))
                continue;
            int mount = inventory.GetFreeWeaponSlot();
            if (mount == Weapon.NO_SLOT)
            {
                var weakest = WeakestMounted(inventory, weapon => !putOn.Contains(weapon.type));
                // A weapon of a lower level is weaker whatever its kind: the card's power says so.
                if (
                    weakest is null
                    || spare.level < weakest.level
                    || (spare.level == weakest.level && triedWeapons.Contains(spare.type))
                )
                    continue;
                mount = weakest.equipSlot;
            }
            if (Mount(inventory, spare, mount, "") is not (true, var replaced))
                continue;
            putOn.Add(spare.type);
            if (replaced is not null)
                _swaps.Add((spare.type, replaced.type));
        }
        foreach (var mounted in inventory.weapons.Where(weapon => weapon.isEquipped))
            triedWeapons.Add(mounted.type);
    }

    /// <summary>
    /// Makes sure that the best weapon he owns of the needed kind is on, in place of the weakest weapon of another kind.
    /// </summary>
    /// <returns>The weapon of that kind on the boulder, if there is one.</returns>
    WeaponType? PutOnNeeded(Inventory inventory)
    {
        if (_needed is null)
            return null;
        var best = inventory
            .weapons.Where(weapon => _needed.Contains(weapon.type) && !weapon.isCargo)
            .OrderByDescending(weapon => weapon.level)
            .FirstOrDefault();
        if (best is { isEquipped: true })
            return best.type;
        if (best is null || !game.IsShown($"WeaponList/{best.type}"))
            return null;
        int mount = inventory.GetFreeWeaponSlot();
        if (mount == Weapon.NO_SLOT)
        {
            var weakest = WeakestMounted(inventory, weapon => !_needed.Contains(weapon.type));
            if (weakest is null)
                return null;
            mount = weakest.equipSlot;
        }
        return Mount(inventory, best, mount, " for this level").isOn ? best.type : null;
    }

    /// <summary>Drags a weapon onto a mount, and says so once it is on.</summary>
    /// <returns>Whether it went on, and the weapon that was on that mount before.</returns>
    (bool isOn, Weapon? replaced) Mount(Inventory inventory, Weapon weapon, int mount, string why)
    {
        if (!game.CanClick($"Mount{mount}/Socket"))
            return (false, null);
        var replaced = inventory.weapons.FirstOrDefault(other => other.equipSlot == mount);
        game.DragOnto(weapon.type, mount).Run(0.6f);
        Settle();
        if (!weapon.isEquipped)
            return (false, replaced);
        Say(
            $"  puts on {weapon.type}@{weapon.level}{why}"
                + (replaced is null ? "" : $" in place of {replaced.type}@{replaced.level}")
        );
        return (true, replaced);
    }

    /// <summary>The mounted weapon of the lowest level among those that may come off.</summary>
    static Weapon? WeakestMounted(Inventory inventory, Func<Weapon, bool> mayComeOff) =>
        inventory
            .weapons.Where(weapon => weapon is { isEquipped: true, isCargo: false } && mayComeOff(weapon))
            .OrderBy(weapon => weapon.level)
            .FirstOrDefault();

    /// <summary>Puts back the weapons that the regretted swaps took off.</summary>
    void TakeBack(Inventory inventory)
    {
        foreach (var (spare, replaced) in _regrets)
        {
            _leftOff.Add(spare);
            if (
                inventory.GetAnyWeaponOfType(spare) is not { isEquipped: true } worse
                || inventory.GetAnyWeaponOfType(replaced) is not { isEquipped: false } better
                || !game.IsShown($"WeaponList/{replaced}")
                || !game.CanClick($"Mount{worse.equipSlot}/Socket")
            )
                continue;
            game.DragOnto(replaced, worse.equipSlot).Run(0.6f);
            Settle();
            if (better.isEquipped)
                Say($"  puts {replaced}@{better.level} back in place of {spare}@{worse.level}");
        }
        _regrets.Clear();
    }

    /// <summary>Buys whatever the coins stretch to: the stats first, then the mounted weapons.</summary>
    void Upgrade()
    {
        Settle();
        var wallet = CoinsController.instance.coins;
        for (bool bought = true; bought; )
        {
            bought = false;
            Settle();
            if (game.CanClick("StatsTab"))
                game.OpenTab("Stats");
            foreach (string stat in _garageStats)
                bought |= TryBuy($"StatList/{stat}", "StatInfo/Upgrade", "StatInfo/Close", wallet);
            Settle();
            if (game.CanClick("WeaponsTab"))
                game.OpenTab("Weapons");
            foreach (
                var weapon in Inventory
                    .activeInventory.weapons.Where(weapon => weapon is { isEquipped: true, isCargo: false })
                    .ToList()
            )
                bought |= TryBuy($"Mount{weapon.equipSlot}/Socket", "WeaponInfo/Upgrade", "WeaponInfo/Close", wallet);
        }
    }

    /// <summary>
    /// What the boulder goes out with and what the coins left could not buy: the row of each stat in the garage's
    /// order, the mounted weapons' levels with a star for those at their tier's top, and the cheapest next upgrade.
    /// </summary>
    void SayWhatIsLeft()
    {
        var inventory = Inventory.activeInventory;
        var stats = WeaponController.instance.machineStats.OrderBy(stat => stat.sortingValue).ToList();
        var mounted = inventory
            .weapons.Where(weapon => weapon is { isEquipped: true, isCargo: false })
            .OrderBy(weapon => weapon.equipSlot)
            .ToList();
        int?[] prices =
        [
            .. stats.Where(stat => !stat.isMaxLevel).Select(stat => (int?)stat.nextUpgradeCost),
            .. mounted.Where(weapon => !weapon.isMaxLevel).Select(weapon => (int?)weapon.nextUpgradeCost),
        ];
        string next = prices.Min() is { } cheapest ? $"next {cheapest}" : "nothing left to buy";
        Say(
            $"  goes with stats {string.Join(" ", stats.Select(stat => stat.currentIndex + (stat.isMaxLevel ? "*" : "")))}, "
                + $"weapons {string.Join(" ", mounted.Select(weapon => weapon.level + (weapon.isMaxLevel ? "*" : "")))}, "
                + $"coins {CoinsController.instance.coins.Get()} left, {next}"
        );
    }

    bool TryBuy(string card, string upgrade, string close, CurrencyTracker wallet)
    {
        Settle();
        if (!CanReach(card))
            return false;
        game.Click(card).Run(0.5f);
        int before = wallet.Get();
        bool bought = false;
        if (CanReach(upgrade) && game.Find(upgrade).GetComponent<Button>() is { interactable: true })
        {
            game.Click(upgrade).Run(0.6f);
            bought = wallet.Get() < before;
            upgrades += bought ? 1 : 0;
            if (bought && attempts.Count > 0)
                attempts[^1].paidForUpgrades++;
        }
        Settle();
        ClosePanels();
        return bought;
    }

    string Describe() =>
        $"screen {ui.currentActiveScreen}, popups {PopupController.instance?.numActivePopups}, "
        + $"stage {StateController.GetTutorialState()}, garage {Scene.Find<GarageScreen>()?.isForcedPurchase}/{Scene.Find<GarageScreen>()?.isForcedUpgrade}/{Scene.Find<GarageScreen>()?.ShouldForceEquipWeapon()}, "
        + $"weapons {string.Join(" ", Inventory.activeInventory.weapons.Select(weapon => $"{weapon.type}@{weapon.equipSlot}"))}, coins {CoinsController.instance.coins.Get()}, clickable: "
        + string.Join(", ", game.ClickableControls().Take(12).Select(control => control.path));
}

/// <summary>One run of the campaign: where it ended, and whether its coins bought anything.</summary>
sealed record Attempt(int level, float stretches, string ending, float seconds)
{
    /// <summary>Upgrades bought in the garage between this run and the next.</summary>
    public int paidForUpgrades { get; set; }
}
