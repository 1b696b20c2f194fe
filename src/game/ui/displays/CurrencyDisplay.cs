using System.Globalization;

namespace Tumbrook.Game;

/// <summary>Shows an amount of a currency, counting up or down to each new value.</summary>
public sealed class CurrencyDisplay : Component
{
    public enum CurrencyDisplayType
    {
        Coin,
        Gem,
        EventCoin,

        /// <summary>Coins, or event coins during an event.</summary>
        ActiveCoin,
    }

    public enum DisplayType
    {
        Owned,
        EarnedSession,
        OwnedWithoutEarned,
    }

    /// <summary>Alpha per second.</summary>
    const float FadeRate = 3;

    public CurrencyDisplayType currencyDisplayType;
    public DisplayType type;

    /// <summary>Seconds of game time.</summary>
    public float countUpDuration = 0.5f;

    /// <summary>Reads the amount only on being enabled.</summary>
    public bool freezeWhenEnabled;

    /// <summary>Fades a run's earnings out while there are none.</summary>
    public bool hideIfZero;
    public bool showCurrencyTextIcon = true;
    public Image? currencyImage;
    public string prefix = "";
    public string suffix = "";

    // Single precision would drop the last digits of a large balance.
    double _currentValue = -1;
    double _countRate;
    int _targetValue = -1;
    bool _isAnimating;
    bool _isInitialized;

    public CurrencyType currencyType =>
        currencyDisplayType switch
        {
            CurrencyDisplayType.Gem => CurrencyType.Gem,
            CurrencyDisplayType.EventCoin => CurrencyType.EventCoins,
            CurrencyDisplayType.ActiveCoin => CoinsController.instance.activeCoins.type,
            _ => CurrencyType.Coin,
        };

    Text text => field ??= RequireComponent<Text>();

    public void SetAlpha(float alpha) => text.alpha = alpha;

    protected override void Start()
    {
        _isInitialized = true;
        Snap();
    }

    protected override void OnEnable()
    {
        if (_isInitialized)
            Snap();
    }

    protected override void Update()
    {
        if (freezeWhenEnabled)
            return;

        int amount = GetCoins();
        if (amount != _targetValue)
        {
            _targetValue = amount;
            _countRate = countUpDuration > 0 ? (amount - _currentValue) / countUpDuration : 0;
            _isAnimating = true;
        }

        bool fades = hideIfZero && type == DisplayType.EarnedSession;
        SetAlpha(fades ? Maths.MoveTowards(text.alpha, amount == 0 ? 0 : 1, FadeRate * Time.deltaTime) : 1);
        if (_isAnimating)
            Count();
    }

    int GetCoins()
    {
        var coins = CoinsController.instance;
        int owned = coins.GetCurrency(currencyType)?.Get() ?? 0;
        return type switch
        {
            _ when currencyDisplayType == CurrencyDisplayType.Gem => owned,
            DisplayType.Owned => owned,
            // Without the minimum pay, which is drawn anew at every call and would make the count flicker.
            DisplayType.EarnedSession => coins.GetCoinsCollected(),
            DisplayType.OwnedWithoutEarned => owned - coins.GetSessionEarnedCoins(true, true),
            _ => 0,
        };
    }

    void Snap()
    {
        _currentValue = _targetValue = GetCoins();
        _isAnimating = false;
        Show(_targetValue);
    }

    void Count()
    {
        double next = _currentValue + _countRate * Time.deltaTime;
        _currentValue = _countRate switch
        {
            > 0 => Math.Min(next, _targetValue),
            < 0 => Math.Max(next, _targetValue),
            _ => _targetValue,
        };
        int shown = (int)Math.Round(_currentValue);
        _isAnimating = shown != _targetValue;
        Show(shown);
    }

    void Show(int amount)
    {
        string icon = showCurrencyTextIcon ? $"<sprite={(int)currencyType}> " : "";
        text.text = prefix + icon + amount.ToString(CultureInfo.InvariantCulture) + suffix;
        currencyImage?.sprite = currencyType.GetSprite();
    }
}
