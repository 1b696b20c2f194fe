namespace Tumbrook.Game;

/// <summary>The opacity of a sprite, from 0 to 1.</summary>
public static class SpriteExtensions
{
    public static float GetAlpha(this SpriteRenderer sprite) => sprite.color.a;

    public static void SetAlpha(this SpriteRenderer sprite, float alpha) =>
        sprite.color = sprite.color.WithAlpha(Maths.Clamp01(alpha));
}
