namespace Tumbrook.Game;

/// <summary>Where a run begins: takes the boulder and sends it off along its own up direction.</summary>
public sealed class SpawnPoint : Component
{
    /// <summary>Shown until the boulder is off.</summary>
    public SceneObject? sprites;

    /// <summary>Acceleration for one physics step, in units a second squared.</summary>
    public float launchForce;

    /// <summary>Degrees a second; negative rolls to the right.</summary>
    public float angularVelocity = -260;

    protected override void Start() => FindBoulderAndSpawn();

    public void FindBoulderAndSpawn()
    {
        var boulder = LevelController.boulder;
        var body = boulder.rigid2d;
        boulder.sceneObject.position = sceneObject.position;

        // Or the trail would draw the jump from wherever the boulder was waiting.
        boulder.SetTrail(false);
        body.velocity = Vector2.Zero;
        body.AddForce(sceneObject.up * launchForce * body.mass);
        body.angularVelocity = angularVelocity;
        boulder.SetTrail(true);

        sprites?.SetActive(false);
        LevelController.camera.SnapToBoulder();
    }
}
