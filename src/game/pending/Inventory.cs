/*
 * Builds a new inventory on each read of mainInventory or activeInventory, so changes last only
 * while the caller keeps that reference.
 */
namespace Tumbrook.Game;

// TODO(#4)
public sealed class Inventory
{
    public static Inventory mainInventory => new();
    public static Inventory? eventInventory => null;

    /// <summary>
    /// Lets callers assign null although the getter does not return it.
    /// </summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public static Inventory activeInventory
    {
        get => mainInventory;
        set { }
    }

    public static void ForceReload() { }

    public Action? EventEquippedChange;
    public Machine equippedMachine = new();
    public Weapon?[] equippedWeapons = [];
}
