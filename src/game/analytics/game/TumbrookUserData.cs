/*
 * Describes the player to analytics with properties that go along with the events. The module
 * calls Populate while it prepares an event, and Populate collects values from the save, the run
 * controller, the missions, the backend and the inventory. Any of those objects may be absent at
 * that moment, so their values fall back to 0 or a fixed text. The module hands one dictionary to
 * all its trackers, and Add throws on a repeated key, so a property name must be unique among
 * them.
 */
namespace Tumbrook.Game;

/// <summary>The game's user properties. Each is read live for every event; only <see cref="level"/> is stored.</summary>
public sealed class TumbrookUserData : AUserData
{
    /// <summary>
    /// Keys into the save, not names of properties. Changing the text of one cuts the property off
    /// from the count players have already built up.
    /// </summary>
    public const string TOTAL_TIMES_PLAYED_KEY = "RVX_TOTAL_TIMES_PLAYED";
    public const string TOTAL_WINS_KEY = "RVX_TOTAL_WINS";
    public const string LOSSES_IN_A_ROW_KEY = "RVX_LOSSES_IN_A_ROW";
    public const string WINS_IN_A_ROW_KEY = "RVX_WINS_IN_A_ROW";

    /// <summary>Where the ad controller counts the ads that were watched to the end.</summary>
    public const string ADS_LIFETIME_COMPLETED_KEY = "ADS_LIFETIME_COMPLETED";
    public const string ADS_INTERSTITIAL_LIFETIME_COMPLETE = "INTERSTITIAL_LIFETIME_COMPLETED";

    /// <summary>
    /// The property names are fixed text and do not follow the enum: StunGun is sent as
    /// n_chain_lightning, Lance as n_chainsaw and Rocket as n_homing_missile. A weapon type missing
    /// from this list has no level reported.
    /// </summary>
    static readonly IReadOnlyList<(string property, WeaponType type)> _weaponProperties =
    [
        ("n_c4_drone", WeaponType.C4Drone),
        ("n_chain_lightning", WeaponType.StunGun),
        ("n_chainsaw", WeaponType.Lance),
        ("n_disc_blades", WeaponType.DiscBlades),
        ("n_flameballs", WeaponType.FlameThrower),
        ("n_homing_missile", WeaponType.Rocket),
        ("n_laser_gun", WeaponType.Laser),
        ("n_machine_gun", WeaponType.MachineGun),
        ("n_mortar", WeaponType.Mortar),
        ("n_phase_ball", WeaponType.PhaseBall),
        ("n_phase_engine", WeaponType.PhaseEngine),
        ("n_phase_sabers", WeaponType.PhaseSabers),
        ("n_plasma_gun", WeaponType.PlasmaGun),
        ("n_portable_black_hole", WeaponType.PortableBlackHole),
        ("n_roller_mines", WeaponType.RollerMines),
        ("n_shotgun", WeaponType.Shotgun),
        ("n_spikes", WeaponType.Spikes),
        ("n_static_discharge", WeaponType.StaticDischarge),
    ];

    public int level;

    public override string ToString() => "[TumbrookUserData] implement!!";

    public override void InitializeUserData() => level = 0;

    public override bool IsValid() => true;

    // Runs inside every event, also in the middle of a scene load, so it reads the save wherever it can.
    public override void Populate(Dictionary<string, object?> userData)
    {
        // Read once into a local, because as long as the scene has no run controller each use of
        // current searches the scene again.
        var levels = IRunReport.current;
        var missions = MissionTracker.instance;
        var backend = ChiliConnectLoader.instance;
        var inventory = Inventory.loadedMainInventory;
        // Goes to the save and not to a controller, so these values are there even when no
        // controller is loaded.
        void AddSaved(string property, string key) => userData.Add(property, SaveController.GetInt(key));

        AddSaved("total_times_played", TOTAL_TIMES_PLAYED_KEY);
        AddSaved("losses_in_a_row", LOSSES_IN_A_ROW_KEY);
        AddSaved("wins_in_a_row", WINS_IN_A_ROW_KEY);
        // A 0 can also mean that the scene has no run controller, and not only that nothing is
        // unlocked.
        userData.Add("level", levels?.lastUnlockedLevelNumber ?? 0);
        userData.Add("missions_completed_daily", missions?.numCompletedDailyMissions ?? 0);
        userData.Add("missions_completed_continuous", missions?.numCompletedContinuousMissions ?? 0);
        // An empty key is replaced as well as a missing one, so players outside a test are grouped
        // under "none".
        userData.Add("test", Or(backend?.testKey, "none"));
        userData.Add("test_group", Or(backend?.testGroupKey, "none"));
        AddEquipment(userData, inventory);
        AddSaved("current_soft", CoinsController.PLAYER_MAIN_COINS_KEY);
        AddSaved("total_soft_gained", CoinsController.PLAYER_MAIN_COINS_GAINED_KEY);
        AddSaved("total_soft_spent", CoinsController.PLAYER_MAIN_COINS_SPENT_KEY);
        userData.Add("missions_completed", missions?.numCompletedContinuousMissions ?? 0);
        AddSaved("daily_reward_collected", "DAILY_REWARD_DAY");
        userData.Add("energy", EnergyController.instance?.loadedMainEnergy ?? 0);
        userData.Add("current_world", levels?.lastUnlockedLevelNumber ?? 0);
        userData.Add("current_milestone", levels?.lastCompletedCheckpoint ?? 0);
        AddSaved("offers_received", "UPSELL_LIFETIME_TIMES_SHOWN");
        userData.Add("total_weapons_unlocked", inventory?.weapons.Count ?? 0);
        AddSaved("total_continue_running", "LIFETIME_NUM_CONTINUES");
        userData.Add("total_power", inventory?.GetTotalPowerOfEquippedWeapons() ?? 0);
        AddSaved("current_hard_currency", CoinsController.PLAYER_GEMS_KEY);
        AddSaved("total_hard_currency_gained", CoinsController.PLAYER_GEMS_GAINED_KEY);
        AddSaved("total_hard_currency_spent", CoinsController.PLAYER_GEMS_SPENT_KEY);
        userData.Add("battle_pass_purchased", BattlePassController.IsBattlePassActive());
        // Left out without a run controller, where a 0 would pass for a real frame rate and pull
        // averages down.
        if (levels is not null)
            userData.Add("fps", levels.lastGameAverageFPS);
        userData.Add("chilliconnect_ID", Or(backend?.nakamaID, "NONE"));
        AddSaved("total_ads_watched", ADS_LIFETIME_COMPLETED_KEY);
        AddSaved("total_interstitials_watched", ADS_INTERSTITIAL_LIFETIME_COMPLETE);
    }

    static void AddEquipment(Dictionary<string, object?> userData, Inventory? inventory)
    {
        userData.Add("hex_level", inventory?.equippedMachine.numUnlockedSlots ?? 0);
        userData.Add("hex_slots_filled", inventory?.GetNumEquippedWeapons() ?? 0);
        // The index counts from 0 and the reported level from 1, so index 3 is sent as 4. The
        // addition comes before the ?? and stays null when the inventory or the stat is missing,
        // which gives 0 and keeps "unknown" apart from level 1.
        userData.Add(
            "current_fuel_level",
            inventory?.GetMachineStat(MachineStatVariable.StatType.Fuel)?.currentIndex + 1 ?? 0
        );
        // The value is the weapon's current level. The run event uses keys of the same form for
        // the weapon counts, in its event data.
        foreach (var (property, type) in _weaponProperties)
            userData.Add(property, inventory?.GetCurrentWeaponLevel(type) ?? 0);
    }

    static string Or(string? text, string fallback) => string.IsNullOrEmpty(text) ? fallback : text;
}
