/*
 * Marks the button on its own object as purchased if triggerIAP is already owned at creation, or
 * when the store announces its purchase between Start and OnDestroy.
 */
namespace Tumbrook.Game;

/// <summary>Shows its button as owned once another product, which includes its own, has been bought.</summary>
public sealed class IAPButtonDisabler : Component
{
    [IAPName]
    public required string triggerIAP;

    IAPButton target => RequireComponent<IAPButton>();

    protected override void OnCreate()
    {
        if (IAPController.instance.HasPurchased(triggerIAP))
            target.MarkAsPurchased();
    }

    protected override void Start() => IAPController.instance.EventPurchaseSuccess += OnPurchaseSuccess;

    protected override void OnDestroy() => IAPController.instance.EventPurchaseSuccess -= OnPurchaseSuccess;

    void OnPurchaseSuccess(string baseId, string gameItemId, bool callAnalytics)
    {
        // The second id decides; the base id is not looked at.
        if (gameItemId == triggerIAP)
            target.MarkAsPurchased();
    }
}
