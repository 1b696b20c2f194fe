namespace Tumbrook.Game;

/// <summary>The continuous tab, with a badge while one of its missions waits to be claimed.</summary>
public sealed class ContinuousMissionButton : MissionBadgeButton
{
    protected override bool hasNews => tracker?.HasUnclaimedContinuousMissions() ?? false;
}
