namespace Tumbrook.Game;

/// <summary>The face of one checkpoint's reward, as the results' bar draws it; the hub's track draws it the same way.</summary>
public interface ICheckpointRewardIcon
{
    CanvasGroup canvasGroup { get; }

    void SetAsGemReward(CheckpointReward reward, bool showLabel, bool showParticles);
    void SetAsCoinReward(CheckpointReward reward, bool showLabel);
    void SetAsGalaxyGemReward(int gemCount, bool showLabel);
    void SetAsWeaponReward(CheckpointReward reward, int checkpointIndex, bool enablePurchasePreview, bool setTierColor);
    void ShowCheckpointBlip(bool show);
    void AnimateActivation(bool hideIconOnActivate, bool playSound);
}
