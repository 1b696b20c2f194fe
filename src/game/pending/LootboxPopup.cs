/*
 * Returns without invoking onClaim, onClose or onBonus, so callers get no answer.
 */
namespace Tumbrook.Game;

// TODO(#7)
public sealed class LootboxPopup : BasePopup
{
    /// <summary>
    /// Explicit numbers keep each value stable when members are reordered.
    /// </summary>
    public enum Rarity
    {
        Basic = 0,
        Rare = 1,
        Epic = 2,
    }

    public static void ShowPopup(
        LootboxReward reward,
        Rarity? rarity,
        string placement,
        Action? onClaim,
        Action? onClose,
        Action? onBonus,
        string? title
    ) { }
}
