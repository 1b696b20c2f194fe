namespace Tumbrook.Game;

/// <summary>Sends the rival's boulder off at the start of a race, along this object's up axis.</summary>
public sealed class EnemySpawnPoint : Component
{
    /// <summary>Degrees a second, clockwise, that the rival starts with.</summary>
    const float StartSpin = -260;

    public required SceneObject eBoulder;

    /// <summary>The rival's acceleration for one physics step.</summary>
    public required float launchForce;

    protected override void Start()
    {
        if (eBoulder.GetComponent<Body>() is not { } body)
            return;
        body.velocity = Vector2.Zero;
        body.AddForce(sceneObject.up * launchForce * body.mass);
        body.angularVelocity = StartSpin;
        SoundManager.PlaySound("rival_launch", randomPitch: true);
    }
}
