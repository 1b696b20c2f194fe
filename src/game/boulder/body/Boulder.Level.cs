/*
 * Implements IRoller by forwarding to the boulder's own members and to its motor, input, weapons,
 * animator and zombie handler. It keeps no state, so a value set through the interface is the one
 * those parts work with. The members are explicit implementations, reachable only through a
 * reference of type IRoller.
 */
namespace Tumbrook.Game;

// The level below sees the boulder through its own interface; these pass its questions on to the boulder's parts.
public sealed partial class Boulder : IRoller
{
    SceneObject IRoller.noRotateParent => noRotateParent;

    bool IRoller.dead
    {
        // The plain name means the boulder's own member, since an explicit implementation cannot
        // be reached by simple name; the property therefore does not call itself.
        get => dead;
        set => dead = value;
    }

    bool IRoller.hasFiredWeapon => hasFiredWeapon;
    bool IRoller.isPowerBallActive => isPowerBallActive;
    float IRoller.coinPickupMultiplier => coinPickupMultiplier;
    ParticleSystem IRoller.cannonLaunchFx => cannonLaunchFx;
    float IRoller.cannonDamageDuration => cannonDamageDuration;

    float IRoller.cannonDamageTimeLeft
    {
        get => cannonDamageTimeLeft;
        set => cannonDamageTimeLeft = value;
    }

    float IRoller.currentFuel
    {
        get => motor.currentFuel;
        set => motor.currentFuel = value;
    }

    float IRoller.totalFuel => motor.totalFuel;
    bool IRoller.isFuelEmpty => motor.isFuelEmpty;

    bool IRoller.isSlamming
    {
        get => motor.isSlamming;
        set => motor.isSlamming = value;
    }

    /// <summary>
    /// Can only be set through the interface; the level has no way to read it back here.
    /// </summary>
    bool IRoller.isBreakingIce
    {
        set => motor.isBreakingIce = value;
    }

    bool IRoller.isPushing => input.isPushing;

    void IRoller.EndGameBoost() => motor.EndGameBoost();

    void IRoller.ResetJumpCooldown() => motor.ResetJumpCooldown();

    void IRoller.MuteEngine(bool isMuted) => BoulderSoundController.MuteEngine(isMuted);

    void IRoller.AddZombie(Zombie zombie) => zombieHandler.AddZombie(zombie);

    void IRoller.RemoveZombie(Zombie zombie) => zombieHandler.RemoveZombie(zombie);

    void IRoller.CooldownAllWeapons() => weapons.CooldownAllWeapons();

    /// <summary>
    /// Does nothing when GetWeapon finds no such weapon or the weapon has no baseWeapon.
    /// </summary>
    void IRoller.ForceResetCooldown(WeaponType type) => weapons.GetWeapon(type)?.baseWeapon?.ForceResetCooldown();

    void IRoller.SetTrail(bool isShown) => animator.SetTrail(isShown);

    void IRoller.DebrisColour(int theme) => animator.DebrisColour(theme);

    void IRoller.PlayBoosterCollect() => animator.PlayBoosterCollect();

    void IRoller.PlayCargoCollect() => animator.PlayCargoCollect();
}
