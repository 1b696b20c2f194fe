/*
 * Turns held input into torque, friction, effects and fuel use, once per physics step while the
 * game runs. Each step first deals with an empty tank and a slam in progress, then reads the input
 * and either pushes or rolls. Throttle carries over between steps: it builds while pushing, picks
 * the torque from a curve, and drains while rolling. Stats come from the machine's upgrades at the
 * start and scale mass, torque, friction, jumps and the tank.
 */
namespace Tumbrook.Game;

/// <summary>Drives the boulder: turns the player's push into torque and burns the fuel for it.</summary>
public sealed partial class BoulderMotor : Component
{
    /// <summary>A drone tops the tank up when this little is left.</summary>
    const float REFUEL_LEVEL = 5;

    /// <summary>Pushing at less than this speed, in units per second, strikes sparks.</summary>
    const float WHEELSPIN_SPEED = 4;

    /// <summary>Seconds of throttle lost in each second of rolling.</summary>
    const float THROTTLE_DECAY = 2;

    /// <summary>Below this spin, in degrees per second, the push has <see cref="pusherMinIntensity"/>.</summary>
    public required FloatVariable pusherMinVel;

    public required FloatVariable pusherMinIntensity;
    public required FloatVariable frictionWhilePushing;
    public required FloatVariable frictionWhileRolling;

    /// <summary>Torque by seconds of pushing.</summary>
    public required CurveVariable playerPusherIntensityVsTime;

    /// <summary>Fuel burnt per second of pushing.</summary>
    public required FloatVariable fuelConsumptionRate;

    public required Animator droneRefuelAnimation;

    public float frictionMultiplier = 1;
    public float torqueIntensityMultiplier = 1;
    /// <summary>
    /// Scales the body's mass, and also the push torque and the jump impulse, so that at 1.5 a
    /// heavier boulder still jumps off at the same speed.
    /// </summary>
    public float massMultiplier = 1;
    public float currentFuel;

    /// <summary>Set by an ice wall, against which the boulder spins without grip.</summary>
    public bool isBreakingIce;

    float? _defaultMass;
    bool _setAvalancheBehindPlayer;

    public float totalFuel { get; private set; }
    public int numRefuelsLeft { get; private set; }
    public int totalRefuels { get; private set; }
    public bool isFuelEmpty => currentFuel <= 0 && numRefuelsLeft == 0;

    public bool pushed { get; private set; }
    public bool reversed { get; private set; }

    /// <summary>Seconds of pushing; negative in reverse.</summary>
    public float throttle { get; private set; }

    public float pusherCurrentIntensity { get; private set; }

    Boulder boulder => field ??= RequireComponent<Boulder>();
    Collider tread => field ??= RequireComponent<CircleCollider>();
    Body body => boulder.rigid2d;

    /// <summary>
    /// Also fills the tank and restores the refuels, so a call in mid-run discards the fuel state.
    /// </summary>
    public void InitializeBoulderStats()
    {
        MachineVariable.UpgradeLevel machine = Boulder.machineUpgrade;
        massMultiplier =
            Boulder.Stat(MachineStatVariable.StatType.MassMultiplier).primaryValue * machine.massMultiplier;
        torqueIntensityMultiplier =
            Boulder.Stat(MachineStatVariable.StatType.TorqueIntensityMultiplier).primaryValue
            * machine.torqueIntensityMultiplier;
        frictionMultiplier = machine.frictionMultiplier;
        jumpUpForceMultiplier = machine.jumpForceUpMultiplier;
        jumpCooldownDuration = Boulder.Stat(MachineStatVariable.StatType.JumpCooldown).primaryValue;
        // The first call remembers the unscaled mass, so repeated calls don't compound: a mass of
        // 10 becomes 12 at 1.2, and a later call at 1.5 gives 15, not 18.
        body.mass = (_defaultMass ??= body.mass) * massMultiplier;

        MachineStatVariable.UpgradeLevel fuel = Boulder.Stat(MachineStatVariable.StatType.Fuel);
        currentFuel = totalFuel = fuel.primaryValue;
        numRefuelsLeft = totalRefuels = Maths.RoundToInt(fuel.secondaryValue);
    }

    public void SetThrottleMax() => throttle = playerPusherIntensityVsTime.Value.duration;

    protected override void Start()
    {
        boulder.input.EventSwipeUp += JumpButtonPressed;
        WatchClock();
        InitializeBoulderStats();
    }

    protected override void Update() => CountDownJump();

    protected override void PhysicsStep()
    {
        // Leaves early without touching the throttle, the fuel or the input flags, which keep
        // their values from the last running step.
        if (!StateController.isGameRunning)
        {
            boulder.animator.ShowFuelTrace(false);
            boulder.animator.EnableExhaust(false);
            return;
        }

        // Runs before any fuel is burnt, so the step that uses up the last fuel is answered in the
        // next one.
        CallAvalancheOnEmptyTank();
        ContinueSlam();
        (pushed, reversed) = (boulder.input.isPushing, boulder.input.isReversing);
        if (pushed && currentFuel > 0)
            Push();
        else
            Roll();
    }

    void CallAvalancheOnEmptyTank()
    {
        // The flag is set only once a doomwall has been moved, so without one this tries again in
        // each step, and with one it happens a single time.
        if (!isFuelEmpty || _setAvalancheBehindPlayer || LevelController.instance.doomwall is not { } avalanche)
            return;
        avalanche.SetRightBehindPlayer();
        _setAvalancheBehindPlayer = true;
    }

    void Push()
    {
        tread.friction = isBreakingIce ? 0 : frictionWhilePushing.Value * frictionMultiplier;
        OpenThrottle();

        // Judged by spin, not by speed. The throttle keeps building meanwhile, so the curve takes
        // over at the time already reached.
        bool isStalling = MathF.Abs(body.angularVelocity) < pusherMinVel.Value;
        pusherCurrentIntensity = isStalling
            ? pusherMinIntensity.Value
            : playerPusherIntensityVsTime.Value.Evaluate(MathF.Abs(throttle));
        // Forward is to the right, which is clockwise.
        body.AddTorque((reversed ? 1 : -1) * pusherCurrentIntensity * torqueIntensityMultiplier * massMultiplier);

        boulder.animator.ShowFuelTrace(true);
        boulder.animator.EnableExhaust(!boulder.isHeldByCannon);
        if (body.speed < WHEELSPIN_SPEED)
            boulder.animator.MakeGroundSparks(boulder.lastHillContact);

        if (StateController.GetTutorialState() == StateController.TutorialState.Done)
            BurnFuel();
    }

    void OpenThrottle()
    {
        // Working in the direction of the push makes a turnabout start from zero: at 0.8 forward,
        // reverse gives -0.8, which is raised to 0 before the step's time is added.
        float direction = reversed ? -1 : 1;
        float cap = playerPusherIntensityVsTime.Value.Evaluate(1);
        throttle = direction * MathF.Min(MathF.Max(throttle * direction, 0) + Time.deltaTime, cap);
    }

    void BurnFuel()
    {
        if (LevelController.instance.currentLevelManager is { } level)
            currentFuel = MathF.Max(
                currentFuel - fuelConsumptionRate.Value * level.fuelConsumptionMod * Time.deltaTime,
                0
            );
        // Refuelling sets the tank to full and does not add to what is left: with a total of 100,
        // 4 left becomes 100, not 104. Only after the last refuel can the tank run dry.
        if (currentFuel > REFUEL_LEVEL || numRefuelsLeft <= 0)
            return;
        droneRefuelAnimation.SetTrigger("refuel");
        numRefuelsLeft--;
        currentFuel = totalFuel;
    }

    void Roll()
    {
        tread.friction = frictionWhileRolling.Value * frictionMultiplier;
        // In free flight the throttle is held, so a push after landing resumes where it was.
        // Otherwise 1 second of throttle drains in half a second, from either sign.
        if (boulder.grounded || boulder.isHeldByCannon)
            throttle = Maths.MoveTowards(throttle, 0, THROTTLE_DECAY * Time.deltaTime);
        pusherCurrentIntensity = MathF.Max(pusherCurrentIntensity, 0);
        boulder.animator.ShowFuelTrace(false);
        boulder.animator.EnableExhaust(false);
    }
}
