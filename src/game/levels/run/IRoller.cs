namespace Tumbrook.Game;

/// <summary>
/// The player's boulder as the level sees it: where it is, how it moves, what it carries and how it fares. The boulder
/// sits above the level and implements this; the level finds it through <see cref="LevelController.boulder"/>.
/// </summary>
public interface IRoller : ISceneMember
{
    SceneObject sceneObject { get; }
    Vector2 position { get; }
    Body rigid2d { get; }

    /// <summary>The velocity as the last physics step began, before any impact in it.</summary>
    Vector2 prevVelocity { get; }

    /// <summary>Travels with the boulder without rolling.</summary>
    SceneObject noRotateParent { get; }

    bool dead { get; set; }
    bool hasFiredWeapon { get; }
    bool isPowerBallActive { get; }

    /// <summary>Multiplies the coins of every kill, break and pickup.</summary>
    float coinPickupMultiplier { get; }

    /// <summary>Played by a cannon as it fires the boulder.</summary>
    ParticleSystem cannonLaunchFx { get; }

    /// <summary>Seconds for which a cannon shot crushes whatever it meets.</summary>
    float cannonDamageDuration { get; }
    float cannonDamageTimeLeft { get; set; }

    /// <summary>The last block that held the boulder up, and when.</summary>
    (Destructible.MaterialType material, float time)? lastHeldUp { get; }

    float currentFuel { get; set; }
    float totalFuel { get; }
    bool isFuelEmpty { get; }
    bool isSlamming { get; set; }
    bool isBreakingIce { set; }

    /// <summary>Whether the player holds the push.</summary>
    bool isPushing { get; }

    /// <summary>Damage per second of contact.</summary>
    float ComputeDestructibleDamage();
    void EnablePhysics();
    void DisablePhysics();
    void SetHeldByCannon(bool isHeld);

    /// <summary>Blows the boulder up, and ends the run after <paramref name="delay"/> scaled seconds.</summary>
    void SetDead(bool playHaptic, float delay, DeathCondition deathCondition);
    void EndGameBoost();
    void ResetJumpCooldown();
    void MuteEngine(bool isMuted);
    void AddZombie(Zombie zombie);
    void RemoveZombie(Zombie zombie);
    void CooldownAllWeapons();

    /// <summary>Makes the mounted weapon of a kind ready at once, if there is one.</summary>
    void ForceResetCooldown(WeaponType type);
    void SetTrail(bool isShown);
    void DebrisColour(int theme);
    void PlayBoosterCollect();
    void PlayCargoCollect();
}
