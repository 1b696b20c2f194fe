namespace Tumbrook.Game;

/// <summary>The battle pass's popup, which the hub's side draws.</summary>
public interface IBattlePassView
{
    void Show();
}
