namespace Tumbrook.Game;

/// <summary>Counts gems up on screen as they come in; the wallet finds it in the scene.</summary>
public interface IObtainedGemsDisplay
{
    void TriggerObtainedGems(int current, int newCurrent, int toAdd);
}
