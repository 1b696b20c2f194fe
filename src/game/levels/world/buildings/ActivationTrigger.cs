namespace Tumbrook.Game;

/// <summary>Wakes the building of any piece or zombie that enters it.</summary>
public sealed class ActivationTrigger : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GetComponent<Destructible>() is { } piece)
            piece.ActivateBuildingGroup();
        else
            other.GetComponent<Zombie>()?.ActivateBuildingGroup();
    }
}
