namespace Tumbrook.Game;

/// <summary>The ring of spikes, which grows with the weapon's level and goes in when the push ends.</summary>
public sealed class SpikesController() : ContactBlades(hitsPerSecond: 12)
{
    /// <summary>Takes the upgrade's range as its radius.</summary>
    public required CircleCollider collider2D;

    public required SceneObject[] spikes;

    /// <summary>Of each spike, at the weapon's first level and at its last.</summary>
    public required Vector2 minSpikeScale,
        maxSpikeScale;

    bool _lastPush;

    public void Activate()
    {
        Restart();
        _lastPush = false;
    }

    public override void End() => sceneObject.SetActive(false);

    protected override void Start()
    {
        collider2D.radius = weaponUpgrade.range;
        float growth = (float)weapon.levelIndex / Math.Max(weapon.weaponVariable.maxLevel - 1, 1);
        foreach (SceneObject spike in spikes)
            spike.localScale = Maths.Lerp(minSpikeScale, maxSpikeScale, growth);
    }

    protected override void PhysicsStep()
    {
        bool isHeldOut = PushWatcher.isPushing && !Boulder.Instance.dead;
        if (_lastPush && !isHeldOut)
            Finish();
        _lastPush = isHeldOut;
    }
}
