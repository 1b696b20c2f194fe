namespace Tumbrook.Game;

/// <summary>Makes the refill's button ask first while the keys are full anyway.</summary>
public sealed class MaxedEnergyButtonCheck : Component
{
    // The card outlives many a change of the meter, its own purchase among them, so once at the start would go stale.
    protected override void Update() =>
        RequireComponent<IAPButton>()
            .SetConfirmationPopup(EnergyController.instance.activeEnergyTracker is { isMaxedEnergy: true });
}
