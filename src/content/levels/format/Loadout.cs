namespace Tumbrook.Content;

/// <summary>The upgrades with which a level is meant to fall. Only playtests read it.</summary>
/// <param name="statPercent">How much of each of the boulder's stats has been bought; the campaign adds about 9 a level.</param>
public sealed record Loadout(int statPercent = 0, int weaponLevel = 1, params WeaponType[] weapons);
