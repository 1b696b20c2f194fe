namespace Tumbrook.Content;

/// <summary>The upgrades with which a level is meant to fall. Only playtests read it.</summary>
/// <param name="statUpgrades">How many times each of the boulder's stats has been bought.</param>
public sealed record Loadout(int statUpgrades = 0, int weaponLevel = 1, params WeaponType[] weapons);
