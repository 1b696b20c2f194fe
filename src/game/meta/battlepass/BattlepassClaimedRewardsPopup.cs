namespace Tumbrook.Game;

/// <summary>Lists what the battle pass paid for the checkpoints passed before it was bought. It pays nothing itself.</summary>
public sealed class BattlepassClaimedRewardsPopup : BasePopup, IBattlePassRewardsView
{
    /// <summary>Seconds after the popup has shrunk away until it is gone for good.</summary>
    const float DestroyDelay = 2;

    public required Template<BPRewardItem> rewardItemTemplate;
    public required UiRect scrollerContent;

    public void Show(BattlePassUnClaimedRewards rewards)
    {
        OpenPopup("BattlepassClaimedRewardsPopup");
        foreach (int coins in rewards.CoinsCheckPointRewards)
            AddRow(row => row.coinsIcon, coins.ToCommaString());
        foreach (int gems in rewards.GemCheckPointRewards)
            AddRow(row => row.gemIcon, gems.ToCommaString());
        foreach (var weapon in rewards.WeaponCheckPointRewards)
        {
            int power = PowerDisplay.LevelToPower(WeaponVariable.GetValidWeaponRewardLevel(weapon.starRating));
            var row = AddRow(
                row => row.weaponIcon,
                $"{power} <size=65%>{GameLocalization.GetTranslation("POWER_LABEL")}</size>"
            );
            row.weaponIcon.sprite = weapon.GetWeaponVariable().GetInventoryIcon(1);
        }
        SoundManager.PlaySound("prize");
    }

    public void Hide() => ClosePopup();

    protected override void OnHideAnimationComplete()
    {
        base.OnHideAnimationComplete();
        // Inactive by now, so only the engine's own timer can still reach it.
        sceneObject.DestroyAfter(DestroyDelay);
    }

    BPRewardItem AddRow(Func<BPRewardItem, Image> icon, string label)
    {
        var row = rewardItemTemplate.Spawn(scrollerContent);
        row.sceneObject.SetActive(true);
        icon(row).sceneObject.SetActive(true);
        row.label.text = label;
        return row;
    }
}
