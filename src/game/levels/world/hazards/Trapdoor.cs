namespace Tumbrook.Game;

/// <summary>Two leaves that hold until a gate or trigger lets them swing down on their hinges.</summary>
public sealed class Trapdoor : Component
{
    public required Body doorL,
        doorR;

    public void EnableDoorGravity() => doorL.gravityScale = doorR.gravityScale = 1;
}
