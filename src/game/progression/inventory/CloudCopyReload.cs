namespace Tumbrook.Game;

/// <summary>Has what progression read of the old save read it again, once the cloud's copy has replaced it.</summary>
public static class CloudCopyReload
{
    public static void Apply()
    {
        Inventory.ForceReload();
        EventsController.instance?.ForceReload();
    }
}
