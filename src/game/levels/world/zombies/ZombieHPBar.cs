namespace Tumbrook.Game;

/// <summary>The bar over a damaged zombie.</summary>
public sealed class ZombieHPBar : HitPointBar
{
    public Zombie? myZombie;

    protected override BoulderDestroyable? subject => myZombie;
    protected override float fullHp => myZombie?.maxHp ?? 1;
}
