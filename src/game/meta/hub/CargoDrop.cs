/*
 * Swaps a stack of crates to its delivered look, either at once through SetDropped or one by one
 * through a routine that ends in floating faces. Both paths share isDropped, so whichever runs
 * first makes the other do nothing.
 */
namespace Tumbrook.Game;

/// <summary>A stack of crates on the hub's hill, delivered with a cheer when the player reaches its drop-off level.</summary>
public sealed class CargoDrop : Component
{
    public required SpriteRenderer[] boxes;
    public required SpriteRenderer[] emoji;
    public required Sprite droppedSprite;

    /// <summary>At least as many as <see cref="emoji"/>.</summary>
    public required Sprite[] emojiSprites;

    public bool isDropped { get; private set; }

    protected override void OnCreate()
    {
        foreach (var face in emoji)
            face.sceneObject.SetActive(false);
    }

    /// <summary>Shows the crates as delivered, quietly.</summary>
    public void SetDropped()
    {
        if (isDropped)
            return;
        foreach (var box in boxes)
            box.sprite = droppedSprite;
        isDropped = true;
    }

    public IEnumerator<Wait> PlayDropCargoAnimation()
    {
        if (isDropped)
            yield break;
        // Set before the first wait, so a second call during the animation cannot replay it.
        isDropped = true;

        foreach (var box in boxes)
        {
            SoundManager.PlaySound("dropcargo", randomPitch: true);
            box.sprite = droppedSprite;
            yield return Wait.Seconds(0.2f);
        }

        emoji.Shuffle();
        // Shuffling the sprites as well as the faces varies which pictures appear when there are
        // more sprites than faces.
        emojiSprites.Shuffle();
        // The faces rise to 8 above the highest crate, or above this object when there are no
        // crates.
        float top = boxes.Select(box => box.sceneObject.position.Y).DefaultIfEmpty(sceneObject.position.Y).Max();
        for (int j = 0; j < emoji.Length; j++)
        {
            var face = emoji[j].sceneObject;
            // Spreads the starts over two seconds: four faces begin at 0, 0.5, 1 and 1.5.
            float delay = 2f / emoji.Length * j;
            emoji[j].sprite = emojiSprites[j];
            face.localRotation = 0;
            face.localScale = Vector2.Zero;
            face.TweenScale(1, 1)
                .Eased(Ease.OutElastic)
                .Delayed(delay)
                .OnStart(() => SoundManager.PlaySound("Collectable", randomPitch: true));
            Tweens
                .To(face, () => face.position.Y, value => face.position = face.position.WithY(value), top + 8, 2.5f)
                .Eased(Ease.Linear)
                .Delayed(delay);
            // Shrinking starts 2 seconds into the 2.5 second rise and takes 0.25, so a face
            // vanishes while still moving.
            Tweens.After(face, delay + 2, () => face.TweenScale(0, 0.25f).Eased(Ease.InCirc));
            face.SetActive(true);
        }

        SoundManager.PlaySound("cheer", randomPitch: true);
        yield return Wait.Seconds(1);
    }
}
