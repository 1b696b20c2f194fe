namespace Tumbrook.Game;

/// <summary>The looks that a weapon takes on as it is upgraded.</summary>
public static class UpgradeVisuals
{
    /// <summary>The last look whose level the weapon has reached, or none.</summary>
    public static UpgradeVisual? ForLevel(this List<UpgradeVisual> visuals, int level)
    {
        for (int i = visuals.Count - 1; i >= 0; i--)
        {
            if (visuals[i].levelGate <= level)
                return visuals[i];
        }
        return null;
    }

    /// <summary>One look, from a level or a tier on. Each weapon uses the parts that suit it.</summary>
    public sealed record UpgradeVisual
    {
        public int levelGate { get; init; }
        public int tierGate { get; init; }
        public Color colorSwap { get; init; } = Color.White;
        public Gradient? gradient { get; init; }
        public Sprite? spriteSwap { get; init; }
        public Sprite? spriteOnZombieHit { get; init; }

        /// <summary>Gives a shot this look's picture, and its particles this look's colours.</summary>
        public void Dress(SpriteRenderer picture, params ReadOnlySpan<ParticleSystem> particles)
        {
            picture.sprite = spriteSwap ?? picture.sprite;
            foreach (ParticleSystem system in particles)
                system.colorOverLife = gradient ?? system.colorOverLife;
        }
    }
}
