namespace Tumbrook.Tests;

public class WeaponFrameworkTests
{
    const string LongSlope = "slope 500 100";

    static BoulderWeaponController weapons => Boulder.Instance.weapons;

    [Fact]
    public void Releasing_the_push_fires_one_salvo_and_a_release_while_reloading_is_forgotten()
    {
        using var game = TestGame.OnHill(LongSlope, [WeaponType.FlameThrower]);
        BaseWeapon launcher = weapons.slots[0].baseWeapon!;
        HashSet<SubWeapon> shots = [];
        game.draw = () => shots.UnionWith(Scene.FindAll<FireballProjectileController>());

        game.Hold(Key.Right).Run(1);
        Assert.Empty(shots);
        game.Release(Key.Right).Step(2).HoldFor(Key.Right, 0.2f);
        Assert.False(launcher.canFire);

        game.RunUntil(() => launcher.canFire, withinSeconds: launcher.cooldownDuration).Run(4);
        Assert.Equal(launcher.weaponUpgrade.count, shots.Count);
        Assert.All(shots, shot => Assert.False(shot.IsAlive()));
    }

    [Fact]
    public void Equipping_during_a_run_changes_that_slot_alone_and_an_emptied_slot_has_no_weapon()
    {
        using var game = TestGame.OnHill(LongSlope, [WeaponType.FlameThrower, WeaponType.Lance]);
        BaseWeapon kept = weapons.slots[0].baseWeapon!;
        Weapon lance = weapons.slots[1].currentWeapon!;

        lance.EquipWeapon(Weapon.NO_SLOT, true);
        game.Step();
        Assert.Null(weapons.slots[1].baseWeapon);
        Assert.Null(Scene.Find<LanceController>());

        lance.EquipWeapon(1, true);
        game.Step(2).HoldFor(Key.Right, 0.2f).Run(0.3f);
        Assert.Same(kept, weapons.GetWeapon(WeaponType.FlameThrower)?.baseWeapon);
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
        game.Run(spear.spinDuration + spear.extendDuration + 0.1f);

        Assert.Equal((1, false, spear.retractScale), (completions, spear.isSpinning, spear.sceneObject.localScale.Y));
    }
}
