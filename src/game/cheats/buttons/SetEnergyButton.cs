namespace Tumbrook.Game;

/// <summary>Fills or drains the main or the event's fuel meter to the number typed.</summary>
public sealed class SetEnergyButton : BaseButton
{
    const string Placement = "debug";

    public required TextInput inputField;
    public bool isMainEnergy = true;

    public override void OnClick()
    {
        base.OnClick();
        if (!WholeNumber.TryRead(inputField, out int target))
            return;
        var energy = EnergyController.instance;
        var meter = isMainEnergy ? energy.mainEnergyTracker : energy.eventEnergyTracker;
        if (meter is null)
            return;
        // A meter below zero would leave the player owing fuel.
        target = Math.Max(target, 0);
        if (meter.energy < target)
            meter.AddEnergy(target - meter.energy, Placement);
        else
            meter.UseEnergy(meter.energy - target, Placement);
    }
}
