namespace Tumbrook.Game;

// The garage's bars start from the boulder's own numbers, which it gives through the interface of the economy below.
public sealed partial class Boulder : IBaseBoulder
{
    float IBaseBoulder.baseMass => rigid2d.mass / motor.massMultiplier;
    int IBaseBoulder.basePush => (int)motor.playerPusherIntensityVsTime.Value.Evaluate(1);
    int IBaseBoulder.baseJump => (int)motor.pusherJumpForceUp.Value;
}
