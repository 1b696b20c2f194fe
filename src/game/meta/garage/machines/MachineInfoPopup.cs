/*
 * Fills the popup through one of two SetInfo methods, which share Show and then have MachineList
 * mark the matching card. Equip and Upgrade act on _activeMachine, which is null while the chassis
 * shown isn't owned, so they do nothing then. Both end by calling SetInfo again to redraw the
 * level, the price and the buttons. Leaving the machine tab closes the popup through OnTabChange.
 */
namespace Tumbrook.Game;

/// <summary>Describes a chassis, and lets its owner ride it or upgrade it.</summary>
public sealed class MachineInfoPopup : Component
{
    public required Image machineIcon;
    public required Text titleText;
    public required Text descriptionText;
    public required PowerDisplay powers;
    public required MachineList list;
    public required SceneObject statsContainer;
    public required EntryPool<StatDisplay> statDisplays;
    public required SceneObject equipButton;
    public required UpgradeMachineButton upgradeButton;

    Machine? _activeMachine;

    public event Action? EventMachineUpgrade;
    public event Action? EventPopupClose;

    public void SetInfo(Machine machine)
    {
        Show(machine.variable, machine);
        StatDisplay.ShowAll(statDisplays, machine.GetStats());
        upgradeButton.SetMachine(machine);
        list.HighlightMachine(machine);
    }

    public void SetInfo(MachineVariable definition)
    {
        // The stats and the upgrade button aren't refilled, because Show hides both when owned is
        // null.
        Show(definition, owned: null);
        list.HighlightMachineVariable(definition);
    }

    public void HidePopup()
    {
        sceneObject.SetActive(false);
        list.HighlightMachine(null);
        EventPopupClose?.Invoke();
    }

    public void Equip()
    {
        if (_activeMachine is not { } machine)
            return;

        machine.Equip(unequipOldFirst: true, triggerEvent: true);
        SetInfo(machine);
    }

    public void Upgrade()
    {
        if (_activeMachine is not { isMaxLevel: false } machine)
            return;

        var coins = CoinsController.instance.activeCoins;
        // A forced upgrade costs 0, so the check below passes even with no coins.
        int cost = this.garage.isForcedUpgrade ? 0 : machine.nextUpgradeCost;
        if (coins.Get() < cost)
            return;

        coins.Subtract(cost, "upgrade_boulder");
        upgradeButton.sceneObject.Pulse();
        machineIcon.sceneObject.Pulse();
        // GetDisplay gives null if no card in use shows this machine, and the pulse is then left
        // out.
        list.GetDisplay(machine)?.Pulse();

        machine.Upgrade();
        // Raised after the level has gone up, so that listeners read the new one.
        EventMachineUpgrade?.Invoke();
        SoundManager.PlaySound("upgrade", randomPitch: true);
        SetInfo(machine);
    }

    protected override void OnCreate() => this.garage.tabController.EventTabChange += OnTabChange;

    void Show(MachineVariable definition, Machine? owned)
    {
        _activeMachine = owned;
        machineIcon.sprite = definition.chassis;
        titleText.text = definition.machineName.ToUpperInvariant();
        descriptionText.text = definition.description;
        // A chassis that isn't owned is shown at level 1.
        powers.SetLevel(owned?.level ?? 1, definition.maxLevel);
        statsContainer.SetActive(owned is not null);
        upgradeButton.SetShown(owned is not null);
        equipButton.SetActive(owned is { isEquipped: false });

        this.garage.CancelHandAnimation();
        // A tab change raised by this call doesn't close the popup, as OnTabChange ignores changes
        // to Machine.
        this.garage.tabController.ShowScreen(GarageTabController.TabScreen.Machine, null);
        sceneObject.SetActive(true);
    }

    void OnTabChange(GarageTabController.TabScreen from, GarageTabController.TabScreen to)
    {
        // The check for an open popup keeps EventPopupClose from being raised when there is
        // nothing to close.
        if (to != GarageTabController.TabScreen.Machine && sceneObject.activeSelf)
            HidePopup();
    }
}
