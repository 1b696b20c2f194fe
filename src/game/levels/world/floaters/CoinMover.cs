namespace Tumbrook.Game;

/// <summary>A coin that hops up, falls back to where it started and fades there.</summary>
public sealed class CoinMover : Component
{
    public const float gravity = -60;

    const float HopSpeed = 15;

    public Vector2 velocity;
    public float lifeTime;
    public float initY;
    public required SpriteRenderer coinSprite;

    protected override void OnEnable()
    {
        lifeTime = 0;
        initY = sceneObject.position.Y;
        velocity = new(Rng.Range(-2f, 2f), HopSpeed);
    }

    protected override void Update()
    {
        float dt = Time.deltaTime;
        var old = velocity;
        velocity.Y += dt * gravity;
        sceneObject.position += old * dt + new Vector2(0.5f, gravity / 2) * (dt * dt);
        // Three times as fast once it has landed.
        if (sceneObject.position.Y <= initY)
            lifeTime += 3 * dt;
        coinSprite.color = coinSprite.color.WithAlpha(Maths.Clamp01(1.5f - 3 * lifeTime));
        if (lifeTime >= 0.5f)
            sceneObject.SetActive(false);
        lifeTime += dt;
    }
}
