/*
 * Shoots by raycast from the boulder, while the spawned particles supply the aim and the show.
 * OnGameStart prepares the particles and the timer; Update then calls FireBullets while the player
 * pushes and the upgrade's delay has passed. Each ray that strikes something moves one shared
 * effect there and hands the collider to Hit.
 */
namespace Tumbrook.Game;

/// <summary>Fires volleys of instant bullets for as long as the player pushes. It needs no charges.</summary>
public sealed class MachineGunWeapon : BaseWeapon
{
    const string FX_PATH = "FX/BulletHitFX";

    static readonly LayerMask _targetLayers = LayerMask.Of(Layers.Zombies, Layers.Destructible);

    /// <summary>The spread of a volley, in degrees.</summary>
    public required float angle;

    public required int shotsPerFire;

    /// <summary>Its up axis is the aim.</summary>
    public required Template<MachineGunParticles> particlesToInstantiate;

    MachineGunParticles? _particles;
    SceneObject? _onHitParticle;
    float _lastDamageTime;

    /// <summary>
    /// Empty, so that calling it shoots nothing: the volleys are timed in Update.
    /// </summary>
    public override void Fire() { }

    public void FireBullets()
    {
        Vector2 aim = _particles?.sceneObject.up ?? Vector2.UnitX;
        for (int i = 0; i < shotsPerFire; i++)
        {
            // Blends the two edges of the spread by a random share. An angle of 20 reaches 10
            // degrees to either side of the aim.
            var direction = Vector2.Lerp(aim.Rotated(-angle / 2), aim.Rotated(angle / 2), Rng.value);
            if (Physics.Raycast(Boulder.Instance.position, direction, weaponUpgrade.range, _targetLayers) is { } hit)
            {
                ShowHit(hit);
                Hit(hit.collider);
            }
        }
        SoundManager.PlaySound("gunshot", randomPitch: true);
        _lastDamageTime = Time.time;
    }

    protected override void OnGameStart()
    {
        base.OnGameStart();
        // Makes the first volley wait one full delay.
        _lastDamageTime = Time.time;
        _particles = particlesToInstantiate.Spawn(Boulder.Instance.noRotateParent);
        _particles.DisableParticles();
    }

    /// <summary>
    /// The particles hang under the boulder's parent object, not under this one, so they must be
    /// removed separately.
    /// </summary>
    protected override void OnDestroy() => _particles.OrNull()?.sceneObject.Destroy();

    protected override void Update()
    {
        base.Update();
        if (!hasGameStarted)
            return;

        // Letting go does not reset the timer, so quick taps cannot beat the delay. Between
        // volleys neither branch runs, and the particles stay as they are.
        if (!StateController.isGameRunning || !PushWatcher.isPushing || Boulder.Instance.dead)
        {
            active = false;
            _particles?.DisableParticles();
        }
        else if (Time.time >= _lastDamageTime + weaponUpgrade.delay)
        {
            FireBullets();
            active = true;
            _particles?.EnableParticles();
        }
    }

    void ShowHit(RayHit hit)
    {
        // Made at the first hit and then reused, so the last hit of a volley keeps the effect.
        _onHitParticle ??= ParticlePool.InstantiateObject(FX_PATH, hit.point);
        (_onHitParticle.position, _onHitParticle.rotation) = (hit.point, hit.normal.Angle() - 90);
        _onHitParticle.SetActive(true);
        _onHitParticle.RequireComponent<ParticleSystem>().Play();
    }
}
