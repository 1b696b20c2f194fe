namespace QModules;

/// <summary>A source of offers, in the order of their document. Availability is worked out anew at each question.</summary>
public interface IOfferProvider
{
    Offer[] GetAll();

    IEnumerable<Offer> GetAvailable() => GetAll().Where(offer => offer.CheckAvailability());

    Offer? GetFirstAvailableOrNull() => GetAvailable().FirstOrDefault();

    /// <summary>The first offer, or a <see cref="NullOffer"/>.</summary>
    Offer Get() => GetAll().FirstOrDefault() ?? new NullOffer();
}

/// <summary>The provider of a build without a store.</summary>
public sealed class NullOfferProvider : IOfferProvider
{
    readonly Offer[] _offers = [new NullOffer()];

    public Offer[] GetAll() => _offers;
}
