namespace Tumbrook.Game;

/// <summary>A popup that needs nothing from its caller, so that a button can open it by type alone.</summary>
public interface ISimplePopup
{
    void Show();
}
