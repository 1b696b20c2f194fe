namespace Tumbrook.Game;

/// <summary>Blows the boulder along its up axis while it is in the draught.</summary>
public sealed class Fan : Component
{
    /// <summary>A force for each second of a step, whatever the boulder weighs.</summary>
    public required float fanImpactModifier;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.sceneObject.tag != Tags.Player)
            return;
        Log.Info("Detected player");
        other.body?.AddForce(sceneObject.up * (fanImpactModifier * Time.physicsStep));
    }
}
