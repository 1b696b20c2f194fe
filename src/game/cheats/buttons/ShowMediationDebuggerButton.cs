namespace Tumbrook.Game;

/// <summary>Opens the ad service's own debugger, which can only answer once the service is up.</summary>
public sealed class ShowMediationDebuggerButton : BaseButton
{
    static IAdMediation service => Services.Get<IAdMediation>();

    public override void OnClick()
    {
        base.OnClick();
        if (service.isInitialized)
            service.ShowDebugger();
    }

    protected override void OnEnable() => button.interactable = service.isInitialized;
}
