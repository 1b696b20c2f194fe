namespace Tumbrook.Game;

/// <summary>The offers of a JSON text; none when it is no offers document.</summary>
public sealed class JsonOfferProvider(string json) : IOfferProvider
{
    readonly AuxiliaryOfferProvider _auxiliaryProvider = new(RawOffersArray.Parse(json) ?? new());

    public Offer[] GetAll() => _auxiliaryProvider.GetAll();
}
