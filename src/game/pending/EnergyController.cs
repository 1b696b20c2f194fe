/*
 * Groups three tracker references that are still null after Initialize, so readers must check
 * them.
 */
namespace Tumbrook.Game;

// TODO(#4)
public sealed class EnergyController : GenericBaseController<EnergyController>
{
    public object? activeEnergyTracker;
    public object? mainEnergyTracker;
    public object? eventEnergyTracker;

    public override void Initialize() { }
}
