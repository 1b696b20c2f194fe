/*
 * Runs a coin from its enabling until the boulder has left it behind. OnEnable shows it, gives it
 * its base worth and registers it for OnUpdate, which applies the magnet and switches off a coin
 * that has been passed; OnDisable unregisters it. Setup must come after OnEnable, which would
 * otherwise overwrite the worth it sets. Pickup pays out once and hides the looks, but leaves the
 * object active.
 */
namespace Tumbrook.Game;

/// <summary>A coin that lies along the level, and flies to the boulder while the magnet is on.</summary>
public sealed class Collectible : Component, IUpdatable
{
    /// <summary>World units.</summary>
    const float LeftBehindDistance = 20;

    /// <summary>Its worth before multipliers.</summary>
    public required FloatReference coins;
    public FloatVariable? runChestValue;
    public required FloatReference magnetRange;

    /// <summary>The share of the gap that the pull closes in a second, at first.</summary>
    public required FloatReference magnetSpeed;
    public required SceneObject sprite;
    public SceneObject? fx;
    public SceneObject? glow;
    public bool magnetActive;
    public float speedMod;
    public bool wasTriggered;
    public int coinsToGive;

    TrailRenderer? _trailRenderer;
    SpriteRenderer? _spriteRenderer;

    /// <summary>
    /// The fraction is dropped: 5 coins at 1.5 give 7. Without a segment or a spawn the multiplier
    /// is 1.
    /// </summary>
    public void Setup(LevelSegment? segment) =>
        coinsToGive = (int)(coins.Value * (segment?.levelSpawn?.coinMultiplier ?? 1));

    public void Pickup()
    {
        if (wasTriggered)
            return;
        wasTriggered = true;
        var run = LevelController.instance;
        float multiplier =
            LevelController.boulder.coinPickupMultiplier * run.CalculateCoinRewardScaleAtTransform(sceneObject);
        // Cut to a whole number a second time, so 7 coins at 1.5 pay 10, and 1 coin at 0.5 pays 0.
        CoinsController.instance.AddRewardCoins(
            (int)(multiplier * coinsToGive),
            CoinsController.RewardCoinSource.Collectible
        );
        run.IncrementCoinsCollected();
        ParticlePool.InstantiateObject("FX/ParticlesCollectable", sceneObject.position);
        SoundManager.PlaySound("Collectable");
        if (runChestValue is { Value: > 0 })
            RunChestController.instance?.AddValue(runChestValue.Value);
        Show(false);
    }

    public void OnUpdate()
    {
        var boulder = LevelController.boulder.position;
        if (CoinsController.instance.IsCoinMagnetActive())
            FeelMagnet(boulder);
        if (boulder.X > sceneObject.position.X + LeftBehindDistance)
            sceneObject.SetActive(false);
    }

    protected override void OnCreate()
    {
        _trailRenderer = GetComponentInChildren<TrailRenderer>(includeInactive: true);
        _spriteRenderer = sprite.GetComponent<SpriteRenderer>();
    }

    protected override void OnEnable()
    {
        wasTriggered = false;
        Show(true);
        coinsToGive = (int)coins.Value;
        CollectedCoin.ChooseLook(_spriteRenderer, coinsToGive);
        this.AddToUpdater();
    }

    protected override void OnDisable() => this.RemoveUpdater();

    void Show(bool isShown)
    {
        sprite.SetActive(isShown);
        fx?.SetActive(isShown);
        glow?.SetActive(isShown);
        _trailRenderer?.emitting = false;
    }

    void FeelMagnet(Vector2 boulder)
    {
        // Once caught, the coin is pulled from any distance for as long as the magnet is on.
        if (!magnetActive && Vector2.Distance(boulder, sceneObject.position) > magnetRange.Value)
            return;
        // Grows by one a frame, so the pull gets stronger: from 0, with a magnetSpeed of 3, the
        // tenth frame at 0.02 seconds uses (3 + 10) * 0.02 = 0.26 of the gap.
        speedMod++;
        magnetActive = true;
        _trailRenderer?.enabled = true;
        _trailRenderer?.emitting = !wasTriggered;
        sceneObject.position = Maths.Lerp(
            sceneObject.position,
            boulder,
            (magnetSpeed.Value + speedMod) * Time.deltaTime
        );
    }
}
