namespace Tumbrook.Game;

/// <summary>A sack that the boulder can pick up once in a run. It grants nothing.</summary>
public sealed class BoosterSack : Component
{
    public bool isPickedUp { get; private set; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isPickedUp || other.GetComponent<IRoller>() is not { } boulder)
            return;
        LevelController.instance.isBoosterPickedUp = isPickedUp = true;
        sceneObject.SetActive(false);
        boulder.PlayBoosterCollect();
    }
}
