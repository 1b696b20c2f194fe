namespace Tumbrook.Game;

/// <summary>Offers the battle pass. What it says and its buy button are part of its template.</summary>
public sealed class BattlepassPopup : BasePopup, IBattlePassView
{
    public void Show() => OpenPopup("Battlepass");

    public void Hide() => ClosePopup();
}
