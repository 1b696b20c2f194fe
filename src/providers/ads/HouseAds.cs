/*
 * Plays the part of an ad network by keeping a set of loaded formats and raising the events that a
 * network would. Load marks a format as ready, and Show uses that mark up and presents a card.
 * Results go through Answer, which is given what to do on success and, for Load and Show, on
 * failure.
 */
namespace Tumbrook.Providers;

/// <summary>Stands in for an ad network with the game's own card. It earns nothing and uses no network.</summary>
public sealed class HouseAds : LocalProvider, IAdMediation
{
    const string Network = "House";

    /// <summary>
    /// One entry for each format, made up front, so that the lookup in Events finds every defined
    /// format.
    /// </summary>
    readonly Dictionary<AdFormat, AdEvents> _events = Enum.GetValues<AdFormat>()
        .ToDictionary(f => f, _ => new AdEvents());
    /// <summary>
    /// Readiness is kept by format alone: loading one unit makes every unit of that format ready.
    /// </summary>
    readonly HashSet<AdFormat> _loaded = [];

    public event Action? initialized;

    public bool isInitialized { get; private set; }

    public string version => "house-1";

    public void Initialize(AdMediationConfig config) =>
        Answer(() =>
        {
            isInitialized = true;
            initialized?.Invoke();
        });

    public AdEvents Events(AdFormat format) => _events[format];

    public void Load(AdFormat format, string unitId) =>
        Answer(
            () =>
            {
                _loaded.Add(format);
                Events(format).loaded?.Invoke();
            },
            () => Events(format).loadFailed?.Invoke(new("NoFill", "No ad is available."))
        );

    public bool IsReady(AdFormat format, string unitId) => _loaded.Contains(format);

    public void Show(AdFormat format, string unitId, string placement)
    {
        void Fail() => Events(format).displayFailed?.Invoke(new("AdDisplayFailed", "The ad could not be shown."));

        // The load is used up here, before the answer comes and even if that answer is a failure.
        // Another Show needs another Load.
        bool wasLoaded = _loaded.Remove(format);
        Answer(wasLoaded ? () => Present(format, new(unitId, placement, Network, revenue: 0)) : Fail, Fail);
    }

    public void ShowDebugger() =>
        Log.Info($"[HouseAds] initialised: {isInitialized}; loaded: {string.Join(", ", _loaded)}");

    void Present(AdFormat format, AdInfo ad)
    {
        var events = Events(format);
        var card = Assets.Load<Template<IAdCard>>(IAdCard.Path).Spawn();
        events.displayed?.Invoke(ad);
        card.Show(
            format,
            watched =>
            {
                events.revenuePaid?.Invoke(ad);
                // Closing a rewarded card early gives no reward, and other formats never do. The
                // reward comes before hidden, so a listener to hidden already knows the result.
                if (watched && format == AdFormat.Rewarded)
                    events.rewardReceived?.Invoke(ad);
                events.hidden?.Invoke(ad);
            }
        );
    }
}
