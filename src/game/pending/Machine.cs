/*
 * Pairs a machine's definition with its upgrade level, both non-null from creation.
 */
namespace Tumbrook.Game;

// TODO(#4)
public sealed class Machine
{
    public MachineVariable variable = new();
    public MachineVariable.UpgradeLevel currentUpgradeLevel = new();
}
