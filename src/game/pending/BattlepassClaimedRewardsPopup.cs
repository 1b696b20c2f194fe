/*
 * Takes the unclaimed rewards and returns without claiming them.
 */
namespace Tumbrook.Game;

// TODO(#12)
public sealed class BattlepassClaimedRewardsPopup : BasePopup
{
    public void Show(BattlePassUnClaimedRewards rewards) { }
}
