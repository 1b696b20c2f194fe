/*
 * Checks the garage through its interface: the tests click, drag and scroll by element name, then
 * compare the inventory, the boulder in the run or the reported events. Own and the fuel and coins
 * shorthands come from GarageRig. Short runs between the actions give popups time to open or
 * close. Mount numbers in element names match a weapon's equipSlot, and mount 0 of the campaign
 * boulder belongs to the cargo.
 */
using static Tumbrook.Tests.GarageRig;

namespace Tumbrook.Tests;

public class EquipTests
{
    [Fact]
    public void Every_change_made_in_the_garage_is_on_the_boulder_in_the_run()
    {
        using var game = TestGame.AtHub(coins: 5000, level: 2);
        var lance = Own(WeaponType.Lance);
        CosmeticLoader.instance.AddCosmetic(CosmeticType.Pilot, "viking");
        CosmeticLoader.instance.AddCosmetic(CosmeticType.Particles, "fire");
        // Added up before any upgrade, since each one moves the next cost on.
        int price =
            lance.nextUpgradeCost + fuel.nextUpgradeCost + Inventory.mainInventory.equippedMachine.nextUpgradeCost;
        // Read early for the same reason: after the upgrade this would be the level beyond.
        float biggerTank = fuel.nextUpgradeLevel.primaryValue;

        game.EnterGarage().Click("StatList/Fuel").Run(0.4f).Click("StatInfo/Upgrade");
        game.OpenTab("Weapons").Run(0.4f).DragOnto(WeaponType.Lance, 3);
        game.Click("Mount3/Socket").Run(0.4f).Click("WeaponInfo/Upgrade");
        game.OpenTab("Machine").Click("MachineList/" + Inventory.MACHINE_4SLOT_ID).Click("MachineInfo/Upgrade");
        game.OpenTab("Pilot").Click("PilotList/viking").OpenTab("Trail").Click("TrailList/fire");
        // Only the three upgrades are paid for, the cosmetics were owned already and cost nothing
        // to put on.
        Assert.Equal(5000 - price, coins);
        game.PressGo().Run(0.3f);

        // From here on the run's own objects are checked, which shows that the garage's changes
        // were carried over.
        var mounted = Scene.Find<BoulderWeaponController>()!.GetWeapon(WeaponType.Lance);
        Assert.Equal((3, 2), (mounted?.index, mounted?.currentWeapon?.level));
        Assert.Equal(biggerTank, Boulder.Instance.motor.totalFuel, 0.01f);
        Assert.Equal(2, Inventory.mainInventory.equippedMachine.level);
        Assert.Contains(
            Boulder.Instance.GetComponentsInChildren<SpriteRenderer>(),
            part => part.sprite == Art.Get("pilots/viking")
        );
        // A missing link anywhere in the chain gives an empty list, and so a failure instead of a
        // null error.
        Assert.NotEmpty(Scene.Find<ParticleReskinner>(includeInactive: true)?.particleParent?.children ?? []);
    }

    [Fact]
    public void A_drop_replaces_a_weapon_but_never_the_cargo()
    {
        using var game = TestGame.AtHub();
        // The lance starts out on mount 2, the slam is owned but not mounted.
        var (lance, slam) = (Own(WeaponType.Lance, 2), Own(WeaponType.Slam));

        game.EnterGarage().OpenTab("Weapons").DragOnto(WeaponType.Slam, 0);
        Assert.False(slam.isEquipped);
        // The refusal is also shown to the player, by a cross on the mount.
        Assert.True(game.garage.boulderUI.weaponSlots[0].singleGridX.isActiveAndEnabled);

        game.DragOnto(WeaponType.Slam, 2);
        // The newcomer takes the mount and the old weapon goes back to the list, which is reported
        // as a swap.
        Assert.Equal((2, false), (slam.equipSlot, lance.isEquipped));
        Assert.Equal(lance.weaponVariable.unlocalizedItemName, game.Reported("HEX_PART_EQUIPPED", "swap"));

        // It is on the boulder now, and so no longer comes off its card.
        game.DragOnto(WeaponType.Slam, 3);
        Assert.Equal(2, slam.equipSlot);
    }

    /// <summary>
    /// Angles are measured from the horizontal. At 200 pixels, 30 degrees scrolls and 40 drags, so
    /// the boundary lies between them, and a steep pull of only 14 pixels does neither.
    /// </summary>
    [Theory]
    [InlineData(30, 200, false, true)]
    [InlineData(40, 200, true, false)]
    [InlineData(90, 200, true, false)]
    [InlineData(90, 14, false, false)]
    public void A_flat_pull_scrolls_and_a_steep_one_drags(float degrees, float pixels, bool drags, bool scrolls)
    {
        using var game = TestGame.AtHub();
        Own(WeaponType.Lance);
        var card = game.EnterGarage().OpenTab("Weapons").Run(0.2f).CenterOf("WeaponList/Lance");

        game.PressOn("WeaponList/Lance");
        // The pull goes in four equal moves, 50 pixels each for a length of 200. It heads left,
        // the way the list scrolls, and 90 degrees is straight across the list.
        for (int step = 1; step <= 4; step++)
            game.MovePointer(card + Maths.Direction(180 - degrees) * pixels * step / 4);

        // The pointer is still down, since letting go would end the drag that is being checked.
        Assert.Equal(
            (drags, scrolls),
            (ItemSlot.draggedWeapon is not null, game.CenterOf("WeaponList/Lance").X < card.X - 20)
        );
    }

    [Fact]
    public void A_missed_drop_is_not_made_good_by_a_scroll_that_ends_over_a_mount()
    {
        using var game = TestGame.AtHub();
        var lance = Own(WeaponType.Lance);
        var card = game.EnterGarage().OpenTab("Weapons").CenterOf("WeaponList/Lance");

        // Picks the card up and lets it go where there is no mount.
        game.Drag(card, card + new Vector2(0, 70));
        // The sideways move makes this a scroll, which then ends over mount 2. Anything left over
        // from the missed drag would put the lance there.
        game.PressOn("WeaponList/Lance").MovePointer(card + new Vector2(60, 0));
        game.MovePointer(game.CenterOf("Mount2/Socket")).ReleasePointer();

        Assert.False(lance.isEquipped);
    }

    [Fact]
    public void A_quick_drag_closes_the_weapon_popup_and_still_lands()
    {
        using var game = TestGame.AtHub();
        var lance = Own(WeaponType.Lance);
        game.EnterGarage().OpenTab("Weapons").Click("WeaponList/Lance").Run(0.4f);
        // The open popup hides the Go button, so its return below shows that the popup has closed.
        Assert.False(game.IsShown("Actions/Go"));

        game.DragOnto(WeaponType.Lance, 2).Run(0.4f);

        Assert.Equal((2, false, true), (lance.equipSlot, game.IsShown("WeaponInfo"), game.CanClick("Actions/Go")));
    }

    [Fact]
    public void The_mounts_follow_the_chassis_and_the_list_leaves_out_the_events()
    {
        using var game = TestGame.AtHub(level: 2);
        game.EnterGarage().OpenTab("Machine").Click("MachineList/" + Inventory.MACHINE_5SLOT_ID).Click("Equip");

        // Five mounts share the circle evenly: 360 / 5 = 72 degrees apart.
        Assert.Equal(
            [0, 72, 144, 216, 288],
            game.garage.boulderUI.weaponSlots.Select(mount => mount.sceneObject.localRotation)
        );
        // The button goes away once the chosen chassis is the equipped one.
        Assert.False(game.IsShown("Equip"));
        Assert.False(game.IsShown(Inventory.MACHINE_4SLOT_EVENT_ID));

        game.Click("MachineList/" + Inventory.MACHINE_4SLOT_ID).Click("Equip");
        Assert.Equal(4, game.garage.boulderUI.weaponSlots.Length);
    }

    [Fact]
    public void The_event_garage_asks_for_a_nickname_and_leaves_the_campaigns_things_alone()
    {
        using var game = TestGame.AtHub(coins: 700, level: 2).EnterGarage().Click("MainGarage/Back").Run(0.5f);
        // Kept as text, so that the comparison at the end catches a change anywhere in the
        // campaign's inventory.
        string campaign = Inventory.mainInventory.ToJSON().ToJsonString();

        game.EnterEventGarage();
        // The event has a purse of its own, so the campaign's 700 coins must still be there after
        // both upgrades.
        CoinsController.instance.eventCoins.Add(5000);
        var spare = Inventory.activeInventory.GetUnequippedWeapons()[0];
        game.OpenTab("Weapons").DragOnto(spare.type, 0).Click("Mount0/Socket").Run(0.4f).Click("WeaponInfo/Upgrade");
        game.OpenTab("Machine").Click("MachineList/" + Inventory.MACHINE_4SLOT_EVENT_ID).Click("MachineInfo/Upgrade");

        // Mount 0 takes a weapon here, unlike on the campaign's boulder. Both levels rise from 1
        // to 2.
        Assert.Equal((0, 2, 2), (spare.equipSlot, spare.level, Inventory.eventInventory?.equippedMachine.level));
        Assert.Equal(
            (700, campaign),
            (CoinsController.instance.coins.Get(), Inventory.mainInventory.ToJSON().ToJsonString())
        );
    }
}
