namespace Tumbrook.Game;

/// <summary>The inside of a room, which crumbles once the ceiling is broken or has moved.</summary>
public sealed class BackWall : Component
{
    /// <summary>World units that the ceiling may settle.</summary>
    const float Slack = 0.3f;

    public required Destructible ceiling;

    /// <summary>What is left standing; nothing, on an upper floor.</summary>
    public required Sprite? ruin;
    public required string debrisPath;

    Vector2 _ceilingPosition;

    protected override void Start() => _ceilingPosition = ceiling.sceneObject.position;

    protected override void Update()
    {
        if (!ceiling.IsDead() && Vector2.Distance(ceiling.sceneObject.position, _ceilingPosition) < Slack)
            return;
        RequireComponent<SpriteRenderer>().sprite = ruin;
        ParticlePool.InstantiateObject(debrisPath, (sceneObject.position + _ceilingPosition) / 2).localScale = new(
            1.4f
        );
        enabled = false;
    }
}
