/*
 * Sends the revenue of paid ads in each ad format to the attribution service. The factory adds the
 * bridge to the scene, keeps it across scene loads and then calls Init. Init must run once for
 * each bridge, since a second call would subscribe the handler again and report each payment
 * twice.
 */
namespace Tumbrook.Game;

/// <summary>Forwards the revenue of every paid ad to the attribution service.</summary>
public sealed class AdjustApplovinBridge : Component
{
    public void Init()
    {
        // Looping over the enum means that a format added to AdFormat is reported without a change
        // here.
        foreach (var format in Enum.GetValues<AdFormat>())
            Services.Get<IAdMediation>().Events(format).revenuePaid += OnAdRevenuePaidEvent;
    }

    static void OnAdRevenuePaidEvent(AdInfo ad)
    {
        Log.Info(
            FormattableString.Invariant(
                $"Tracked iron source event with data: revenue {ad.revenue}, adNetwork {ad.network}, placement {ad.placement}"
            )
        );
        Services
            .Get<IAttributionService>()
            .TrackAdRevenue(new("applovin_max_sdk", ad.revenue, "USD", ad.network, ad.unitId, ad.placement));
    }
}

public sealed class AdjustApplovinBridgeFactory
{
    public AdjustApplovinBridge Create()
    {
        var bridge = Scene.Add(new SceneObject("AdjustApplovinBridge")).Add(new AdjustApplovinBridge());
        bridge.sceneObject.KeepAcrossSceneLoads();
        bridge.Init();
        return bridge;
    }
}
