/*
 * Takes the crate the first time an IRoller enters its trigger, hiding the sprite and playing the
 * boulder's effect; ForcePickup only sets the flag, which makes later touches do nothing.
 */
namespace Tumbrook.Game;

/// <summary>A crate that counts toward a level's cargo goal.</summary>
public sealed class LevelCargoPickup : Component
{
    public required SpriteRenderer spriteRenderer;
    public bool isPickedUp;

    public void ForcePickup() => isPickedUp = true;

    protected override void OnTriggerEnter(Collider other)
    {
        if (isPickedUp || other.GetComponent<IRoller>() is not { } boulder)
            return;
        spriteRenderer.sceneObject.SetActive(false);
        boulder.PlayCargoCollect();
        isPickedUp = true;
    }
}
