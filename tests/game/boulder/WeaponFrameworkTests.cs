/*
 * Checks the rules weapons share: charges, cooldown, active time, what fires a launcher, and how
 * slots mount and drop weapons. Some cases start a bare weapon through Armed with chosen numbers,
 * so timings can be worked out by hand. Others equip real weapons on a hill and drive them with
 * keys, reaching them through the current boulder. Time passes only through the game's stepping
 * calls, so values read between two such calls belong to the same moment.
 */
namespace Tumbrook.Tests;

public class WeaponFrameworkTests
{
    const string LongSlope = "slope 500 100";

    /// <summary>
    /// Looked up on each use, because every test has a game, and so a boulder, of its own.
    /// </summary>
    static BoulderWeaponController weapons => Boulder.Instance.weapons;

    /// <summary>
    /// The type must already be equipped; the null-forgiving marks check nothing at run time.
    /// </summary>
    static BaseWeapon Mounted(WeaponType type) => weapons.GetWeapon(type)!.baseWeapon!;

    /// <summary>Starts a bare weapon with an upgrade row of the test's own.</summary>
    static T Armed<T>(TestGame game, T weapon, WeaponVariable.UpgradeLevel row)
        where T : BaseWeapon
    {
        Scene.Add(new SceneObject("Weapon") { weapon });
        weapon.weapon = new Weapon((int)WeaponType.Spikes, level: 1, Weapon.NO_SLOT, isNew: false);
        // Upgrade rows count from 0, so level 1 reads row 0. The row must be in place before the
        // step below.
        weapon.weapon.weaponVariable.upgrades[0] = row;
        game.Step();
        return weapon;
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(TestGame.FrameTime)] // Runs down to exactly 0.
    public void Charges_come_back_one_cooldown_at_a_time(float cooldown)
    {
        using var game = TestGame.OnHill(LongSlope);
        BaseWeapon weapon = Armed(game, new BaseWeapon(), new() { cooldown = cooldown, maxCharges = 3 });
        // Empties the weapon first, so the loop below starts from 0 charges.
        while (weapon.canFire)
            weapon.Fire();

        for (int charges = 1; charges <= 3; charges++)
        {
            Assert.Equal(charges - 1, weapon.chargesLeft);
            // With a cooldown of 0.5, each charge gets 0.55 seconds. Two charges sharing one
            // cooldown would fail the check at the top of the next round.
            game.RunUntil(() => weapon.chargesLeft == charges, withinSeconds: cooldown + 0.05f);
        }

        // One more second must not push the count past maxCharges.
        game.Run(1);
        Assert.Equal(3, weapon.chargesLeft);
    }

    [Fact]
    public void A_weapon_cools_down_only_after_its_active_time()
    {
        using var game = TestGame.OnHill(LongSlope);
        ActiveTimeWeapon weapon = Armed(
            game,
            new ActiveTimeWeapon(),
            new()
            {
                duration = 1,
                cooldown = 1,
                maxCharges = 1,
            }
        );

        weapon.Fire();
        game.Run(0.9f);
        // At 0.9 of 1 active second, a progress of 1 shows that the cooldown has not begun.
        Assert.Equal((true, 1), (weapon.isWeaponActive, weapon.cooldownProgress));
        // Now at 1.9 seconds: the active time ended at 1, and the cooldown lasts until 2.
        game.Run(1);
        Assert.False(weapon.isWeaponActive || weapon.canFire);
        game.Run(0.2f);
        Assert.True(weapon.canFire);
    }

    [Fact]
    public void Releasing_the_push_fires_one_salvo_and_a_release_while_reloading_is_forgotten()
    {
        using var game = TestGame.OnHill(LongSlope, [WeaponType.DiscBlades]);
        BaseWeapon launcher = Mounted(WeaponType.DiscBlades);
        // A set counts a blade drawn in many frames once, and keeps blades that are gone by the
        // end.
        HashSet<SubWeapon> shots = [];
        game.draw = () => shots.UnionWith(Scene.FindAll<DiscBlade>());

        game.Hold(Key.Right).Run(1);
        Assert.Empty(shots);
        // The first release fires. The short hold then ends in a second release while the launcher
        // is still reloading.
        game.Release(Key.Right).Step(2).HoldFor(Key.Right, 0.2f);
        Assert.False(launcher.canFire);

        // The extra 4 seconds after the reload give a remembered release time to show up as
        // surplus blades.
        game.RunUntil(() => launcher.canFire, withinSeconds: launcher.cooldownDuration).Run(4);
        Assert.Equal(launcher.weaponUpgrade.count, shots.Count);
    }

    [Fact]
    public void A_launcher_on_its_key_ignores_the_push_and_fires_one_salvo_a_press()
    {
        using var game = TestGame.OnHill(LongSlope, [WeaponType.FlameThrower]);
        BaseWeapon launcher = Mounted(WeaponType.FlameThrower);
        HashSet<SubWeapon> shots = [];
        game.draw = () => shots.UnionWith(Scene.FindAll<FireballProjectileController>());

        // Two full push-and-release rounds, which would set off a launcher that fires on release.
        game.HoldFor(Key.Right, 1).Step(2).HoldFor(Key.Right, 1).Step(2);
        Assert.Empty(shots);
        Key key = Key.Digit1 + weapons.GetWeapon(WeaponType.FlameThrower)!.index;
        // The second press falls two steps after the first, during the reload, so it must add no
        // salvo.
        game.Press(key).Step(2).Press(key);
        Assert.False(launcher.canFire);

        game.RunUntil(() => launcher.canFire, withinSeconds: launcher.cooldownDuration).Run(4);
        Assert.Equal(launcher.weaponUpgrade.count, shots.Count);
        Assert.All(shots, shot => Assert.False(shot.IsAlive()));
    }

    [Fact]
    public void Equipping_during_a_run_changes_that_slot_alone_and_an_emptied_slot_has_no_weapon()
    {
        using var game = TestGame.OnHill(LongSlope, [WeaponType.FlameThrower, WeaponType.Lance]);
        BaseWeapon kept = Mounted(WeaponType.FlameThrower);
        // The slot is kept by reference, because looking it up by weapon type depends on the lance
        // being equipped.
        BoulderWeaponSlot slot = weapons.GetWeapon(WeaponType.Lance)!;
        Weapon lance = slot.currentWeapon!;

        lance.EquipWeapon(Weapon.NO_SLOT, true);
        game.Step();
        Assert.Null(slot.baseWeapon);
        Assert.Null(Scene.Find<LanceController>());

        lance.EquipWeapon(slot.index, true);
        game.Step(2).HoldFor(Key.Right, 0.2f).Run(0.3f);
        // The same instance, not just the same type: re-equipping one slot must not rebuild its
        // neighbour.
        Assert.Same(kept, Mounted(WeaponType.FlameThrower));
        Assert.True(weapons.GetSubWeapon<LanceController>()!.isExtended);
    }

    [Fact]
    public void A_spin_attack_ends_with_the_spear_back_in()
    {
        using var game = TestGame.OnHill(LongSlope, [WeaponType.Lance]);
        LanceController spear = weapons.GetSubWeapon<LanceController>()!;
        int completions = 0;
        spear.EventSpinAttackComplete += () => completions++;
        game.HoldFor(Key.Right, 0.2f).Run(0.3f);

        spear.SpinAttack();
        // The spin is followed by a retraction, so both durations have to pass, with 0.1 seconds
        // to spare.
        game.Run(spear.spinDuration + spear.extendDuration + 0.1f);

        Assert.Equal((1, false, spear.retractScale), (completions, spear.isSpinning, spear.sceneObject.localScale.Y));
    }

    [Fact]
    public void A_lance_boost_thrusts_forward_even_while_the_boulder_rolls_back()
    {
        using var game = TestGame.OnHill("flat 200", [WeaponType.Lance]);
        Body body = Boulder.Instance.rigid2d;
        body.velocity = new Vector2(-5, 0);

        weapons.GetSubWeapon<LanceController>()!.Boost();

        // No step runs after Boost, so the thrust has to change the velocity at once.
        Assert.True(body.velocity.X > -5);
    }
}
