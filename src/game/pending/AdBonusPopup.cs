/*
 * Answers false at once through onCloseWithAd, so the caller takes its no-ad path; onClose is not
 * invoked.
 */
namespace Tumbrook.Game;

// TODO(#11)
public sealed class AdBonusPopup : BasePopup
{
    public void Show(
        string? title,
        string bonusString,
        string adPlacement,
        string screenPlacement,
        bool isFree,
        Action<bool>? onCloseWithAd,
        Action? onClose = null
    ) => onCloseWithAd?.Invoke(false);
}
