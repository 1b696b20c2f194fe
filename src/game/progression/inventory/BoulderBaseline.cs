namespace Tumbrook.Game;

/// <summary>The live boulder's own numbers, in the hundreds that the garage's bars multiply.</summary>
internal static class BoulderBaseline
{
    const int DisplayUnit = 100;

    public static float mass => Boulder.Instance.rigid2d.mass / DisplayUnit;
    public static int push => (int)motor.playerPusherIntensityVsTime.Value.Evaluate(1) / DisplayUnit;
    public static int jump => (int)motor.pusherJumpForceUp.Value / DisplayUnit;

    static BoulderMotor motor => Boulder.Instance.motor;
}
