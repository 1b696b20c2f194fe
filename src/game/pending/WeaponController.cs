/*
 * Answers each stat query with a new, blank MachineStatVariable; each read of instance also builds
 * another controller.
 */
namespace Tumbrook.Game;

// TODO(#4)
public sealed class WeaponController
{
    public static bool forceReloadCSVs
    {
        get => false;
        set { }
    }

    public static WeaponController instance => new();
    public Color defaultBGColor;

    public MachineStatVariable? GetMachineStat(MachineStatVariable.StatType statType) => new();
}
