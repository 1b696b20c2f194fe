namespace Tumbrook.Game;

/// <summary>The coin that pops out of a kill or a break. The coins are paid by then; it carries only the run chest's share.</summary>
public sealed class CollectedCoin : Component
{
    /// <summary>The looks of a coin worth at least <paramref name="amountGreaterThan"/>.</summary>
    public sealed record CollectedCoinSprite(List<Sprite> coinSprite, int amountGreaterThan);

    const float LeastForce = 50;

    /// <summary>The most force, along each axis, with which the coin is thrown.</summary>
    public required float randomForceRange;
    public required Animator myAnim;
    public Template? collectedCoinSparkle;
    public int coinAmount;

    float _runChestValue;

    /// <summary>Gives a coin the look of its worth. With none in the run's table, it keeps the one it has.</summary>
    public static void ChooseLook(SpriteRenderer? coin, int amount)
    {
        CollectedCoinSprite? look = null;
        foreach (var entry in LevelController.instance.collectedCoinSprites)
        {
            if (entry.amountGreaterThan <= amount)
                look = entry;
        }
        if (look is { coinSprite: [_, ..] sprites })
            coin?.sprite = sprites.RandomElement();
    }

    public void Setup(int coinAmount, float runChestValue)
    {
        (this.coinAmount, _runChestValue) = (coinAmount, runChestValue);
        myAnim.speed = Rng.Range(0.95f, 1.3f);
        ChooseLook(GetComponentInChildren<SpriteRenderer>(), coinAmount);
        var body = RequireComponent<Body>();
        body.velocity = LevelController.boulder.rigid2d.velocity;
        body.AddForce(new Vector2(Rng.Range(LeastForce, randomForceRange), Rng.Range(LeastForce, randomForceRange)));
    }

    /// <summary>Called by the coin's clip at its end.</summary>
    public void Die()
    {
        if (collectedCoinSparkle is not null)
            ParticlePool.InstantiateObject(collectedCoinSparkle, sceneObject.position, sceneObject.rotation);
        if (_runChestValue > 0)
            RunChestController.instance?.AddValue(_runChestValue);
        sceneObject.Destroy();
    }
}
