namespace Tumbrook.Game;

/// <summary>Anything with hit points that the boulder can destroy.</summary>
public abstract class BoulderDestroyable : MaterialBody
{
    public float hp { get; set; }

    public virtual bool IsDead() => false;

    /// <summary>What is left of a weapon's damage on a level above the weapon's tier.</summary>
    protected static float AfterLevelGate(float damage, int damageTier)
    {
        for (int level = damageTier; level < LevelController.instance.selectedLevelNumber; level++)
            damage -= damage * LevelController.LEVEL_GATE_DAMAGE_DEBUFF;
        return damage;
    }

    /// <summary>A reward with the boulder's multiplier and that of this place in the level, not yet rounded.</summary>
    protected float ScaledCoins(float reward) =>
        reward
        * LevelController.boulder.coinPickupMultiplier
        * LevelController.instance.CalculateCoinRewardScaleAtTransform(sceneObject);
}
