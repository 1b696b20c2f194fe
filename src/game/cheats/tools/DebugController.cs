namespace Tumbrook.Game;

/// <summary>
/// Starts a run at once, without the avalanche, in a scene built for trying out a level. Its switches live in the
/// device's store, outside the save. No scene of the game holds it.
/// </summary>
public sealed class DebugController : Component
{
    public const string LOAD_LEVEL_AT_STARTUP_KEY = "isLoadLevelOnStart";
    public const string OVERRIDE_WEAPONS_KEY = "isOverrideWeapons";
    public const string OVERRIDE_WEAPON_SLOT_COUNT_KEY = "slotCountOverride";
    public const string WEAPON_SLOT_KEY = "weaponSlot_";

    const int DefaultSlotCount = 2;

    public static int slotCountOverride
    {
        get => PlayerData.store.GetInt(OVERRIDE_WEAPON_SLOT_COUNT_KEY, DefaultSlotCount);
        set => PlayerData.store.SetInt(OVERRIDE_WEAPON_SLOT_COUNT_KEY, value);
    }

    public static string GetWeaponSlot(int slot) => PlayerData.store.GetString(WEAPON_SLOT_KEY + slot, "");

    public static bool IsOverrideWeapons() => PlayerData.store.GetInt(OVERRIDE_WEAPONS_KEY) > 0;

    public static bool CheckIfGameIsRunning() => StateController.isGameRunning;

    /// <summary>Hides the avalanche, or shows it again.</summary>
    public void DisableDoomWall()
    {
        if (CheckIfGameIsRunning() && LevelController.instance.doomwall.OrNull() is { } avalanche)
            avalanche.sceneObject.SetActive(!avalanche.sceneObject.activeSelf);
    }

    protected override void Start()
    {
        StateController.instance.SetGameState(StateController.State.GameRunning);
        Boulder.Instance.EnablePhysics();
        DisableDoomWall();
    }
}
