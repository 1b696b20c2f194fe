namespace Tumbrook.Game;

/// <summary>Pulls the boulder toward its middle, harder the further out it is.</summary>
public sealed class GravityWell : Component
{
    /// <summary>A force for each unit of distance and each second of a step, whatever the boulder weighs.</summary>
    public required float pullForce;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.sceneObject.tag != Tags.Player || other.body is not { } body)
            return;
        Log.Info("Detected player");
        body.AddForce((sceneObject.position - body.position) * (pullForce * Time.physicsStep));
    }
}
