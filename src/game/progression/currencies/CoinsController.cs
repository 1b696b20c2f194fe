/*
 * Holds the coin, gem and event coin wallets, relays their changes as events and picks the wallet
 * that the current mode uses. The balances live in the save under the keys below, and the trackers
 * read and write them on demand. When gems run short, CanAffordGems can hand over to
 * ShowCantAffordGemsPopup, which opens the shop at the pack chosen by GetGemsPurchaseID, or a
 * plain text where the shop is off. These methods charge nothing; spending goes through a wallet's
 * Subtract.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Nodes;

namespace Tumbrook.Game;

/// <summary>Owns the three wallets and knows which one the current mode spends from.</summary>
public sealed partial class CoinsController : GenericBaseController<CoinsController>
{
    /// <summary>
    /// These strings address data in players' saves. Under a changed key the old amount is no
    /// longer found, and the wallet reads 0.
    /// </summary>
    public const string PLAYER_MAIN_COINS_KEY = "PLAYER_COINS";
    public const string PLAYER_MAIN_COINS_GAINED_KEY = "PLAYER_COINS_GAINED";
    public const string PLAYER_MAIN_COINS_SPENT_KEY = "PLAYER_COINS_SPENT";
    public const string PLAYER_EVENT_COINS_KEY = "PLAYER_EVENT_COINS";
    public const string PLAYER_EVENT_COINS_GAINED_KEY = "PLAYER_EVENT_COINS_GAINED";
    public const string PLAYER_EVENT_COINS_SPENT_KEY = "PLAYER_EVENT_COINS_SPENT";
    public const string PLAYER_GEMS_KEY = "PLAYER_GEMS";
    public const string PLAYER_GEMS_GAINED_KEY = "PLAYER_GEMS_GAINED";
    public const string PLAYER_GEMS_SPENT_KEY = "PLAYER_GEMS_SPENT";
    public const string GEMS_IAP_PREFIX = "gemspack";
    public const string COIN_MAGNET_KEY = "COIN_MAGNET";

    CurrencyTracker? _activeCoins;

    /// <summary>Gems that stand in for a whole upgrade's coins at level 1.</summary>
    public required IntVariable minUpgradeGemCost;

    /// <summary>The same at the maximum level.</summary>
    public required IntVariable maxUpgradeGemCost;

    /// <summary>The gems in the store's packs, from "gemspack1" on.</summary>
    public required int[] gemIAPAmounts;
    public required Sprite coinSprite;
    public required Sprite gemSprite;
    public required Sprite eventCoinSprite;

    // The wallets hold no state, so they are ready before the controllers' initialisation, whoever asks first.
    public CoinsController()
    {
        // The lambda reads the controller's event when the wallet changes, not now, so listeners
        // that subscribe later are still reached.
        coins.EventChanged += () => EventCoinsChange?.Invoke();
        gems.EventChanged += () => EventGemsChange?.Invoke();
        eventCoins.EventChanged += () => EventEventCoinsChange?.Invoke();
    }

    public event Action? EventCoinsChange;
    public event Action? EventGemsChange;
    public event Action? EventEventCoinsChange;

    public CurrencyTracker coins { get; } = new(CurrencyType.Coin);
    public CurrencyTracker gems { get; } = new(CurrencyType.Gem);
    public CurrencyTracker eventCoins { get; } = new(CurrencyType.EventCoins);

    [AllowNull]
    public CurrencyTracker activeCoins
    {
        // The mode is looked at on the first read only, and the choice is then kept. Assign null
        // to have the next read choose again, or a tracker to override the mode.
        get => _activeCoins ??= StateController.isEventMode ? eventCoins : coins;
        set => _activeCoins = value;
    }

    /// <summary>
    /// Compared by reference: with gems or a separately made tracker as the active wallet, there is
    /// no icon.
    /// </summary>
    public string activeCurrencySpriteString =>
        activeCoins == coins || activeCoins == eventCoins ? activeCoins.type.GetSpriteString() : "";

    /// <summary>The coins and gems of a cloud save, for the player to choose between saves.</summary>
    public static string GetCurrencySaveSummary(JsonNode? document)
    {
        return $"{Describe(CurrencyType.Coin)}   {Describe(CurrencyType.Gem)}";

        // Reads the given document under the wallets' own keys, so the figures are those of that
        // save and not the current balances.
        string Describe(CurrencyType type) =>
            type.GetSpriteString() + document.Member(type.GetKey()).GetInt(0, "value").ToCommaString();
    }

    public CurrencyTracker? GetCurrency(CurrencyType type) =>
        type switch
        {
            CurrencyType.Coin => coins,
            CurrencyType.Gem => gems,
            CurrencyType.EventCoins => eventCoins,
            _ => null,
        };

    public override void Initialize() { }

    public bool IsCoinMagnetActive() => SaveController.GetInt(COIN_MAGNET_KEY, 0) == 1;

    public void SetCoinMagnetActive() =>
        SaveController.SetInt(COIN_MAGNET_KEY, 1, SaveController.SaveLocation.LocalAndCloud);

    /// <summary>The smallest pack that covers the amount, else the largest.</summary>
    public string GetGemsPurchaseID(int minGemAmount)
    {
        // FindIndex gives the first match, so the amounts must ascend for it to be the smallest.
        // With packs of 100, 500 and 1200, a need of 300 finds index 1 and gives "gemspack2"; a
        // need of 5000 finds none (-1) and gives "gemspack3".
        int pack = Array.FindIndex(gemIAPAmounts, amount => amount >= minGemAmount);
        return GEMS_IAP_PREFIX + (pack < 0 ? gemIAPAmounts.Length : pack + 1);
    }

    /// <summary>
    /// Only a check: the gems stay in the wallet, and the callback goes to the popup, so it is not
    /// called when the gems suffice.
    /// </summary>
    public bool CanAffordGems(int gemCost, bool showPopupIfNotAffordable = false, Action? toCallOnPopupClose = null)
    {
        if (gems.Get() >= gemCost)
            return true;
        if (showPopupIfNotAffordable)
            ShowCantAffordGemsPopup(gemCost, toCallOnPopupClose);
        return false;
    }

    public void ShowCantAffordGemsPopup(int gemCost, Action? toCallOnPopupClose = null)
    {
        // Inactive objects are searched too, since a popup that is not showing may be switched
        // off.
        var popups = Scene.Find<IEconomyPopups>(includeInactive: true);
        if (BuildInfo.info.shopCoreEnabled)
        {
            popups?.ShowShop(GetGemsPurchaseID(gemCost), toCallOnPopupClose);
            return;
        }
        popups?.ShowText(
            GameLocalization.GetTranslation(Identifiers.NOT_ENOUGH_GEMS),
            GameLocalization.GetTranslation(Identifiers.WATCH_ADS_GEMS),
            toCallOnPopupClose
        );
    }
}
