namespace Tumbrook.Game;

/// <summary>The game's offers. They are built at first use, which must come after the controllers have loaded.</summary>
public sealed class UpsellOfferSystem(OfferSystemServerConfig _config, bool _isProduction) : OfferSystemBase
{
    public const string AssetPath = "Offers/UpsellOfferSystem";

    public override IOfferProvider OfferProvider
    {
        get
        {
            Initialize();
            return base.OfferProvider;
        }
    }

    public override void Initialize() =>
        offerProvider ??= BuildInfo.info.shopCoreEnabled
            ? new ServerOfferProvider(
                _config.DefaultJson,
                _isProduction ? _config.ProductionURL : _config.DemoURL,
                _config.timeout
            )
            : new NullOfferProvider();
}
