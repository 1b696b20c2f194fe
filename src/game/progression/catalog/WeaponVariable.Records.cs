namespace Tumbrook.Game;

// The small records that a weapon definition is made of.
public sealed partial class WeaponVariable
{
    /// <summary>The numbers of one weapon level. Each kind of weapon reads the ones it needs.</summary>
    public sealed record UpgradeLevel
    {
        public float damage { get; init; }
        public float destructibleDamage { get; init; }
        public float delay { get; init; }
        public float force { get; init; }
        public float range { get; init; }
        public float speed { get; init; } = 5;
        public int count { get; init; } = 1;
        public float duration { get; init; } = 1;
        public float cooldown { get; init; } = 1;
        public int maxCharges { get; init; } = 1;
        public int tierNumber { get; init; } = 1;

        /// <summary>Of upgrading to this level.</summary>
        public int price { get; init; } = 1000;
        public CurrencyType priceType { get; init; }

        /// <summary>Of buying the weapon at this level; 0 when it is not for sale here.</summary>
        public int purchaseCost { get; init; }
        public CurrencyType purchaseType { get; init; }

        public int shardsToUpgrade => 0;
    }

    /// <summary>How one number appears in the weapon's list of stats; <paramref name="desc"/> stands in for a missing text id.</summary>
    public sealed record StatBar(
        bool show,
        string desc,
        NumberFormat format,
        string id = "",
        float min = 0,
        float max = 0
    )
    {
        /// <summary>As <see cref="max"/>: the bar is full at the last row of the tier that the weapon's level lies in.</summary>
        public const float BestOfTier = 0;

        public string label => id.Length > 0 ? id : desc;

        public float FullAt(float bestOfTier) => max == BestOfTier ? bestOfTier : max;
    }

    /// <summary>Which of the nine numbers the garage shows for a weapon, and how.</summary>
    public sealed record StatDescription
    {
        public StatBar damage { get; init; } = new(true, "Damage", NumberFormat.Int);
        public StatBar delay { get; init; } = new(true, "Duration", NumberFormat.Duration);
        public StatBar force { get; init; } = new(true, "Force", NumberFormat.Int);
        public StatBar range { get; init; } = new(true, "Radius", NumberFormat.Raw);
        public StatBar speed { get; init; } = new(true, "Speed", NumberFormat.Raw);
        public StatBar count { get; init; } = new(false, "Number of Projectiles", NumberFormat.Int);
        public StatBar duration { get; init; } = new(true, "Duration", NumberFormat.Duration);
        public StatBar cooldown { get; init; } = new(true, "Cooldown", NumberFormat.Duration);
        public StatBar charges { get; init; } = new(true, "Charges", NumberFormat.Int);
    }

    /// <summary>How much harder the weapon hits one material.</summary>
    public sealed record DamageMultiplier(MaterialBody.MaterialType material, float multiplier = 1);

    /// <summary>The looks of one tier; a sprite left out is the weapon's usual one.</summary>
    public sealed record Tier(
        int tier,
        Sprite? boulderSprite = null,
        Sprite? inventoryIcon = null,
        Sprite? inventoryContainer = null,
        Sprite? hudIcon = null
    );
}
