namespace Tumbrook.Game;

/// <summary>The game's side of the store: starts it, buys through it, and remembers what is owned and what is on offer.</summary>
public sealed partial class IAPController : Component, IPurchaseRecord
{
    const int InitializationDelayFrames = 4;
    const SaveController.SaveLocation Everywhere = SaveController.SaveLocation.LocalAndCloud;
    const SaveController.SaveLocation LocalOnly = SaveController.SaveLocation.LocalOnly;

    /// <summary>Real seconds for which the store may keep the player waiting before the game lets go of the input.</summary>
    public const float STORE_ANSWER_PATIENCE = 8;

    /// <summary>Real seconds for which the notice that the store is late stays up.</summary>
    static readonly PerGame<IAPController?> _instance = new();

    public required ScriptableShopInventory inventoryAsset;

    /// <summary>Receives the percentage that a discount's badge shows.</summary>
    public required LocalizationVariable discountLocVar;

    readonly PurchaseHandler _handler = new();
    Routine? _patience;

    public event Action? EventInitialized;

    /// <summary>
    /// Raised with true when the store starts waiting on the platform, which holds the player's input meanwhile, and
    /// with false when the input is free again.
    /// </summary>
    public event Action<bool>? EventWaiting;

    /// <summary>Raised with the text that tells the player that the store has not answered.</summary>
    public event Action<string>? EventLate;

    /// <summary>Null until the main scene has been loaded once.</summary>
    public static IAPController instance => _instance.Value!;

    public ShopInventory inventory => field ??= inventoryAsset.Compute();

    /// <summary>What the store has verified; null until it has.</summary>
    public ShopItemData[]? products { get; private set; }

    public bool isInitialized => products is not null;

    protected override void OnCreate()
    {
        if (this.BecomeInstance(_instance))
            IPurchaseRecord.current = this;
    }

    protected override void Start()
    {
        if (instance != this)
            return;
        IAPLogger.Log("Start()");
        ShopModule.OnBusy += OnBusy;
        LoadDiscount();
        if (BuildInfo.info.shopCoreEnabled)
            this.CallInFrames(InitializationDelayFrames, CheckForInitialization);
    }

    protected override void OnPauseChanged(bool isPaused) => _handler.isPaused = isPaused;

    void CheckForInitialization()
    {
        if (!ShopModule.isInitialized)
            Run(InitializeShopAsync, onFault: () => { });
    }

    async Task InitializeShopAsync()
    {
        var result = await ShopModule.InitializeAsync(_handler);
        if (result != EInitializeResult.SUCCESSFUL)
        {
            IAPLogger.Log("Initialization failed: " + result);
            return;
        }

        products = [.. ShopModule.verifiedItems];
        IAPLogger.Log(
            "Initialization successful:\n" + string.Concat(products.Select(p => $"{p.gameItemId} @ {p.priceString}\n"))
        );
        EventInitialized?.Invoke();
        if (_hasPendingResume)
            ResumePendingPurchases();
    }

    /// <summary>Somebody is waiting for each operation, often with input blocked, so even one that throws must answer.</summary>
    static async void Run(Func<Task> operation, Action onFault)
    {
        try
        {
            await operation();
        }
        catch (Exception error)
        {
            IAPLogger.LogError($"{error.Message}\n{error.StackTrace}");
            onFault();
        }
    }

    void OnBusy(bool isBusy)
    {
        _patience?.Stop();
        _patience = null;
        if (!isBusy)
        {
            EventWaiting?.Invoke(false);
            return;
        }
        EventWaiting?.Invoke(true);
        _patience = this.CallInSecondsRealtime(STORE_ANSWER_PATIENCE, OnStoreLate);
    }

    // The store may never answer. The module goes on waiting, so that a late delivery is still paid, but the player
    // need not wait with it.
    void OnStoreLate()
    {
        IAPLogger.LogWarning("The store has not answered for " + STORE_ANSWER_PATIENCE + " s.");
        EventWaiting?.Invoke(false);
        ShowLateStoreNotice();
    }

    void ShowLateStoreNotice() => EventLate?.Invoke(GameLocalization.GetTranslation(Identifiers.STORE_NOT_ANSWERING));
}
