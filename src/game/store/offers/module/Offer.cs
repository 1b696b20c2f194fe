namespace QModules;

/// <summary>Whether an offer has been shown, and since when (UTC).</summary>
public readonly record struct OfferState(bool Active, DateTime AcceptTime);

/// <summary>An offer, with its state and the filters that decide when it is available.</summary>
public class Offer(RawOfferData data, OfferState state, IReadOnlyList<OfferFilter> filters)
{
    public RawOfferData Data { get; set; } = data;
    public OfferState State { get; private set; } = state;

    public bool CheckAvailability() => filters.All(filter => filter.Check(this));

    /// <summary>The caller saves the new state.</summary>
    public void ActivateState() => State = new(Active: true, Clock.utcNow);
}

/// <summary>Stands in where there is no offer. It is never available.</summary>
public sealed class NullOffer() : Offer(RawOfferData.DefaultOfferData, default, [new NegativeOfferFilter()]);
