namespace Tumbrook.Game;

// TODO(#12)
public sealed class BattlepassClaimedRewardsPopup : Component
{
    public void Show(BattlePassUnClaimedRewards rewards) { }
}
