namespace Tumbrook.Game;

/// <summary>A platform that rises out of nothing and fades in as the boulder draws near.</summary>
public sealed class AppearingPlatform : Component
{
    /// <summary>Within this it stands fully there.</summary>
    const float Arrived = 2.5f;

    public required SceneObject spriteRoot;
    public List<SpriteRenderer> sprites = [];

    /// <summary>World units from the boulder at which it begins to show.</summary>
    public required float appearWithin;
    public required float lerpSpeed;

    /// <summary>How far above its place it hangs while hidden.</summary>
    public required float maxY;
    public float playerDistance;

    protected override void Update()
    {
        playerDistance = Vector2.Distance(LevelController.boulder.position, sceneObject.position);
        if (playerDistance >= appearWithin)
        {
            spriteRoot.localPosition = new(0, maxY);
            Tint(0);
            return;
        }
        var (alpha, targetY) =
            playerDistance > Arrived
                ? (1 - playerDistance / appearWithin, playerDistance / appearWithin * maxY)
                : (1f, 0f);
        Tint(alpha);
        spriteRoot.localPosition = Vector2.Lerp(
            spriteRoot.localPosition,
            new(0, targetY),
            Maths.Clamp01(Time.deltaTime * lerpSpeed)
        );
    }

    void Tint(float alpha)
    {
        foreach (var sprite in sprites)
            sprite.color = Color.White.WithAlpha(alpha);
    }
}
