namespace Tumbrook.Game;

/// <summary>The machine gun's muzzle flash, tracers and spent cases.</summary>
public sealed class MachineGunParticles : SubWeapon
{
    /// <summary>Emit while the gun fires.</summary>
    public required List<ParticleSystem> particles;

    /// <summary>Outrun the boulder by <see cref="bulletSpeed"/>.</summary>
    public required List<ParticleSystem> bulletParticles;

    public required float bulletSpeed;

    public void EnableParticles()
    {
        foreach (ParticleSystem system in particles)
        {
            system.emissionEnabled = true;
            system.Play();
        }
    }

    public void DisableParticles()
    {
        foreach (ParticleSystem system in particles)
            system.emissionEnabled = false;
    }

    protected override void Start() => DisableParticles();

    protected override void Update()
    {
        foreach (ParticleSystem system in bulletParticles)
            system.startSpeed = Boulder.Instance.rigid2d.speed + bulletSpeed;
    }
}
