namespace Tumbrook.Game;

/// <summary>Puts out a sack one time in three, unless one has been picked up in this run.</summary>
public sealed class BoosterSackSpawner : Component
{
    public required Template boosterSackTemplate;

    /// <summary>World units along x from the boulder at which the sack appears.</summary>
    public required float checkDistance;
    public bool show;

    protected override void Start() => show = Rng.Range(0, 3) == 1;

    protected override void Update()
    {
        if (show && !LevelController.instance.isBoosterPickedUp)
        {
            if (MathF.Abs(LevelController.boulder.position.X - sceneObject.position.X) >= checkDistance)
                return;
            boosterSackTemplate.Spawn(sceneObject.position, sceneObject.rotation, sceneObject.parent);
        }
        sceneObject.SetActive(false);
    }
}
