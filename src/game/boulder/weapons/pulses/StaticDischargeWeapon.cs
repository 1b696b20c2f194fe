namespace Tumbrook.Game;

/// <summary>Throws off every zombie that clings to the boulder, unhurt.</summary>
public sealed class StaticDischargeWeapon : ReleaseWeapon
{
    public required Template staticDischargeTemplate;

    /// <summary>Shown on each zombie that is thrown off.</summary>
    public required Template staticDischargeZombieFX;

    protected override bool isListening => true;

    protected override void Shoot()
    {
        staticDischargeTemplate.Spawn(Boulder.Instance.noRotateParent);
        foreach (Zombie zombie in Boulder.Instance.zombieHandler.connectedZombies.ToArray())
        {
            if (!zombie.IsAlive())
                continue;
            zombie.SetConnected(false);
            staticDischargeZombieFX.Spawn(zombie.sceneObject);
        }
    }
}
