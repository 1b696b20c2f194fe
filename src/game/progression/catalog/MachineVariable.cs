namespace Tumbrook.Game;

/// <summary>The catalog's definition of one chassis: its slots, looks and upgrade table.</summary>
public sealed class MachineVariable
{
    /// <summary>What one machine level does to the boulder.</summary>
    public sealed record UpgradeLevel
    {
        public float massMultiplier { get; init; } = 1;
        public float frictionMultiplier { get; init; } = 1;
        public float torqueIntensityMultiplier { get; init; } = 1;
        public float jumpForceUpMultiplier { get; init; } = 1;
        public float jumpForceRightMultiplier { get; init; } = 1;
        public float jumpCooldownDuration { get; init; } = 1;
        public float coinPickupMultiplier { get; init; } = 1;
        public float zombieDragMultiplier { get; init; } = 1;
        public float zombieConnectedDamage { get; init; } = 25;
        public float destructibleDamage { get; init; }
        public float cannonDamageDuration { get; init; }

        /// <summary>Coins to reach this level.</summary>
        public int price { get; init; }
    }

    /// <summary>The asset's name, which is also what the save holds.</summary>
    public required string name;
    public required string machineNameLocId;
    public required string descriptionLocId;

    /// <summary>All slots, the locked ones included.</summary>
    public int numSlots = 3;
    public int numAdSlots;
    public int numIAPSlots = 1;
    public required Sprite chassis;
    public required Sprite slotMask;
    public required Sprite slotOutline;

    /// <summary>Won at a checkpoint rather than sold as <see cref="iapID"/>.</summary>
    public bool isUnlockable = true;
    public string iapID = "";

    /// <summary>Row i is level i + 1.</summary>
    public required UpgradeLevel[] upgrades;

    /// <summary>The level whose checkpoints award this machine; the garage fills it in.</summary>
    public int unlockLevel { get; set; }

    public string id => name;
    public string machineName => GameLocalization.GetTranslation(machineNameLocId);
    public string description => GameLocalization.GetTranslation(descriptionLocId);
    public int maxLevel => upgrades.Length;
    public int numLockedSlots => numAdSlots + numIAPSlots;
}
