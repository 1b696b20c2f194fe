namespace QModules;

/// <summary>One condition of an offer's availability.</summary>
public abstract class OfferFilter
{
    /// <summary>Whether the condition applies at all; asked once, when the offer is built.</summary>
    public abstract bool IsSuitableFor(RawOfferData data);

    public abstract bool Check(Offer offer);
}

/// <summary>The condition that never holds.</summary>
public sealed class NegativeOfferFilter : OfferFilter
{
    public override bool IsSuitableFor(RawOfferData data) => false;

    public override bool Check(Offer offer) => false;
}
