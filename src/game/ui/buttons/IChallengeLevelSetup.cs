namespace Tumbrook.Game;

/// <summary>What holds a challenge's Go button: it prepares the challenge level before the run starts.</summary>
public interface IChallengeLevelSetup
{
    void SetupChallengeLevel();
}
