/*
 * A click deletes the purchase and reloads the current scene; the button can only be pressed while
 * a pass is active.
 */
namespace Tumbrook.Game;

/// <summary>The cheat panel's button that takes the battle pass away again.</summary>
public sealed class ResetBattlePass : Component
{
    public required Button button;

    public static void ResetPurchase()
    {
        IAPController.instance?.DeletePurchasedItem(BattlePassController.ITEM_ID);
        Scene.Load(Scene.name);
    }

    protected override void Start()
    {
        button.onClick += ResetPurchase;
        // The event is static, so OnDestroy must unsubscribe, or it would go on calling destroyed
        // buttons.
        BattlePassController.OnBattlePassActivated += UpdateButton;
        UpdateButton();
    }

    protected override void OnDestroy() => BattlePassController.OnBattlePassActivated -= UpdateButton;

    void UpdateButton() => button.interactable = BattlePassController.IsBattlePassActive();
}
