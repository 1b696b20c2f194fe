namespace Tumbrook.Game;

/// <summary>The offers of one document, each with its saved state and the game's filters that apply to it.</summary>
public sealed class AuxiliaryOfferProvider(RawOffersArray document) : IOfferProvider
{
    readonly Offer[] _offers = Build(document, new OfferFilterStorage());

    public Offer[] GetAll() => _offers;

    static Offer[] Build(RawOffersArray document, FilterStorageBase filters) =>
        [
            .. document.value.Select(data => new Offer(
                data,
                OffersStateController.instance.Get(data.Id),
                [.. filters.Where(filter => filter.IsSuitableFor(data))]
            )),
        ];
}
