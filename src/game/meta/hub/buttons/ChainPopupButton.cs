namespace Tumbrook.Game;

/// <summary>Opens the chain of rewards. It waits for the server's clock, and wears a badge when the chain has reset.</summary>
public sealed class ChainPopupButton : BaseButton
{
    public const string CHAIN_REWARDS_LAST_CLAIM_KEY = "CHAIN_REWARDS_LAST_CLAIM";

    public required SceneObject loadingOverlay;
    public required SceneObject violator;

    /// <summary>Seconds after a claim before the chain starts again.</summary>
    public required IntVariable chainPopupResetDuration;

    protected override void Update()
    {
        if (TimeController.instance is not { } clock)
            return;
        if (clock.isTimeLoaded)
        {
            loadingOverlay.SetActive(false);
            button.interactable = true;
            violator.SetActive(
                SaveController.GetInt(CHAIN_REWARDS_LAST_CLAIM_KEY) + chainPopupResetDuration.Value
                    < TimeController.GetEpochTime()
            );
            return;
        }
        loadingOverlay.SetActive(true);
        violator.SetActive(false);
        button.interactable = false;
        if (!clock.isTimeLoading)
            clock.TryLoadTime();
    }

    public override void OnClick()
    {
        base.OnClick();
        PopupController.instance.chainRewardPopup.Show();
    }
}
