using System.Collections;

namespace QModules;

/// <summary>A game's filters, in the order in which they are checked.</summary>
public abstract class FilterStorageBase : IEnumerable<OfferFilter>
{
    IReadOnlyList<OfferFilter> filters => field ??= InitFilters();

    public int Size => filters.Count;

    public IEnumerator<OfferFilter> GetEnumerator() => filters.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    protected abstract OfferFilter[] InitFilters();
}
