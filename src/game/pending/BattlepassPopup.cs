namespace Tumbrook.Game;

// TODO(#12)
public sealed class BattlepassPopup : Component
{
    public void Show() { }
}
