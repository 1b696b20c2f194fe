/*
 * Draws a card either from an owned Machine or from the MachineVariable of a chassis not owned.
 * SetMachine and SetMachineVariable store the pair before they call Draw, which reads machine to
 * choose between the owned and the covered look. A click goes by the same pair and opens the info
 * popup for an owned chassis or a prize, and the store for the rest.
 */
namespace Tumbrook.Game;

/// <summary>One card of the chassis list.</summary>
public sealed class MachineDisplay : BaseButton
{
    public required Image icon;
    public required Text nameText;
    public required PowerDisplay level;
    public required SceneObject equippedMark;
    public required SceneObject newViolator;
    public required SceneObject upgradeViolator;
    public required SceneObject cover;
    public required Text unlockText;

    // Exactly one of the two is set: an owned chassis, or one still to be had.
    public Machine? machine { get; private set; }
    public MachineVariable? machineVariable { get; private set; }

    public void SetMachine(Machine owned)
    {
        (machine, machineVariable) = (owned, null);
        Draw(owned.variable);
        level.SetLevel(owned.level, owned.maxLevel);
    }

    public void SetMachineVariable(MachineVariable definition)
    {
        (machine, machineVariable) = (null, definition);
        Draw(definition);
        // unlockLevel must be filled in by now, which MachineList.SetupList does before it makes
        // the cards.
        unlockText.text = definition.isUnlockable
            ? GarageText.Of(Identifiers.GARAGE_MACHINE_UNLOCK, definition.unlockLevel)
            : GarageText.Of(Identifiers.GARAGE_MACHINE_BUY);
    }

    public void Pulse() => sceneObject.Pulse();

    public override void OnClick()
    {
        base.OnClick();
        if (machine is { } owned)
        {
            this.garage.machineInfoPopup.SetInfo(owned);
            owned.SetAsNotNew();
            // Draw sets this badge from isNew but isn't called here, so it is switched off by
            // hand.
            newViolator.SetActive(false);
        }
        else if (machineVariable is { isUnlockable: true } prize)
        {
            this.garage.machineInfoPopup.SetInfo(prize);
        }
        else
        {
            // A card with neither field set ends up here too, and then passes null as the id.
            PopupController.instance.iapPopup.Show(machineVariable?.iapID);
        }
    }

    void Draw(MachineVariable definition)
    {
        sceneObject.name = definition.id;
        (icon.sprite, nameText.text) = (definition.chassis, definition.machineName);
        level.SetShown(machine is not null);
        cover.SetActive(machine is null);
        unlockText.SetShown(machine is null);
        equippedMark.SetActive(machine is { isEquipped: true });
        newViolator.SetActive(machine is { isNew: true });
        // Compared at drawing time, so the badge follows a changed balance only at the next Draw.
        // Having exactly the price is enough.
        upgradeViolator.SetActive(
            machine is { isMaxLevel: false } && CoinsController.instance.activeCoins.Get() >= machine.nextUpgradeCost
        );
    }
}
