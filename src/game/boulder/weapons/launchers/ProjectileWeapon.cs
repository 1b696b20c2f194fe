namespace Tumbrook.Game;

/// <summary>A launcher that fires salvos: the upgrade's count of projectiles, one every delay.</summary>
public sealed class ProjectileWeapon : BaseWeapon
{
    public required Template<SubWeapon> projectileTemplate;
    public required SceneObject spawnOrigin;

    /// <summary>Only the release and the hold of the push are triggers that a launcher knows.</summary>
    public required LaunchType launchType;

    /// <summary>Fires by itself whenever the cooldown is over.</summary>
    public bool fireWhenAvailable;

    public ParticleSystem? reloadParticles;

    /// <summary>The bonus projectile of a galaxy-tier weapon.</summary>
    public Template<SubWeapon>? galaxyProjectileTemplate;

    /// <summary>The chance that a projectile brings the bonus one along.</summary>
    public float chanceSpawn = 0.01f;

    /// <summary>Empty for none.</summary>
    public string reloadSFX = "rocket_load";

    /// <summary>Empty for none.</summary>
    public string launchSFX = "rocket_fire";

    readonly PushWatcher _push = new();
    float _timeToNextProjectile;
    int _projectilesLeft;

    public override void Fire()
    {
        if (cooldownTimeLeft > 0)
            return;
        base.Fire();
        (_timeToNextProjectile, _projectilesLeft) = (0, weaponUpgrade.count);
    }

    public void FireProjectile()
    {
        Launch(projectileTemplate);
        if (weapon.isGalaxyWeapon && galaxyProjectileTemplate is not null && Rng.value < chanceSpawn)
            Launch(galaxyProjectileTemplate);
        Play(launchSFX);
    }

    public void PlayChargeParticles() => reloadParticles?.Play();

    protected override void Update()
    {
        base.Update();
        if (!StateController.isGameRunning)
            return;
        ContinueSalvo();

        bool isTriggered = launchType switch
        {
            LaunchType.OnRelease => _push.Poll() == PushEdge.Release,
            LaunchType.OnHold => PushWatcher.isPushing,
            _ => false,
        };
        if (isTriggered || fireWhenAvailable)
            Fire();
    }

    protected override void OnCooldown()
    {
        base.OnCooldown();
        Play(reloadSFX);
        PlayChargeParticles();
    }

    static void Play(string sound)
    {
        if (sound != "")
            SoundManager.PlaySound(sound, randomPitch: true);
    }

    void ContinueSalvo()
    {
        if (_projectilesLeft > 0 && _timeToNextProjectile <= 0)
        {
            FireProjectile();
            _projectilesLeft--;
            _timeToNextProjectile = weaponUpgrade.delay;
        }
        _timeToNextProjectile -= Time.deltaTime;
    }

    void Launch(Template<SubWeapon> template) => template.Spawn(spawnOrigin.position).source = this;
}
