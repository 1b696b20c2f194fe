namespace Tumbrook.Harness;

/// <summary>Works one mounted weapon through its own trigger, as a player who knows it would.</summary>
public sealed class Gunner(TestGame game, WeaponType type)
{
    /// <summary>Seconds of coasting that give the lance and the sabers their turn.</summary>
    const float CoastSeconds = 0.5f;

    readonly List<Collider> _seen = [];

    /// <summary>Every type that does something.</summary>
    public static IReadOnlyList<WeaponType> workingWeapons { get; } =
    [.. Enum.GetValues<WeaponType>().Except([WeaponType.Cargo, WeaponType.CarpetBomb])];

    public BaseWeapon weapon => slot.baseWeapon ?? throw new GameFailure($"{type} has no behaviour.");

    /// <summary>Whether it is firing, or has only just fired.</summary>
    public bool isAtWork =>
        weapon switch
        {
            SpikesWeapon or PhaseSabersWeapon or Lance or MachineGunWeapon => weapon.active,
            LaserWeapon => boulder.weapons.GetSubWeapon<LaserController>() is { laser.isOn: true },
            PhaseEngineWeapon engine => engine.isPhasing,
            PhaseBallWeapon ball => ball.ballLaunched,
            _ => weapon.cooldownTimeLeft > 0,
        };

    static Boulder boulder => Boulder.Instance;

    static Vector2 openSky => Display.size * new Vector2(0.5f, 0.65f);

    BoulderWeaponSlot slot => boulder.weapons.GetWeapon(type) ?? throw new GameFailure($"{type} is not mounted.");

    /// <summary>Gives the input that fires the weapon. A push must be going on, and a release leaves it ended.</summary>
    public TestGame Trigger() =>
        weapon.weapon.weaponVariable.activationType switch
        {
            BaseWeapon.LaunchType.OnRelease => game.Release(Key.D).Step(3),
            BaseWeapon.LaunchType.SwipeRight => game.Press(Key.Digit1 + slot.index),
            BaseWeapon.LaunchType.SwipeDown => game.HoldFor(Key.Space, 0.3f)
                .Drag(openSky, openSky * new Vector2(1, 0.6f), 5),
            BaseWeapon.LaunchType.DoubleTap => game.ClickAt(openSky).ClickAt(openSky),
            _ => game.Hold(Key.D).Step(2),
        };

    /// <summary>Fires if this is a good moment. Call it between a <see cref="Bot"/>'s looks.</summary>
    public void FireAtWill()
    {
        if (boulder.dead || !weapon.canFire && weapon is not SlamWeapon { cooldownTimeLeft: <= 0 } || !IsGoodMoment())
            return;
        Trigger();
        if (type is WeaponType.Lance or WeaponType.PhaseSabers)
            game.Run(CoastSeconds);
    }

    bool IsGoodMoment() =>
        weapon switch
        {
            DashWeapon or OverdriveWeapon => boulder.grounded,
            StaticDischargeWeapon => boulder.zombieHandler.connectedZombies.Count > 0 || TargetsAhead(0.05f),
            PhaseBallWeapon { ballLaunched: true } => Scene.Find<PhaseBallController>() is { } ball
                && TargetsAround(ball.sceneObject.position, 2.5f) >= 3,
            PhaseEngineWeapon { isPhasing: true } => false,
            Lance or PhaseSabersWeapon or ShockwaveWeapon => TargetsAhead(0.15f),
            SlamWeapon => boulder.grounded && TargetsAhead(0.5f),
            ShotgunWeapon or StunGun or PhaseEngineWeapon => TargetsAhead(0.35f),
            _ => TargetsAhead(1.1f),
        };

    bool TargetsAhead(float seconds) =>
        TargetsAround(boulder.position + boulder.rigid2d.velocity * seconds + Vector2.UnitX, 2) > 0;

    int TargetsAround(Vector2 point, float radius) =>
        Physics.OverlapCircle(point, radius, LayerMask.Of(Layers.Zombies, Layers.Destructible), _seen);
}
