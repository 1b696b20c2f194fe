namespace Tumbrook.Game;

/// <summary>Hides its card from a player who owns a product.</summary>
public sealed class IAPCardDisabler : Component
{
    [IAPName]
    public required string triggerIAP;

    protected override void OnEnable()
    {
        if (IAPController.instance.HasPurchased(triggerIAP))
            sceneObject.SetActive(false);
    }
}
