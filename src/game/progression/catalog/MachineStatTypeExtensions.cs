/*
 * Maps each stat type to a fixed analytics name, independent of the enum's own member names, so
 * renaming a member leaves the reported strings alone; an unlisted value gives an empty string
 * instead of throwing.
 */
namespace Tumbrook.Game;

/// <summary>The names under which analytics knows the machine stats.</summary>
public static class MachineStatTypeExtensions
{
    public static string GetAnalyticsName(this MachineStatVariable.StatType type) =>
        type switch
        {
            MachineStatVariable.StatType.MassMultiplier => "mass",
            MachineStatVariable.StatType.TorqueIntensityMultiplier => "engines",
            MachineStatVariable.StatType.JumpCooldown => "jump_cooldown",
            MachineStatVariable.StatType.CoinMultiplier => "coin_fabricator",
            MachineStatVariable.StatType.PassiveDamage => "damage",
            MachineStatVariable.StatType.Fuel => "fuel",
            _ => "",
        };
}
