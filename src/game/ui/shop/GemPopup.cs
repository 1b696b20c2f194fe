/*
 * Offers something for gems and reports how much was paid. Show stores the price and the
 * callbacks, SpendGems takes the gems and closes, Hide closes without paying, and
 * OnHideAnimationComplete reports the result once the popup has gone.
 */
namespace Tumbrook.Game;

/// <summary>Asks whether to spend some gems, and leads to the shop when there are too few.</summary>
public sealed class GemPopup : BasePopup
{
    public required Text descText;
    public required Text buttonText;
    public required SceneObject closeButton;
    public required SceneObject spendButton;

    Action<int>? _onCloseWithSpend;
    int _gems;
    bool _didSpendCoins;
    string _gemsLackReason = "";

    /// <summary>After closing, <paramref name="onCloseWithSpend"/> is told how many gems were spent: all or none.</summary>
    public void Show(
        string? title,
        string spendText,
        int gems,
        string analyticsScreenName,
        string gemsLackReason,
        Action<int>? onCloseWithSpend,
        Action? onClose = null
    )
    {
        // Without a title, the text of the last call stays.
        if (!string.IsNullOrEmpty(title))
            descText.text = title;
        buttonText.text = spendText;
        (_gems, _gemsLackReason, _didSpendCoins) = (gems, gemsLackReason, false);
        (_onCloseWithSpend, _onClose) = (onCloseWithSpend, onClose);
        closeButton.SetActive(true);
        spendButton.SetActive(true);
        OpenPopup(analyticsScreenName);
    }

    public void SpendGems()
    {
        var wallet = CoinsController.instance;
        // A balance equal to the price is enough. When it is short, this method leaves the popup
        // open, with its price and callbacks kept for another try.
        if (wallet.gems.Get() < _gems)
        {
            AnalyticsController.instance?.tracker.TrackCurrencyHardLack(_gemsLackReason);
            PopupController.instance.iapPopup.Show(wallet.GetGemsPurchaseID(_gems));
            return;
        }
        wallet.gems.Subtract(_gems);
        _didSpendCoins = true;
        ClosePopup();
    }

    public void Hide() => ClosePopup();

    protected override void OnHideAnimationComplete()
    {
        // Read before the base call, because a close callback that shows this popup again would
        // replace the fields. After 50 gems are spent the report is 50; after Hide it is 0.
        var (report, spent) = (_onCloseWithSpend, _didSpendCoins ? _gems : 0);
        base.OnHideAnimationComplete();
        report?.Invoke(spent);
    }
}
