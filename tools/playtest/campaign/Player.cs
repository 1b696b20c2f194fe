namespace Tumbrook.Playtest;

/// <summary>
/// A patient player who goes through the game from its first start by clicking and pressing keys alone: he plays the
/// level on offer, opens every chest, and spends his coins in the garage before each run.
/// </summary>
sealed class Player(TestGame game)
{
    /// <summary>Seconds that a player stares at an unchanging screen before calling the game stuck.</summary>
    const float Patience = 60;

    static readonly string[] _garageStats = [.. Enum.GetNames<MachineStatVariable.StatType>()];

    public int runs { get; private set; }
    public int upgrades { get; private set; }

    static LevelController levels => LevelController.instance;
    static UIController ui => UIController.instance;

    /// <summary>Accepts the terms, sits through the opening and plays the first run.</summary>
    public void Begin()
    {
        game.Run(2).Click("ACCEPT_LABEL");
        game.RunUntil(() => Scene.name == GameScenes.Main && StateController.isGameRunning, Patience, "the first run");
        PlayRun();
    }

    /// <summary>Plays until the level is cleared.</summary>
    public void Clear(int level)
    {
        for (float idle = 0; !levels.IsLevelCompleted(level); )
        {
            if (StateController.isGameRunning)
            {
                PlayRun();
                idle = 0;
            }
            else if (TryDismiss() || TryPlayFromHub(level) || TryPlayFromGarage())
            {
                idle = 0;
            }
            else
            {
                game.Run(0.5f);
                idle += 0.5f;
                if (idle > Patience)
                    throw new GameFailure($"Stuck on level {level}: {Describe()}");
            }
        }
    }

    void PlayRun()
    {
        runs++;
        new Bot(game).Play();
        game.WaitForResults();
        if (game.IsShown("RunChestPopup"))
            game.OpenRunChest();
        while (!game.CanClick("Results/Continue"))
        {
            if (!TryDismiss())
                game.Run(0.5f);
        }
        game.Click("Results/Continue")
            .RunUntil(() => !ui.isAnimating && ui.currentActiveScreen != UIController.Screen.Result, Patience);
    }

    /// <summary>Closes or accepts whatever popup is up, as a player who wants to get on would.</summary>
    bool TryDismiss()
    {
        if (PopupController.instance is not { numActivePopups: > 0 } && !game.IsShown("ModalPopup"))
            return false;
        foreach (
            string choice in new[]
            {
                "RunChestPopup/Continue",
                "ModalPopup/Action",
                "ItemsObtainedPopup/Close",
                "Claim",
                "Close",
            }
        )
        {
            if (game.CanClick(choice))
            {
                game.Click(choice).Run(0.6f);
                return true;
            }
        }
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
        return true;
    }

    bool TryPlayFromGarage()
    {
        if (ui.currentActiveScreen != UIController.Screen.MainGarage || ui.isAnimating)
            return false;
        game.Run(0.5f);
        if (TryDismiss())
            return true;
        Equip();
        Upgrade();
        if (!game.CanClick("Actions/Go"))
            return false;
        game.Click("Actions/Go")
            .RunUntil(
                () => StateController.isGameRunning || PopupController.instance.numActivePopups > 0,
                Patience,
                "the run to start"
            );
        return true;
    }

    /// <summary>Drags every spare weapon onto a free mount.</summary>
    void Equip()
    {
        var inventory = Inventory.activeInventory;
        if (!game.CanClick("WeaponsTab"))
            return;
        game.OpenTab("Weapons");
        foreach (var spare in inventory.GetUnequippedWeapons())
        {
            if (!inventory.HasFreeEquipSlot() || !game.IsShown($"WeaponList/{spare.type}"))
                break;
            int mount = inventory.GetFreeWeaponSlot() + 1;
            if (game.CanClick($"Mount{mount}/Socket"))
                game.DragOnto(spare.type, mount).Run(0.5f);
            TryDismiss();
        }
    }

    /// <summary>Buys whatever the coins stretch to: the stats first, then the mounted weapons.</summary>
    void Upgrade()
    {
        var wallet = CoinsController.instance.coins;
        for (bool bought = true; bought; )
        {
            bought = false;
            if (game.CanClick("StatsTab"))
                game.OpenTab("Stats");
            foreach (string stat in _garageStats)
                bought |= TryBuy($"StatList/{stat}", "StatInfo/Upgrade", "StatInfo/Close", wallet);
            if (game.CanClick("WeaponsTab"))
                game.OpenTab("Weapons");
            for (int mount = 1; mount <= 5; mount++)
                bought |= TryBuy($"Mount{mount}/Socket", "WeaponInfo/Upgrade", "WeaponInfo/Close", wallet);
        }
    }

    bool TryBuy(string card, string upgrade, string close, CurrencyTracker wallet)
    {
        if (!game.CanClick(card))
            return false;
        game.Click(card).Run(0.5f);
        int before = wallet.Get();
        bool bought = false;
        if (game.CanClick(upgrade) && game.Find(upgrade).GetComponent<Button>() is { interactable: true })
        {
            game.Click(upgrade).Run(0.6f);
            bought = wallet.Get() < before;
            upgrades += bought ? 1 : 0;
        }
        if (game.CanClick(close))
            game.Click(close).Run(0.4f);
        TryDismiss();
        return bought;
    }

    string Describe() =>
        $"screen {ui.currentActiveScreen}, popups {PopupController.instance?.numActivePopups}, clickable: "
        + string.Join(", ", game.ClickableControls().Take(12).Select(control => control.name));
}
