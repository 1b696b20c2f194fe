namespace Tumbrook.Game;

/// <summary>A shotgun blast: a trigger that grows from nothing and hurts each thing once, as it reaches it.</summary>
public sealed class ShotgunDamageCone : SubWeapon
{
    public required RotateToForward rotater;
    public required List<UpgradeVisuals.UpgradeVisual> upgradeVisuals;

    /// <summary>One for each of the <see cref="upgradeVisuals"/>.</summary>
    public required List<ParticleSystem> shotgunFxTypes;

    public float maxScale = 3;

    /// <summary>Seconds for each unit of scale.</summary>
    public float scaleDuration = 0.15f;

    public bool isFiring { get; private set; }

    public void Fire()
    {
        if (isFiring)
            return;
        rotater.RotateImmediate();
        isFiring = true;
        if (upgradeVisuals.ForLevel(weapon.level) is { } look)
            shotgunFxTypes[upgradeVisuals.IndexOf(look)].Play();
    }

    protected override void PhysicsStep()
    {
        float scale = isFiring ? MathF.Min(sceneObject.localScale.X + Time.deltaTime / scaleDuration, maxScale) : 0;
        isFiring &= scale < maxScale;
        sceneObject.localScale = new Vector2(scale);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GetComponent<BoulderDestroyable>() is { } target && !target.IsDead())
            source.Hit(target);
    }
}
