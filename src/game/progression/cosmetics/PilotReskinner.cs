/*
 * Puts the equipped pilot's sprites on its world renderers and interface images. LoadCosmetics
 * asks the skin for the sprites once, and Dress pairs them by position with each list of targets.
 */
namespace Tumbrook.Game;

/// <summary>Shows the equipped pilot, one sprite a target: the head first, then the suit.</summary>
public sealed class PilotReskinner : CosmeticChanger
{
    public Image[] images = [];
    public SpriteRenderer[] spriteRenderers = [];

    /// <summary>Shown for the golden pilot alone.</summary>
    public Component? sparkleParticles;

    public override void LoadCosmetics()
    {
        var pilot = CosmeticLoader.instance.pilotSkin;
        var sprites = pilot.GetSprites();
        Dress(spriteRenderers, sprites, (renderer, sprite) => renderer.sprite = sprite);
        Dress(images, sprites, (image, sprite) => image.sprite = sprite);
        sparkleParticles?.sceneObject.SetActive(pilot.id == CosmeticLoader.GOLD_SKIN_ID);
    }

    static void Dress<T>(T[] targets, Sprite?[] sprites, Action<T, Sprite?> assign)
    {
        // Zip would silently stop at the shorter list, so a mismatch is refused whole: 3 targets
        // for 4 sprites keep what they showed. An empty list passes without an error.
        if (targets.Length > 0 && targets.Length != sprites.Length)
        {
            Log.Error($"[PilotReskinner] The pilot has {sprites.Length} sprites for {targets.Length} targets.");
            return;
        }
        foreach (var (target, sprite) in targets.Zip(sprites))
            assign(target, sprite);
    }
}
