namespace Tumbrook.Game;

/// <summary>The core of a black hole, which destroys what enters it.</summary>
public sealed class PortableBlackHoleEye : Component
{
    const float ANNIHILATION = 1_000_000_000;

    protected override void OnTriggerEnter(Collider other) =>
        other.GetComponent<IExplosionAffected>()?.TakeDamage(ANNIHILATION);
}
