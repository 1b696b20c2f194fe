namespace Tumbrook.Game;

/// <summary>Throws the boulder along its own up axis, then needs a moment to load again.</summary>
public sealed class LaunchPad : Component
{
    /// <summary>Told "launch" at each throw.</summary>
    public Animator? anim;

    /// <summary>Times the boulder's mass, pushed for one physics step.</summary>
    public required float launchForce;
    public float launchCooldown;

    /// <summary>Seconds before it can throw again.</summary>
    public required float launchCooldownMax;

    protected override void Update() => launchCooldown -= Time.deltaTime;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.sceneObject.tag != Tags.Player || launchCooldown >= 0)
            return;
        var body = LevelController.boulder.rigid2d;
        body.velocity = Vector2.Zero;
        body.AddForce(sceneObject.up * (launchForce * body.mass));
        launchCooldown = launchCooldownMax;
        SoundManager.PlaySound("jump", randomPitch: true);
        anim?.SetTrigger("launch");
    }
}
