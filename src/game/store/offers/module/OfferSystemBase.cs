namespace QModules;

/// <summary>The asset that holds a game's offer provider for as long as the game runs.</summary>
public abstract class OfferSystemBase
{
    protected IOfferProvider? offerProvider;

    public virtual IOfferProvider OfferProvider => offerProvider ?? new NullOfferProvider();

    public abstract void Initialize();
}
