/*
 * Offers a Show call that returns without changing state.
 */
namespace Tumbrook.Game;

// TODO(#12)
public sealed class BattlepassPopup : BasePopup
{
    public void Show() { }
}
