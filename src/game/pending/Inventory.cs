namespace Tumbrook.Game;

// TODO(#4)
public sealed class Inventory
{
    public static void ForceReload() { }
}
