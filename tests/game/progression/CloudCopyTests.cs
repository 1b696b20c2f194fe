using static Tumbrook.Tests.Owned;

namespace Tumbrook.Tests;

public sealed class CloudCopyTests
{
    [Fact]
    public void The_outgoing_scene_does_not_overwrite_a_cloud_copy_that_the_player_keeps()
    {
        using var oldDevice = TestGame.AtHub().RunUntil(() => EventsController.instance is { isEventActive: true });
        Give(WeaponType.Laser, level: 4).EquipWeapon(2);
        keys.energy = 3;
        MissionTracker.instance?.NotifyTracker(MissionTracker.TRACKING_KILLZOMBIE_KEY);
        string missions = SaveController.GetString(MissionTracker.CONTINUOUS_MISSIONS_KEY);
        oldDevice.RunUntil(() => oldDevice.log.Contains("Cloud save success")).Upload();

        using var newDevice = TestGame.AtHub(
            setup: new() { beforeFirstFrame = _ => OnlineRig.AdoptAccount(oldDevice.dataFolder) }
        );

        // The old meter changes at the worst moment: when the restored event starts, before the scene is replaced.
        var oldMeter = keys;
        EventsController.instance?.EventStateChange += () => oldMeter.UseEnergy(1);
        newDevice.Click("Cloud/Keep").RunUntil(() => StateController.numSceneLoads > 1).WaitForHub();

        // The kept copy's three keys, and perhaps the one that came due on this device's clock; never the outgoing scene's two.
        Assert.Equal("Cargo Cargo Laser -", seats);
        Assert.InRange(keys.energy, 3, 4);
        Assert.Equal(missions, SaveController.GetString(MissionTracker.CONTINUOUS_MISSIONS_KEY));
    }
}
