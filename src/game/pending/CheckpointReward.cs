/*
 * Holds a checkpoint's rewards; a new one has an empty weapon array, not null.
 */
namespace Tumbrook.Game;

// TODO(#6)
public sealed class CheckpointReward
{
    public bool hasReward;
    public WeaponReward[] weaponRewards = [];
    public int coinReward;
    public int gemReward;
}
