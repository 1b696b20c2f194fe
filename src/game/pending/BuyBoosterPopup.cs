/*
 * Runs onClose before Show returns, for every booster type.
 */
namespace Tumbrook.Game;

// TODO(#11)
public sealed class BuyBoosterPopup : BasePopup
{
    public void Show(BoosterType type, Action? onClose) => onClose?.Invoke();
}
