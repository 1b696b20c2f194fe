/*
 * Shows a checkpoint's reward by swapping the sprite of one shared icon, so the last SetAs call
 * wins. The blip is switched separately.
 */
namespace Tumbrook.Game;

// TODO(#7)
public sealed class LevelCheckpointRewardIcon(Image icon, SceneObject checkpointBlip) : Component
{
    public CanvasGroup canvasGroup => RequireComponent<CanvasGroup>();

    public void SetAsGemReward(CheckpointReward reward, bool showLabel, bool showParticles) =>
        icon.sprite = CurrencyType.Gem.GetSprite();

    public void SetAsGalaxyGemReward(int gemCount, bool showLabel) => icon.sprite = CurrencyType.Gem.GetSprite();

    /// <summary>
    /// Takes the sprite from the active balance's type instead of naming a fixed currency.
    /// </summary>
    public void SetAsCoinReward(CheckpointReward reward, bool showLabel) =>
        icon.sprite = CoinsController.instance.activeCoins.type.GetSprite();

    /// <summary>
    /// Needs at least one entry in weaponRewards, as an empty array throws; later entries are not
    /// shown.
    /// </summary>
    public void SetAsWeaponReward(
        CheckpointReward reward,
        int checkpointIndex,
        bool enablePurchasePreview,
        bool setTierColor
    ) => icon.sprite = reward.weaponRewards[0].GetWeaponVariable().inventoryIcon;

    public void ShowCheckpointBlip(bool show) => checkpointBlip.SetActive(show);

    public void AnimateActivation(bool hideIconOnActivate, bool playSound) => SoundManager.PlaySound("checkpoint");
}
