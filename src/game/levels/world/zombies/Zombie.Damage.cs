namespace Tumbrook.Game;

// Being hurt, and the kill with its reward.
public sealed partial class Zombie
{
    const float FlashSeconds = 0.05f;

    /// <summary>Coins for the kill, before multipliers.</summary>
    public required FloatReference reward;
    public Template? collectedCoin;
    public FloatVariable? runChestValue;

    /// <summary>A floating text that shows the coins paid.</summary>
    public Template? rewardFX;
    public Template? deathFX;
    public Template? healthBar;

    /// <summary>When clear, the zombie just vanishes at its kill.</summary>
    public bool setDeadFx = true;

    /// <summary>The zombie is frozen: it is not dragged along, and it shatters.</summary>
    public bool wasVentilatorDamage;

    /// <summary>Seconds for which every hit is ignored.</summary>
    public float invincibility;
    public SpriteRenderer[] flashSprites = [];

    /// <summary>Laid over the sprites for the length of a flash.</summary>
    public Color hitColor = new(0.99f, 0.99f, 0.99f);
    public float hitTimer;

    bool _hasResetColor = true;
    bool _hasSpawnedHealthBar;

    public static void KillZombie(Zombie? zombie, Vector2 position) => zombie.OrNull()?.SetDead(position);

    public static void KillZombie(Collider part, Vector2 position) =>
        KillZombie(FindParentZombie(part.sceneObject), position);

    /// <param name="damageTier">The weapon's tier; each level above it takes a share off the damage.</param>
    public void TakeDamage(float damage, int damageTier, bool playHitFlash) =>
        TakeDamage(AfterLevelGate(damage, damageTier), playHitFlash);

    public void TakeDamage(float damage, bool playHitFlash)
    {
        if (hp <= 0 || invincibility > 0)
            return;
        // A weapon walks its whole list of targets, and one bad zombie must not spare the rest.
        try
        {
            Suffer(damage, playHitFlash);
        }
        catch (Exception exception)
        {
            Log.Fault($"Damaging {sceneObject} failed", exception);
        }
    }

    void IExplosionAffected.TakeDamage(float amount) => TakeDamage(amount, playHitFlash: true);

    /// <summary>A routine for the caller to run. The contact position has no effect.</summary>
    public IEnumerator<Wait> TakeDamageAfterPause(float secsToPause, float damage, Vector2 contactPosition)
    {
        yield return Wait.Seconds(secsToPause);
        if (this.IsAlive())
            TakeDamage(damage, playHitFlash: true);
    }

    public void HitFlash(Color color, float duration)
    {
        if (hitTimer <= 0)
        {
            foreach (var sprite in flashSprites)
                sprite.flash = color;
        }
        (hitTimer, _hasResetColor) = (duration, false);
    }

    /// <param name="position">The point from which the parts fly apart.</param>
    public void SetDead(Vector2 position)
    {
        if (_isDead)
            return;
        (hp, _isDead) = (0, true);
        ActivateBuildingGroup();
        StopParticles();
        int coins = (int)ScaledCoins(reward.Value);
        ShowReward(coins);
        if (deathFX is not null)
            ParticlePool.InstantiateObject(deathFX, sceneObject.position);
        SetConnected(false);
        ExplodeAllBodyParts(position);
        SetEating(false);
        SoundManager.PlayRandomSquishSound();
        LevelController.instance.IncrementZombieKillCount();
        MissionTracker.instance?.NotifyTracker(MissionTracker.TRACKING_KILLZOMBIE_KEY);
        CoinsController.instance.AddRewardCoins(coins, CoinsController.RewardCoinSource.Zombie);
        ShowKill();
    }

    void Suffer(float damage, bool playHitFlash)
    {
        hp -= damage;
        ActivateBuildingGroup();
        if (playHitFlash)
            HitFlash(hitColor, FlashSeconds);
        if (hp <= 0)
        {
            KillZombie(this, sceneObject.position);
        }
        else if (!_hasSpawnedHealthBar && healthBar is not null)
        {
            _hasSpawnedHealthBar = true;
            ParticlePool.InstantiateObject(healthBar, sceneObject.position).RequireComponent<ZombieHPBar>().myZombie =
                this;
        }
    }

    void FadeFlash(float seconds)
    {
        if (hitTimer > 0)
            hitTimer -= seconds;
        else if (!_hasResetColor)
            ApplyBaseColours();
    }

    void ApplyBaseColours()
    {
        foreach (var sprite in flashSprites)
            (sprite.flash, sprite.color) = (Color.Clear, sprite.sceneObject.name == BodyName ? baseColor : Color.White);
        _hasResetColor = true;
    }

    void StopParticles()
    {
        foreach (var system in GetComponentsInChildren<ParticleSystem>())
        {
            system.Stop();
            system.sceneObject.SetActive(false);
        }
    }

    void ShowReward(int coins)
    {
        if (rewardFX is null || runChestValue is null || collectedCoin is null)
            return;
        var position = sceneObject.position;
        ParticlePool
            .InstantiateObject(collectedCoin, position)
            .RequireComponent<CollectedCoin>()
            .Setup(coins, runChestValue.Value);
        ParticlePool.InstantiateObject(rewardFX, position).GetComponentInChildren<Text>()?.text = $"{coins}";
    }

    void ShowKill()
    {
        if (setDeadFx)
            ParticlePool.InstantiateObject(
                wasVentilatorDamage ? "FX/ParticlesKillFrozen" : "FX/ParticlesKill",
                sceneObject.position
            );
        if (setDeadFx && !wasVentilatorDamage)
            return;
        foreach (var sprite in GetComponentsInChildren<SpriteRenderer>())
            sprite.enabled = false;
    }
}
