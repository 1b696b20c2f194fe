/*
 * Decides whether an offer may be proposed, with one small class for each condition. A filter
 * hands two functions to GameOfferFilter: IsSuitableFor uses the first to ask whether the record
 * sets the condition at all, and Check uses the second to ask whether the offer meets it at this
 * moment. In the record, an empty text or a zero leaves a condition unset.
 */
using System.Globalization;

namespace Tumbrook.Game;

/// <summary>The conditions that an offer's record can set.</summary>
public sealed class OfferFilterStorage : FilterStorageBase
{
    protected override OfferFilter[] InitFilters() =>
        [
            new PurchasedOfferFilter(),
            new LocationOfferFilter(),
            new OSOfferFilter(),
            new StartDateFilter(),
            new EndDateFilter(),
            new StartPointOfferFilter(),
            new EndPointOfferFilter(),
            new DurationOfferFilter(),
        ];
}

/// <summary>A filter made of its two answers. A comparison with an unknown time or an unreadable date fails.</summary>
public abstract class GameOfferFilter(Func<RawOfferData, bool> applies, Func<Offer, bool> passes) : OfferFilter
{
    /// <summary>
    /// Null while the controller is missing or its time is not loaded. The date filters then
    /// compare with null, which is false for &lt; as well as for &gt;, and DurationOfferFilter
    /// tests for it outright.
    /// </summary>
    protected static DateTime? serverTime =>
        TimeController.instance is { isTimeLoaded: true } ? TimeController.GetServerTime() : null;

    protected static int levelsCompleted => LevelController.instance.lastCompletedLevelNumber;

    public sealed override bool IsSuitableFor(RawOfferData data) => applies(data);

    public sealed override bool Check(Offer offer) => passes(offer);

    /// <summary>
    /// Entries are trimmed and compared whole and by case: "US; CA" lists "CA", but not "ca" or
    /// "C".
    /// </summary>
    protected static bool Lists(string list, string entry) =>
        list.Split(';', StringSplitOptions.TrimEntries).Contains(entry);

    /// <summary>
    /// A text with an offset is converted to UTC, so 02:00+02:00 becomes 00:00; a text without one
    /// keeps its time as written.
    /// </summary>
    protected static DateTime? DateOf(string text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out var date)
            ? date
            : null;
}

/// <summary>
/// Applies to every record, as no field of the record turns it on or off.
/// </summary>
public sealed class PurchasedOfferFilter()
    : GameOfferFilter(_ => true, offer => !IAPController.instance.HasPurchased(offer.Data.Content));

public sealed class LocationOfferFilter()
    : GameOfferFilter(
        data => data.Location != "",
        offer => Lists(offer.Data.Location, ChiliConnectLoader.instance?.playerDetails?.Country ?? "")
    );

public sealed class OSOfferFilter()
    : GameOfferFilter(data => data.OS != "", offer => Lists(offer.Data.OS, GetPlatform()))
{
    /// <summary>The name under which the configuration service knows this game's platform.</summary>
    public static string GetPlatform() => "Android";
}

public sealed class StartDateFilter()
    : GameOfferFilter(data => data.StartDate != "", offer => DateOf(offer.Data.StartDate) < serverTime);

public sealed class EndDateFilter()
    : GameOfferFilter(data => data.EndDate != "", offer => DateOf(offer.Data.EndDate) > serverTime);

/// <summary>
/// The bound is exclusive, as it is in EndPointOfferFilter. With a StartPoint of 5 and an EndPoint
/// of 10, an offer passes while the last completed level is 6 to 9.
/// </summary>
public sealed class StartPointOfferFilter()
    : GameOfferFilter(data => data.StartPoint != 0, offer => offer.Data.StartPoint < levelsCompleted);

public sealed class EndPointOfferFilter()
    : GameOfferFilter(data => data.EndPoint != 0, offer => levelsCompleted < offer.Data.EndPoint);

/// <summary>
/// An offer that is not active passes, since its time is not running yet. An active one with a
/// duration of 24 passes 23.9 hours after its AcceptTime and fails at 24. Without a server time
/// neither passes.
/// </summary>
public sealed class DurationOfferFilter()
    : GameOfferFilter(
        data => data.OfferDuration != 0,
        offer =>
            serverTime is { } now
            && (!offer.State.Active || (now - offer.State.AcceptTime).TotalHours < offer.Data.OfferDuration)
    );

/// <summary>Not among the game's filters, and has no test of its own.</summary>
public sealed class MoneySpentOfferFilter() : GameOfferFilter(data => data.TotalMoneySpent != 0, _ => true);
