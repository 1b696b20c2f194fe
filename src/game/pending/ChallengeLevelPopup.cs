/*
 * Accepts a setup request that leaves no state behind.
 */
namespace Tumbrook.Game;

// TODO(#12)
public sealed class ChallengeLevelPopup : BasePopup
{
    public void SetupChallengeLevel() { }
}
