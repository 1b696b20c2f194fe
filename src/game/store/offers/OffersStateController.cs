/*
 * Keeps the state of each offer by its id and saves them all as one JSON document. The dictionary
 * is loaded at its first use, and Initialize drops it so that the next use loads it again. Set
 * changes one entry in memory and then writes the whole set, locally and to the cloud.
 */
namespace Tumbrook.Game;

/// <summary>Remembers, for good, which offers have been proposed and when.</summary>
public sealed class OffersStateController : GenericBaseController<OffersStateController>
{
    public const string OFFER_STATES_KEY = "OFFER_STATES";

    internal sealed record OfferStateData(string? id, bool active, JsonDateTime acceptDateTime);

    internal sealed record OfferStateDataArray(List<OfferStateData>? value);

    Dictionary<string, OfferState>? _states;

    // The hub may ask while another controller is still initialising.
    Dictionary<string, OfferState> states =>
        _states ??= SaveController.TryLoad(OFFER_STATES_KEY, Parse, out var saved) ? saved : [];

    public override void Initialize() => _states = null;

    /// <summary>
    /// An id that was never set gives the default OfferState and adds no entry.
    /// </summary>
    public OfferState Get(string offerId) => states.GetValueOrDefault(offerId);

    public void Set(string offerId, OfferState state)
    {
        states[offerId] = state;
        var document = new OfferStateDataArray([
            .. states.Select(entry => new OfferStateData(entry.Key, entry.Value.Active, entry.Value.AcceptTime)),
        ]);
        SaveController.SetString(OFFER_STATES_KEY, Json.Write(document), SaveController.SaveLocation.LocalAndCloud);
    }

    static Dictionary<string, OfferState> Parse(string text)
    {
        Dictionary<string, OfferState> read = [];
        foreach (var (id, active, acceptTime) in Json.Read<OfferStateDataArray>(text)?.value ?? [])
        {
            // The first entry with an id wins. A repeated or missing id is logged and skipped, and
            // the remaining entries are still read.
            if (string.IsNullOrEmpty(id) || !read.TryAdd(id, new(active, acceptTime)))
                Log.Error("Saved offer states had error!");
        }
        return read;
    }
}
