namespace Tumbrook.Game;

/// <summary>The zombies' kick: a box that a zombie wall's clip switches on around the boulder, which it throws back.</summary>
public sealed class ZombieWallKick : Component
{
    /// <summary>Times the boulder's mass, pushed for one physics step.</summary>
    public required float kickForce;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GetComponent<IRoller>() is not { } boulder)
            return;
        var body = boulder.rigid2d;
        body.velocity = Vector2.Zero;
        body.AddForce(new Vector2(-1, 0) * (kickForce * body.mass));
        SoundManager.PlaySound("kick", randomPitch: true);
        LevelController.instance.doomwall?.freezeAvalanche = false;
    }
}
