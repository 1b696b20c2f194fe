/*
 * Handles one tab button and the container it brings up. A click goes to
 * GarageTabController.ShowScreen, which calls back into SetInactiveTab, SetActiveTab, SlideOut and
 * SlideIn on the tabs involved. A locked tab can still be opened, but the controller's blocker
 * then covers it with the lock text. That text is worked out in OnEnable, so a lock does not
 * change while the tab stays enabled. Movements start from or end at the position and size
 * recorded in OnCreate.
 */
namespace Tumbrook.Game;

/// <summary>The button of one garage tab, with its lock, its badges and the box that holds its contents.</summary>
public sealed class GarageTab : BaseButton
{
    public required GarageTabController.TabScreen screen;
    public required UiRect screenContainer;

    /// <summary>Where the container waits off screen, in multiples of its own size.</summary>
    public required Vector2 screenContainerOffset;

    /// <summary>How much larger the container is while it is off screen.</summary>
    public Vector2 screenContainerGrowAmount;
    /// <summary>
    /// Added to the default position of the action buttons when this tab slides in.
    /// </summary>
    public Vector2 actionButtonsOffset;
    public required BoulderPositioner.Position boulderPosition;
    public ITabListener[] tabListeners = [];

    /// <summary>0 for a tab that is always open.</summary>
    public required IntVariable unlockLevel;

    /// <summary>The checkpoint of that level, from 1, that must have been passed.</summary>
    public required IntVariable unlockCheckpoint;
    public required SceneObject newViolator;
    public required SceneObject upgradeViolator;
    public required SceneObject selectedLook;

    Vector2 _defaultPosition;
    Vector2 _defaultSizeDelta;
    string? _lockText;
    /// <summary>
    /// Kept so that OnDisable unsubscribes from the same instance that OnEnable subscribed to.
    /// </summary>
    CoinsController? _wallets;

    public bool isLocked => _lockText is not null;
    /// <summary>
    /// Set by a click that was accepted, not by a switch made from code, so it tells what the
    /// player chose to look at.
    /// </summary>
    public bool didOpen { get; private set; }
    public bool isActiveTab { get; private set; }

    public bool showsCosmetics =>
        screen is GarageTabController.TabScreen.CosmeticsPilot or GarageTabController.TabScreen.CosmeticsParticles;

    GarageTabController controller => this.garage.tabController;
    /// <summary>
    /// The offset is multiplied by the size per axis: a container 800 wide with an offset of (1, 0)
    /// waits 800 to the right of its place.
    /// </summary>
    Vector2 offScreenPosition => _defaultPosition + screenContainerOffset * screenContainer.size;

    public override void OnClick()
    {
        base.OnClick();
        ActivateTab();
    }

    public void ActivateTab()
    {
        // A click during a slide is dropped before it can stop the hand or set didOpen.
        if (controller.isScreensAnimating)
            return;

        this.garage.CancelHandAnimation();
        controller.ShowScreen(screen);
        didOpen = true;
    }

    public void ResetDidOpen() => didOpen = false;

    public void SetActiveTab()
    {
        selectedLook.SetActive(true);
        if (_lockText is null)
            controller.DisableBlocker();
        else
            controller.EnableBlocker(_lockText);

        // Listeners are called before isActiveTab changes, so it still reads false in their
        // OnTabOpen, unless the tab was active already, and true in OnTabClose.
        Array.ForEach(tabListeners, listener => listener.OnTabOpen());
        this.garage.boulderPositioner.SetPosition(boulderPosition, animate: !this.garage.isTransitioning);
        isActiveTab = true;
    }

    public void SetInactiveTab()
    {
        selectedLook.SetActive(false);
        Array.ForEach(tabListeners, listener => listener.OnTabClose());
        isActiveTab = false;
        // What was bought or seen while the tab was up may have changed its badges.
        UpdateViolators();
    }

    public void UpdateViolators()
    {
        var inventory = Inventory.activeInventory;
        // Both cosmetics tabs ask the same question, so they light up together.
        newViolator.SetActive(showsCosmetics && CosmeticLoader.instance.HasNewCosmetics());
        // On the Weapons and Machine tabs the upgrade badge gives way while there is something
        // new, even if an upgrade is affordable.
        upgradeViolator.SetActive(
            screen switch
            {
                GarageTabController.TabScreen.Weapons => !inventory.HasNewUnlockedWeapons()
                    && inventory.CanAffordWeaponUpgrade(),
                GarageTabController.TabScreen.Machine => !inventory.HasNewMachines()
                    && inventory.CanAffordMachineUpgrade(),
                GarageTabController.TabScreen.Stats => inventory.CanAffordStatUpgrade(),
                _ => false,
            }
        );
    }

    internal void SnapContainer(bool isShown)
    {
        // A tween left running would pull the container away from the values set next.
        screenContainer.KillTweens();
        (screenContainer.anchoredPosition, screenContainer.sizeDelta) = (_defaultPosition, _defaultSizeDelta);
        // Undoes the block that SlideOut puts on clicks.
        screenContainer.RequireComponent<CanvasGroup>().blocksRaycasts = true;
        screenContainer.SetActive(isShown);
    }

    internal void SlideOut(float duration)
    {
        // A card clicked on its way out would open its panel over another tab.
        screenContainer.RequireComponent<CanvasGroup>().blocksRaycasts = false;
        screenContainer.KillTweens();
        screenContainer.TweenSizeDelta(_defaultSizeDelta + screenContainerGrowAmount, duration);
        // The container stays visible until the move has finished.
        screenContainer
            .TweenAnchoredMove(offScreenPosition, duration)
            .OnComplete(() => screenContainer.SetActive(false));
    }

    internal Tween SlideIn(float duration)
    {
        SnapContainer(isShown: true);
        // Draws the incoming container over the one that is sliding out.
        screenContainer.SetAsLastSibling();
        screenContainer.anchoredPosition = offScreenPosition;
        // SnapContainer has just restored the default size, so this gives exactly the enlarged
        // one.
        screenContainer.sizeDelta += screenContainerGrowAmount;
        screenContainer.TweenSizeDelta(_defaultSizeDelta, duration);
        return screenContainer.TweenAnchoredMove(_defaultPosition, duration);
    }

    protected override void OnCreate() =>
        (_defaultPosition, _defaultSizeDelta) = (screenContainer.anchoredPosition, screenContainer.sizeDelta);

    protected override void OnEnable()
    {
        _lockText = DescribeLock();
        _wallets = CoinsController.instance;
        // Both currencies are watched, because the affordable upgrades depend on which inventory
        // is active.
        _wallets.EventCoinsChange += UpdateViolators;
        _wallets.EventEventCoinsChange += UpdateViolators;
        UpdateViolators();
    }

    protected override void OnDisable()
    {
        _wallets?.EventCoinsChange -= UpdateViolators;
        _wallets?.EventEventCoinsChange -= UpdateViolators;
    }

    /// <summary>What the player must reach to open the tab; null when it is open.</summary>
    string? DescribeLock()
    {
        // Say the tab needs checkpoint 2 of level 3. With two levels unlocked the text names level
        // 3, and with four the tab is open. With three, progress in the last unlocked level must
        // exceed 2; until then the text names the distance of that checkpoint.
        var levels = LevelController.instance;
        var (level, checkpoint) = (unlockLevel.Value, unlockCheckpoint.Value);
        if (level > levels.unlockedLevels.Count)
            return GarageText.Of(Identifiers.GARAGE_LOCK_LEVEL, level);
        if (
            level < levels.unlockedLevels.Count
            || levels.levelProgress.ElementAtOrDefault(levels.lastUnlockedLevelNumber - 1) > checkpoint
        )
            return null;

        // Level and checkpoint count from 1, the lists from 0.
        var goal = levels.mainLevelSet.levels[level - 1].GetRewards()[checkpoint - 1];
        return GarageText.Of(Identifiers.GARAGE_LOCK_DISTANCE, GarageText.Distance(goal));
    }
}
