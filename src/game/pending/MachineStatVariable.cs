/*
 * Describes a machine stat by the values of its current upgrade level.
 */
namespace Tumbrook.Game;

// TODO(#4)
public sealed class MachineStatVariable
{
    /// <summary>
    /// The numbers have gaps, so they do not work as array indexes.
    /// </summary>
    public enum StatType
    {
        MassMultiplier = 0,
        TorqueIntensityMultiplier = 2,
        JumpCooldown = 3,
        CoinMultiplier = 5,
        PassiveDamage = 8,
        Fuel = 10,
    }

    public UpgradeLevel currentUpgradeLevel = new();

    public sealed class UpgradeLevel
    {
        /// <summary>
        /// The initialiser covers primaryValue alone; secondaryValue starts at 0.
        /// </summary>
        public float primaryValue = 1,
            secondaryValue;
    }
}
