namespace Tumbrook.Game;

/// <summary>The bar over a damaged block.</summary>
public sealed class DestructibleHPBar : HitPointBar
{
    public Destructible? myDestructible;

    protected override BoulderDestroyable? subject => myDestructible;
    protected override float fullHp => myDestructible?.maxDamage ?? 1;
}
