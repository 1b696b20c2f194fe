namespace Tumbrook.Game;

/// <summary>A garage's screen, as the rest of the interface reaches it.</summary>
public interface IGarageScreen
{
    /// <summary>Offers the upgrades that a rewarded ad pays for, when they are due.</summary>
    void SetupFreeAdUpgrades();
}
