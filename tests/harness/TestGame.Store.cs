namespace Tumbrook.Harness;

// Shopping in the sandbox store.
public sealed partial class TestGame
{
    public SandboxStore store => (SandboxStore)engine.services.Get<IStore>();

    /// <summary>Runs until the store has paid out what an earlier launch left open, and offers can tell the time.</summary>
    public TestGame WaitForStore() =>
        RunUntil(() => StateController.instance.isResumeComplete && TimeController.instance is { isTimeLoaded: true });

    public TestGame OpenShop(string? atProduct = null)
    {
        WaitForStore();
        PopupController.instance.iapPopup.Show(atProduct);
        return Run(BasePopup.ANIM_DURATION + 0.1f);
    }

    /// <summary>Clicks a product's button and agrees to whatever is asked, up to the store's own sheet.</summary>
    public TestGame AskToBuy(string product) => AskToBuy(() => Click("Buy " + product));

    /// <summary>As <see cref="AskToBuy(string)"/>, through that very button, where several offer the product.</summary>
    public TestGame AskToBuy(SceneObject button) => AskToBuy(() => Click(button));

    TestGame AskToBuy(Action click)
    {
        click();
        Step(2);
        if (IsShown("GenericConfirmationPopup"))
            Click(GameLocalization.GetTranslation(Identifiers.CONTINUE_LABEL));
        return RunUntil(() => IsShown("StoreSheet"), withinSeconds: 5);
    }

    public TestGame Buy(string product) => AskToBuy(product).Click("StoreSheet/Buy").RunUntil(() => !ShopModule.isBusy);

    public TestGame Buy(SceneObject button) =>
        AskToBuy(button).Click("StoreSheet/Buy").RunUntil(() => !ShopModule.isBusy);
}
