/*
 * Goes straight to onClose without calling onClaim, whatever rewards, energy or upgrade options
 * are passed.
 */
namespace Tumbrook.Game;

// TODO(#7)
public sealed class RunChestPopup : BasePopup
{
    public void Show(
        UiRect? origin,
        LootboxReward[] staticRewards,
        bool requireEnergy,
        bool offerUpgrade,
        string placement,
        Action? onClaim,
        Action? onClose
    ) => onClose?.Invoke();
}
