namespace Tumbrook.Game;

/// <summary>One line of what the battle pass paid back: a coin, gem or weapon picture, and its amount.</summary>
public sealed class BPRewardItem : Component
{
    public required Image coinsIcon;
    public required Image gemIcon;
    public required Image weaponIcon;
    public required Text label;
}
