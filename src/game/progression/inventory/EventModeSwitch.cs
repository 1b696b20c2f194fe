namespace Tumbrook.Game;

/// <summary>Puts the live event's inventory, energy and coins in the place of the player's own, and back.</summary>
public static class EventModeSwitch
{
    public static void Apply(bool isEventMode)
    {
        Inventory.activeInventory = isEventMode ? Inventory.eventInventory : Inventory.mainInventory;
        if (EnergyController.instance is { } energy)
            energy.activeEnergyTracker = isEventMode ? energy.eventEnergyTracker : energy.mainEnergyTracker;
        if (CoinsController.instance is { } wallet)
            wallet.activeCoins = isEventMode ? wallet.eventCoins : wallet.coins;
    }
}
