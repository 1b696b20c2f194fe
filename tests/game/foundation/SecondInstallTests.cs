/*
 * Checks the choice between two saves when a fresh install meets an account that already has one.
 * The first game is rich in progress and must upload before Reinstall starts a second game on the
 * same account, which then runs until the choice can be clicked. One test takes the cloud copy,
 * the other keeps the local save. SaveController is static and answers for the current game, so
 * whatever is compared later is read before the reinstall.
 */
using static Tumbrook.Tests.OnlineRig;

namespace Tumbrook.Tests;

/// <summary>A player who has come a long way installs the game again, and is asked which save to keep.</summary>
public sealed class SecondInstallTests : IDisposable
{
    /// <summary>
    /// The ADS_REMOVED key tells this save from that of the new install, which does not have it.
    /// </summary>
    readonly TestGame _first = TestGame.AtHub(coins: 900, gems: 40, level: 4, save: () => Save("ADS_REMOVED", 1));

    public void Dispose() => _first.Dispose();

    /// <summary>
    /// Sorted, because loading an inventory can change the order of its items.
    /// </summary>
    static WeaponType[] OwnedWeapons() => [.. Inventory.mainInventory.weapons.Select(weapon => weapon.type).Order()];

    TestGame Reinstall()
    {
        var second = TestGame.InTutorial(new() { beforeFirstFrame = _ => AdoptAccount(_first.dataFolder) });
        return second.RunUntil(() => second.CanClick("Cloud/Keep"));
    }

    [Fact]
    public void Taking_the_cloud_copy_restores_every_key_before_the_scene_reloads()
    {
        Assert.True(_first.Run(3).Upload());
        var uploaded = SaveController.GetDataNode();
        var weapons = OwnedWeapons();
        using var game = Reinstall();
        List<string>? overwritten = null;
        // Only the first unload is captured, so the cloud values must be in place before the old
        // scene goes. Keys that only the new install has are left out of the comparison.
        Scene.unloaded += _ =>
            overwritten ??= SaveController
                .CompareJSONs(uploaded, SaveController.GetDataNode())
                .FindAll(uploaded.ContainsKey);

        // As a purchase would ask for.
        SaveController.instance.SaveToCloud();
        game.Run(1);
        // A write now would replace the cloud copy while the player is still choosing.
        Assert.Equal(0, faults.CallsOf("cloud_write"));
        Assert.Equal(0, Time.timeScale);
        game.Click("Cloud/Keep").WaitForHub();

        // Loading an inventory writes it back with its items in another order.
        Assert.Equal([], overwritten?.Except(["INVENTORY"]));
        Assert.Equal(weapons, OwnedWeapons());
        Assert.False(SaveController.isApplyingCloudSave);
        // The choice has to outlast a relaunch without being asked for again.
        game.Relaunch().WaitForHub().Run(1);
        Assert.False(game.IsShown("Cloud/Keep"));
        Assert.Equal((900, 1), (SaveController.GetInt("PLAYER_COINS"), SaveController.GetInt("ADS_REMOVED")));
    }

    [SlowFact]
    public void Keeping_this_devices_save_changes_nothing_and_leaves_the_run_paused()
    {
        Assert.True(_first.Run(3).Upload());
        using var game = Reinstall();

        // Runs a second past syncSeconds, which gives the question time to come back if it were
        // going to.
        game.Click("Local/Keep").Run(syncSeconds + 1);

        Assert.False(game.IsShown("Cloud/Keep"));
        Assert.False(SaveController.HasKey("ADS_REMOVED"));
        Assert.Equal(0, Time.timeScale);
    }
}
