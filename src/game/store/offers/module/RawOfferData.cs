using System.Text.Json.Nodes;

namespace QModules;

/// <summary>One entry of the offers document. An empty text or a 0 sets no limit.</summary>
/// <param name="Name">For the log.</param>
/// <param name="Id">The key of its saved state.</param>
/// <param name="Content">The game item id that it sells.</param>
/// <param name="StartDate">By the server's clock.</param>
/// <param name="EndDate">By the server's clock.</param>
/// <param name="StartPoint">It needs more levels completed than this.</param>
/// <param name="EndPoint">It needs fewer levels completed than this.</param>
/// <param name="OfferDuration">Hours from its first showing.</param>
/// <param name="Priority">The lowest wins.</param>
/// <param name="Location">Countries, separated by ";".</param>
/// <param name="OS">Platforms, separated by ";".</param>
/// <param name="TotalMoneySpent">Carried, not read.</param>
/// <param name="MaxPurchase">Carried, not read.</param>
public readonly record struct RawOfferData(
    string Name,
    string Id,
    string Content = "",
    string StartDate = "",
    string EndDate = "",
    int StartPoint = 0,
    int EndPoint = 0,
    int OfferDuration = 0,
    int Priority = 0,
    string Location = "",
    string OS = "",
    int TotalMoneySpent = 0,
    int MaxPurchase = 0
)
{
    public static readonly RawOfferData DefaultOfferData = new("Default Offer", "default_offer", Priority: 9999);

    public static RawOfferData From(JsonNode? entry)
    {
        string Text(string key) => entry.Member(key).AsText();
        int Number(string key) => entry.Member(key).AsInt();

        return new(
            Text(nameof(Name)),
            Text(nameof(Id)),
            Text(nameof(Content)),
            Text(nameof(StartDate)),
            Text(nameof(EndDate)),
            Number(nameof(StartPoint)),
            Number(nameof(EndPoint)),
            Number(nameof(OfferDuration)),
            Number(nameof(Priority)),
            Text(nameof(Location)),
            Text(nameof(OS)),
            Number(nameof(TotalMoneySpent)),
            Number(nameof(MaxPurchase))
        );
    }

    public override string ToString() =>
        $"Name={Name}\nContent={Content}\nStartDate={StartDate}\nEndDate={EndDate}\n"
        + $"StartPoint={StartPoint}\nEndPoint={EndPoint}\nOfferDuration={OfferDuration}\n"
        + $"Priority={Priority}\nLocation={Location}\nOS={OS}\nTotalMoneySpent={TotalMoneySpent}\n"
        + $"MaxPurchase={MaxPurchase}\n";
}
