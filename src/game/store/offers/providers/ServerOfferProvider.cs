namespace Tumbrook.Game;

/// <summary>Starts with the built-in offers, and replaces them if its one request brings a readable document.</summary>
public sealed class ServerOfferProvider : IOfferProvider
{
    IOfferProvider _subProvider;

    /// <summary>With an empty address it sends no request. The time-out is in seconds.</summary>
    public ServerOfferProvider(string defaultJson, string url, int timeout)
    {
        _subProvider = new JsonOfferProvider(defaultJson);
        if (url != "")
            Fetch(url, timeout).Forget();
    }

    public Offer[] GetAll() => _subProvider.GetAll();

    async Task Fetch(string url, int timeout)
    {
        var response = await Services.Get<IHttp>().Send(HttpRequest.Get(url, timeout));
        if (RawOffersArray.Parse(response.body) is { } document)
            _subProvider = new AuxiliaryOfferProvider(document);
        else
            OfferSystemDebug.Log("No offers document came; the built-in offers stay.");
    }
}
