namespace Tumbrook.Game;

/// <summary>The boulder's numbers before any upgrade, which the garage's bars multiply.</summary>
/// <remarks>They are shown unscaled: in hundreds, most upgrades would round to no change at all.</remarks>
internal static class BoulderBaseline
{
    public static float mass => Boulder.Instance.rigid2d.mass / motor.massMultiplier;
    public static int push => (int)motor.playerPusherIntensityVsTime.Value.Evaluate(1);
    public static int jump => (int)motor.pusherJumpForceUp.Value;

    static BoulderMotor motor => Boulder.Instance.motor;
}
