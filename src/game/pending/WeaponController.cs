namespace Tumbrook.Game;

// TODO(#4)
public sealed class WeaponController
{
    public static bool forceReloadCSVs
    {
        get => false;
        set { }
    }
}
