/*
 * Prints the store's remaining seconds anew on each update, and on a press shows the upsell popup
 * with the active pack and its expiry, provided that there is a store.
 */
namespace Tumbrook.Game;

/// <summary>Brings back the starter pack's offer while its day lasts, with the time that is left.</summary>
public sealed class Starter24HPackButton : BaseButton
{
    public required Text timeText;

    protected override void Update()
    {
        if (IAPController.instance is not { } store)
            return;
        // Only a negative value counts as over; 0 is still printed as a time.
        int left = store.TimeLeft24HPack();
        timeText.text =
            left < 0
                ? GameLocalization.GetTranslation(Identifiers.TIMES_UP)
                : TimeHelper.GetHMSStringFromSeconds(left, forceShowHours: true, forceShowMinutes: true);
    }

    public override void OnClick()
    {
        base.OnClick();
        if (IAPController.instance is { } store)
            PopupController.instance.iapUpsellPopup.ShowWithExpiry(
                store.GetActiveStarterPackGameItemID(),
                store.TimeExpiry24HPack()
            );
    }
}
