namespace Tumbrook.Game;

/// <summary>Is told when a garage tab becomes the active one, and when it stops being that.</summary>
public interface ITabListener
{
    void OnTabOpen();

    void OnTabClose();
}
