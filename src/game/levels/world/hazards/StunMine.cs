namespace Tumbrook.Game;

/// <summary>A mine that goes off under the boulder and throws it back up the hill.</summary>
public sealed class StunMine : Component
{
    /// <summary>Times the boulder's mass, pushed for one physics step.</summary>
    public required float bombForce;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.sceneObject.GetComponent<IRoller>() is not { } boulder)
            return;
        GetComponent<Animator>()?.SetTrigger("detonate");
        GetComponent<CircleCollider>()?.enabled = false;
        var body = boulder.rigid2d;
        body.velocity = Vector2.Zero;
        body.AddForce(new Vector2(-1, 0) * (bombForce * body.mass));
    }
}
