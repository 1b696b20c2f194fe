/*
 * Carries out the economy's popup requests by creating the popup on first use and passing the
 * caller's callback straight to it.
 */
namespace Tumbrook.Game;

public sealed partial class PopupController : IEconomyPopups
{
    public void ShowShop(string? pack, Action? onClose) => iapPopup.Show(pack, onClose);

    public void ShowText(string title, string description, Action? onClose) =>
        genericTextPopup.Show(title, description, onClose);

    public void ConfirmNoFuel(Action<bool> onAnswer) => noFuelConfirmation.Show(onAnswer);
}
