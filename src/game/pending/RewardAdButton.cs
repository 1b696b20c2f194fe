/*
 * Reports zero seconds until the next claim, so callers see no wait.
 */
namespace Tumbrook.Game;

// TODO(#11)
public sealed class RewardAdButton : Component
{
    public static int nextClaimTimeInSeconds => 0;
}
