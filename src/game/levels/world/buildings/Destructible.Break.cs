namespace Tumbrook.Game;

// The break: debris, sound, coins and the run's totals.
public partial class Destructible
{
    const string DamageFlyPath = "FX/DamageFly";

    /// <summary>No break sounds before this game time, so that a collapsing house is a clatter and not a roar.</summary>
    static readonly PerGame<float> _lastSoundTime = new();

    /// <summary>Coins before multipliers.</summary>
    public FloatVariable? reward;
    public FloatVariable? runChestValue;

    /// <summary>The chance that a break pays nothing.</summary>
    public float dropChance = 0.2f;

    /// <summary>Without it the piece pays no coins.</summary>
    public Template? rewardFX;
    public Template? collectedCoin;
    public Template? spawnOnDeath;
    public string[] killSounds = [];

    /// <summary>Points toward the run's destruction total.</summary>
    public int damageCost;

    public void Kill()
    {
        if (_isDead)
            return;
        _isDead = true;
        GetComponent<BlockParts>()?.Scatter();
        GetComponent<BlockParticles>()?.Emit();
        PlayKillSound();
        SpawnReward();
        Vanish();
        LevelController.instance.IncrementBoxKillCount(this);
        if (matType == MaterialType.Wood)
            MissionTracker.instance?.NotifyTracker("TRACKING_DESTROYCRATES");
        if (spawnOnDeath is not null)
            ParticlePool.InstantiateObject(spawnOnDeath, sceneObject.position + new Vector2(0, 0.1f));
        OnDie();
    }

    /// <summary>Runs at the end of the break.</summary>
    protected virtual void OnDie() { }

    void PlayKillSound()
    {
        if (Time.time < _lastSoundTime.Value)
            return;
        if (killSounds.Length > 0)
            SoundManager.PlayRandomSound(killSounds, randomPitch: true);
        else
            Log.Warning("[Destructible] PlayKillSound - No kill sounds set.");
        _lastSoundTime.Value = Time.time + Rng.Range(0.05f, 0.2f);
    }

    void SpawnReward()
    {
        var position = thisRigid2D.position;
        if (Rng.value >= dropChance && rewardFX is not null)
        {
            int coins = Maths.RoundToInt(ScaledCoins(reward?.Value ?? 0));
            CoinsController.instance.AddRewardCoins(coins, CoinsController.RewardCoinSource.Destructible);
            ParticlePool.InstantiateObject(rewardFX, position);
            if (collectedCoin is not null)
                ParticlePool
                    .InstantiateObject(collectedCoin, position)
                    .RequireComponent<CollectedCoin>()
                    .Setup(coins, runChestValue?.Value ?? 0);
        }
        if (
            LevelController.instance.currentLevelManager?.goal == LevelGoal.PropertyDamage
            && Assets.Find<Template>(DamageFlyPath) is not null
        )
            ParticlePool.InstantiateObject(DamageFlyPath, position).GetComponent<DamageMover>()?.SetDamage(damageCost);
    }

    void Vanish()
    {
        // Leaving the simulation first wakes whatever was resting on the piece.
        thisRigid2D.simulated = false;
        foreach (var sprite in GetComponentsInChildren<SpriteRenderer>())
            sprite.enabled = false;
        foreach (var collider in GetComponentsInChildren<Collider>())
            collider.enabled = false;
        foreach (var joint in _jointReferences)
            joint.OrNull()?.DestroyComponent();
        _jointReferences.Clear();
        foreach (var overlay in damageStages)
            overlay.SetActive(false);
    }
}
